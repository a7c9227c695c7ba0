/*
 * Paints Earth by blending a sea and a land treatment of the same photograph. Field initialisers
 * load the day picture and the city lights, then the constructor derives the land mask and the
 * blurred rasters from them. Paint reads these rasters at a point, so one instance should serve a
 * whole bake.
 */
using static Velquar.Dev.Brushes;

namespace Velquar.Dev;

/// <summary>Earth from satellite pictures, with brighter seas, continental shelves, relief and fuller city lights.</summary>
internal sealed class EarthPainter
{
    /// <summary>The great ranges, as (longitude, latitude).</summary>
    private static readonly (float, float)[][] Ranges =
    [
        [(68, 35), (76, 36), (83, 29), (95, 29), (101, 30), (92, 35), (76, 40), (88, 44), (98, 50)],
        [(-150, 62), (-135, 60), (-120, 51), (-108, 41), (-108, 29), (-98, 18)],
        [(-74, 7), (-78, -4), (-75, -12), (-67, -19), (-70, -33), (-73, -50)],
        [(0, 43), (7, 45.5f), (14, 47), (21, 41), (35, 38), (44, 41), (49, 33), (57, 28)],
        [(7, 61), (18, 68)], [(-8, 31), (5, 36)], [(39, 13), (37, 5), (30, -3)], [(59, 53), (60, 65)], [(-84, 35), (-74, 43)],
    ];

    private readonly Raster<Color> _day = EarthSources.Image("earth.jpg");
    private readonly Raster<float> _lights = CityLights(EarthSources.Image("night.jpg"));
    private readonly Raster<float> _land;
    private readonly Raster<float> _nearLand;
    private readonly Raster<float> _skyglow;

    public EarthPainter()
    {
        _land = new Raster<float>(_day.Width).Fill((x, y) => 1 - Wetness(_day[x, y]));
        // Each blur reaches 5 pixels, so two give a soft falloff of 10. The reach is in pixels and
        // thus depends on the photograph's width.
        _nearLand = Blur(Blur(_land, 5), 5);
        _skyglow = Blur(Blur(_lights, 2), 2);
    }

    public Ground Paint(Vector3 p)
    {
        var photo = _day[p];
        // Blurred land spills over the coast, so its value at sea tells how near the shore is;
        // noise makes the shelf uneven.
        var shelf = Edge(0, 0.55f, _nearLand[p] * (0.8f + 0.5f * Fbm(p, 14, 3)));
        var sea = Ramp(0.22f + 0.09f * Fbm(p, 3, 5) + 0.4f * shelf + photo.G * 0.75f, 0x06204E, 0x0A3474, 0x11508F, 0x1A78A6, 0x35AAB4);

        // The photograph's forests are nearly black and its deserts nearly white.
        var lightness = MathF.Max(photo.R, photo.G);
        // Blue separates snow from desert, which is bright in red and green.
        var snow = Edge(0.7f, 0.9f, photo.B);
        var land = new Ground(photo).Shade(0.42f * Edge(0.55f, 0.1f, lightness) - 0.17f * Edge(0.6f, 1, lightness) * (1 - snow * 0.4f));
        land = land.Tint(0x4A6A38, 0.18f * Edge(0.5f, 0.2f, lightness)).Tint(0xC4D6E8, snow * 0.3f * Edge(-0.4f, 0.8f, Fbm(p, 16, 5)));

        var chart = Chart(p);
        // The nearest range wins: full strength within 0.5 of its stroke, none beyond 5.
        var mountains = Ranges.Max(range => Edge(5, 0.5f, FromStroke(chart, range)));
        land = land.Raise(Ridges(p, 34, 4) * (0.0011f + 0.0055f * mountains) + lightness * 0.0012f * (1 - snow));
        // Lights go on after the blend, so the land mask does not cut them off at the coast.
        return sea.Cover(land, _land[p]).Light(_lights[p] * 0.85f + _skyglow[p] * 0.7f);
    }

    /// <summary>
    /// Sea is clearly bluer than it is red, and dark in red: red 0.1 with blue 0.3 gives 1. The
    /// second factor keeps bright, bluish ice as land.
    /// </summary>
    private static float Wetness(Color photo) => Edge(0.04f, 0.13f, photo.B - photo.R) * Edge(0.45f, 0.25f, photo.R);

    private static Raster<float> CityLights(Raster<Color> night)
    {
        var people = new Raster<float>(night.Width);
        // Cities that share a pixel add up. Alone, 400,000 people give 0.5 and 1.6 million give
        // full light.
        foreach (var city in EarthSources.Cities()) people[city.Place] += city.People;
        return new Raster<float>(night.Width).Fill((x, y) => Maths.Clamp01(night[x, y].R + MathF.Sqrt(people[x, y] / 1.6e6f)));
    }

    /// <summary>
    /// Blurring rows and then columns gives the same box average with far fewer reads: 22 a pixel
    /// instead of 121 at radius 5. Offsets step past the edges, so the raster must accept such
    /// coordinates.
    /// </summary>
    private static Raster<float> Blur(Raster<float> sharp, int radius)
    {
        var offsets = Enumerable.Range(-radius, 2 * radius + 1).ToArray();
        var across = new Raster<float>(sharp.Width).Fill((x, y) => offsets.Average(offset => sharp[x + offset, y]));
        return new Raster<float>(sharp.Width).Fill((x, y) => offsets.Average(offset => across[x, y + offset]));
    }
}
