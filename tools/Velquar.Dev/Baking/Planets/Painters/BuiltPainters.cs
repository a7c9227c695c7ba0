using static Velquar.Dev.Brushes;

namespace Velquar.Dev;

/// <summary>Worlds that somebody made.</summary>
internal static class BuiltPainters
{
    /// <summary>One city: round boroughs of ring roads and avenues, joined by a grid, around the last lakes.</summary>
    public static Ground Metropole(Vector3 p)
    {
        var (centre, wall, id) = Cell(p, 3.6f, seed: 21);
        var axis = Vector3.Abs(p);
        var face = axis.X > MathF.Max(axis.Y, axis.Z) ? new Vector2(p.Y, p.Z) / axis.X : axis.Y > axis.Z ? p.XZ / axis.Y : p.XY / axis.Z;
        var (block, seam) = Panels(face * 14, 4);
        var rings = Line(Maths.Repeat(centre * 7, 1) - 0.5f, 0.07f) * Edge(0.62f, 0.56f, centre);
        var busy = Edge(0.95f, 0.2f, centre);
        var roads = MathF.Max(MathF.Max(rings, Line(wall, 0.016f)), seam * 0.55f * busy);
        var city = Ramp(0.2f + block * 0.5f + busy * 0.25f, 0x30343E, 0x565C68, 0x8A8C92, 0xBDB8AE)
            .Tint(id > 0.5f ? 0x9A7A56 : 0x5A6C84, 0.25f)
            .Tint(0x3E6238, Edge(0.93f, 0.94f, block)).Tint(0xE8C890, rings * 0.6f).Shade(-seam * 0.3f)
            .Raise(block * 0.0014f - roads * 0.001f)
            .Light(roads * 0.85f + Edge(0.6f, 1, block) * busy * 0.4f + Edge(0.22f, 0.1f, centre) * 0.6f);
        return city.Cover(new Ground(Color.Hex(0x0C3660)), Edge(0.42f, 0.43f, Fbm(p, 2, 3, seed: 51) + (block - 0.5f) * 0.07f));
    }

    /// <summary>The map's latitude runs once around the ring's section: hull, rim, the land inside, and the other rim.</summary>
    public static Ground Circlet(Vector3 p)
    {
        var (longitude, around) = (Globe.Longitude(p), Globe.Latitude(p));
        var across = (around - 40) / 19;
        var place = Globe.Direction(0, longitude) * 2 + Vector3.Up * across * 0.16f;
        var elevation = Fbm(place, 3.6f, 6, seed: 52) + 0.12f;
        var land = FarPainters.Terrain(place, elevation, Fbm(place, 1.4f, 3, seed: 53))
            .Light(Towns(place, Line(elevation - 0.1f, 0.1f)) * 0.6f).Tint(0xF6F8FA, Edge(0.2f, 0.7f, Fbm(place, 6, 5, seed: 54)));

        var rib = Line(Maths.Repeat(longitude, 15) - 7.5f, 1.1f) > 0.3f ? 1 : 0;
        var strip = Line(MathF.Abs(around + 40) - 11, 1.6f) * (1 - rib) + Line(MathF.Abs(around - 40) - 22, 1.2f);
        var hull = Hull(new Vector2(longitude / 3, around / 13)).Shade(-0.4f * rib).Raise(rib * 0.003f).Light(strip * 0.8f);
        return hull.Cover(land, Edge(1.02f, 0.98f, MathF.Abs(across)));
    }

    /// <summary>An ark: three long windows onto farmland, hoops between them, and engines in the end caps.</summary>
    public static Ground Longhaul(Vector3 p)
    {
        var (longitude, along) = (Globe.Longitude(p), Globe.Latitude(p));
        var hull = Hull(new Vector2(longitude / 15, along / 7));
        if (MathF.Abs(along) > 62)
        {
            var radius = (89 - MathF.Abs(along)) / 27;
            var spoke = Edge(3, 2, MathF.Abs(Maths.Repeat(longitude, 30) - 15) * radius);
            return hull.Shade(-0.45f * Edge(0.8f, 0.78f, radius) * (1 - spoke))
                .Light(Edge(0.24f, 0.16f, radius) + Line(radius - 0.5f, 0.04f) * (1 - spoke));
        }

        var hoop = Edge(2.2f, 1.7f, MathF.Abs(Maths.Repeat(along + 15, 30) - 15));
        var side = MathF.Abs(Maths.Repeat(longitude + 20, 120) - 60);
        var place = Globe.Direction(0, longitude) + Vector3.Up * along / 27;
        var glazing = MathF.Max(Line(Maths.Repeat(along, 3) - 1.5f, 0.22f), Line(Maths.Repeat(side, 8) - 4, 0.45f));
        var inside = FarPainters.Terrain(place, Fbm(place, 2.6f, 6, seed: 55) * 0.6f + 0.12f,
            Panels(new Vector2(longitude / 6, along / 3), 2).Id - 0.6f)
            .Shade(0.2f).Tint(0xB4C4D0, glazing * 0.6f);
        var portholes = Line(side - 38, 1) * Edge(0.4f, 0.6f, Maths.Repeat(along * 0.7f, 1)) + Line(side - 25.5f, 0.7f);
        return hull.Tint(0xD0642C, Edge(54, 54.5f, side) * 0.85f).Light(portholes)
            .Cover(inside, Edge(24.4f, 24, side) * Edge(57, 56.6f, MathF.Abs(along)))
            .Cover(hull.Shade(-0.45f).Raise(0.004f), hoop);
    }

    /// <summary>Five veined petals of enamel that gather light for the golden town around the hole.</summary>
    public static Ground Blossom(Vector3 p)
    {
        var (longitude, latitude) = (Globe.Longitude(p), Globe.Latitude(p));
        var outward = 1 - MathF.Abs(latitude) / 80;
        var fromMidrib = MathF.Abs(Maths.Repeat(longitude + 36, 72) - 36);
        var veins = MathF.Max(Line(fromMidrib, 0.7f),
            Line(Maths.Repeat(outward * 7 - MathF.Sqrt(fromMidrib) * 0.55f, 1) - 0.5f, 0.045f) * 0.7f);
        var (panel, seam) = Panels(new Vector2(longitude / 6, outward * 10), 2);
        var petal = (latitude > 0
            ? Ramp(outward + (panel - 0.5f) * 0.09f, 0x6A1458, 0xB42C7C, 0xE878AC, 0xFAE0E8) : Ramp(outward, 0x1C4A3A, 0x5C9A6A))
            .Shade(-0.1f * seam - 0.35f * Edge(28, 36, fromMidrib)).Tint(0xF0CC78, veins).Raise(veins * 0.002f)
            .Light(veins * (0.7f - outward * 0.5f));
        var town = Ramp(panel, 0x8A5A1C, 0xE8B848).Shade(-0.4f * seam)
            .Light(Edge(0.5f, 1, Panels(new Vector2(longitude / 4, outward * 40), 2).Id));
        return petal.Cover(town, Edge(0.17f, 0.16f, outward)).Light(Line(outward - 0.975f, 0.015f) * 0.7f);
    }

    private static Ground Hull(Vector2 at)
    {
        var (panel, seam) = Panels(at, 3);
        return Ramp(panel, 0x6C7480, 0x9098A2, 0xB8BEC4).Shade(-0.4f * seam).Raise(panel * 0.0012f);
    }

    /// <summary>Unit squares, quartered at random up to <paramref name="splits"/> times: the panel's number, and 1 on its edge.</summary>
    private static (float Id, float Seam) Panels(Vector2 at, int splits)
    {
        for (var level = 0; ; level++, at *= 2)
        {
            int x = Maths.FloorToInt(at.X), y = Maths.FloorToInt(at.Y);
            if (level < splits - 1 && Chance(x, y, level) < 0.7f) continue;

            var inside = Vector2.Abs(at - new Vector2(x + 0.5f, y + 0.5f));
            return (Chance(x, y, level, seed: 1), Line((0.5f - MathF.Max(inside.X, inside.Y)) / (1 << level), 0.045f));
        }
    }
}
