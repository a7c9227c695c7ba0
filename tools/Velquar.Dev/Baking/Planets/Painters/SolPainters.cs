/*
 * Builds the ground of each world from a point on the unit sphere, as a chain of colours, heights,
 * craters and lights. Places are given as latitude, longitude and size in degrees, except in the
 * strokes of the Mars canyon. Warp displaces the point to fray the outlines of regions, while
 * craters are placed with the plain point. Each step works on the result of the one before, so
 * whatever comes later in a chain lies on top.
 */
using static Velquar.Dev.Brushes;

namespace Velquar.Dev;

/// <summary>The worlds of our own sun. Their landmarks are where they really are, give or take a turn towards the camera.</summary>
internal static class SolPainters
{
    public static Ground Mercury(Vector3 p)
    {
        var frayed = Warp(p, 6, 0.05f);
        // Used twice below: it colours the basin's floor and thins the craters there from 0.85 to
        // 0.65. The raised ring stands 20° from the same centre.
        var basin = Patch(frayed, 30, -28, 19, soft: 0.2f);
        return Ramp(0.5f + 0.42f * Fbm(frayed, 2.2f, 7, seed: 1, gain: 0.62f), 0x565A66, 0x7D7772, 0x9C8E7E, 0xB4A088)
            .Tint(0x53565F, Patch(frayed, 30, -28, 27) * 0.55f).Tint(0xC4A377, basin * 0.85f)
            .Raise(Fbm(p, 22, 4) * 0.0022f + Line(Away(frayed, 30, -28) - 20, 2.5f) * 0.007f)
            .Craters(p, 0.85f - basin * 0.2f, seed: 10)
            .RayedCrater(p, 48, 42, 2.4f, 60, 0xDFE0E4).RayedCrater(p, -11, 12, 1.7f, 30, 0xE6E2D8)
            .RayedCrater(p, -32, 160, 2.2f, 48, 0xDFE0E4);
    }

    public static Ground Venus(Vector3 p)
    {
        var frayed = Warp(p, 3, 0.16f, octaves: 5);
        var highland = Edge(0.05f, 0.6f, Fbm(frayed, 1.8f, 6, seed: 2));
        var folds = Ridges(frayed, 11, 5, seed: 3);
        // Noise is near zero only along thin winding contours, which become the glowing flows. The
        // second noise limits them to some regions.
        var flows = Line(Fbm(frayed, 5, 5, seed: 4), 0.035f) * Edge(0.15f, 0.5f, Fbm(p, 2.5f, 2, seed: 5));
        return Ramp(0.22f + highland * 0.35f + folds * 0.38f, 0x38200F, 0x7A4518, 0xB87A2C, 0xE6BC6C)
            .Raise(folds * (0.003f + highland * 0.009f)).Craters(p, 0.08f, seed: 20, largest: 7).Light(flows * 0.7f);
    }

    public static Ground Moon(Vector3 p)
    {
        var frayed = Warp(p, 7, 0.055f, octaves: 6);
        // The fine noise is added before Edge, so it roughens the shores of the seas.
        var seas = Edge(0.1f, 0.9f, 0.2f * Fbm(p, 16, 5, gain: 0.7f) + Patches(frayed, soft: 0.45f,
            (35, -16, 18), (28, 18, 11), (8, 31, 13), (17, 59, 8.5f), (-6, 52, 10), (-15, 35, 6), (-21, -16, 11), (-24, -39, 7), (13, 4, 5),
            (20, -56, 20), (0, -47, 14), (-8, -24, 9), (5, -20, 9), (42, -52, 11), (57, -18, 5), (57, 2, 4), (55, 20, 5), (27, 148, 5),
            (-19, -93, 6)));
        var highland = Ramp(0.55f + 0.4f * Fbm(p, 5, 7, seed: 6, gain: 0.68f), 0x85827E, 0xA5A29C, 0xC2BFB8)
            .Raise(Fbm(p, 18, 5) * 0.003f).Craters(p, 0.9f, seed: 30, largest: 5);
        var mare = Ramp(0.5f + 0.5f * Fbm(p, 4, 6, seed: 7, gain: 0.62f), 0x484D57, 0x5B5C60, 0x726E69)
            .Craters(p, 0.16f, seed: 40, largest: 17);
        // Two whole grounds, each with its own craters, are joined by the mask. The rayed craters
        // come afterwards, so that their rays can cross from one to the other.
        return highland.Cover(mare, seas)
            .RayedCrater(p, -43, -11, 2, 62, 0xE4E2DE).RayedCrater(p, 10, -20, 2.1f, 22, 0xCFCDC8).RayedCrater(p, 8, -38, 1, 12, 0xCFCDC8)
            .RayedCrater(p, 24, -47, 1, 9, 0xF0F0F0).RayedCrater(p, 22, -163, 1.8f, 40, 0xE4E2DE)
            .Light(Towns(p, Patches(p, 0.8f, (1, 23, 4), (26, 4, 3), (-82, 0, 4))));
    }

    public static Ground Mars(Vector3 p)
    {
        // Turned so that the great canyon faces the camera.
        p = Quaternion.Euler(0, 62, 0) * Quaternion.Euler(-12, 0, 0) * p;
        // From here on p is the turned point, so the latitudes and longitudes below belong to the
        // turned globe.
        var frayed = Warp(p, 4, 0.11f, octaves: 7);
        var dark = Patches(frayed, soft: 0.8f, (46, -28, 21), (28, -38, 11), (10, 69, 15), (-20, -36, 25), (-6, 0, 12), (-8, 25, 13),
            (-16, 95, 22), (-22, 145, 24), (-32, -155, 20), (-25, -80, 15), (48, 110, 18), (62, -80, 12));
        var ground = Ramp(0.55f + 0.4f * Fbm(frayed, 2.5f, 7, seed: 8, gain: 0.6f), 0x84452C, 0xA85E38, 0xC07E50, 0xD6A578)
            .Tint(0x43383A, Edge(-0.15f, 1.2f, dark + 0.5f * Fbm(frayed, 5, 7, seed: 9, gain: 0.7f)) * 0.85f)
            .Tint(0xE2B588, Patch(frayed, -42, 70, 16) * 0.8f)
            .Raise(Fbm(p, 14, 6, seed: 10) * 0.0032f).Craters(p, 0.38f, seed: 50, largest: 7, brightness: 0.5f);

        ReadOnlySpan<(float, float, float)> volcanoes = [(19, -128, 6.5f), (12, -102, 3.8f), (1, -110, 3.5f), (-9, -118, 4)];
        foreach (var (latitude, longitude, radius) in volcanoes)
        {
            var reach = Away(p, latitude, longitude) / radius;
            // Height grows with radius. For 6.5 the cone alone would reach 0.036 at the centre;
            // the pit takes 35% of that and leaves its floor at 0.023.
            ground = ground.Raise((Edge(1.2f, 0, reach) - 0.35f * Edge(0.22f, 0.1f, reach)) * radius * 0.0055f)
                .Tint(0x7C4630, Edge(1.2f, 0.5f, reach) * 0.5f);
        }

        var chart = Chart(Warp(p, 22, 0.014f));
        // The strokes give longitude first, then latitude, the reverse of Patch. The trunk widens
        // about longitude -70, side troughs run beside it, and cell walls make a maze at its
        // western end. Taking the largest keeps crossing troughs from being dug twice.
        var canyon = MathF.Max(
            Edge(0.9f + 2.2f * Line(chart.X + 70, 22), 0.2f, FromStroke(chart, (-94, -4), (-72, -9), (-56, -14), (-44, -15))),
            MathF.Max(
                Edge(1.5f, 0.2f, MathF.Min(FromStroke(chart, (-78, -3), (-68, -5)), FromStroke(chart, (-64, -7), (-55, -8.5f)))),
                Line(Cell(p, 30).Wall, 0.2f) * Patch(p, -6, -97, 7, soft: 0.8f)));
        // Adding 3 shifts both caps: apart from the noise, ice begins at 65° north and 71° south
        // and is full 2.5° further on. The noise is wound about the north pole, which gives that
        // edge its spiral.
        var cap = Edge(0, 2.5f, MathF.Abs(Globe.Latitude(frayed) + 3) - 68 + 2 * Fbm(Swirl(p, Vector3.Up, 30, 300), 16, 3));
        return ground.Raise(-canyon * 0.009f).Tint(0x4A2E28, canyon * 0.55f).Tint(0xF4EEE8, cap)
            .Light(Towns(p, Patches(p, 0.8f, (-10, -66, 6), (18, 77, 5), (22, -48, 4), (-5, 137, 5))));
    }

    public static Ground Ceres(Vector3 p)
    {
        // The spots lie within the rayed crater at 20, -9, and are tinted last so that it does not
        // hide them.
        var salt = Patches(Warp(p, 70, 0.006f), soft: 0.9f, (20, -10, 1.5f), (20.5f, -6.8f, 0.8f), (18.6f, -7.4f, 0.6f));
        return Ramp(0.5f + 0.4f * Fbm(p, 3, 7, seed: 12, gain: 0.62f), 0x55524F, 0x716C66, 0x8A847C)
            .Raise(Fbm(p, 7, 6, seed: 13) * 0.008f + Patch(p, -10, 34, 2.6f, soft: 0.9f) * 0.02f)
            .Craters(p, 0.95f, seed: 60, largest: 2.6f, brightness: 0.6f)
            .RayedCrater(p, 20, -9, 6.5f, 24, 0x5A5C62).RayedCrater(p, 6, 120, 2.5f, 20, 0xA4B4C4).Tint(0xFFFFFF, salt);
    }

    public static Ground Europa(Vector3 p)
    {
        // The latitude term runs from +0.25 at the equator to -0.35 at the poles, so broken ground
        // gathers at low latitudes.
        var chaos = Edge(0.05f, 0.7f, Fbm(Warp(p, 5, 0.1f), 2.2f, 7, seed: 14, gain: 0.68f) + 0.25f - MathF.Abs(p.Y) * 0.6f);
        var ground = Ramp(0.5f + 0.5f * Fbm(p, 4, 6, seed: 15), 0xC9BCA4, 0xE2DCCE, 0xDCE4EA)
            .Tint(0xA06C42, chaos * (0.45f + 0.3f * Cell(p, 48).Id)).Raise(chaos * Fbm(p, 60, 2) * 0.001f);

        // Each ridge is an arc of some circle around the moon.
        var bent = Warp(p, 2.5f, 0.035f, octaves: 5);
        for (var i = 0; i < 130; i++)
        {
            // The arcsine spreads the axes evenly over the sphere; evenly drawn latitudes would
            // crowd them at the poles.
            var axis = Globe.Direction(MathF.Asin(2 * Chance(i, 1) - 1) * Maths.RadToDeg, 360 * Chance(i, 2));
            // The sixth power keeps most ridges thin: a draw of 0.5 gives 0.0037, and only draws
            // near 1 come close to 0.0175.
            var width = 0.0035f + 0.014f * MathF.Pow(Chance(i, 3), 6);
            // The points with one fixed dot product form a circle about the axis: a great circle
            // at 0, a smaller one as the offset nears 0.7.
            var line = Line(Vector3.Dot(bent, axis) - 0.7f * Chance(i, 4), width);
            // Most points are far from most ridges, and this spares them the noise below.
            if (line <= 0) continue;

            // Broad noise, seeded by the ridge, fades it out along parts of its circle.
            line *= Edge(-0.15f, 0.3f, Fbm(p, 1.2f, 2, seed: i));
            ground = ground.Tint(0x8A4A2A, line * (0.3f + 0.55f * Chance(i, 5))).Raise(line * width * 0.16f);
        }

        return ground.RayedCrater(p, -25, 30, 1, 20, 0xF6F8FA);
    }

    public static Ground Ganymede(Vector3 p)
    {
        var frayed = Warp(p, 5, 0.06f, octaves: 6);
        var (_, wall, id) = Cell(frayed, 2.3f, seed: 3);
        // Old ground fills the cells with a high enough id but stops short of their walls, which
        // leaves lanes of young ground between them. One large dark region is added whatever the
        // cells say.
        var old = MathF.Max(Edge(0.1f, 0.17f, wall) * Edge(0.3f, 0.32f, id), Patch(frayed, 32, -25, 27, soft: 0.08f));
        var lane = Cell(frayed, 8, seed: 5).Id;
        // The large factors send nearly equal lane ids to very different axes, so neighbouring
        // lanes are grooved in different directions. Grooves are at least 1.9° apart, as 2π / 190
        // is 0.033 radians.
        var grooves = MathF.Sin(Vector3.Dot(frayed, Globe.Direction(lane * 500, lane * 9000)) * 190);
        var young = Ramp(0.3f + lane * 0.3f + 0.4f * Fbm(p, 8, 5, seed: 16), 0x8C8378, 0xABA59C, 0xC8C6C2).Raise(grooves * 0.0007f);
        return young.Cover(Ramp(0.5f + 0.6f * Fbm(p, 9, 6, seed: 17, gain: 0.7f), 0x4C423A, 0x66594C, 0x7F7262), old)
            .Tint(0xCFCDDA, Edge(0.62f, 1, MathF.Abs(frayed.Y)) * 0.6f).Craters(p, 0.42f, seed: 70, largest: 9, brightness: 2.2f)
            .RayedCrater(p, -22, 14, 2.2f, 32, 0xF4F6FA).RayedCrater(p, 18, 38, 1.5f, 20, 0xF4F6FA).RayedCrater(p, 0, 170, 2, 30, 0xF4F6FA);
    }

    public static Ground Pluto(Vector3 p)
    {
        var frayed = Warp(p, 7, 0.05f, octaves: 6);
        var latitude = Globe.Latitude(frayed);
        var west = Edge(0.3f, 0.6f, Patches(frayed, soft: 0.2f, (24, -14, 14), (11, -9, 12), (1, -3, 8), (-7, 1, 4)));
        // This half is only tinted, so hills and craters show through; the western half is covered
        // by the plain, which replaces them.
        var east = Patches(frayed, soft: 0.2f, (24, 15, 15), (11, 11, 12), (1, 5, 8));
        var tar = Edge(0.25f, 0.7f, Line(latitude + 5, 29) + 0.3f * Fbm(p, 4, 6, seed: 18, gain: 0.65f));
        var plain = Ramp(0.6f + 0.4f * Fbm(p, 6, 3), 0xE8D2B2, 0xFAF0DE).Shade(-0.07f * Line(Cell(frayed, 24).Wall, 0.1f));
        // Latitude shifts the ramp, from 0.25 at the equator to beyond 1 at the north pole, before
        // noise is added.
        return Ramp(latitude / 110 + 0.25f + 0.35f * Fbm(frayed, 6, 6, seed: 19, gain: 0.68f), 0x7A4A30, 0xA47C5A, 0xAE9C8C, 0xCCB080)
            .Tint(0x48281C, tar * (0.82f + 0.2f * Fbm(p, 14, 4))).Raise(Ridges(p, 16, 4) * 0.004f).Craters(p, 0.4f, seed: 80, largest: 8)
            .Tint(0xF2E6D4, east * (0.82f + 0.25f * Fbm(p, 30, 3))).Cover(plain, west);
    }
}
