/*
 * Writes the planets' maps, population files and icons below the content folder, one bake for
 * each. All three take their planets from PlanetCatalogue and leave the drawing or counting to
 * other classes. Paths are relative, so the bakes have to run from the folder that holds src.
 */
namespace Velquar.Dev;

/// <summary>
/// The steps that make the planets' committed files. Icons are drawn from the maps as last built, so they follow a bake behind.
/// </summary>
internal static class PlanetBakes
{
    public static string Content => "src/Velquar.Content";

    [Bake("planet-maps")]
    public static void Maps()
    {
        var folder = Path.Combine(Content, PlanetMap.Folder);
        MapBaker.BakeSkies(folder);
        // Sheets without a surface drop out, and a map that several sheets share is baked once.
        var maps = PlanetCatalogue.Sheets.Select(sheet => sheet.Surface?.Map).OfType<PlanetMap>().Distinct();
        foreach (var map in maps) MapBaker.Bake(map, folder);
    }

    [Bake("planet-people")]
    public static void People()
    {
        CachePlanetTotalPopulation.ProjectFolder = Content;
        var folder = Directory.CreateDirectory(CachePlanetTotalPopulation.ValuesFolder).FullName;
        List<(string, int)> totals = [];
        foreach (var sheet in PlanetCatalogue.Sheets.Where(sheet => sheet.People > 0))
        {
            var values = new StartPlanetSaveData { populationAndIce = PopulationBaker.Settle(sheet) };
            File.WriteAllText(Path.Combine(folder, sheet.Name + ".txt"), StartPlanetSaveManager.Encode(values));
            // Counted from the very values that were saved, not copied from the sheet, so the
            // table agrees with the files.
            totals.Add((sheet.Name, CachePlanetTotalPopulation.CalculateTotalPopulation(values.populationAndIce)));
        }

        CachePlanetTotalPopulation.WriteTable(totals);
    }

    [Bake("planet-icons")]
    public static void Icons() => PlanetIconBaker.Bake(PlanetCatalogue.Sheets, Path.Combine(Content, PlanetIcons.Folder));
}
