namespace Corvane.Engine;

/// <summary>A picture that an <see cref="Image"/> can show.</summary>
public abstract class Sprite : Asset
{
    /// <summary>Rises when the picture changes.</summary>
    public virtual int Version => 0;
}

/// <summary>A drawing in SVG, fitted into the image. Its <c>currentColor</c> is the image's colour; other colours are kept.</summary>
public sealed class VectorSprite(Func<string> readSvg) : Sprite
{
    public string Svg => field ??= readSvg();
}

/// <summary>A rectangle of any size with rounded corners and a border, in canvas units. The image's colour fills it.</summary>
public sealed class PanelSprite : Sprite
{
    public float Radius { get; init; }

    public float BorderWidth { get; init; }

    public Color BorderColor { get; init; }

    /// <summary>Draws only the border, in the image's colour.</summary>
    public bool Hollow { get; init; }

    /// <summary>
    /// The glass of a window: where it stands, none of the interface drawn before it shows through, only the world behind, as far
    /// as its colour lets that through. As it fades, what lies behind comes back.
    /// </summary>
    public bool HidesWhatIsBehind { get; init; }
}

/// <summary>Evenly spaced colours from left to right or from bottom to top, multiplied by the image's colour.</summary>
public sealed class GradientSprite(params Color[] colors) : Sprite
{
    public IReadOnlyList<Color> Colors => colors;

    public bool Vertical { get; init; }

    public float Radius { get; init; }
}
