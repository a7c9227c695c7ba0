/*
 * Assembles the app-wide controllers into one template and gives scenes a checker node that refers
 * to it. Features add to it through Extend, whose callbacks run while the template is being built.
 */
namespace Velquar.Content;

/// <summary>The controllers that the first scene creates and that outlive every scene.</summary>
[BelongsToNoScene]
internal static class GlobalControllersTemplate
{
    private static readonly List<Action<Node>> Extensions = [];

    /// <summary>
    /// Built at the first call of Checker and kept from then on, so an extension added later is
    /// never run.
    /// </summary>
    private static Node Template => field ??= Build();

    /// <summary>Lets a feature add its own app-wide controllers. Call it while registering.</summary>
    public static void Extend(Action<Node> extension) => Extensions.Add(extension);

    /// <summary>Belongs in every scene.</summary>
    public static Node Checker() =>
        new Node("Check Global Controllers").With(new CheckGlobalControllers { globalControllersPrefab = Template });

    private static Node Build()
    {
        var root = new Node("Global Controllers")
            .With(new GlobalControllers(), Palette(), new SceneController(), new ScreenOrientationListener(), new GraphicsController())
            .With(new JobsSettingController(), new CacheController { _useStoredStartPlanetValues = true }, new ServicesController())
            .With(new UIDynamicMenuController(), new LocalisationController { defaultFont = Fonts.Interface, tallanaFont = Fonts.Tallana })
            .Child(AudioTemplate.Build(), HexagonTransition.Build());
        // Runs last and in the order of registration, so an extension finds the built-in
        // controllers and the audio already on the root.
        foreach (var extend in Extensions) extend(root);
        return root;
    }

    private static MasterController Palette() => new()
    {
        defaultColour = Theme.Glass,
        selectedColour = Theme.Accent,
        defaultIconColour = Theme.Ink,
        selectedIconColour = Theme.InkOnAccent,
        _variationSecretLocked = Theme.Locked,
    };
}
