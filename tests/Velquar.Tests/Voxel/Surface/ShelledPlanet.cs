/*
 * Builds a catalogue planet with both its voxel rock and its populated shell, linking the two
 * through the static fields that the game code reads. The constructor wires generator and shell
 * together, adds them to the scene and calls Show, which can be called again to change planet.
 * Tests then damage the rock through Body or Hit and read the effect on the shell.
 */
namespace Velquar.Tests;

/// <summary>A planet of the catalogue with its rock and its shell, but no controllers and no weapons.</summary>
internal sealed class ShelledPlanet
{
    public static readonly Vector3 Delhi = Globe.Direction(28.6f, 77.2f) * Shells.Radius;

    public ShelledPlanet(bool jobs = true, string name = "Earth")
    {
        GameContent.Register();
        Scene.Add(new Node("Settings")
            .With(new JobsSettingController { _useJobs = jobs }, new CacheController { _useStoredStartPlanetValues = true }));

        var root = new Node("Generator").With(Grid).Child(PlanetShellTemplate.Build(), out var shell);
        // The static and the generator link are set before the root enters the scene.
        PlanetController.planetShell = Shell = shell.Get<Earth>()!;
        Shell.worldGenerator = Grid;
        Scene.Add(root);
        Show(PlanetCatalogue.Load(name));
    }

    public WorldGenerator Grid { get; } = new();
    public Earth Shell { get; }
    public static VoxelBase Body => WorldGenerator.chunk!.voxelBase;

    public void Show(PlanetObject planet)
    {
        PlanetController.currentPlanetStatic = planet;
        // A planet without a planetMesh switches the shell off and skips SetChunk.
        Shell.Node.SetActive(planet.planetMesh != null);
        if (planet.planetMesh != null) Shell.SetChunk(planet, null, planet.planetMesh);
        Grid.CreatePlanet(planet, Grid.Node);
        Grid.gridEnabled = false;
        Shell.SetRotation(planet);
        Shell.SetClouds(planet.clouds);
        BareRock.Step(8);
    }

    /// <summary>
    /// Returned by reference, so tests can also paint a vertex by assigning to it.
    /// </summary>
    public ref Color StateAt(Vector3 point) => ref Shell.vertColours[Shell.GetClosestPop(point)];

    public Vector4 CloudAt(Vector3 point) => Shell.clouds.cloudColours[Shell.GetClosestPop(point)];

    /// <summary>
    /// Acts on the generator's current chunk, so it strikes whichever planet was shown last.
    /// </summary>
    public static void Hit(Vector3 point, float damage = 1, float range = 5, float amplitude = 1)
    {
        Body.ApplyDamage(damage, range, minRange: 0, point, updateVerts: true, amplitude, updatePopulationCount: true);
        BareRock.Step();
    }
}
