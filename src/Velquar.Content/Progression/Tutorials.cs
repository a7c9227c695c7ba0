namespace Velquar.Content;

/// <summary>The steps of the three tutorials. The rules wait at fixed steps: 0 and 3 on a planet, 2 and 6 in a system.</summary>
internal static class Tutorials
{
    private static UITutorialInstance Menu => field ??= TutorialPanels.Build(modal: true,
        new("TUTORIAL_MENU_PLANET", "world"),
        new("TUTORIAL_MENU_SYSTEM", "planet"),
        new("TUTORIAL_MENU_LEVELS", "trophy"));

    private static UITutorialInstance Planet => field ??= TutorialPanels.Build(modal: false,
        new("TUTORIAL_PLANET_TURN", "hand-move") { WaitsForAction = true },
        new("TUTORIAL_PLANET_WEAPONS", "swords") { PointsAt = "Categories" },
        new("TUTORIAL_PLANET_ARM", "rocket") { Prepare = next => next.weaponSpawner = WeaponCatalogue.Find("Nuke") },
        new("TUTORIAL_PLANET_FIRE", "hand-click") { WaitsForAction = true },
        new("TUTORIAL_PLANET_RESET", "refresh") { PointsAt = "Reset" },
        new("TUTORIAL_PLANET_WORLDS", "world") { PointsAt = "Planets", Prepare = next => next.planetObject = PlanetCatalogue.Load("Earth") });

    private static UITutorialInstance Solar => field ??= TutorialPanels.Build(modal: false,
        new("TUTORIAL_SYSTEM_LOOK", "hand-move"),
        new("TUTORIAL_SYSTEM_TOOL", "tool-create") { PointsAt = "Create Planet" },
        new("TUTORIAL_SYSTEM_CREATE", "hand-click") { PointsAt = "Create Planet", WaitsForAction = true },
        new("TUTORIAL_SYSTEM_PLACE", "world") { Prepare = GiveAPlanet },
        new("TUTORIAL_SYSTEM_BODIES", "list") { PointsAt = "Bodies" },
        new("TUTORIAL_SYSTEM_FLING_TOOL", "tool-fling") { PointsAt = "Fling" },
        new("TUTORIAL_SYSTEM_FLING", "hand-move") { PointsAt = "Fling", WaitsForAction = true },
        new("TUTORIAL_SYSTEM_DONE", "tool-black-hole") { PointsAt = "Tools" });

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

    private static void GiveAPlanet(UITutorialButtonNextStep next) =>
        (next.tutorialScene, next.planetObject) = (UITutorialButtonNextStep.TutorialScene.System, SystemPlanets.Named("Earth"));
}
