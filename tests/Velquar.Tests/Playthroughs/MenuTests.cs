/*
 * Plays the main menu and the windows opened from it: changes of scene behind the hexagon
 * transition, the layout at several window sizes, the order in which windows close, and the
 * keyboard's path through them. Most tests start a game, act through the player and then read
 * shared state, such as the transition's flags, the list of open menu names, Gui.Selected or the
 * stored preferences. Transitions and windows take time to move, so the waits between steps
 * matter: an action made too early meets a window still opening or a load that is refused.
 */
using SceneName = Corvane.SceneManagement.SceneController.SceneName;

namespace Velquar.Tests;

public sealed class MenuTests
{
    private static ScreenTransition Transition => ScreenTransition.Instance!;

    /// <summary>
    /// A finished cover also has _transition false, so _fadeIn must be false too before the screen
    /// counts as clear.
    /// </summary>
    private static bool IsUncovered => !Transition._fadeIn && !Transition._transition;

    /// <summary>
    /// Compares with exactly 1, so a tile that stops just short of full size fails.
    /// </summary>
    private static bool IsWhollyCovered => Transition._hexColumn.SelectMany(column => column.Children).All(tile => tile.LocalScale.X == 1);

    [Fact]
    public void Planet_and_back_goes_behind_hexagons_and_leaves_one_set_of_controllers_at_normal_speed()
    {
        using var player = Player.Start();
        player.Click("Planet").WaitUntil(() => Scene.ActiveName == "Planet");
        // Checked as soon as the scene has changed, since a gap between the tiles would let the
        // player see the swap.
        Assert.True(IsWhollyCovered);
        player.WaitUntil(() => IsUncovered, seconds: 5);

        // Set away from normal so that the last assertion proves something: going back to the menu
        // must restore the time scale, the fixed step, and the pitch and volume of the sound.
        GameController.Control!.SetSpeed(2.5f);
        player.Hit(Key.Escape).Wait(0.6f).Tap(player.PointOf(Scene.Find<UIButtonScene>()!.Node.Name));
        player.WaitUntil(() => Scene.ActiveName == "Menu" && IsUncovered, seconds: 5);

        // A return to the menu must not add a second MasterController beside the one already
        // there.
        Assert.Single(Scene.FindAll<MasterController>());
        Assert.Empty(UIDynamicMenuController._dynamicMenuNames);
        Assert.Equal((1, 0.02f, 1, 1), (Time.Scale, Time.FixedStep, AudioController.defaultPitch, AudioController.defaultVolume));
    }

    [Fact]
    public void A_load_fades_the_music_but_a_refused_one_changes_nothing()
    {
        using var player = Player.Start();
        var music = AudioController.controller!.musicSource.Group!;

        // With a cover already under way, the load that follows is refused: two seconds later the
        // scene is still Menu and the music's gain still 0.6.
        Transition.StartFadeInTexture();
        SceneController.instance!.LoadScene(SceneName.Planet);
        player.Wait(2);
        Assert.Equal((SceneName.Menu, "Menu"), (SceneController.ActiveScene, Scene.ActiveName));
        Assert.Equal(0.6f, music.Gain, 0.001f);

        // The cover has ended by now, so the same call is accepted. After 30 frames the gain must
        // be partway down from 0.6, neither untouched nor silent.
        SceneController.instance.LoadScene(SceneName.Planet);
        player.Frames(30);
        Assert.InRange(music.Gain, 0.1f, 0.4f);
    }

    [Fact]
    public void A_cover_begun_in_the_middle_of_an_uncover_ends_whole()
    {
        using var player = Player.Start();
        Transition.StartFadeInTexture();
        Transition.StartFadeOutTexture();
        // The uncover asked for at once has begun when _fadeIn turns false; 0.3 seconds more
        // brings it to its middle, with tiles at mixed sizes.
        player.WaitUntil(() => !Transition._fadeIn).Wait(0.3f);

        Transition.StartFadeInTexture();
        player.WaitUntil(() => !Transition._transition);

        Assert.True(IsWhollyCovered);
    }

    [Fact]
    public void A_tall_window_rearranges_the_menu_and_everything_stays_within_reach()
    {
        using var player = Player.Start();
        Assert.True(player.PointOf("Planet").X < Screen.Width / 3f);

        // The sizes pass from tall to wide through two that are nearly square, where the layout is
        // likeliest to be wrong. The last is tall, as the check after the loop needs: at a width
        // of 500, Planet must be centred at 250, within 1.
        foreach (var (width, height) in new[] { (720, 1280), (900, 1000), (1000, 900), (2100, 900), (500, 1300) })
        {
            player.Resize(width, height);
            Assert.All(["Planet", "System", "Settings", "Exit"], name => Assert.True(player.CanClick(name), $"{name} at {width}x{height}"));
        }

        Assert.Equal(Screen.Width / 2f, player.PointOf("Planet").X, 1f);
    }

    [Fact]
    public void Escape_closes_the_front_window_only()
    {
        using var player = Player.Start(new() { Scene = "Planet" });
        player.Hit(Key.Escape).Click("Settings").Wait(0.5f);
        Assert.Equal(2, UIDynamicMenuController._dynamicMenuNames.Count);

        player.Hit(Key.Escape).Wait(0.6f);
        // Single requires one name to be left and returns it; it must not be that of the settings,
        // so the window behind has stayed.
        Assert.NotEqual(SettingsScreen.Window.Node.Name, Assert.Single(UIDynamicMenuController._dynamicMenuNames));

        player.Hit(Key.Escape).Wait(0.6f);
        Assert.Empty(UIDynamicMenuController._dynamicMenuNames);
    }

    [Fact]
    public void A_window_opened_from_another_hides_it_until_it_closes()
    {
        using var player = Player.Start(new() { Scene = "Planet" });
        player.Hit(Key.Escape).Wait(1);
        // MenuSheetShows gives 1 if at least one active graphic of the menu, its shade aside, is
        // showing, so 0 means that all of them are hidden.
        Assert.Equal(1, MenuSheetShows());

        foreach (var window in (string[])["Settings", "Achievements"])
        {
            player.Click(window).Wait(1);
            Assert.True(MenuSheetShows() == 0, $"The menu shows through {window}");
            player.Hit(Key.Escape).Wait(1);
            Assert.Equal(1, MenuSheetShows());
        }

        // Its shade may stay, under the front window's own.
        static float MenuSheetShows() => Scene.Find("In-Game Menu")!.Tree().Where(node => node.Get<Graphic>() is { IsActive: true } && node.Name != "Shade")
            .Max(node => CanvasGroup.Shows(node) ? 1 : 0);
    }

    [Fact]
    public void Tab_and_the_arrows_lead_through_the_menu_to_Exit()
    {
        using var player = Player.Start();
        // With nothing selected, the first arrow picks Planet; the second must leave it, and Up
        // must lead back.
        Assert.Equal("Planet", SelectedAfter(player, Key.Down));
        Assert.NotEqual("Planet", SelectedAfter(player, Key.Down));
        Assert.Equal("Planet", SelectedAfter(player, Key.Up));

        for (var presses = 0; presses < 12 && Gui.Selected?.Name != "Settings"; presses++) player.Hit(Key.Tab);
        player.Hit(Key.Enter).Wait(0.6f);
        // Opening a window by keyboard moves the selection into it, here to the first tab, without
        // another key.
        Assert.Equal("Graphics", Gui.Selected?.Name);

        player.Hit(Key.Escape).Wait(0.6f);
        for (var presses = 0; presses < 12 && Gui.Selected?.Name != "Exit"; presses++) player.Hit(Key.Tab);
        player.Hit(Key.Enter);
        Assert.True(Application.QuitRequested);
    }

    [Fact]
    public void The_keyboard_stays_in_the_front_window_whatever_lies_behind_it()
    {
        using var player = Player.Start(new() { IsNew = true });
        foreach (var key in (Key[])[Key.Tab, Key.Down, Key.Tab, Key.Left, Key.Tab])
        {
            player.Hit(key);
            Assert.True(SelectedIsIn("Data Dialog"), $"{Gui.Selected?.Path} after {key}");
        }

        player.Hit(Key.Enter).Wait(1);
        // The dialog was answered, and the scene is still Menu, so Enter did not also press a
        // button behind it.
        Assert.Equal(("Menu", true), (Scene.ActiveName, Preferences.Has(MediationController.consentPreferenceKey)));

        // Asked again from the settings, which have a keyboard of their own.
        player.Click("Skip Tutorial").Click("Settings").Click("Tabs/Privacy").Click("Data Consent").Hit(Key.Tab);
        Assert.True(SelectedIsIn("Data Dialog"), Gui.Selected?.Path);
        for (var presses = 0; presses < 6 && Gui.Selected?.Name != "Accept"; presses++)
        {
            player.Hit(Key.Tab);
            Assert.True(SelectedIsIn("Data Dialog"), Gui.Selected?.Path);
        }

        player.Hit(Key.Enter).Wait(1).Hit(Key.Tab);
        Assert.Equal(1, MediationController.controller!.ConsentStatus());
        // Once the dialog has closed, Tab must go on in the settings window, not in the menu
        // beneath it.
        Assert.True(SelectedIsIn("Settings Window"), Gui.Selected?.Path);

        // The slash asks for something inside the window, so the window's own node does not count;
        // with nothing selected the result is false.
        static bool SelectedIsIn(string window) => Gui.Selected?.Path.Contains($"{window}/", StringComparison.Ordinal) == true;
    }

    /// <summary>Enter gives the front window's default answer while nothing has the keyboard: as a window opens, and after a click beside its buttons.</summary>
    [Fact]
    public void Enter_gives_the_front_windows_default_answer_when_nothing_has_the_keyboard()
    {
        using var player = Player.Start(new() { IsNew = true });
        player.Hit(Key.Enter).Wait(1);
        // The default answer is stored as an answer, with status 0, where Accept gives 1.
        Assert.Equal((true, 0), (Preferences.Has(MediationController.consentPreferenceKey), MediationController.controller!.ConsentStatus()));

        // The tutorial card is now the front window, and its default answer moves one step on.
        var step = UITutorial.instance!.tutorialStep;
        player.Hit(Key.Enter).Wait(1);
        Assert.Equal(step + 1, UITutorial.instance.tutorialStep);

        player.Click("Skip Tutorial").Click("Planet").WaitUntil(() => Scene.ActiveName == "Planet").Wait(2).Click("Menu");
        // The header's centre holds no button, so the tap clears the selection, and the next Enter
        // must fall to the menu's default answer, which closes it.
        player.Tap(Scene.Find("In-Game Menu")!.Tree().First(node => node.Name == "Header").UiRect.ScreenRect.Centre).Wait(0.2f);
        Assert.Null(Gui.Selected);
        player.Hit(Key.Enter).Wait(1);
        Assert.Null(Scene.Find("In-Game Menu"));
    }

    [Fact]
    public void A_held_button_repeats_while_the_game_is_stopped()
    {
        var clicks = 0;
        var button = Ui.IconButton("More", "plus").With(new UIButtonClickWhileButtonDown()).OnClick(() => clicks++);
        using var player = Player.Start();
        Scene.Add(Ui.Canvas("Test", sortOrder: 10).Child(button));
        // With game time stopped, a repeat that counted scaled time would not come at all.
        Time.Scale = 0;

        player.MoveTo(player.PointOf("More")).Press().Wait(0.4f);
        Assert.Equal(0, clicks);

        // The button has now been held for 0.95 seconds: no click in the first 0.4, then about 30,
        // so a delay comes before the quick repeat.
        player.Wait(0.55f);
        Assert.InRange(clicks, 28, 32);
    }

    [Fact]
    public void Garbage_in_the_stored_settings_and_weapons_gives_the_defaults()
    {
        // Listens before the game starts, because the stored values may be read while it starts.
        var warnings = new List<string>();
        Log.Written += (level, line) =>
        {
            if (level == LogLevel.Warning) warnings.Add(line);
        };

        // Garbage comes from outside the game, so it is a warning and not an error.
        using var player = Player.Start(new() { Prepare = StoreGarbage });
        Assert.Equal(60, RenderSettings.TargetFrameRate);
        Assert.Equal("Exit", LocalisationController.GetText("MENU_EXIT"));
        player.Click("Planet").WaitUntil(() => Scene.ActiveName == "Planet" && IsUncovered, seconds: 5);

        // Requires exactly one such line, so the bad weapon settings must be reported, and not
        // again on each read.
        Assert.Single(warnings, line => line.StartsWith("Error loading weapon settings: reason ", StringComparison.Ordinal));
    }

    private static string? SelectedAfter(Player player, Key key)
    {
        player.Hit(key);
        return Gui.Selected?.Name;
    }

    private static void StoreGarbage()
    {
        // An unclosed brace is neither valid JSON nor a number, nor the name of a language, so
        // each reader has to fall back.
        foreach (var key in (string[])["GraphicsSettings", "CustomizableWeapon", "USER_LOCALE", "Resolution", "musicVol"])
            Preferences.SetString(key, "{garbage");
    }
}
