/*
 * Adds up the people in each planet's stored start values and writes one line per planet. Generate
 * starts the walk over the resource paths, and WriteTable replaces the whole file that
 * StartPlanetSaveManager.GetTotalPopulationDictionary reads. A planet that fails to load is logged
 * and left out of the new table.
 */
namespace Corvane.PlanetVorn;

/// <summary>The authoring tool that rewrites the population table from every planet's stored start values.</summary>
public sealed class CachePlanetTotalPopulation : Behaviour
{
    /// <summary>The folder of the project being authored, which holds "Resources".</summary>
    public static string ProjectFolder { get; set; } = ".";

    public static string ValuesFolder => Path.Combine(ProjectFolder, "Resources", StartPlanetSaveManager.Folder);

    public static void GenerateAllPopulationFile()
    {
        const string folder = StartPlanetSaveManager.Folder;
        List<(string, int)> totals = [];
        foreach (var path in Resources.Paths.Where(path => path.StartsWith(folder, StringComparison.Ordinal)))
        {
            var name = path[folder.Length..];
            // The table lies in the same folder as the planets and would otherwise be loaded as
            // one.
            if (name == StartPlanetSaveManager.TableName) continue;

            if (StartPlanetSaveManager.Load(name, out var data)) totals.Add((name, CalculateTotalPopulation(data.populationAndIce)));
            else Log.Warning("Failed to load planet: " + name);
        }

        WriteTable(totals);
    }

    public static void WriteTable(IReadOnlyCollection<(string Name, int Population)> totals)
    {
        // With no totals an existing table stays as it is.
        if (totals.Count == 0) return;

        Directory.CreateDirectory(ValuesFolder);
        var lines = totals.Select(planet => FormattableString.Invariant($"{planet.Name};{planet.Population};"));
        File.WriteAllText(Path.Combine(ValuesFolder, StartPlanetSaveManager.TableName + ".txt"), string.Join(Environment.NewLine, lines));
    }

    /// <summary>
    /// Each vertex is rounded down before adding, so two vertices of 0.009 give 0 people, not 1.
    /// </summary>
    public static int CalculateTotalPopulation(Color[] colours) => SurfaceRules.People(colours);

    public void Generate() => GenerateAllPopulationFile();
}
