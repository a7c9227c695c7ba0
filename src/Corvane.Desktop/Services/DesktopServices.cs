namespace Corvane.Desktop;

/// <summary>The platform's services, as far as a desktop has them.</summary>
public static class DesktopServices
{
    /// <summary>Links and the picker are passed in, because they need a window.</summary>
    public static void Install(ILinkOpener links, IImagePicker picker)
    {
        PlatformServices.Links = links;
        PlatformServices.ImagePicker = picker;
        PlatformServices.Notifications = new NotificationSchedule();
        PlatformServices.ShareSheet = new MailShareSheet();
        PlatformServices.HangSupervisor = new HangWatchdog(TimeSpan.FromSeconds(5));
        PlatformServices.IsReady = true;
    }

    /// <summary>A mail link cannot carry the file, which stays where it is for the player to attach.</summary>
    private sealed class MailShareSheet : IShareSheet
    {
        public void Show(Share share, Action<ShareResult, string> done) =>
            done(PlatformServices.OpenMail(share.Recipient, share.Subject, share.Text) ? ShareResult.Shared : ShareResult.NotShared, "mail");
    }
}

internal sealed class SystemLinks : ILinkOpener
{
    public bool Open(string url) => SDL.SDL3.SDL_OpenURL(url);
}
