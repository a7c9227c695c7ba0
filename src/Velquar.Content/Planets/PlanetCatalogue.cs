/*
 * Keeps the planet sheets by name and turns each into resource entries that other code loads by
 * path. Register adds the built-in sheets through Add, then the shipped start files as text.
 * Definitions and materials are registered as factories, and a definition's factory comes back
 * here through VariantsOf to load its variants.
 */
namespace Velquar.Content;

/// <summary>Registers every rocky planet: its definition, its materials and its start values.</summary>
internal sealed class PlanetCatalogue : IContent
{
    public const string Folder = "Planets/";

    private const string Fallback = "Fallback";
    private const string ShippedResources = "Resources/";

    private static readonly OrderedDictionary<string, PlanetSheet> ByName = [];
    private static readonly List<(string Primary, string Variant)> Variants = [];

    public static IReadOnlyCollection<PlanetSheet> Sheets => ByName.Values;

    /// <summary>
    /// Throws for a name that was never added.
    /// </summary>
    public static PlanetSheet Sheet(string name) => ByName[name];

    public static PlanetObject Load(string name) => Resources.Load<PlanetObject>(Folder + name);

    public static void Add(PlanetSheet sheet)
    {
        // A duplicate name throws here, before any variant or resource is registered for it.
        ByName.Add(sheet.Name, sheet);
        if (sheet.VariantOf != null) AddVariant(sheet.VariantOf, sheet.Name);
        Resources.Register(Folder + sheet.Name, sheet.Define);

        // The voxel body asks for no light variant of its own, so the choice is made here.
        Resources.Register("PlanetMaterials/Core/" + sheet.Name, () =>
            sheet.Rock.Build(sheet.Form, GraphicsController._GLES3 ? [] : ["FALLBACK"]));
        // A planet of bare rock stops here with a core material only, which matches the
        // hasFallback that its definition sets.
        if (sheet.Surface is not { } surface) return;

        Resources.Register("PlanetMaterials/Surface/" + sheet.Name, () => sheet.Rock.WithFire(surface.Build()));
        Resources.Register("PlanetMaterials/Surface/" + sheet.Name + Fallback, () => sheet.Rock.WithFire(surface.Build("FALLBACK")));
    }

    /// <summary>Offers any registered planet in the picker's carousel of another.</summary>
    public static void AddVariant(string primary, string variant) => Variants.Add((primary, variant));

    /// <summary>
    /// Sorting needs the loaded definitions, since Adjust may have changed their ordering. Ties
    /// keep the order in which they were added.
    /// </summary>
    public static List<PlanetObject> VariantsOf(string name) =>
        [.. Variants.Where(pair => pair.Primary == name).Select(pair => Load(pair.Variant)).OrderBy(planet => planet.ordering)];

    public void Register()
    {
        foreach (var sheet in SolPlanets.All.Concat(FarPlanets.All).Concat(StrangePlanets.All)) Add(sheet);

        foreach (var file in ContentFiles.In(ShippedResources + StartPlanetSaveManager.Folder))
        {
            // The key drops the extension and the leading folder: "Resources/A/B.txt" would become
            // "A/B", while the file is still read by its full path.
            Resources.Register(Path.ChangeExtension(file, null)[ShippedResources.Length..], () => ContentFiles.ReadText(file));
        }
    }
}
