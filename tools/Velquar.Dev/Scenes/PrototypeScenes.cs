/*
 * Builds three scenes around behaviours that make or change voxel geometry, on a common stage of
 * sky, sun and camera with a line of text at the bottom. The main bodies get a material but no
 * mesh here, since their shape comes from the behaviour beside the renderer.
 */
namespace Velquar.Dev;

/// <summary>The developers' scenes for the stand-alone voxel tools. No menu leads to them.</summary>
internal static class PrototypeScenes
{
    /// <summary>
    /// These constants feed the attributes below, so they are also the names by which DevScenes
    /// opens the scenes.
    /// </summary>
    public const string DigPlanet = "PlanetVoxels";
    public const string BreakApart = "VoxelObjects";
    public const string Nets = "SurfaceNets";

    private const int Moonlets = 9;

    [DevScene(DigPlanet)]
    private static IEnumerable<Node> DigPlanetScene() =>
    [
        Stage(cameraDistance: 34),
        new Node("Planet").With(new MeshRenderer(null, RockLook.Rusty.Build(PlanetForm.Ball, "HEAT_IN_RED")), new PlanetVoxels()),
        Caption("Hold the left button to dig down to the core."),
    ];

    [DevScene(BreakApart)]
    private static IEnumerable<Node> BreakApartScene()
    {
        // Add returns the new component, so the spawner holds components as its templates and not
        // nodes. Only the lump has a collider and the Body layer.
        var spawner = new VoxelSpawner
        {
            planetObject = PlanetCatalogue.Load("Snowman"),
            voxelObjectPrefab = new Node("Lump", Layers.Body).With(new MeshRenderer(), new MeshCollider()).Add<VoxelObject>(),
            voxelShellPrefab = new Node("Shell").With(new MeshRenderer()).Add<VoxelShell>(),
        };
        var showSkin = Ui.TextButton("Show Skin", Ui.Literal("Show the skin")).Sized(360, 96).Pin(Anchor.TopLeft, 40, -40);
        // The caption's canvas also carries the button and the label that Test is given for its
        // frame rate.
        var screen = Caption("Hold the left button to dig. Small lumps that are cut loose drift away.")
            .Child(showSkin.OnClick(spawner.SpawnSurface))
            .Child(Ui.Literal("").Sized(200, 80).Pin(Anchor.TopRight, -40, -40), out var frameRate);

        return
        [
            Stage(cameraDistance: 42),
            new Node("Spawner").With(spawner, new Test { fpsText = frameRate.Require<Label>() }),
            screen,
        ];
    }

    [DevScene(Nets)]
    private static IEnumerable<Node> NetsScene() =>
    [
        Stage(cameraDistance: 44),
        new Node("Sphere")
            .With(new MeshRenderer(null, RockLook.Icy.Build(PlanetForm.Ball, "DECORATIVE")))
            .With(new SurfaceNets { sampleSpaceNew = new Vector3Int(33, 33, 33) }, new Spin(new Vector3(0, 6, 0)))
            .Child(Enumerable.Range(0, Moonlets).Select(Moonlet)),
        Caption("A sphere field, meshed afresh every frame by surface nets."),
    ];

    /// <summary>
    /// The index spreads the moonlets evenly round a circle of radius 23 and varies their spin and
    /// size. Index 4, for example, stands at 160 degrees, spins at 20 about the vertical axis and
    /// has the scale 2 + 1 * 0.7 = 2.7. As children of the sphere they are also carried round by
    /// its spin.
    /// </summary>
    private static Node Moonlet(int index) =>
        new Node("Moonlet")
            .With(new MeshRenderer(null, Materials.Lit), new SwitchMesh { meshes = [Models.Rock(0), Models.Rock(1), Models.Rock(2)] })
            .With(new Spin(new Vector3(20, 5 * index, 10)))
            .At(Quaternion.Euler(0, 360f * index / Moonlets, 0) * new Vector3(0, 0, 23))
            .Scaled(2 + index % 3 * 0.7f);

    private static Node Stage(float cameraDistance)
    {
        // One rotation gives both the camera's tilt and its place, so it faces the origin at any
        // distance. At 34 it stands about 7.1 up and 33.3 back.
        var view = new Vector3(12, 0, 0);
        return new Node("Stage").Child(
            Sky.Build(SkyLook.Violet),
            new Node("Sun").With(new Light { Kind = LightKind.Sun, Intensity = 1.3f }).Turned(25, 40, 0),
            new Node("Camera").With(new Camera()).Turned(view).At(Quaternion.Euler(view) * Vector3.Back * cameraDistance));
    }

    private static Node Caption(string text) => Ui.Canvas("Caption").Child(Ui.Literal(text).Sized(1400, 80).Pin(Anchor.Bottom, 0, 40));
}
