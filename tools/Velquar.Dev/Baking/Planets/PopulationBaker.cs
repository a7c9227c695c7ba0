/*
 * Turns a planet's population into one colour per vertex of its shell. Settle first gets a grid of
 * weights, from city lists for Earth and from the painted glow elsewhere. It gives each cell's
 * weight to the nearest vertex, and Apportion then turns the weights into whole people. The sheet
 * must have both a surface and a shell.
 */
namespace Velquar.Dev;

/// <summary>Spreads a planet's people over the vertices of its shell.</summary>
internal static class PopulationBaker
{
    /// <summary>
    /// With the villagers a full vertex stores 99.4 / 100, which stays below 1.
    /// </summary>
    private const int MostPerVertex = 99;
    private const int GridWidth = 360;

    /// <summary>Too few to be counted, but enough to keep the lights on until something kills them.</summary>
    private const float Villagers = 0.4f;

    /// <summary>
    /// Lists of cities miss the countryside, so the largest and most rural nations are scaled to their true size, in millions.
    /// </summary>
    private static readonly Dictionary<string, int> Nations = new()
    {
        ["IN"] = 1440, ["CN"] = 1410, ["US"] = 340, ["ID"] = 280, ["PK"] = 245, ["NG"] = 225, ["BR"] = 212, ["BD"] = 172, ["RU"] = 144,
        ["MX"] = 130, ["ET"] = 128, ["JP"] = 124, ["PH"] = 115, ["EG"] = 114, ["CD"] = 105, ["VN"] = 100, ["IR"] = 90, ["TR"] = 86,
        ["DE"] = 84, ["TH"] = 72, ["GB"] = 68, ["FR"] = 67, ["TZ"] = 67, ["IT"] = 59, ["KE"] = 55, ["MM"] = 54, ["KR"] = 52, ["SD"] = 50,
        ["UG"] = 49, ["ES"] = 48, ["AF"] = 42, ["CA"] = 40, ["NP"] = 30, ["AU"] = 27,
    };

    public static Color[] Settle(PlanetSheet sheet)
    {
        var map = sheet.Surface!.Map;
        var homes = map == PlanetMap.Earth ? EarthHomes(sheet.People) : GlowingHomes(MapBaker.PainterOf(map));
        var places = sheet.Form.Shell!().Uvs(0).ToArray().Select(uv => Vector3.Normalize(uv.AsVector3())).ToArray();

        var weights = new float[places.Length];
        // The slow search runs in parallel, but the sums are made by one thread in cell order, so
        // rounding is the same in every bake.
        var settled = Enumerable.Range(0, homes.Cells.Length).Where(cell => homes.Cells[cell] > 0).AsParallel().AsOrdered()
            .Select(cell => (Vertex: Nearest(places, homes.Direction(cell % GridWidth, cell / GridWidth)), Weight: homes.Cells[cell]));
        foreach (var (vertex, weight) in settled) weights[vertex] += weight;

        var people = Apportion(weights, sheet.People);
        // Green holds the people in hundredths: 12 give 0.124, a settled vertex that was allotted
        // nobody gives 0.004, and an empty one 0.
        return [.. weights.Select((weight, i) => new Color(0, weight > 0 ? (people[i] + Villagers) / 100 : 0, 0, 0))];
    }

    private static Raster<float> EarthHomes(int total)
    {
        var cities = EarthSources.Cities();
        var listed = cities.GroupBy(city => Nations.ContainsKey(city.Country) ? city.Country : "")
            .ToDictionary(group => group.Key, group => group.Sum(city => (double)city.People));
        // What is left for all other countries, which share the key "". The table adds up to 6324,
        // so the total has to be larger.
        var elsewhere = total - Nations.Values.Sum();

        var homes = new Raster<float>(GridWidth);
        foreach (var (place, people, country) in cities)
        {
            // A city gets its share of its nation's true size: with 17 of the 170 listed in a
            // nation of 340, it weighs 34. Cities in one cell add up.
            homes[place] += (float)(Nations.TryGetValue(country, out var size) ? size / listed[country] : elsewhere / listed[""]) * people;
        }

        return homes;
    }

    private static Raster<float> GlowingHomes(Func<Vector3, Ground> painter)
    {
        const int samples = 3;
        // Cells narrow towards the poles, so the glow is weighted by the cosine of latitude, which
        // is the length of XZ.
        var glow = new Raster<float>(GridWidth * samples).Fill(p => painter(p).Glow * p.XZ.Length());
        return new Raster<float>(GridWidth).Fill((x, y) =>
            Enumerable.Range(0, samples * samples).Sum(i => glow[x * samples + i % samples, y * samples + i / samples]));
    }

    private static int Nearest(Vector3[] places, Vector3 direction)
    {
        var (nearest, closeness) = (0, -1f);
        for (var i = 0; i < places.Length; i++)
        {
            var cosine = Vector3.Dot(places[i], direction);
            // Between unit vectors the largest cosine means the smallest angle. On a tie the first
            // vertex stays.
            if (cosine > closeness) (nearest, closeness) = (i, cosine);
        }

        return nearest;
    }

    /// <summary>Hands out the people one at a time, each to the vertex that is furthest below its share.</summary>
    private static int[] Apportion(float[] weights, int total)
    {
        var people = new int[weights.Length];
        var claims = new PriorityQueue<int, float>(weights.Index().Where(v => v.Item > 0).Select(v => (v.Index, -v.Item)));
        // Ends early once every settled vertex is full, and then fewer than the total are placed.
        for (var placed = 0; placed < total && claims.TryDequeue(out var vertex, out _); placed++)
        {
            // The queue yields the lowest number, so claims are negative. They shrink by 1, 3, 5
            // and so on: weights 7 and 2 with four people go first, first, second, first, ending
            // at 3 and 1.
            if (++people[vertex] < MostPerVertex) claims.Enqueue(vertex, -weights[vertex] / (2 * people[vertex] + 1));
        }

        return people;
    }
}
