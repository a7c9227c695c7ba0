/*
 * Checks the table of starting populations in both directions: parsing it from text, and
 * generating it from the compressed values stored for each planet. Resources registered in memory
 * stand in for the files.
 */
namespace Velquar.Tests;

public class StartValuesTests
{
    private const string Folder = StartPlanetSaveManager.Folder;

    [Fact]
    public void The_table_is_read_with_any_newline_and_skips_what_is_not_a_count()
    {
        // Moon has no number and Venus no second field, so both are dropped. Mars appears twice
        // and the later 6 wins.
        Resources.Register(Folder + StartPlanetSaveManager.TableName, () => "Earth;1234;\r\nMars;5;\nMoon;many;\nVenus\n\nMars;6;");

        Assert.Equal(new() { ["Earth"] = 1234, ["Mars"] = 6 }, StartPlanetSaveManager.GetTotalPopulationDictionary());
    }

    [Fact]
    public void The_table_is_written_from_stored_values_with_each_vertex_truncated()
    {
        // The population is in g, counted in hundredths: 0.5 gives 50 and 0.257 gives 25, together
        // 75.
        const string json = """{"populationAndIce":[{"r":0,"g":0.5,"b":0,"a":1},{"r":0,"g":0.257,"b":0.3,"a":1}]}""";
        Resources.Register(Folder + "Tiny", () => StringCompression.Zip(json));
        var project = Directory.CreateTempSubdirectory();
        CachePlanetTotalPopulation.ProjectFolder = project.FullName;

        CachePlanetTotalPopulation.GenerateAllPopulationFile();

        Assert.Equal("Tiny;75;", File.ReadAllText(Path.Combine(project.FullName,
            "Resources/StartPlanetValues/AllPlanetsTotalPopulation.txt")));
        Assert.False(StartPlanetSaveManager.Load("Absent", out _));
        project.Delete(recursive: true);
    }
}
