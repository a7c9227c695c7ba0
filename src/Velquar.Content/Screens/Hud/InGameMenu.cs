namespace Velquar.Content;

/// <summary>The window behind the HUD's first button: carry on, settings, back to the main menu.</summary>
[BelongsToNoScene]
internal static class InGameMenu
{
    public static UIDynamicMenuInstance Template => field ??= Build(place: null);

    /// <summary>
    /// Beside the button that opens it, in the top left corner, so that the middle of the screen, where the system's view is centred,
    /// stays in sight behind the shade.
    /// </summary>
    public static UIDynamicMenuInstance BesideItsButton => field ??= Build(Placement.Pinned(Anchor.TopLeft, Theme.Margin + PlanetHud.Step, -Theme.Margin));

    private static UIDynamicMenuInstance Build(Placement? place)
    {
        var rows = Ui.Column("Rows",
            Ui.TextButton("Resume", "HUD_RESUME", "player-play").ByDefault().Out(out var resume),
            Ui.TextButton("Settings", "HUD_SETTINGS", "settings").With(new UIButton(), out var settings)
                .OnClick(() =>
                {
                    // The planet's HUD opens its own settings; the system scene has none.
                    if (UIPlanet.instance.Exists()) UIPlanet.instance.OnButtonClickOpenSettings();
                    else settings.OpenMenu(SettingsScreen.Window);
                }),
            Ui.TextButton("Main Menu", "HUD_MAIN_MENU", "home").With(new UIButtonScene { sceneName = SceneController.SceneName.Menu }));

        foreach (var button in ProgressionContent.Buttons()) rows.Child(button).Children[^1].SiblingIndex = rows.Children.Count - 3;

        var height = WindowSheet.HeaderHeight + rows.Children.Count * PlanetHud.Step - Theme.Gap + WindowSheet.Padding;
        var sheet = new WindowSheet("In-Game Menu", "HUD_MENU", new Vector2(760, height)) { Depth = 1, Place = place, Shaded = true };
        var window = sheet.OnDemand(rows, out var tween);
        resume.With(Ui.Closes(tween), new SelectedAtFirst());
        tween._onFinishedShrinkEvent += () => UIToggleMainMenuButton.instance.OrNull()?.ToggleOff();
        return window.Require<UIDynamicMenuInstance>();
    }

    /// <summary>Gives the arrow keys somewhere to start from.</summary>
    private sealed class SelectedAtFirst : Behaviour
    {
        protected override void OnFirstFrame() => Gui.Selected = Node;
    }
}
