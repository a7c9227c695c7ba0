/*
 * Paints constructed worlds, mapping a point on the unit sphere to its Ground. Each painter turns
 * the point into coordinates that suit its shape, draws repeating lines and random Panels there,
 * and blends the parts with Cover masks. Later calls in a chain paint over earlier ones, so their
 * order matters. Hull and Farmland serve the painters above them, and Circlet borrows its land
 * from FarPainters.Terrain.
 */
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
        // Projects onto the cube face that the point leans to most, so that the street grid does
        // not bunch up at the poles: (0.8, 0.48, 0.36) becomes (0.6, 0.45). Dividing by the
        // absolute value gives opposite faces the same grid.
        var face = axis.X > MathF.Max(axis.Y, axis.Z) ? new Vector2(p.Y, p.Z) / axis.X : axis.Y > axis.Z ? p.XZ / axis.Y : p.XY / axis.Z;
        var (block, seam) = Panels(face * 14, 4);
        // Rings peak where centre * 7 is half past a whole number, at 0.071, 0.214 and so on, and
        // fade out from 0.56 to 0.62.
        var rings = Line(Maths.Repeat(centre * 7, 1) - 0.5f, 0.07f) * Edge(0.62f, 0.56f, centre);
        var busy = Edge(0.95f, 0.2f, centre);
        var roads = MathF.Max(MathF.Max(rings, Line(wall, 0.016f)), seam * 0.55f * busy);
        var city = Ramp(0.2f + block * 0.5f + busy * 0.25f, 0x30343E, 0x565C68, 0x8A8C92, 0xBDB8AE)
            .Tint(id > 0.5f ? 0x9A7A56 : 0x5A6C84, 0.25f)
            .Tint(0x3E6238, Edge(0.93f, 0.94f, block)).Tint(0xE8C890, rings * 0.6f).Shade(-seam * 0.3f)
            .Raise(block * 0.0014f - roads * 0.001f)
            .Light(roads * 0.85f + Edge(0.6f, 1, block) * busy * 0.4f + Edge(0.22f, 0.1f, centre) * 0.6f);
        // The block's number shifts the shoreline threshold by up to 0.035 either way, so shores
        // follow block edges. The lake has no glow, so covering also puts out the roads beneath.
        return city.Cover(new Ground(Color.Hex(0x0C3660)), Edge(0.42f, 0.43f, Fbm(p, 2, 3, seed: 51) + (block - 0.5f) * 0.07f));
    }

    /// <summary>The map's latitude runs once around the ring's section: hull, rim, the land inside, and the other rim.</summary>
    public static Ground Circlet(Vector3 p)
    {
        var (longitude, around) = (Globe.Longitude(p), Globe.Latitude(p));
        // Runs from -1 to 1 over the land, which lies between latitudes 21 and 59.
        var across = (around - 40) / 19;
        // Noise is sampled on a cylinder, so the land meets itself where longitude wraps and is
        // not pinched at high latitudes.
        var place = Globe.Direction(0, longitude) * 2 + Vector3.Up * across * 0.16f;
        var elevation = Fbm(place, 3.6f, 6, seed: 52) + 0.12f;
        var land = FarPainters.Terrain(place, elevation, Fbm(place, 1.4f, 3, seed: 53))
            .Light(Towns(place, Line(elevation - 0.1f, 0.1f)) * 0.6f).Tint(0xF6F8FA, Edge(0.2f, 0.7f, Fbm(place, 6, 5, seed: 54)));

        var rib = Line(Maths.Repeat(longitude, 15) - 7.5f, 1.1f) > 0.3f ? 1 : 0;
        // Lights run at latitudes -29 and -51, broken by the ribs, and unbroken at 18 and 62, just
        // outside the land's rims.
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
            // 1 where the cap begins, at latitude 62, down to 0 at 89.
            var radius = (89 - MathF.Abs(along)) / 27;
            // Scaling the angle by radius gives the spokes an even width instead of a wedge shape.
            var spoke = Edge(3, 2, MathF.Abs(Maths.Repeat(longitude, 30) - 15) * radius);
            return hull.Shade(-0.45f * Edge(0.8f, 0.78f, radius) * (1 - spoke))
                .Light(Edge(0.24f, 0.16f, radius) + Line(radius - 0.5f, 0.04f) * (1 - spoke));
        }

        // Hoops sit at latitudes 0, 30 and 60 on both sides of the equator.
        var hoop = Edge(2.2f, 1.7f, MathF.Abs(Maths.Repeat(along + 15, 30) - 15));
        // Degrees from the middle of the nearest window: 0 at longitudes 40, 160 and -80, and 60
        // halfway between. The glass ends at 24 and the orange stripe starts at 54.
        var side = MathF.Abs(Maths.Repeat(longitude + 20, 120) - 60);
        var place = Globe.Direction(0, longitude) + Vector3.Up * along / 27;
        var glazing = MathF.Max(Line(Maths.Repeat(along, 3) - 1.5f, 0.22f), Line(Maths.Repeat(side, 8) - 4, 0.45f));
        var inside = Farmland(longitude, along, place).Tint(0xB4C4D0, glazing * 0.45f);
        var portholes = Line(side - 38, 1) * Edge(0.4f, 0.6f, Maths.Repeat(along * 0.7f, 1)) + Line(side - 25.5f, 0.7f);
        // Hoops come last so that they cross the windows; being unlit, they also blot out
        // portholes beneath them.
        return hull.Tint(0xD0642C, Edge(54, 54.5f, side) * 0.85f).Light(portholes)
            .Cover(inside, Edge(24.4f, 24, side) * Edge(57, 56.6f, MathF.Abs(along)))
            .Cover(hull.Shade(-0.45f).Raise(0.004f), hoop);
    }

    /// <summary>
    /// A patchwork of fields, each of one crop and ploughed in rows one way or the other, with hedges between them, irrigation
    /// canals running the length of the ark and a few long reservoirs.
    /// </summary>
    private static Ground Farmland(float longitude, float along, Vector3 place)
    {
        var wobble = (Fbm(place, 9, 3, seed: 56) - 0.5f) * 0.8f;
        var (field, hedge) = Panels(new Vector2(longitude / 8 + wobble * 0.08f, along / 4.5f), 2);
        var across = field > 0.45f;
        // Adding the field's number shifts the rows, so that neighbouring fields do not line up.
        var rows = Line(Maths.Repeat((across ? longitude : along) * 1.7f + field * 9, 1) - 0.5f, 0.28f);
        // A field of 0.5 picks crop 4 of 9, and Min guards a number of exactly 1. The same number
        // sets the ploughing direction, so crops 0 to 3 run one way and 5 to 8 the other.
        var crop = Crops[Math.Min((int)(field * Crops.Length), Crops.Length - 1)];
        var ripeness = Fbm(place, 26, 3, seed: 57) - 0.5f;
        var fields = new Ground(Color.Hex(crop.Colour)).Shade(0.1f + ripeness * 0.35f - rows * crop.Furrows)
            .Tint(0x2A4620, hedge).Raise(hedge * 0.0012f + rows * crop.Furrows * 0.0006f);

        var canal = Line(Maths.Repeat(longitude + 3 + wobble, 16) - 8, 0.22f);
        var lanes = Line(Maths.Repeat(along + 0.6f * wobble, 19) - 9.5f, 0.2f);
        var reservoir = Edge(0.71f, 0.74f, Fbm(place * new Vector3(1, 0.35f, 1), 2.2f, 4, seed: 58));
        var water = new Ground(Color.Hex(0x1C4E6E)).Shade(Fbm(place, 30, 2, seed: 59) * 0.3f).Raise(-0.002f);
        // The green bank reuses the reservoir's noise with a lower threshold, so it hugs the
        // water. Keep scale and seed equal in both calls.
        return fields.Tint(0xB8A888, lanes * 0.8f).Cover(water, MathF.Max(canal, reservoir))
            .Tint(0x5A7A3A, Edge(0.67f, 0.71f, Fbm(place * new Vector3(1, 0.35f, 1), 2.2f, 4, seed: 58)) * (1 - reservoir) * 0.6f);
    }

    /// <summary>
    /// Furrows sets how strongly the rows darken and lift the soil. The index scales with the
    /// table's length, so adding a crop reshuffles existing fields.
    /// </summary>
    private static readonly (int Colour, float Furrows)[] Crops =
    [
        (0xC9A84A, 0.12f), (0xDCC27A, 0.1f), (0x9CA23E, 0.14f), (0x4F7C2E, 0.05f), (0x6E9C36, 0.2f),
        (0x6B4A2E, 0.3f), (0xD8C43A, 0.08f), (0x3A6428, 0.16f), (0x86703E, 0.22f),
    ];

    /// <summary>Five veined petals of enamel that gather light for the golden town around the hole.</summary>
    public static Ground Blossom(Vector3 p)
    {
        var (longitude, latitude) = (Globe.Longitude(p), Globe.Latitude(p));
        // 1 at the equator, 0.5 at latitude 40 and 0 at 80, on either side.
        var outward = 1 - MathF.Abs(latitude) / 80;
        // Degrees from the petal's middle, which lies at longitude 0, 72 and so on; 36 is the gap
        // between petals.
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
        // The town takes over beyond about latitude 67. A lit line follows at outward 0.975, or
        // latitude 2 on both sides.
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
        // Each pass keeps the square or doubles the coordinates to look at its quarters; the last
        // level is kept regardless. With splits of 3 the sides can be 1, 1/2 or 1/4.
        for (var level = 0; ; level++, at *= 2)
        {
            int x = Maths.FloorToInt(at.X), y = Maths.FloorToInt(at.Y);
            if (level < splits - 1 && Chance(x, y, level) < 0.7f) continue;

            var inside = Vector2.Abs(at - new Vector2(x + 0.5f, y + 0.5f));
            // Another seed is needed here: squares kept early scored at least 0.7 in the first
            // draw, which would skew their numbers. Dividing by 1 << level restores the original
            // units, so seams are equally wide on large and small panels.
            return (Chance(x, y, level, seed: 1), Line((0.5f - MathF.Max(inside.X, inside.Y)) / (1 << level), 0.045f));
        }
    }
}
