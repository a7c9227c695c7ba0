namespace Corvane.Engine;

/// <summary>A list of font files. Each character is set in the first of them that has it.</summary>
public sealed class Font(params Func<Stream>[] faces) : Asset
{
    /// <summary>For labels that name no font.</summary>
    public static Font? Default { get; set; }

    public IReadOnlyList<Func<Stream>> Faces => faces;
}
