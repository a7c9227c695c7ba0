namespace Velquar.Content;

/// <summary>The linear colours that an effect runs through as it cools, and the smoke that it leaves.</summary>
internal sealed record EffectPalette(Color Hot, Color Body, Color Cool, Color Smoke)
{
    public static EffectPalette Fire { get; } =
        new(new(1, 0.72f, 0.34f), new(1, 0.34f, 0.04f), new(0.75f, 0.07f, 0.01f), new(0.07f, 0.055f, 0.05f));
    public static EffectPalette Gold { get; } =
        new(new(1, 0.92f, 0.6f), new(1, 0.62f, 0.12f), new(0.8f, 0.25f, 0.02f), new(0.12f, 0.09f, 0.05f));
    public static EffectPalette Crimson { get; } =
        new(new(1, 0.5f, 0.4f), new(1, 0.07f, 0.05f), new(0.5f, 0.01f, 0.04f), new(0.07f, 0.02f, 0.025f));
    public static EffectPalette Plasma { get; } =
        new(new(0.6f, 0.88f, 1), new(0.1f, 0.42f, 1), new(0.07f, 0.07f, 0.7f), new(0.025f, 0.035f, 0.08f));
    public static EffectPalette Void { get; } =
        new(new(0.9f, 0.62f, 1), new(0.5f, 0.1f, 1), new(0.2f, 0.02f, 0.55f), new(0.025f, 0.008f, 0.045f));
    public static EffectPalette Toxic { get; } =
        new(new(0.85f, 1, 0.4f), new(0.35f, 1, 0.04f), new(0.05f, 0.4f, 0.02f), new(0.04f, 0.06f, 0.02f));
    public static EffectPalette Life { get; } =
        new(new(0.65f, 1, 0.65f), new(0.1f, 1, 0.3f), new(0.02f, 0.55f, 0.35f), new(0.08f, 0.25f, 0.12f));
    public static EffectPalette Frost { get; } =
        new(new(0.85f, 0.96f, 1), new(0.35f, 0.72f, 1), new(0.12f, 0.35f, 0.9f), new(0.6f, 0.75f, 0.92f));

    /// <summary>Colourless, for effects that the rules tint through their emitters' start colour.</summary>
    public static EffectPalette Neutral { get; } = new(Color.White, Color.White, new(0.6f, 0.6f, 0.6f), new(0.07f, 0.07f, 0.07f));

    public static EffectPalette Of(Color body) =>
        new(Color.Lerp(body, Color.White, 0.5f), body, (body * body).Brightened(0.6f), body.Brightened(0.06f));

    /// <summary>From hot to cool and gone, starting at so many times the brightness of white paper.</summary>
    public Gradient Cooling(float brightness) => new(
        (0, Hot.Brightened(brightness)),
        (0.3f, Body.Brightened(brightness * 0.75f)),
        (0.7f, Cool.Brightened(brightness * 0.5f).WithAlpha(0.85f)),
        (1, Cool.Brightened(brightness * 0.15f).WithAlpha(0)));

    /// <summary>As <see cref="Cooling"/>, but it darkens to soot before it thins away.</summary>
    public Gradient Burning(float brightness) => new(
        (0, Hot.Brightened(brightness)),
        (0.22f, Body.Brightened(brightness * 0.8f)),
        (0.5f, Color.Lerp(Body, Cool, 0.7f).Brightened(brightness * 0.35f)),
        (0.72f, Smoke + Cool.Brightened(0.15f).WithAlpha(0)),
        (1, Smoke.WithAlpha(0)));
}
