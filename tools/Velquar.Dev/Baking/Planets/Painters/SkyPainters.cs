/*
 * Works out how much cloud hangs over a point of the unit sphere. Weather winds the point through
 * a table of storms, reads noise there for the fronts, and adds climate by latitude and small
 * puffs. Overcast needs no table: it shears noise round the axis instead. Both clamp their result
 * to 0 to 1.
 */
using static Velquar.Dev.Brushes;

namespace Velquar.Dev;

/// <summary>Cloud density, from 0 (clear) to 1.</summary>
internal static class SkyPainters
{
    /// <summary>
    /// Angles are in degrees. Turns are positive in the north and negative in the south, so storms
    /// wind opposite ways.
    /// </summary>
    private static readonly (float Latitude, float Longitude, float Radius, float Turn)[] Storms =
    [
        (52, -32, 22, 330), (47, 168, 26, 300), (58, -150, 20, 320), (60, 62, 18, 220), (19, -52, 8, 520), (17, 134, 9, 520),
        (44, -85, 16, 180),
        (-50, -18, 24, -320), (-54, 55, 22, -300), (-48, 125, 24, -280), (-55, -165, 22, -330), (-47, -95, 25, -300), (-15, 72, 8, -480),
    ];

    /// <summary>Fronts wound into storms at middle latitudes, clear subtropics, and a belt of thunderheads.</summary>
    public static float Weather(Vector3 p)
    {
        var wound = p;
        var stormy = 0f;
        foreach (var (latitude, longitude, radius, turn) in Storms)
        {
            // Each storm winds what the earlier ones left, so order matters where they overlap.
            wound = Swirl(wound, Globe.Direction(latitude, longitude), radius, turn);
            stormy += Patch(p, latitude, longitude, radius * 0.5f, soft: 1);
        }

        var drawn = Warp(wound, 3.5f, 0.07f, octaves: 5) * new Vector3(1, 1.8f, 1);
        var band = MathF.Abs(Globe.Latitude(p));
        var climate = 0.16f * Line(band - 55, 24) + 0.14f * Line(band - 4, 9) - 0.24f * Line(band - 24, 16) + stormy * 0.3f;
        var fronts = Fbm(drawn, 2.8f, 8, seed: 4, gain: 0.64f) + climate;
        var puffs = Fbm(Warp(p, 30, 0.006f, octaves: 2), 42, 4, seed: 9, gain: 0.68f);
        // A product, so small clouds need puffs, a front that is not too clear, and a favourable
        // region all at once.
        var cumulus = Edge(0.1f, 0.9f, puffs) * Edge(-0.35f, 0.15f, fronts) * Edge(-0.3f, 0.4f, Fbm(p, 7, 3, seed: 11));
        return Maths.Clamp01(MathF.Max(fronts * 1.15f + puffs * 0.3f * Edge(-0.3f, 0.2f, fronts) + 0.1f, cumulus * 0.7f));
    }

    /// <summary>An unbroken deck that fast winds have drawn into chevrons.</summary>
    public static float Overcast(Vector3 p)
    {
        // The turn grows from 13° at the equator to 96° at the poles, alike in both hemispheres,
        // which makes the chevrons. The 0.02 rounds their tips.
        var swept = Quaternion.Euler(0, MathF.Sqrt(p.Y * p.Y + 0.02f) * 95, 0) * Warp(p, 3, 0.07f, octaves: 5);
        return Maths.Clamp01(0.58f + 0.55f * Fbm(swept * new Vector3(1, 3.2f, 1), 1.5f, 6, seed: 21)
            + 0.3f * Edge(0.7f, 0.95f, MathF.Abs(p.Y)));
    }
}
