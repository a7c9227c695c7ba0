namespace Corvane.Engine;

/// <summary>Something drawn in its node's rectangle. A node shows one.</summary>
public abstract class Graphic : Component
{
    /// <summary>As picked on a screen (sRGB), with straight alpha.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here, however transparent the graphic is.</summary>
    public bool BlocksPointer { get; set; }

    public UiRect Rect => Node.UiRect;

    /// <summary>Adds what is particular to this kind of graphic.</summary>
    internal abstract void Describe(ref Appearance appearance);
}
