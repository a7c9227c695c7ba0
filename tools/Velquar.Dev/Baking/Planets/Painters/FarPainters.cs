/*
 * Paints natural worlds from layered noise. A painter usually bends the point with Warp, derives
 * one elevation or heat field from it, and uses thresholds on that field to choose colour, relief
 * and glow, so that features line up. Haven, Oculus and Boreas pass their elevation to Terrain,
 * which treats 0 as the shore. Seeds fix the layout: changing one moves the features drawn from
 * it.
 */
using static Velquar.Dev.Brushes;

namespace Velquar.Dev;

/// <summary>The natural worlds of other stars.</summary>
internal static class FarPainters
{
    public static Ground Haven(Vector3 p)
    {
        // The same elevation feeds Terrain and the town lights, which gather around 0.08, just
        // above the shore.
        var elevation = Fbm(Warp(p, 2, 0.2f), 1.9f, 8, seed: 31) - 0.03f;
        return Terrain(p, elevation, dryness: Fbm(p, 2.4f, 5, seed: 32) + 0.3f - MathF.Abs(p.Y) * 0.7f)
            .Light(Towns(p, Line(elevation - 0.08f, 0.09f) * Edge(0.85f, 0.6f, MathF.Abs(p.Y))))
            .Tint(0xF2F6FA, Edge(0.9f, 0.92f, MathF.Abs(p.Y) + 0.07f * Fbm(p, 6, 6)));
    }

    /// <summary>One face always to its star: a round sea with a green shore, in a shell of cracked ice.</summary>
    public static Ground Oculus(Vector3 p)
    {
        var centre = Globe.Direction(17, -8);
        // Degrees from the sea's middle, with the point warped first so that the rings below come
        // out ragged.
        var away = Vector3.Angle(Warp(p, 6, 0.035f, octaves: 6), centre);
        // Projection leaves the bearing from the centre, which is constant along a radius, so the
        // noise stretches into rays. Bearings crowd together at the middle, hence the fade between
        // 6 and 18 degrees in the next step.
        var spokes = Fbm(Vector3.ProjectOnPlane(p, centre).Normalized() * 3 + p, 3, 5, seed: 33, gain: 0.65f);
        // Leaving noise aside, the floor rises from -0.56 at the centre to 0 at 19 degrees and 0.2
        // at 26, then sinks again under the ice.
        var elevation = (away - 19) / 34 * Edge(52, 26, away) + spokes * 0.16f * Edge(6, 18, away) + 0.12f * Fbm(p, 9, 6, seed: 34)
            - Edge(31, 38, away) * 0.3f;
        var floes = Cell(Warp(p, 9, 0.02f), 17, seed: 7);
        var rifts = Line(Cell(Warp(p, 4, 0.08f, octaves: 6), 3.4f, seed: 9).Wall, 0.04f);
        var ice = Ramp(0.65f + 0.4f * Fbm(p, 5, 7, seed: 35), 0xA8C4DA, 0xDCE6EE, 0xF4F6F8).Tint(0x9C6A66, rifts * 0.6f)
            .Raise(Ridges(p, 12, 4) * 0.004f - rifts * 0.002f);
        // Floes freeze from their middles outwards. Near 33 degrees a large, per-floe amount is
        // taken off the wall distance, so little ice is left; at 44 nothing is taken off, and from
        // 42 to 48 the added 0.04 closes the cracks. Inside 34 degrees there is no ice.
        var frozen = Edge(0, 0.04f, floes.Wall - Edge(44, 33, away) * (0.5f + floes.Id) + 0.04f * Edge(42, 48, away)) * Edge(34, 36, away);
        return Terrain(p, elevation, dryness: spokes).Light(Towns(p, Edge(0, 0.05f, elevation) * Edge(36, 32, away))).Cover(ice, frozen);
    }

    public static Ground Sirocco(Vector3 p)
    {
        var blown = Warp(p, 2.4f, 0.13f, octaves: 5);
        var elevation = Fbm(blown, 2.3f, 8, seed: 36, gain: 0.58f);
        // The absolute sine has sharp creases at its zeros; subtracting it from the height turns
        // them into crests.
        var dunes = MathF.Abs(MathF.Sin((blown.Y + blown.X * 0.5f) * 85 + 3 * Fbm(p, 14, 2)));
        // Each step adds 1 over a narrow band, which makes flat terraces between cliffs: an
        // elevation of 0.4 gives 2.
        var mesas = Edge(0.2f, 0.23f, elevation) + Edge(0.36f, 0.39f, elevation) + Edge(0.52f, 0.55f, elevation);
        var sand = Ramp(0.55f + 0.5f * Fbm(blown * new Vector3(1, 3, 1), 2, 6, seed: 37), 0xC47C3A, 0xDDA558, 0xEFCE8E)
            .Raise(-dunes * 0.0022f);
        var rock = Ramp(mesas / 4 + 0.5f * Ridges(p, 18, 4), 0xA65A30, 0x7C3E26, 0x573024)
            .Raise(mesas * 0.003f + Ridges(p, 18, 4) * 0.003f);
        // Reads from high to low: rock above about 0.2, pale flats below -0.36, green below -0.5
        // and water below -0.57. Town light centres on -0.45, around the oases.
        return sand.Cover(rock, Edge(0.17f, 0.24f, elevation))
            .Tint(0xF2E8D4, Edge(-0.36f, -0.46f, elevation) * 0.8f).Tint(0x5C8A44, Edge(-0.5f, -0.54f, elevation))
            .Cover(new Ground(Color.Hex(0x107C9C)), Edge(-0.57f, -0.585f, elevation)).Light(Towns(p, Line(elevation + 0.45f, 0.14f)));
    }

    /// <summary>The living world under the ice, for whoever thaws it.</summary>
    public static Ground Boreas(Vector3 p) => Terrain(p, Fbm(Warp(p, 3, 0.1f), 1.5f, 8, seed: 38, gain: 0.54f) + 0.03f, dryness: -0.3f)
        .Raise(Line(Cell(Warp(p, 5, 0.06f), 5).Wall, 0.05f) * -0.002f);

    public static Ground Cinder(Vector3 p)
    {
        var frayed = Warp(p, 5, 0.07f, octaves: 6);
        var heat = Fbm(frayed, 1.9f, 6, seed: 39);
        var rafts = Cell(frayed, 21, seed: 11);
        // Hotter ground gets wider rifts.
        var rifts = Line(Cell(frayed, 3.6f, seed: 13).Wall, 0.05f + 0.06f * heat);
        var sea = Edge(0.3f, 0.42f, heat) * (0.5f + 0.5f * Line(rafts.Wall, 0.3f) + 0.25f * Fbm(p, 30, 3));
        // Taking the greatest, not the sum, keeps crossings from flaring.
        var glow = MathF.Max(MathF.Max(rifts, sea), Line(rafts.Wall, 0.09f) * Edge(-0.15f, 0.4f, heat) * 0.7f);
        // The sea value can pass 1, so it is clamped; otherwise the ridges would turn into pits
        // there.
        return Ramp(0.4f + 0.6f * Fbm(p, 9, 6, seed: 40, gain: 0.65f), 0x1A1718, 0x322A29, 0x544640)
            .Raise(Ridges(frayed, 9, 5) * 0.011f * (1 - Maths.Clamp01(sea)) - rifts * 0.003f).Tint(0x4A1408, glow)
            .Light(glow + Edge(0, 0.4f, heat) * 0.1f);
    }

    /// <summary>A dull nodule, split here and there to show bands of agate and the crystal within.</summary>
    public static Ground Geode(Vector3 p)
    {
        var frayed = Warp(p, 4, 0.08f, octaves: 5);
        // The second term ensures one opening at a fixed spot, and noise can only widen it. There
        // the value peaks at 0.55, reaching the crystal's 0.17 at 19 from the spot and the stone's
        // edge, 0, at 27.5.
        var opening = MathF.Max(Fbm(frayed, 1.7f, 3, seed: 41), 0.75f - Away(frayed, 18, -10) / 50) - 0.2f;
        var facet = Cell(p, 24, seed: 15);
        var stone = Ramp(0.5f + 0.5f * Fbm(p, 7, 6, seed: 42), 0x51483F, 0x776B5E, 0x988C7C)
            .Raise(Cell(p, 13).Centre * -0.012f + Fbm(p, 30, 3) * 0.001f);
        // Colour depends on the opening value alone, so the bands run parallel to the rim.
        var agate = Ramp(0.5f + 0.5f * MathF.Sin(opening * 95) * MathF.Cos(opening * 37), 0x4A5A8C, 0xA8A8C8, 0xF2EEF4).Raise(-0.008f);
        // The fifth power leaves few crystals bright: a number of 0.5 adds 0.02 of glow and 0.9
        // adds 0.41.
        var crystal = Ramp(facet.Id * 0.8f + Line(facet.Wall, 0.08f) * 0.25f, 0x2E1160, 0x6A2CB8, 0xA868E8, 0xE4C8FF)
            .Raise(facet.Wall * 0.022f - 0.016f).Light(0.12f + MathF.Pow(facet.Id, 5) * 0.7f);
        return stone.Cover(agate, Edge(0, 0.015f, opening)).Cover(crystal, Edge(0.15f, 0.17f, opening));
    }

    /// <summary>The ghost of a living world: drowned coasts that still shine, and currents of cold light.</summary>
    public static Ground Spectral(Vector3 p)
    {
        var flowing = Warp(Warp(p, 1.6f, 0.3f, octaves: 2), 3, 0.12f, seed: 50);
        var elevation = Fbm(flowing, 1.7f, 6, seed: 43);
        // Cubing thins the currents, and the last factor keeps them off land.
        var wisps = MathF.Pow(Line(Fbm(flowing, 2.6f, 3, seed: 44), 0.3f), 3) * Edge(0, -0.2f, elevation);
        return Ramp(0.42f + elevation * 0.7f, 0x120C2E, 0x161C44, 0x14404E, 0x2E7A78, 0x9CD8C8)
            .Raise(Edge(0, 0.3f, elevation) * Ridges(p, 10, 4) * 0.008f)
            .Light(Line(elevation, 0.03f) * 0.8f + Line(elevation, 0.22f) * 0.2f + wisps * 0.4f);
    }

    /// <summary>Sea below an elevation of 0; beaches, forest or desert, and snowy peaks above.</summary>
    public static Ground Terrain(Vector3 p, float elevation, float dryness)
    {
        // The ramp ends at the shore and reaches its darkest at an elevation of about -0.31.
        var sea = Ramp(1 + elevation * 3.2f, 0x08285E, 0x0A3878, 0x0F5696, 0x2AA4B8);
        // Zero up to 0.08, so beaches and lowlands stay free of rock and snow.
        var peaks = Ridges(p, 13, 5, seed: 45) * Edge(0.08f, 0.5f, elevation);
        var land = Ramp(0.4f + dryness * 0.8f + 0.25f * Fbm(p, 28, 4, seed: 46), 0x1E4A2A, 0x35662C, 0x6C8838, 0xB4A262, 0xD2B47C)
            .Tint(0xD8CC9C, Edge(0.02f, 0, elevation)).Tint(0x74685C, Edge(0.3f, 0.55f, peaks)).Tint(0xF4F6F8, Edge(0.62f, 0.74f, peaks))
            .Raise(peaks * 0.011f + Fbm(p, 40, 2) * 0.0005f);
        // A narrow blend softens the shoreline. The sea's height is 0, so land relief vanishes
        // with it. No glow is set here; callers add their own.
        return sea.Cover(land, Edge(-0.006f, 0.006f, elevation));
    }
}
