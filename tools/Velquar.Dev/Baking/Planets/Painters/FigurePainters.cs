/*
 * Paints figures whose outlines come from Shells, so ribs, profile, scale and swatch limit must
 * stay in step with it. Features are shape functions, mostly positive inside: Min intersects, Max
 * joins, and Edge turns the result into a mask for Tint, Cover or Light. Pumpkin, Snowman and
 * Evergreen first test IsSwatch, since the cap near the north pole holds flat colours instead of
 * the figure's surface.
 */
using static Velquar.Dev.Brushes;

namespace Velquar.Dev;

/// <summary>The seasonal figures, painted to fit their shells.</summary>
internal static class FigurePainters
{
    private const int Coal = 0x17161A;
    private const int Icing = 0xFBF6EE;

    private static readonly int[] Sweets = [0xE02C38, 0xF2B830, 0x3C8CE8, 0xE8E8F0];

    public static Ground Pumpkin(Vector3 p)
    {
        if (IsSwatch(p)) return new Ground(Color.Hex(0x5C6A2C));

        var at = Chart(p);
        // 1 on a rib's crest and 0 in the grooves. Halving the angle gives one groove per rib, as
        // the absolute cosine repeats twice a turn.
        var rib = MathF.Abs(MathF.Cos(at.X * Maths.DegToRad * Shells.PumpkinRibs / 2));
        var streaks = Fbm(p * new Vector3(1, 0.12f, 1), 26, 4, seed: 61);
        var rind = Ramp(0.12f + 0.62f * MathF.Sqrt(rib) + 0.16f * streaks, 0x7A2C08, 0xC8540C, 0xEC7C18, 0xF8A030)
            .Tint(0x6A5A1C, Edge(62, 78, MathF.Abs(at.Y))).Raise(MathF.Sqrt(rib) * 0.022f + streaks * 0.0012f);

        var side = MathF.Abs(at.X);
        // An eye is the overlap of a base line and two slanted sides; at the base, 14, the sides
        // stand at 8 and 37. Using side, the absolute X, mirrors it.
        var eye = MathF.Min(at.Y - 14 - (side - 9) * 0.08f,
            MathF.Min((side - 8) * 1.1f - (at.Y - 14) * 0.9f, (37 - side) * 1.1f - (at.Y - 14) * 0.5f) * 0.7f);
        var nose = MathF.Min(at.Y - 1, (11 - at.Y - side * 1.5f) * 0.55f);
        // A zigzag from 4.5 at 0, 16 and 32 down to 0 at 8, 24 and 40. It shifts the mouth's
        // centre line, so both lips follow it.
        var teeth = 4.5f * MathF.Abs(Maths.Repeat(side, 16) / 8 - 1);
        var smile = at.Y + 17 - side * side * 0.0105f;
        // Half the mouth's opening, 7.5 in the middle and tapering to 0 near a side of 43, less
        // the distance from its centre line.
        var mouth = MathF.Min(9.5f * (1 - side * side / 2300) - MathF.Abs(smile - teeth + 2.2f) - 2, 46 - side) * 0.8f;
        var cut = MathF.Max(eye, MathF.Max(nose, mouth));
        // The cover starts at the cut's edge but the bright light only 0.9 further in, which
        // leaves a dim rim of flesh around each hole.
        return rind.Cover(new Ground(Color.Hex(0x7A3808), -0.004f, 0.28f), Edge(-0.2f, 0.2f, cut))
            .Light(Edge(0.9f, 1.3f, cut) * (0.68f + 0.32f * Edge(1, 6, cut)));
    }

    public static Ground Snowman(Vector3 p)
    {
        if (IsSwatch(p)) return Swatches(p, 0x1C1C24, 0xC82430, 0xF07818, 0x5A3C24);

        var height = Globe.Latitude(p) / Shells.FigureScale;
        var radius = Shells.SnowmanProfile(height).Item1;
        // Rebuilds the point on the figure itself, so the noise keeps its scale as the radius
        // changes.
        var place = Globe.Direction(0, Globe.Longitude(p)) * radius + Vector3.Up * height;
        var snow = Ramp(0.7f + 0.4f * Fbm(place, 0.5f, 5, seed: 62, gain: 0.7f), 0xC4D6EC, 0xE8F0F8, 0xFAFCFF)
            .Raise(Fbm(place, 0.7f, 4, seed: 63) * 0.0035f);
        // The face looks towards negative Z. Dots sees X and Y alone, so without this return the
        // face would show on the back too.
        if (place.Z > 0) return snow;

        // With X made absolute, one entry at 1.55 yields both eyes, while entries at 0 stay
        // single.
        var lumps = Dots(place.XY with { X = MathF.Abs(place.X) },
            (1.55f, 14.5f, 0.62f), (0, 11.0f, 0.3f), (0.95f, 11.15f, 0.3f), (1.8f, 11.6f, 0.3f), (2.45f, 12.3f, 0.3f),
            (0, 6.2f, 0.75f), (0, 3.2f, 0.75f), (0, 0.2f, 0.75f), (0, -5.5f, 0.85f), (0, -9.2f, 0.85f));
        // The root rounds each lump into a dome; Max keeps negatives, which would give NaN, out of
        // it.
        return snow.Tint(Coal, Edge(0, 0.15f, lumps)).Raise(MathF.Sqrt(MathF.Max(lumps, 0)) * 0.012f);
    }

    public static Ground Gingerbread(Vector3 p)
    {
        // One figure unit spans twice as many degrees of longitude as of latitude.
        var at = Chart(p) / new Vector2(2 * Shells.FigureScale, Shells.FigureScale);
        var half = at with { X = MathF.Abs(at.X) };
        // Negative inside the outline. It drives the darker baked rim and the piping set 1.3
        // inside it.
        var edge = Shells.GingerbreadDistance(at);
        var crumb = Fbm(new Vector3(at, 0), 1.3f, 4, seed: 64, gain: 0.75f);
        var dough = Ramp(0.6f + 0.22f * crumb + 0.2f * Fbm(new Vector3(at, 0), 0.15f, 3) - 0.4f * Edge(-3, 0.6f, edge), 0x6E3814,
            0xA8622A, 0xCC8C48).Raise(crumb * 0.0014f);

        // Distances to wavy lines across arms and legs. Each added Max grows past a line's end,
        // which cuts it to length.
        var cuffs = MathF.Min(
            MathF.Abs(half.X - 17.5f - 0.7f * MathF.Sin(at.Y * 1.7f)) + MathF.Max(MathF.Abs(at.Y - 3) - 4.6f, 0),
            MathF.Abs(at.Y + 21 - (half.X - 12) * 0.62f - 0.8f * MathF.Sin((half.X + at.Y * 0.6f) * 1.5f)) + MathF.Max(edge + 1.9f, 0)
                + MathF.Max(at.Y + 16, 0));
        var smile = MathF.Abs(Vector2.Distance(at, new Vector2(0, 19.5f)) - 5) + MathF.Max(at.Y - 17, 0);
        // Turns distance into a stroke: 1 on the line, 0 at 0.55 from a cuff or the smile, or 0.38
        // from the outline's piping.
        var piping = 1 - MathF.Min(MathF.Min(cuffs, smile) / 0.55f, MathF.Abs(edge + 1.3f) / 0.38f);
        var icing = MathF.Max(piping, Dots(half, (3.3f, 21.5f, 1.7f)));
        var iced = dough.Tint(0xD8645C, Edge(0, 1, Dots(half, (5.9f, 18.3f, 1.7f))) * 0.6f)
            .Tint(Icing, Edge(0, 0.2f, icing)).Raise(MathF.Sqrt(MathF.Max(icing, 0)) * 0.008f)
            .Tint(0x2E1A10, Edge(0, 0.15f, Dots(half, (3.1f, 21.3f, 0.85f))));

        foreach (var (y, colour) in (ReadOnlySpan<(float, int)>)[(5.5f, 0xDC2834), (0, 0x34A850), (-5.5f, 0xF2B830)])
        {
            var button = MathF.Max(Dots(at, (0, y, 1.8f)), 0);
            iced = iced.Tint(colour, Edge(0, 0.1f, button)).Raise(MathF.Sqrt(button) * 0.03f);
        }

        return iced;
    }

    public static Ground Evergreen(Vector3 p)
    {
        if (IsSwatch(p)) return new Ground(Color.Hex(0xFFC838), Glow: 0.62f);

        var (longitude, height) = (Globe.Longitude(p), Globe.Latitude(p) / Shells.FigureScale);
        var outward = Globe.Direction(0, longitude);
        var ribbon = Edge(0.1f, 0.3f, Line(height + 16.4f, 0.7f) + Line(Maths.Repeat(longitude + 22.5f, 45) - 22.5f, 2.6f));
        // These tests climb from the bottom, so each needs just its upper limit; reordering them
        // would hide bands.
        if (height < -14.75f) return Ramp(0.5f + 0.3f * Fbm(p, 9, 3), 0x8C1420, 0xC42430).Tint(0xE8BC50, ribbon);
        if (height < -13.75f) return new Ground(Color.Hex(0xE4EEF8));
        if (height < -11.2f) return Ramp(0.5f + Fbm(outward, 9, 3), 0x3A2414, 0x6A4426);

        // The cone narrows from about 11.6 above the trunk to the floor of 0.8 near height 13.
        var radius = MathF.Max(6.6f - height / 2.25f, 0.8f);
        var place = outward * radius + Vector3.Up * height;
        var needles = Fbm(place * new Vector3(1, 0.3f, 1), 2.2f, 3, seed: 65, gain: 0.8f);
        // Rises from 0 to 1 over 4 units of height, then drops back. Low values take the snow, and
        // higher ones darken.
        var tier = Maths.Repeat(height + 8.2f + 0.5f * Fbm(place, 0.8f, 3), 4) / 4;
        var tree = Ramp(0.62f + 0.5f * needles - tier * 0.35f, 0x0A2414, 0x18522A, 0x3C8A3C).Raise(needles * 0.005f)
            .Tint(0xEEF4FA, Edge(0.24f, 0.1f, tier + needles * 0.16f) * 0.9f);

        // A full turn adds 360 / 60 = 6, exactly one repeat, so the garland winds as one spiral
        // without a break.
        var garland = Line(Maths.Repeat(height + longitude / 60, 6) - 3, 0.24f);
        // Rounding the radius gives a whole number of lamps a turn, 20 at a radius of 5, so they
        // meet at the seam.
        var lamp = garland * Edge(0.2f, 0.8f, MathF.Sin(longitude * Maths.DegToRad * MathF.Round(radius) * 4));
        var (centre, _, id) = Cell(place, 0.36f, seed: 23);
        var bauble = MathF.Max(1 - centre / 0.36f, 0);
        // 3.99 instead of 4 keeps the index within the four sweets even for a number of 1.
        return tree.Tint(0xC89838, garland).Light(lamp)
            .Cover(new Ground(Color.Hex(Sweets[(int)(id * 3.99f)]), MathF.Sqrt(bauble) * 0.02f), Edge(0, 0.1f, bauble));
    }

    private static bool IsSwatch(Vector3 p) => Globe.Latitude(p) > Shells.SwatchLatitude;

    /// <summary>
    /// Needs four colours, a quarter turn each: longitude 45 gives index 2. The remainder brings
    /// 180, which would give 4, back to 0.
    /// </summary>
    private static Ground Swatches(Vector3 p, params ReadOnlySpan<int> colours) =>
        new(Color.Hex(colours[(int)(Globe.Longitude(p) / 90 + 2) % 4]));

    /// <summary>1 at the centre of the nearest dot, 0 on its edge, and negative outside.</summary>
    private static float Dots(Vector2 at, params ReadOnlySpan<(float X, float Y, float Radius)> dots)
    {
        var most = -1f;
        foreach (var (x, y, radius) in dots) most = MathF.Max(most, 1 - Vector2.Distance(at, new Vector2(x, y)) / radius);
        return most;
    }
}
