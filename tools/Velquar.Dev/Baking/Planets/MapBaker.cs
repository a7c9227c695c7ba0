/*
 * Turns painters, which are functions from a direction to a Ground, into picture files. Bake fills
 * one raster from the painter, derives slopes from the heights of neighbouring pixels, then writes
 * a colour map and a detail map that packs slope and glow. BakeSkies writes the cloud densities
 * and the border map.
 */
namespace Velquar.Dev;

/// <summary>Runs the painters and writes their pictures.</summary>
internal static class MapBaker
{
    /// <summary>A slope this steep darkens the colour by about a quarter, so that relief shows at noon too.</summary>
    private const float SteepSlope = 0.6f;

    /// <summary>
    /// Keys must match PlanetMap.Name, or the lookup throws. Earth is left out because its painter
    /// loads pictures when constructed.
    /// </summary>
    private static readonly Dictionary<string, Func<Vector3, Ground>> Painters = new()
    {
        ["Mercury"] = SolPainters.Mercury,
        ["Venus"] = SolPainters.Venus,
        ["Moon"] = SolPainters.Moon,
        ["Mars"] = SolPainters.Mars,
        ["Ceres"] = SolPainters.Ceres,
        ["Europa"] = SolPainters.Europa,
        ["Ganymede"] = SolPainters.Ganymede,
        ["Pluto"] = SolPainters.Pluto,
        ["Haven"] = FarPainters.Haven,
        ["Oculus"] = FarPainters.Oculus,
        ["Sirocco"] = FarPainters.Sirocco,
        ["Boreas"] = FarPainters.Boreas,
        ["Cinder"] = FarPainters.Cinder,
        ["Geode"] = FarPainters.Geode,
        ["Spectral"] = FarPainters.Spectral,
        ["Metropole"] = BuiltPainters.Metropole,
        ["Circlet"] = BuiltPainters.Circlet,
        ["Longhaul"] = BuiltPainters.Longhaul,
        ["Blossom"] = BuiltPainters.Blossom,
        ["Pumpkin"] = FigurePainters.Pumpkin,
        ["Snowman"] = FigurePainters.Snowman,
        ["Gingerbread"] = FigurePainters.Gingerbread,
        ["Evergreen"] = FigurePainters.Evergreen,
    };

    /// <summary>
    /// For Earth each call loads the data anew, so keep the returned function instead of asking
    /// again for each point.
    /// </summary>
    public static Func<Vector3, Ground> PainterOf(PlanetMap map) => map == PlanetMap.Earth ? new EarthPainter().Paint : Painters[map.Name];

    public static void Bake(PlanetMap map, string folder)
    {
        // Painted at the larger of the two widths, so that both files come from the same samples.
        var ground = new Raster<Ground>(Math.Max(map.ColourWidth, map.DetailWidth)).Fill(PainterOf(map));
        var slopes = new Raster<Vector2>(ground.Width).Fill((x, y) => Slope(ground, x, y));

        var colour = new Raster<Color>(ground.Width)
            .Fill((x, y) => ground[x, y].Shade(-0.25f * Maths.Edge(0, SteepSlope, slopes[x, y].Length() / 2)).Colour);
        // Level ground is stored as 0.5, and slopes from -1 to 1 fill the channel: 0.4 becomes
        // 0.7.
        var detail = new Raster<Color>(ground.Width)
            .Fill((x, y) => new Color(0.5f + slopes[x, y].X / 2, 0.5f + slopes[x, y].Y / 2, ground[x, y].Glow));
        MapFiles.Write(colour, Path.Combine(folder, map.ColourFile), map.ColourWidth, quality: 76);
        MapFiles.Write(detail, Path.Combine(folder, map.DetailFile), map.DetailWidth, quality: 78);
    }

    public static void BakeSkies(string folder)
    {
        Write("Weather.webp", PlanetMap.SkyWidth, SkyPainters.Weather);
        Write("Overcast.webp", PlanetMap.SkyWidth / 2, SkyPainters.Overcast);
        MapFiles.Write(EarthSources.Borders(PlanetMap.SkyWidth), Path.Combine(folder, "Borders.webp"), PlanetMap.SkyWidth, quality: 70);

        void Write(string file, int width, Func<Vector3, float> density) =>
            MapFiles.Write(new Raster<Color>(width).Fill(p => Color.White * density(p)), Path.Combine(folder, file), width, quality: 78);
    }

    /// <summary>
    /// Compares the neighbours on either side, so the raster must accept x and y one step outside
    /// its edges.
    /// </summary>
    private static Vector2 Slope(Raster<Ground> ground, int x, int y)
    {
        // The angle between those neighbours, two pixels apart: about 0.0061 radians at a width of
        // 2048.
        var step = 2 * MathF.Tau / ground.Width;
        // Rows shrink towards the poles, so the same eastward rise is steeper there. The floor of
        // 0.05 keeps the division finite at the pole.
        var across = MathF.Max(ground.Direction(x, y).XZ.Length(), 0.05f);
        return new Vector2((ground[x + 1, y].Height - ground[x - 1, y].Height) / across,
            ground[x, y - 1].Height - ground[x, y + 1].Height) / step;
    }
}
