namespace Velquar.Content;

/// <summary>The pieces that planets throw.</summary>
internal static class DebrisTemplates
{
    public static DebrisPiece? Rock => null;

    public static DebrisPiece? Ice => null;
}
