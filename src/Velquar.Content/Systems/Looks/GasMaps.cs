/*
 * Holds the belt colours of the giants and paints them into globe maps. Map is painted when first
 * read: GlobeMaps.Paint calls ColourAt for the direction of each pixel, which swirls and stirs
 * that direction before looking up its belt. The noise seeds are fixed, so a planet looks the same
 * in each run.
 */
namespace Velquar.Content;

/// <summary>The cloud tops of the giants, as they are seen from across a system.</summary>
internal static class GasMaps
{
    public static readonly GasBands Jupiter = new(
        [0x7E7668, 0x93866F, 0xB39C7C, 0x9A7B5C, 0xD9C9AC, 0xA87A55, 0xE9DCC4, 0xA5623E, 0xF0E2C6, 0xE2C498, 0x9C5A38, 0xEADFCB, 0xAE835C,
            0xD6C4A4, 0xA08868, 0x91846E, 0x787166],
        Turbulence: 1, Storm: 0xC25A34);

    public static readonly GasBands Saturn = new(
        [0x7F8078, 0xA59A7C, 0xC4B088, 0xB59C70, 0xDCC699, 0xC9AA74, 0xEFDDB0, 0xE8D2A0, 0xC8A872, 0xDEC99C, 0xB9A378, 0xA8A085, 0x74858A],
        Turbulence: 0.25f);

    public static readonly GasBands Uranus = new([0x8FC4CE, 0x92CFD8, 0x84C8D6, 0x9AD8DE, 0x8CCEDA, 0xA8DFE2, 0xCDEEEA], Turbulence: 0.15f);

    public static readonly GasBands Neptune = new(
        [0x3558B0, 0x4A76D2, 0x2C4CAE, 0x4474DC, 0x3A66D4, 0x5686E4, 0x3560C8, 0x6C98E6, 0x2F4FA8], Turbulence: 0.5f, Storm: 0x1B2F80);

    public static readonly GasBands Aureole = new(
        [0x5C3A52, 0x8C5468, 0xD8968A, 0x9A4E62, 0xF2C8A8, 0xC06A66, 0xF6DCC0, 0xA85868, 0xE0A48E, 0x80506C, 0x553A58],
        Turbulence: 0.8f, Storm: 0xFFE8D2);

    public static readonly GasBands Verdigris = new(
        [0x2F5450, 0x4A8070, 0x9CC4A0, 0x3F8874, 0xD4E2B8, 0x5CA488, 0xBCD8AC, 0x357A6C, 0x86B498, 0x2C504E], Turbulence: 0.9f,
        Storm: 0xD9B866);
}

/// <summary>Belts of cloud from the south pole to the north, in 0xRRGGBB, stirred together at their edges.</summary>
internal sealed record GasBands(int[] Belts, float Turbulence, int? Storm = null)
{
    private static readonly Vector3 StormCentre = Globe.Direction(-21, 20);

    /// <summary>
    /// Worked out once from Belts, so a copy made using "with" and other belts would keep the old
    /// gradient.
    /// </summary>
    private readonly Gradient _belts = Gradient.Even([.. Belts.Select(Color.Hex)]);

    public Texture2D Map => field ??= GlobeMaps.Paint(Turbulence > 0.6f ? 1024 : 512, ColourAt, TextureFormat.Srgba8);

    /// <summary>In sRGB.</summary>
    public Color ColourAt(Vector3 direction)
    {
        // 1 at the storm's rim. Height counts 1.8 times, which makes the storm a flat oval.
        var fromStorm = Storm == null ? float.MaxValue : ((direction - StormCentre) * new Vector3(1, 1.8f, 1)).Length() / 0.19f;
        // Turns by 260 degrees at the centre, 150 at the rim and 29 at twice that. Without a storm
        // the exponential is 0, and nothing turns.
        var stirred = Quaternion.AngleAxis(260 * MathF.Exp(-fromStorm * fromStorm * 0.55f), StormCentre) * direction;
        var eddies = new Vector3(Noise.Fractal(stirred * 7, 2, seed: 1), Noise.Fractal(stirred * 7, 2, seed: 2), 0);
        var drift = Noise.Fractal(stirred * new Vector3(4, 13, 4) + eddies * 1.3f, 4, seed: Belts.Length);
        // 0 at the south pole, 1 at the north. The clamp keeps rounding from giving Asin a value
        // it answers with NaN.
        var latitude = MathF.Asin(Maths.Clamp(stirred.Y, -1, 1)) / MathF.PI + 0.5f + drift * 0.045f * Turbulence;
        var colour = _belts.Evaluate(latitude).Brightened(1 + 0.13f * Noise.Fractal(new Vector3(latitude * 70, 0.5f, 0.5f), 3));
        return Storm is { } storm
            ? Color.Lerp(colour, Color.Hex(storm).Brightened(1 + drift * 0.3f), Maths.Edge(1, 0.6f, fromStorm)) : colour;
    }
}
