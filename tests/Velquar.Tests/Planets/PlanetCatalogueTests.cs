/*
 * Checks the planet catalogue as a whole: every sheet is loaded, built and measured against what
 * it declares, and every shape, system and variant must be in use. The first test shows all
 * planets in turn on one ShelledPlanet stage and reads the rock from WorldGenerator.chunk, so it
 * must show a planet before measuring it. AssertSkinLiesOnRock then compares the surface mesh with
 * that rock.
 */
using static Corvane.PlanetVorn.PlanetObject;

namespace Velquar.Tests;

public class PlanetCatalogueTests
{
    [Fact]
    public void Every_planet_is_closed_under_a_skin_that_fits_and_has_the_people_its_sheet_promises()
    {
        var stage = new ShelledPlanet();
        var table = StartPlanetSaveManager.GetTotalPopulationDictionary();

        Assert.All(PlanetCatalogue.Sheets, sheet =>
        {
            var planet = PlanetCatalogue.Load(sheet.Name);
            stage.Show(planet);
            var rock = WorldGenerator.chunk!.Node.Get<MeshRenderer>()!.Mesh!;
            BareRock.AssertClosed(rock);
            Assert.True(ContentFiles.Exists($"{PlanetIcons.Folder}{sheet.Name}.webp"), "it has an icon");
            // A planet that is missing from the table counts as zero, so a sheet without people
            // needs no entry.
            Assert.Equal(sheet.People, table.GetValueOrDefault(sheet.Name));
            // Leaves only this sheet's check; a planet without a surface has no skin, map files or
            // shell population to compare.
            if (sheet.Surface is not { Map: var map }) return;

            Assert.Equal(sheet.People, stage.Shell.GetPopCount());
            Assert.True(ContentFiles.Exists(PlanetMap.Folder + map.ColourFile) && ContentFiles.Exists(PlanetMap.Folder + map.DetailFile));
            AssertSkinLiesOnRock(planet.planetMesh!, rock);
        });
    }

    /// <summary>
    /// The green channel of the shell holds the people, and 0.01 is the level from which a place
    /// counts as crowded.
    /// </summary>
    [Theory]
    [InlineData(23, 90, true)] // Bengal
    [InlineData(55.75f, 37.6f, true)] // The three cities with missile platforms
    [InlineData(38.9f, -77, true)]
    [InlineData(39.9f, 116.4f, true)]
    [InlineData(-35, -130, false)] // The South Pacific
    [InlineData(-82, 40, false)]
    public void People_live_where_they_do_on_Earth(float latitude, float longitude, bool crowded) =>
        Assert.Equal(crowded, new ShelledPlanet().StateAt(Globe.Direction(latitude, longitude) * 15).G >= 0.01f);

    [Fact]
    public void Every_shape_and_star_system_has_a_world_and_every_variant_a_way_into_the_picker()
    {
        // Registration comes first, so that LoadAll has the planets to return.
        GameContent.Register();
        var planets = Resources.LoadAll<PlanetObject>(PlanetCatalogue.Folder);

        // Each check subtracts what the planets use from what exists, so a failure lists exactly
        // the leftovers. Abstract shapes are left out, as no planet can have one.
        Assert.Empty(typeof(VoxelType).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(VoxelType)) && !type.IsAbstract)
            .Except(planets.Select(planet => planet.voxelType?.GetType())));
        Assert.Empty(Enum.GetValues<SystemType>().Except(planets.Select(planet => planet.parentSystem)));
        // A variant is reached through another planet's list, so one that no list names could not
        // be picked.
        Assert.Empty(planets.Where(planet => planet.status == PlanetStatus.Variant)
            .Except(planets.SelectMany(planet => planet.variants ?? [])));
    }

    /// <summary>The skin faces outwards, and is nowhere far from the rock.</summary>
    private static void AssertSkinLiesOnRock(Mesh skin, Mesh rock)
    {
        const float widestGap = 2.2f;
        // A positive volume means the triangles face outwards; the shared disc mesh is exempt from
        // this.
        Assert.True(BareRock.Volume(skin) > 0 || skin == Shells.Disc);

        var ground = rock.Vertices.ToArray();
        // Each sample is compared with every rock vertex, so only one skin vertex in 37 is taken:
        // a skin of 1000 gives 28 samples.
        for (var i = 0; i < skin.VertexCount; i += 37)
        {
            var point = skin.Vertices[i];
            // Vertices with a negative W in the first UV set are exempt from the gap limit.
            if (skin.Uvs(0)[i].W >= 0) Assert.InRange(ground.Min(vertex => Vector3.Distance(vertex, point)), 0, widestGap);
        }
    }
}
