/*
 * Assembles the system mode from nodes and components made by small builder methods. Register sets
 * the collision rules and hands the scene system a function that calls Build. Build makes the
 * input, then the camera, then the controller, gathers them in a SystemStage, hangs the
 * controllers and tools under its root, and last lets the registered extensions add to it. The
 * builders link parts to each other by reference, so much of the wiring is done before the nodes
 * are in the tree.
 */
namespace Velquar.Content;

/// <summary>The system mode: an empty plane under the sky, the camera above it, the tools, and the controllers that fill it.</summary>
internal sealed class SystemScene : IContent
{
    public const string Name = "System";

    /// <summary>
    /// Used with both signs on all three axes, so the input's range is a cube from -8000 to 8000.
    /// </summary>
    private const float PanLimit = 8000;

    /// <summary>
    /// Shared by all builds and run in the order added. Each extension runs again on every build
    /// that asks for them, so it should create fresh nodes each time.
    /// </summary>
    private static readonly List<Action<SystemStage>> Extensions = [];

    /// <summary>Lets a feature add its own nodes to the scene and link them to the controllers, each time it is built.</summary>
    public static void Extend(Action<SystemStage> extension) => Extensions.Add(extension);

    /// <summary>
    /// The collision rules are set here once, not in Build, because they belong to the layers and
    /// not to one built scene.
    /// </summary>
    public void Register()
    {
        PhysicsLayers.CollideOnlyWith(Layers.Tide, LayerMask.Of(Layers.Star));
        foreach (var layer in (int[])[Layers.SystemGrid, Layers.MergeCreator, Layers.ParticleSink])
        {
            PhysicsLayers.CollideOnlyWith(layer, LayerMask.None);
        }
        // The list of extensions is read when this function runs, so a feature may still extend
        // the scene after registration, as long as it does so before the scene is built.
        Scene.Register(Name, () => Build(withExtensions: true));
    }

    /// <summary>
    /// Without extensions the caller gets the same base scene, and no feature's code is run.
    /// </summary>
    public static IEnumerable<Node> Build(bool withExtensions)
    {
        // One material stands for the whole set: while CustomPlanet can be loaded, a further build
        // skips the registration.
        if (Resources.TryLoad<Material>(Body.MaterialFolder + "CustomPlanet") == null) SystemPlanets.RegisterMaterials();

        // The order matters: the camera rig takes the input's beam as a child and keeps the input,
        // the controller keeps the camera, and the stage requires all three.
        var input = Input();
        var camera = CameraRig(input);
        var stage = new SystemStage { Input = input, Camera = camera, Controller = Controller(camera) };
        // The save controller is given the same black hole that the input holds, not a second one.
        // Scenery is gathered from inactive nodes too, so pieces that are switched off in a
        // predefined system are still known.
        var saves = new SystemSaveController
        {
            definitions = SystemPlanets.All, blackHole = input.BlackHole.Require<Body>(), unknownPlanetIcon = BodyLook.UnknownIcon,
            scenery = [.. PredefinedSystems.All.SelectMany(system => system.Node.GetAllInChildren<SystemScenery>(includeInactive: true))],
        };
        // The orbit lines, the drag line and the wireframe were made inside other builders and
        // only referred to there. This is where they join the scene, so dropping one here would
        // leave its owner holding a part outside the tree.
        stage.Root.Child(
            new Node("Controllers").With(stage.Controller, stage.Game, new GravityController(), stage.Clock, saves)
                .With(stage.Controller.orbitLines, new StellarClassification { _classificationList = StellarClasses.Table }),
            new Node("Input").With(input).With(Tools()),
            new Node("Pools").With(new PoolManager()),
            input.DragLine.Node,
            stage.Controller.createPlanetWireframe.Node,
            Plane());
        // Extensions come after the base nodes, so they find the controllers already attached and
        // the stage complete.
        if (withExtensions) Extensions.ForEach(extend => extend(stage));

        // The camera rig is a root of its own beside the stage, so an extension reaches it through
        // the stage's Camera and not by searching under Root.
        return [GlobalControllersTemplate.Checker(), Surroundings(), camera.Node, stage.Root];
    }

    /// <summary>
    /// Planet and star templates, effects and named bodies are handed over as references. Only the
    /// orbit lines and the wireframe are put into the scene by Build.
    /// </summary>
    private static SystemController Controller(OrbitalCamera camera) => new()
    {
        orbitLines = new OrbitLines(),
        orbitCamera = camera,
        planetObj = BodyTemplates.Planet(),
        starObj = BodyTemplates.Star(),
        defaultStarObject = SystemPlanets.Named("Sun"),
        sunPlanetObject = SystemPlanets.Named("Sun"),
        earthPlanetObject = SystemPlanets.Named("Earth"),
        moonObj = SystemPlanets.Named("Moon"),
        createPlanetWireframe = Wireframe(),
        createNewPlanetForceField = SystemEffects.Merge(),
        destroyPlanetEffect = SystemEffects.Wreckage(),
        starLayerMask = LayerMask.Of(Layers.Star),
    };

    /// <summary>
    /// Makes the input with the objects it handles. The beam's node later goes under the camera,
    /// while the drag line, which starts disabled with two points, goes under the stage's root.
    /// </summary>
    private static OrbitalInput Input() => new()
    {
        // About twenty pixels at any zoom.
        BodySelectDistance = 130,
        GridLayerMask = LayerMask.Of(Layers.SystemGrid),
        SelectableLayerMask = LayerMask.Of(Layers.Body, Layers.Star, Layers.BlackHole, Layers.Device),
        BeamTemperature = 1,
        BeamIntensity = 0.5f,
        Beam = DeviceTemplates.Beam(),
        BlackHole = BodyTemplates.BlackHole().Node,
        BattleShip = DeviceTemplates.Battleship(),
        _asteroid = DeviceTemplates.Asteroid(),
        DragLine = new Node("Drag Line").Add(new LineRenderer
        {
            SharedMaterial = SystemEffects.Path, PositionCount = 2, Enabled = false, WidthMultiplier = 0.6f,
            StartColor = Color.White, EndColor = Theme.Accent,
        }),
        _minRange = new Vector3(-PanLimit),
        _maxRange = new Vector3(PanLimit),
    };

    /// <summary>
    /// These components share one node with the OrbitalInput, where Build attaches them. A new tool
    /// must be added to this list to be present in the scene.
    /// </summary>
    private static Component[] Tools() =>
    [
        new DefaultInputType(),
        new DragInputType(),
        new FlingInputType(),
        new AsteroidInputType(),
        new BlackHoleInputType(),
        new BeamInputType(),
        new SystemPlanetInputType(),
        new BattleShipInputType(),
        new GravityWaveGeneratorInputType { _gravityWaveGeneratorPrefab = DeviceTemplates.Generator() },
        new WormholeInputType
        {
            _wormholePrefabA = DeviceTemplates.Wormhole("Wormhole A", EffectPalette.Plasma),
            _wormholePrefabB = DeviceTemplates.Wormhole("Wormhole B", EffectPalette.Void),
            _placeWormholeASound = Sounds.Materialise,
            _placeWormholeBSound = Sounds.BlackHoleOpen,
        },
    ];

    /// <summary>
    /// Nests the rig as camera rig, pivot, then eye and zoom point side by side. Turning the pivot
    /// therefore swings the eye around it, and the zoom point turns along.
    /// </summary>
    private static OrbitalCamera CameraRig(OrbitalInput input)
    {
        // The eye starts 420 from the pivot, at about (0, 297, -297). The pitch of 45 degrees
        // matches that slope, so it looks at the pivot; change one and the other must follow.
        var eye = new Node("Main Camera").At(new Vector3(0, 1, -1).Normalized() * 420).Turned(45, 0, 0)
            .With(new Camera(), out var camera)
            .With(new AudioListener())
            .Child(input.Beam.Node);
        var pivot = new Node("Pivot").Child(new Node("Zoom Point"), out var zoomPoint).Child(eye);
        return new Node("Camera Rig").Child(pivot).Add(new OrbitalCamera
        {
            _camera = camera,
            _cameraTarget = zoomPoint,
            _rotateTarget = pivot,
            input = input,
            maxZoom = 5200,

            // Behind and above a ship, in its own space, from near to far.
            _zoomStartFollowBehind = new Vector3(0, 2.4f, -7),
            _zoomEndFollowBehind = new Vector3(0, 14, -30),
            collideableLayers = LayerMask.Of(Layers.Body, Layers.Star, Layers.BlackHole),
        });
    }

    /// <summary>
    /// Starts inactive, so the hologram stays unseen until something activates its node.
    /// </summary>
    private static Wireframe Wireframe()
    {
        var hologram = new Material("Shaders/System/Wireframe.glsl") { Blend = BlendMode.Premultiplied, ["_Pattern"] = GlobeMaps.Pattern };
        return new Node("Wireframe").With(BodyMeshes.Ball, hologram).Inactive().Add(new Wireframe { lerpSpeed = 8 });
    }

    /// <summary>A slab whose top is the plane that the planets move in.</summary>
    private static Node Plane() => new Node("Grid Plane", Layers.SystemGrid).Tagged(OrbitalCamera.GridTag)
        .With(new BoxCollider { Centre = Vector3.Down / 2, Size = new Vector3(Body.EdgeOfSpace, 1, Body.EdgeOfSpace) });

    /// <summary>The light is for ships and rocks. Planets take only its colour, and its direction from their star.</summary>
    private static Node Surroundings()
    {
        // Sky.Build gets no look below, so its cloud material sets no colours of its own and
        // follows the globals. Violet's values go to SetSkybox instead.
        var sky = SkyLook.Violet;
        return new Node("Surroundings")
            .With(new SetSkybox
            {
                nebulaColour1 = sky.Nebula1, nebulaColour2 = sky.Nebula2, nebulaIntensity = sky.NebulaIntensity,
                galaxyIntensity = sky.GalaxyIntensity,
            })
            .Child(Sky.Build().Turned(45, 0, 0))
            .Child(new Node("Starlight").Turned(50, 55, 0).With(new Light { Kind = LightKind.Sun, Color = new(1, 0.96f, 0.9f) }));
    }
}
