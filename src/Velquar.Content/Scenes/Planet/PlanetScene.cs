/*
 * Registers the planet mode and puts its node tree together. Register applies the layer rules and
 * stores Build as the maker of the scene. Build makes the sky, the camera rig and the world first,
 * because the controllers need what those hand out, then gathers the controllers in a PlanetStage
 * and hangs them under its root. Last it passes the stage to the added extensions, which can still
 * link their own nodes to the controllers before the top nodes are returned.
 */
namespace Velquar.Content;

/// <summary>The planet mode: one planet at the origin, the camera around it, its sun far away, and the controllers.</summary>
internal sealed class PlanetScene : IContent
{
    /// <summary>How far the inside of the play area's border lies from the planet's centre along each axis.</summary>
    internal const float BorderDistance = 260;
    private const float BorderThickness = 120;

    /// <summary>
    /// Static, so it outlives a scene: the actions run again at each build, in the order they were
    /// added. One added after a build has no effect on that scene, and one added twice runs twice.
    /// </summary>
    private static readonly List<Action<PlanetStage>> Extensions = [];

    /// <summary>Lets a feature add its own nodes to the scene and link them to the controllers, each time it is built.</summary>
    public static void Extend(Action<PlanetStage> extension) => Extensions.Add(extension);

    public void Register()
    {
        LayerRules.Apply();
        Scene.Register("Planet", Build);
        Resources.Register("Seasons/Christmas",
            () => new SeasonalData { Name = "Christmas", activeMonths = [Month.DECEMBER, Month.JANUARY] });
    }

    internal static IEnumerable<Node> Build()
    {
        var environment = SkyAndSuns.Build(out var suns);
        var rig = CameraRig.Build(environment.Require<DayNight>(), out var weaponSpawn);
        var world = World(out var generator, out var shell, out var platforms);
        // The controllers are plain objects here and join a node only below. The weapon spawn
        // hangs under the camera, so what the weapon controller parents to it moves with the view.
        var stage = new PlanetStage
        {
            Environment = environment.Require<DayNight>(),
            Camera = rig.GetInChildren<Camera>()!,
            CameraController = rig.Require<CameraController>(),
            Game = LayerRules.WithMasks(new GameController { _gameType = GameController.GameType.Planet }),
            Input = new InputController { _planetEditMask = LayerMask.Of(Layers.Shell) },
            Planet = Planet(generator, shell, suns, platforms),
            Weapons = new WeaponController { _weaponSpawn = weaponSpawn, _permanentWeaponParent = weaponSpawn },
            Generator = generator,
            Shell = shell,
        };
        // The grid box is linked to the generator in the same step that puts it in the tree. It
        // starts inactive, so the link is how the generator reaches it.
        stage.Root.Child(
            new Node("Controllers").With(stage.Game, stage.Input, stage.Weapons, stage.Planet,
                new SecretsController { highlightMaterial = Theme.Highlight }),
            new Node("Pools").With(new PoolManager()),
            generator._gridBox = GridBox(),
            Border());
        // This comes after the controllers have their nodes, so an extension can rely on the whole
        // stage being filled.
        foreach (var extend in Extensions) extend(stage);

        // The flat world's sun is listed by itself because the environment holds only the suns
        // that have a Star. Left out here, it would be in no tree of the scene.
        return [GlobalControllersTemplate.Checker(), environment, suns[(int)SunKind.FlatWorld], rig, world, stage.Root];
    }

    private static Node World(out WorldGenerator generator, out Earth shell, out Node platforms)
    {
        var world = WorldGeneratorTemplate.Build().Child(PlanetShellTemplate.Build(), out var shellNode)
            .Child(CityDefences.Build(), out platforms);
        generator = world.Require<WorldGenerator>();
        shell = shellNode.Require<Earth>();
        // The shell is a child of the generator's node, yet needs the generator itself, so this
        // link can be made only once both exist.
        shell.worldGenerator = generator;
        return world;
    }

    private static PlanetController Planet(WorldGenerator generator, Earth shell, Node[] suns, Node platforms) => new()
    {
        _worldGenerator = generator,
        _planetShellStart = shell,
        _clouds = shell.clouds,
        _starIndex = suns,
        _missilePlatforms = platforms,
        _planetMask = LayerMask.Of(Layers.Body),
        _currentPlanet = PlanetCatalogue.Load("Earth"),
        _tutorialPlanet = PlanetCatalogue.Load("Tutorial"),
        _flatEarth = Variant("FlatEarth"),
        _flatMars = Variant("FlatMars"),
        _donutEarth = Variant("DonutEarth"),
        _cubeEarth = Variant("CubeEarth"),
        _cubeMars = Variant("CubeMars"),
        _pumpkin = Variant("Pumpkin"),
        _gingerbreadMan = Variant("GingerbreadMan"),
        _blockEarth = Variant("BlockEarth"),
        _ghostDonut = Variant("GhostDonut"),
        _earthDefensiveSatelliteRing = Variant("EarthSatelliteRing"),
    };

    /// <summary>
    /// The result may be null, and the controller's field then stays null. The name must match an
    /// entry under the catalogue's folder; the lookup happens when the scene is built, not when it
    /// is registered.
    /// </summary>
    private static PlanetObject? Variant(string name) => Resources.TryLoad<PlanetObject>(PlanetCatalogue.Folder + name);

    /// <summary>Shows the part of the planet that weapons cannot touch. It is drawn through the rock.</summary>
    private static Node GridBox() =>
        new Node("Grid Box")
            .With(Solid.Box(1, 1, 1).ToMesh("Grid Box"), new Material("Shaders/Stage/GridBox.glsl")
            {
                Blend = BlendMode.Additive,
                Cull = CullMode.None,
                DepthTest = false,
                ["_Color"] = Color.Hex(0xFFB03A).Linear(),
            })
            .With(new PlanetGrid())
            .Inactive();

    /// <summary>Six thick walls, so that nothing fast slips through and the inside costs the physics nothing.</summary>
    private static Node Border()
    {
        var border = new Node("Border", Layers.Borders).With(new Borders());
        foreach (var side in (Vector3[])[Vector3.Right, Vector3.Left, Vector3.Up, Vector3.Down, Vector3.Forward, Vector3.Back])
        {
            // The lerp works axis by axis: thickness along the wall's own axis, full span along
            // the other two. For Right the size is (120, 760, 760) and the centre lies at x = 320,
            // so the wall runs from 260 to 380. The span of 2 * 380 makes neighbouring walls
            // overlap at the edges and corners, leaving no gap.
            var span = new Vector3(2 * (BorderDistance + BorderThickness));
            border.With(new BoxCollider
            {
                IsTrigger = true,
                Centre = side * (BorderDistance + BorderThickness / 2),
                Size = Vector3.Lerp(span, new Vector3(BorderThickness), Vector3.Abs(side)),
            });
        }

        return border;
    }
}
