namespace Velquar.Dev;

/// <summary>Takes the place of the browser and the file dialog in a playtest.</summary>
public sealed class PretendDesktop : ILinkOpener, IImagePicker
{
    public event Action<string>? Picked;

    public List<string> OpenedLinks { get; } = [];

    /// <summary>What the player chooses when the file dialog opens; null cancels.</summary>
    public string? FileToPick { get; set; }

    public void Drop(string path) => Application.Post(() => Picked?.Invoke(path));

    bool ILinkOpener.Open(string url)
    {
        OpenedLinks.Add(url);
        return true;
    }

    void IImagePicker.Show(string title)
    {
        if (FileToPick is not null) Drop(FileToPick);
    }
}
