/*
 * Opens a page for each link button: the handlers pass an ExternalLink value to
 * ExternalController, except URLSocialBrimzel, which reads its address from Settings at each press
 * and hands it straight to PlatformServices.
 */
namespace Corvane.External;

/// <summary>Links for buttons that open their page directly.</summary>
public static class UIExternalLinks
{
    public const string SocialBrimzelSetting = "socialBrimzelUrl";

    public static void URLPrivacyPolicy() => ExternalController.OpenExternalLink(ExternalLink.Privacy);

    public static void URLSocialCorvane() => ExternalController.OpenExternalLink(ExternalLink.Social);

    public static void URLSocialBrimzel() => PlatformServices.OpenUrl(Settings.Get(SocialBrimzelSetting));

    public static void URLChat() => ExternalController.OpenExternalLink(ExternalLink.Chat);

    public static void URLVideoCorvane() => ExternalController.OpenExternalLink(ExternalLink.VideoCorvane);

    public static void URLVideoHoltrane() => ExternalController.OpenExternalLink(ExternalLink.VideoHoltrane);

    public static void URLVideoBrimzel() => ExternalController.OpenExternalLink(ExternalLink.VideoBrimzel);
}
