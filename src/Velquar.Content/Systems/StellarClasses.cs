using static Corvane.SystemVorn.StellarClassification;

namespace Velquar.Content;

/// <summary>The main sequence. The Sun's row passes through one solar radius and mass at 5,778 K.</summary>
internal static class StellarClasses
{
    private const float Open = float.PositiveInfinity;

    /// <summary>Linear, by the share of the highest temperature.</summary>
    public static Gradient Colours { get; } = new(
        At(2400, new(1, 0.12f, 0.03f)),
        At(3700, new(1, 0.25f, 0.05f)),
        At(5200, new(1, 0.42f, 0.09f)),
        At(6000, new(1, 0.56f, 0.16f)),
        At(7500, new(1, 0.86f, 0.6f)),
        At(8500, new(0.66f, 0.78f, 1)),
        At(12_000, new(0.4f, 0.6f, 1)),
        At(30_000, new(0.16f, 0.34f, 1)));

    /// <summary>
    /// The hottest are smaller than in nature, or they would swallow every orbit. The last row is open above, so that a star
    /// heated past the range still takes the hottest colour in the moment it dies.
    /// </summary>
    public static Classification[] Table =>
    [
        new("M", "STAR_CLASS_M", 0.12f, 0.7f, 0.08f, 0.45f, 2400, 3700, 0.0003f, 0.08f),
        new("K", "STAR_CLASS_K", 0.7f, 0.9f, 0.45f, 0.8f, 3700, 5200, 0.08f, 0.6f),
        new("G", "STAR_CLASS_G", 0.9f, 1.0384f, 0.8f, 1.0768f, 5200, 6000, 0.6f, 1.15f),
        new("F", "STAR_CLASS_F", 1.0384f, 1.4f, 1.0768f, 1.4f, 6000, 7500, 1.15f, 5),
        new("A", "STAR_CLASS_A", 1.4f, 1.8f, 1.4f, 2.1f, 7500, 10_000, 5, 25),
        new("B", "STAR_CLASS_B", 1.8f, 4, 2.1f, 14, 10_000, 28_000, 25, 30_000),
        new("O", "STAR_CLASS_O", 4, Open, 14, Open, 28_000, Open, 30_000, Open),
    ];

    private static (float, Color) At(float kelvin, Color colour) => (kelvin / StarOrbital.HottestKelvin, colour);
}
