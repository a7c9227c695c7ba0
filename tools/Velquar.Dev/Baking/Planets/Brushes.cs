namespace Velquar.Dev;

/// <summary>The patterns that worlds are painted with. Points are unit directions unless said otherwise, and angles are degrees.</summary>
internal static class Brushes
{
    /// <summary>Fractal noise of about -1 to 1 with <paramref name="scale"/> features per radius.</summary>
    public static float Fbm(Vector3 p, float scale, int octaves, int seed = 0, float gain = 0.55f) =>
        2.4f * Noise.Fractal(p * scale + new Vector3(0.37f, 0.71f, 0.13f), octaves, seed * 16, gain);

    /// <summary>Sharp crests at 1, valleys near 0.</summary>
    public static float Ridges(Vector3 p, float scale, int octaves, int seed = 0)
    {
        float sum = 0, weight = 0.5f, crest = 1;
        for (var octave = 0; octave < octaves; octave++, scale *= 2.1f, weight *= 0.55f)
        {
            var ridge = 1 - MathF.Abs(Noise.Signed(p * scale, seed * 16 + octave) * 1.6f);
            sum += ridge * ridge * weight * crest;
            crest = Maths.Clamp01(ridge * 1.3f);
        }

        return sum;
    }

    /// <summary>The point pushed about by noise, which frays any outline drawn with it.</summary>
    public static Vector3 Warp(Vector3 p, float scale, float amount, int octaves = 4, int seed = 90) => Vector3.Normalize(
        p + amount * new Vector3(Fbm(p, scale, octaves, seed), Fbm(p, scale, octaves, seed + 1), Fbm(p, scale, octaves, seed + 2)));

    /// <summary>The point twisted about a place, most at its centre.</summary>
    public static Vector3 Swirl(Vector3 p, Vector3 centre, float radius, float turn) =>
        Quaternion.AngleAxis(turn * MathF.Exp(-Vector3.Distance(p, centre) * Maths.RadToDeg / radius * 2), centre) * p;

    public static float Edge(float from, float to, float value) => Maths.Edge(from, to, value);

    /// <summary>1 where the value is 0, and 0 beyond <paramref name="width"/>.</summary>
    public static float Line(float value, float width) => Edge(width, 0, MathF.Abs(value));

    public static float Away(Vector3 p, float latitude, float longitude) => Vector3.Angle(p, Globe.Direction(latitude, longitude));

    /// <summary>1 inside a round patch, fading over the outer <paramref name="soft"/> share of its radius.</summary>
    public static float Patch(Vector3 p, float latitude, float longitude, float radius, float soft = 0.5f) =>
        Edge(radius * (1 + soft / 2), radius * (1 - soft), Away(p, latitude, longitude));

    /// <summary>The union of round patches.</summary>
    public static float Patches(Vector3 p, float soft, params ReadOnlySpan<(float Latitude, float Longitude, float Radius)> patches)
    {
        var outside = 1f;
        foreach (var (latitude, longitude, radius) in patches) outside *= 1 - Patch(p, latitude, longitude, radius, soft);
        return 1 - outside;
    }

    /// <summary>A colour from an even ramp of 0xRRGGBB values.</summary>
    public static Ground Ramp(float share, params ReadOnlySpan<int> colours)
    {
        var place = Maths.Clamp01(share) * (colours.Length - 1);
        var below = Math.Min((int)place, colours.Length - 2);
        return new Ground(Color.Lerp(Color.Hex(colours[below]), Color.Hex(colours[below + 1]), place - below));
    }

    /// <summary>A repeatable number from 0 to 1.</summary>
    public static float Chance(int x, int y = 0, int z = 0, int seed = 0) => Noise.Hash(x, y, z, seed) / (float)uint.MaxValue;

    /// <summary>
    /// The cell that holds any point: how far its seed and its nearest wall are, in cells, and its own number from 0 to 1.
    /// </summary>
    public static (float Centre, float Wall, float Id) Cell(Vector3 p, float scale, int seed = 0)
    {
        float nearest = 9, second = 9, id = 0;
        var home = Vector3Int.Floor(p * scale);
        for (var i = 0; i < 27; i++)
        {
            var cell = home + Neighbour(i);
            var distance = Vector3.Distance(SeedOf(cell, seed), p * scale);
            if (distance < nearest) (second, nearest, id) = (nearest, distance, Chance(cell.X, cell.Y, cell.Z, seed + 1));
            else second = MathF.Min(second, distance);
        }

        return (nearest, second - nearest, id);
    }

    /// <summary>Peppers the ground with craters of every size from <paramref name="largest"/> per radius down.</summary>
    public static Ground Craters(this Ground ground, Vector3 p, float density, int seed, float largest = 4, float brightness = 1)
    {
        for (var scale = largest; scale < 110; scale *= 1.9f, seed += 3)
        {
            var home = Vector3Int.Floor(p * scale);
            for (var i = 0; i < 27; i++)
            {
                var cell = home + Neighbour(i);
                var luck = Chance(cell.X, cell.Y, cell.Z, seed + 1) / density;
                var centre = SeedOf(cell, seed);
                if (luck > 1 || MathF.Abs(centre.Length() - scale) > 0.4f) continue;

                var radius = (0.14f + 0.24f * Chance(cell.X, cell.Y, cell.Z, seed + 2)) / scale;
                ground = ground.Bowl(Vector3.Distance(p, Vector3.Normalize(centre)) / radius, radius, luck * luck * luck, brightness);
            }
        }

        return ground;
    }

    /// <summary>One young crater, with rays of bright ejecta.</summary>
    public static Ground RayedCrater(this Ground ground, Vector3 p, float latitude, float longitude, float radius, float rays, int colour)
    {
        var centre = Globe.Direction(latitude, longitude);
        var away = Vector3.Angle(p, centre);
        if (away > rays) return ground;

        var streak = Edge(0.05f, 0.8f,
            Fbm(Vector3.ProjectOnPlane(p, centre).Normalized(), 5, 3, (int)longitude, 0.8f) + Fbm(p, 40, 2) * 0.3f);
        var ejecta = streak * Edge(rays, 0, away) * 0.55f + Edge(radius * 3.5f, radius, away) * 0.45f;
        return ground.Tint(colour, ejecta).Bowl(away / radius, radius * Maths.DegToRad, 1, 1);
    }

    /// <summary>Towns strung along roads, within <paramref name="settled"/> country.</summary>
    public static float Towns(Vector3 p, float settled, int seed = 0)
    {
        if (settled <= 0.01f) return 0;

        var (centre, wall, id) = Cell(p, 26, seed);
        var sprawl = Edge(0.15f, 0.9f, Fbm(p, 130, 2, seed));
        return settled * (Edge(0.2f + id * 0.35f, 0.05f, centre) * (0.45f + sprawl) + Line(wall, 0.06f) * sprawl * 0.6f);
    }

    /// <summary>How far a point of a plane is from a stroke through the given points.</summary>
    public static float FromStroke(Vector2 at, params ReadOnlySpan<(float X, float Y)> points)
    {
        var least = float.MaxValue;
        for (var i = 1; i < points.Length; i++)
        {
            Vector2 from = new(points[i - 1].X, points[i - 1].Y), along = new Vector2(points[i].X, points[i].Y) - from;
            least = MathF.Min(least, Vector2.Distance(at,
                from + along * Maths.Clamp01(Vector2.Dot(at - from, along) / along.LengthSquared())));
        }

        return least;
    }

    /// <summary>The point as (longitude, latitude).</summary>
    public static Vector2 Chart(Vector3 p) => new(Globe.Longitude(p), Globe.Latitude(p));

    private static Ground Bowl(this Ground ground, float reach, float radius, float youth, float brightness)
    {
        if (reach > 2.4f) return ground;

        var floor = Edge(1, 0.45f, reach);
        var rim = reach < 1 ? Edge(0.55f, 1, reach) : MathF.Pow(Edge(2.4f, 1, reach), 4);
        var peak = radius > 0.03f ? Edge(0.22f, 0, reach) * 0.35f : 0;
        return ground
            .Raise(radius * (0.07f + 0.11f * youth) * (rim * 0.45f - floor + peak))
            .Shade(brightness * (rim * (0.04f + 0.2f * youth) - floor * 0.07f));
    }

    private static Vector3Int Neighbour(int index) => new(index % 3 - 1, index / 3 % 3 - 1, index / 9 - 1);

    private static Vector3 SeedOf(Vector3Int cell, int seed)
    {
        var bits = Noise.Hash(cell.X, cell.Y, cell.Z, seed);
        return (Vector3)cell + new Vector3(bits & 1023, bits >> 10 & 1023, bits >> 20 & 1023) / 1024;
    }
}
