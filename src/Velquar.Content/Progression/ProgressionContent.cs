/*
 * Hooks player progression into the shared controllers, the menu and the planet scene. Register
 * only hands over callbacks, which do their work when those are built. The controllers receive
 * functions for their windows, so a window is fetched when it is wanted and not while registering.
 */
namespace Velquar.Content;

/// <summary>Puts achievements, levels, statistics and the tutorials into the game.</summary>
internal sealed class ProgressionContent : IContent
{
    public void Register()
    {
        // Has to be added before the global controllers are first built, because their template is
        // built once and then kept.
        GlobalControllersTemplate.Extend(root => root.Child(Controllers()));
        MenuScene.Extend(stage =>
        {
            stage.OtherButtons.Child(MenuButtons());
            Tutorials.AddTo(stage);
        });
        PlanetScene.Extend(stage =>
        {
            // Waits for the scene callback because Apply looks up planets, weapons and
            // achievements that other content may not have registered yet.
            Unlocks.Apply();
            stage.Planet._uiPlanet!.planetCompletionInstance = RewardDialogs.PlanetEnd;
            Tutorials.AddTo(stage);
        });
    }

    /// <summary>The two buttons that open the achievements and the statistics.</summary>
    public static Node[] Buttons() =>
    [
        Opener("Achievements", "PROGRESS_ACHIEVEMENTS", "trophy", () => AchievementsScreen.Window),
        Opener("Statistics", "PROGRESS_STATISTICS", "chart-bar", () => StatisticsScreen.Window),
    ];

    private static Node Controllers() => new Node("Progression").With(
        new AchievementsController { notificationInstance = () => AchievementsScreen.Notification },
        new LevelController { levelInstance = () => RewardDialogs.LevelReached },
        new StatisticsController(),
        new CloudController { _activate = () => new LocalGameService(ShowServiceRecord) });

    private static void ShowServiceRecord() => CloudController.instance!.OpenMenuInScene(AchievementsScreen.ServiceRecord);

    /// <summary>
    /// The button is taken out first because the click handler opens the window through it; the
    /// window function is called anew at each click.
    /// </summary>
    private static Node Opener(string name, string key, string icon, Func<UIDynamicMenuInstance> window) =>
        Ui.TextButton(name, key, icon).With(new UIButton(), out var button).OnClick(() => button.OpenMenu(window()));

    private static Node MenuButtons()
    {
        // The order of Buttons matters here: the first, achievements, is given the growth of 1.2.
        var buttons = Buttons();
        var row = Ui.Row("Progress Buttons", MainMenuScreen.Item(buttons[0]).Grow(1.2f), MainMenuScreen.Item(buttons[1]).Grow());
        return row.Floating().Span(Anchor.BottomLeft, Anchor.BottomRight, new Insets(0, Theme.Gap, 0, -PlanetHud.Step));
    }
}
