/*
 * Holds the ready-made sky palettes as immutable records, created once and shared by their
 * readers. Void has both intensities at 0, so its two colours are only nominal.
 */
namespace Velquar.Content;

/// <summary>The colours of a sky, in linear light. Intensities of 1 are dark and quiet.</summary>
internal sealed record SkyLook(string Name, Color Nebula1, Color Nebula2, float NebulaIntensity, float GalaxyIntensity)
{
    public static SkyLook Violet { get; } = new("Violet", new(0.5f, 0.12f, 0.75f), new(0.16f, 0.22f, 0.8f), 1, 1);
    public static SkyLook Azure { get; } = new("Azure", new(0.08f, 0.3f, 0.9f), new(0.05f, 0.55f, 0.6f), 1.3f, 0.8f);
    public static SkyLook Ember { get; } = new("Ember", new(0.9f, 0.14f, 0.08f), new(0.7f, 0.3f, 0.06f), 1.1f, 0.7f);
    public static SkyLook Jade { get; } = new("Jade", new(0.06f, 0.55f, 0.25f), new(0.08f, 0.25f, 0.6f), 1, 0.8f);
    public static SkyLook Galaxy { get; } = new("Galaxy", new(0.6f, 0.2f, 0.35f), new(0.2f, 0.3f, 0.7f), 0.35f, 7);
    public static SkyLook Void { get; } = new("Void", new(0.2f, 0.25f, 0.5f), new(0.2f, 0.25f, 0.5f), 0, 0);

    /// <summary>
    /// Must stay below the six looks: static initialisers run in textual order, so a list placed
    /// above them would be filled with nulls.
    /// </summary>
    public static IReadOnlyList<SkyLook> All { get; } = [Violet, Azure, Ember, Jade, Galaxy, Void];
}
