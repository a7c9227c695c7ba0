namespace Corvane.Engine;

/// <summary>What the platform does for the game. The host installs each; one that is absent does nothing.</summary>
public static class PlatformServices
{
    private static readonly string[] SafeSchemes = [Uri.UriSchemeHttp, Uri.UriSchemeHttps, Uri.UriSchemeMailto];

    public static bool IsReady { get; set; }

    public static ILinkOpener? Links { private get; set; }

    public static IImagePicker? ImagePicker { get; set; }

    public static INotificationCentre? Notifications { get; set; }

    public static IShareSheet? ShareSheet { get; set; }

    public static IHangSupervisor? HangSupervisor { get; set; }

    /// <summary>Opens a web page or a mail link. Anything else could start a program, and is refused.</summary>
    public static bool OpenUrl(string url)
    {
        if (string.IsNullOrWhiteSpace(url)) return false;
        if (Uri.TryCreate(url, UriKind.Absolute, out var uri) && SafeSchemes.Contains(uri.Scheme)) return Links?.Open(uri.AbsoluteUri) ?? false;

        Log.Warning($"'{url}' is not an http, https or mailto address, and is not opened.");
        return false;
    }

    /// <summary>Opens a draft in the player's mail program. Without a recipient it opens nothing.</summary>
    public static bool OpenMail(string recipient, string subject, string body) => recipient.Length > 0 && OpenUrl(
        $"mailto:{Uri.EscapeDataString(recipient).Replace("%40", "@")}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");
}

public interface ILinkOpener
{
    bool Open(string url);
}

public interface IImagePicker
{
    /// <summary>Raised on the main thread with the path of a file that was chosen, or dropped on the window.</summary>
    event Action<string>? Picked;

    /// <summary>Raised on the main thread when no dialog could be shown; the reason is the system's own, for the log.</summary>
    event Action<string>? Unavailable;

    void Show(string title);
}

/// <summary>Notices when the main thread stops answering.</summary>
public interface IHangSupervisor
{
    void Start();

    void Stop();
}
