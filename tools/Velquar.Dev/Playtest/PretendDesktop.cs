namespace Velquar.Dev;

/// <summary>Takes the place of the browser and the file dialog in a playtest.</summary>
public sealed class PretendDesktop : ILinkOpener, IImagePicker
{
    public event Action<string>? Picked;

    public List<string> OpenedLinks { get; } = [];

    /// <summary>What the player chooses when the file dialog opens; null cancels.</summary>
    public string? FileToPick { get; set; }

    /// <summary>Why no file dialog can open, as the system would say; null lets it open.</summary>
    public string? NoDialog { get; set; }

    public event Action<string>? Unavailable;

    public void Drop(string path) => Application.Post(() => Picked?.Invoke(path));

    bool ILinkOpener.Open(string url)
    {
        OpenedLinks.Add(url);
        return true;
    }

    void IImagePicker.Show(string title)
    {
        if (NoDialog is { } reason) Application.Post(() => Unavailable?.Invoke(reason));
        else if (FileToPick is not null) Drop(FileToPick);
    }
}
