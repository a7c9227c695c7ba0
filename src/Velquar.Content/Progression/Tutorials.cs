namespace Velquar.Content;

/// <summary>The steps of the three tutorials. The rules wait at fixed steps: 0 and 3 on a planet, 2 and 6 in a system.</summary>
internal static class Tutorials
{
    [BelongsToNoScene]
    private static UITutorialInstance Menu => field ??= TutorialPanels.Build(modal: true, aboveToolsInPortrait: false,
        new("TUTORIAL_MENU_PLANET", "world"),
        new("TUTORIAL_MENU_SYSTEM", "planet"),
        new("TUTORIAL_MENU_LEVELS", "trophy"));

    [BelongsToNoScene]
    private static UITutorialInstance Planet => field ??= TutorialPanels.Build(modal: false, aboveToolsInPortrait: false,
        new("TUTORIAL_PLANET_TURN", "hand-move") { WaitsForAction = true },
        new("TUTORIAL_PLANET_WEAPONS", "swords") { PointsAt = "Categories", ShowsNewMark = "rocket" },
        new("TUTORIAL_PLANET_ARM", "rocket") { Prepare = next => next.weaponSpawner = WeaponCatalogue.Find("Nuke") },
        new("TUTORIAL_PLANET_FIRE", "hand-click") { WaitsForAction = true },
        new("TUTORIAL_PLANET_RESET", "refresh") { PointsAt = "Reset" },
        new("TUTORIAL_PLANET_WORLDS", "world") { PointsAt = "Planets", Prepare = next => next.planetObject = PlanetCatalogue.Load("Earth") });

    [BelongsToNoScene]
    private static UITutorialInstance Solar => field ??= TutorialPanels.Build(modal: false, aboveToolsInPortrait: true,
        new("TUTORIAL_SYSTEM_LOOK", "hand-move") { WhenShown = NoteTheView, DoneWhen = HasLookedAround },
        new("TUTORIAL_SYSTEM_TOOL", "tool-create")
        {
            PointsAt = "Create Planet", DoneWhen = () => Holds(OrbitalInput.InputType.SystemPlanet), WhileShown = BackToTheSystem,
        },
        new("TUTORIAL_SYSTEM_CREATE", "hand-click") { PointsAt = "Create Planet", WaitsForAction = true, WhileShown = BackToTheSystem },
        new("TUTORIAL_SYSTEM_PLACE", "world") { Prepare = GiveAPlanet },
        new("TUTORIAL_SYSTEM_BODIES", "list") { PointsAt = "Bodies" },
        new("TUTORIAL_SYSTEM_FLING_TOOL", "tool-fling")
        {
            PointsAt = "Fling", DoneWhen = () => Holds(OrbitalInput.InputType.Fling), WhileShown = KeepGivenPlanetInView,
        },
        new("TUTORIAL_SYSTEM_FLING", "hand-move") { PointsAt = "Fling", WaitsForAction = true, WhileShown = KeepGivenPlanetInView },
        new("TUTORIAL_SYSTEM_DONE", "tool-black-hole") { PointsAt = "Tools", WhenShown = BackToTheSystem });

    /// <summary>The buttons are away while it runs, from the keyboard too: experience earned before its end would count as a veteran's.</summary>
    public static void AddTo(MenuStage stage) => stage.Canvas.With(
        new UITutorial { tutorialInstance = () => Menu, gameBackgroundBlock = stage.OtherButtons.Parent },
        new UIPlanetVornPlayPrompt());

    public static void AddTo(PlanetStage stage) => stage.Planet._uiPlanet!.Node.With(new UITutorial
    {
        tutorialKey = UITutorial.PlanetKey,
        tutorialInstance = () => Planet,
        autoStartTutorial = true,
        earthObject = PlanetCatalogue.Load("Earth"),
    });

    /// <summary>It starts when the first system has been chosen.</summary>
    public static void AddTo(UISolar hud) => hud.Node.With(new UITutorial { tutorialKey = UITutorial.SystemKey, tutorialInstance = () => Solar });

    private static PlanetObject GivenPlanet => SystemPlanets.Named("Earth");

    private static void GiveAPlanet(UITutorialButtonNextStep next) =>
        (next.tutorialScene, next.planetObject) = (UITutorialButtonNextStep.TutorialScene.System, GivenPlanet);

    /// <summary>The planet that the tutorial gave, once found.</summary>
    private static readonly SceneStatic<Body> Given = new();

    /// <summary>Where the view stood when the player was asked to look around.</summary>
    private static (Vector3 Position, Quaternion Rotation, float Zoom) _viewShown;

    private static (Vector3, Quaternion, float) ViewNow => (OrbitalCamera.instance!.Node.Position, OrbitalCamera.instance.Node.Rotation, OrbitalInput.controller!.ZoomAmount);

    private static void NoteTheView() => _viewShown = ViewNow;

    /// <summary>A pan, a turn or a zoom that the eye can see.</summary>
    private static bool HasLookedAround()
    {
        const float noticeable = 0.02f;
        var ((position, rotation, zoom), (from, turnedFrom, zoomedFrom)) = (ViewNow, _viewShown);
        return Vector3.Distance(position, from) > noticeable * Camera.Main.Node.Position.Y || MathF.Abs(zoom - zoomedFrom) > noticeable
            || MathF.Abs(Quaternion.Dot(rotation, turnedFrom)) < 1 - noticeable;
    }

    private static bool Holds(OrbitalInput.InputType tool) => OrbitalInput.controller!.ActiveInputType == tool;

    /// <summary>A followed body can be looked at but not thrown, and its panel covers the tools. The tool in hand stays in hand.</summary>
    private static void BackToTheSystem()
    {
        if (!OrbitalCamera.instance!.followTarget.Exists()) return;

        var tool = OrbitalInput.controller!.ActiveInputType;
        UISolar.solar!.OnButtonClickStopFollowing();
        if (OrbitalInput.controller.ActiveInputType != tool) OrbitalInput.controller.SetActiveInputType(tool);
    }

    /// <summary>
    /// Keeps the planet that the tutorial gave in the middle of the system's view while it is to be thrown: the wheel zooms towards
    /// the middle, and would carry a planet that stood beside it out of view, and out from under the pointer.
    /// </summary>
    private static void KeepGivenPlanetInView()
    {
        BackToTheSystem();
        Given.Value ??= Scene.FindAll<Body>().LastOrDefault(body => body.bodyName == GivenPlanet.planetName && body.Node.ActiveInTree);
        if (Given.Value is { } given) OrbitalInput.controller!.MovePosition = given.Position;
    }
}
