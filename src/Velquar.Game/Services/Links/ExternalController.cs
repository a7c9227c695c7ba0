/*
 * Connects the press events of link buttons and promotional links to the platform's OpenUrl.
 * AddressOf turns the pressed link into a settings key and reads the address stored under it.
 */
namespace Corvane.External;

public enum ExternalLink
{
    Store,
    Chat,
    Privacy,
    Social,
    VideoHoltrane,
    VideoBrimzel,
    VideoCorvane,
    AppVelquar2D,
}

/// <summary>Opens the pages that link buttons ask for. Every address is a setting, and an empty one opens nothing.</summary>
public sealed class ExternalController : Behaviour
{
    /// <summary>
    /// A new ExternalLink value needs its own arm here, or it falls to the last one, which names no
    /// setting.
    /// </summary>
    public static string AddressOf(ExternalLink link) => Settings.Get(link switch
    {
        ExternalLink.Store => "storeUrl",
        ExternalLink.Chat => "chatUrl",
        ExternalLink.Privacy => "privacyUrl",
        ExternalLink.Social => "socialUrl",
        ExternalLink.VideoHoltrane => "videoHoltraneUrl",
        ExternalLink.VideoBrimzel => "videoBrimzelUrl",
        ExternalLink.VideoCorvane => "videoCorvaneUrl",
        ExternalLink.AppVelquar2D => "storeVelquar2DUrl",
        _ => "",
    });

    public static void OpenExternalLink(ExternalLink link) => PlatformServices.OpenUrl(AddressOf(link));

    protected override void OnEnable()
    {
        // The handler is static, so two enabled instances would open a page twice, and OnDisable
        // must undo both subscriptions.
        UIButtonExternal.onButtonPressedE += OpenExternalLink;
        UIPromotionalLink.onButtonPressedE += OpenExternalLink;
    }

    protected override void OnDisable()
    {
        UIButtonExternal.onButtonPressedE -= OpenExternalLink;
        UIPromotionalLink.onButtonPressedE -= OpenExternalLink;
    }
}
