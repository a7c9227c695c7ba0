namespace Corvane.Engine;

/// <summary>The direction in which a partly filled image grows.</summary>
public enum FillMethod
{
    Rightwards,
    Upwards,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}

/// <summary>A sprite, tinted by the colour; without a sprite, a plain rectangle.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public FillMethod FillMethod { get; set; }

    public float FillAmount { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    /// <summary>A pulse around the image that asks to be pressed, or none.</summary>
    public Glow? Glow { get; set; }

    internal override void Describe(ref Appearance appearance)
    {
        (appearance.Sprite, appearance.SpriteVersion) = (Sprite, Sprite?.Version ?? 0);
        (appearance.FillMethod, appearance.FillAmount) = (FillMethod, FillAmount);
        if (Glow is null) return;

        (appearance.Glow, appearance.Flare) = (Glow.Color.WithAlpha(Glow.Color.A * appearance.Opacity), Glow.FlareNow);
    }
}
