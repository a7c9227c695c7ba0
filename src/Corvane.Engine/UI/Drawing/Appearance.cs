namespace Corvane.Engine;

/// <summary>Everything that decides the pixels of one graphic. Where two frames agree on it, nothing needs repainting.</summary>
public record struct Appearance
{
    /// <summary>From the node's space to pixels, from the bottom left.</summary>
    public Matrix3x2 Transform;

    /// <summary>In the node's space.</summary>
    public Rect Rect;

    /// <summary>In pixels.</summary>
    public Rect Clip;

    public Color Color;

    /// <summary>The product of the groups' alphas.</summary>
    public float Opacity;

    /// <summary>From -1, pressed, to 1, under the pointer.</summary>
    public float Emphasis;

    /// <summary>Selected with the keyboard.</summary>
    public bool Focused;

    public Sprite? Sprite;
    public int SpriteVersion;
    public FillMethod FillMethod;
    public float FillAmount;
    /// <summary>Round an image, or a label's halo.</summary>
    public Color Glow;

    /// <summary>How high the glow's flare stands, from 0 to 1.</summary>
    public float Flare;

    /// <summary>Its text is null for an image.</summary>
    public TextRequest Text;
}

/// <summary>One graphic as it stands on the screen.</summary>
public record struct DisplayItem(Graphic Graphic, Appearance Appearance, bool BlocksPointer, Matrix3x2 HitTransform)
{
    /// <summary>A field, so that the display list describes a graphic straight into its place: an item is large and holds references, and
    /// copying one whole into the list cost more than all the rest of listing it.</summary>
    public Appearance Appearance = Appearance;

    /// <summary>A label's halo shows only with its letters.</summary>
    public readonly bool IsVisible => Appearance.Opacity > 0 && (Appearance.Color.A > 0 || (Appearance.Glow.A > 0 && Appearance.Text.Text is null) ||
        Appearance.Emphasis > 0 || Appearance.Focused) && Appearance.Text.Text is not "";

    public readonly bool Covers(Vector2 point) =>
        Appearance.Clip.Contains(point) && Matrix3x2.Invert(HitTransform, out var toLocal) &&
        Appearance.Rect.Contains(Vector2.Transform(point, toLocal));
}
