/*
 * Opens windows mostly by clicks, presses keys, and then reads the selected control, the stored
 * preferences or the windows still open to see what the keys did. Two tests run from tables: one
 * pairs a control and an arrow with the control that must be reached, the other pairs an open
 * window with what must remain after Escape. The others are long sequences in which each key acts
 * on whatever the step before it left selected or open, so their steps can't be reordered freely.
 */
namespace Velquar.Tests;

/// <summary>What the arrows, Enter and Escape do in the windows, as a player who keeps to the keyboard meets them.</summary>
public sealed class KeyboardTests
{
    private static readonly Action<Player> OnMenu = _ => { };
    private static readonly Action<Player> OnSoundPage = player => player.Click("Settings").Click("Tabs/Sound").Wait(0.5f);
    /// <summary>
    /// The first click fills the empty slot; the second finds it filled, and so brings up the
    /// question.
    /// </summary>
    private static readonly Action<Player> OnQuestion =
        player => player.Click("Save").Click("Save Slot 1").Wait(1).Click("Save Slot 1").Wait(1);

    [Fact]
    public void An_arrow_goes_to_the_neighbour_along_its_line_before_a_nearer_one_beside_it()
    {
        (string Scene, Action<Player> Open, string From, Key Key, string To)[] cases =
        [
            ("Menu", OnMenu, "Settings", Key.Right, "Exit"),
            ("Menu", OnMenu, "Exit", Key.Left, "Settings"),
            ("Menu", OnMenu, "Exit", Key.Up, "System"),
            ("Menu", OnMenu, "Statistics", Key.Up, "Exit"),
            ("Menu", OnSoundPage, "Camera", Key.Right, "Language"),
            ("Menu", OnSoundPage, "Language", Key.Left, "Camera"),
            ("Menu", OnSoundPage, "Mute Music", Key.Right, "Music Volume"),
            ("Menu", OnSoundPage, "Mute Effects", Key.Right, "Effects Volume"),
            ("System", OnQuestion, "Cancel", Key.Right, "Yes"),
            ("System", OnQuestion, "Yes", Key.Left, "Cancel"),
        ];

        var wrong = new List<string>();
        // The delegates are static fields, so equal cases share one instance and group together:
        // ten cases start only three games.
        foreach (var group in cases.GroupBy(@case => (@case.Scene, @case.Open)))
        {
            using var player = group.Key.Scene == "System" ? Player.ChoosingSystem("Sol") : Player.Start();
            group.Key.Open(player);
            foreach (var (_, _, from, key, to) in group)
            {
                // Several controls may bear the same name, so exactly one of them must be within
                // reach, or Single throws.
                Gui.Selected = Scene.FindAll<Control>().Single(control => control.Node.Name == from && control.IsWithinReach).Node;
                player.Hit(key);
                if (Gui.Selected?.Name != to) wrong.Add($"{key} from {from} went to {Gui.Selected?.Name}, not {to}");
            }
        }

        Assert.Empty(wrong);
    }

    /// <summary>A stray Enter, as the question opens, leaves the save and the system in play as they were, and opens no page.</summary>
    [Fact]
    public void Enter_on_a_question_keeps_what_the_player_has()
    {
        using var player = Player.ChoosingSystem("Sol").Click("Save").Click("Save Slot 1").Wait(1);
        // Kept as text, so that any rewriting of the slot that alters its content shows in the
        // comparison after Enter.
        var saved = Preferences.GetString("SystemSaveGameData0");
        Assert.NotEmpty(saved);

        player.Click("Save Slot 1").Wait(1).Hit(Key.Enter).Wait(1);
        Assert.Equal(saved, Preferences.GetString("SystemSaveGameData0"));
        // With Yes out of reach the question has closed, so Enter did answer it, and the unchanged
        // save shows that the answer was to cancel.
        Assert.False(player.CanClick("Yes"));

        player.Hit(Key.Escape).Wait(1).Click("Systems").Click("Saved Systems").Click("Load Slot 1").Wait(1).Hit(Key.Enter).Wait(2);
        Assert.Equal(10, Scene.FindAll<Body>().Count);
        // The list of slots is in reach again: the question over it has closed, and the list has
        // not.
        Assert.True(player.CanClick("Load Slot 1"));

        Scene.Find<ReviewPrompt>()!.Launch("https://example.org/review");
        player.Wait(1).Hit(Key.Enter).Wait(1);
        // Enter must not follow the link, and the prompt must still be there to be answered.
        Assert.Empty(player.Desktop.OpenedLinks);
        Assert.True(player.CanClick("Write Review"));
    }

    /// <summary>A window that must be answered keeps Escape to itself: it neither opens the menu nor closes what is behind it.</summary>
    [Fact]
    public void One_Escape_answers_the_front_window_alone()
    {
        (string Name, PlayerOptions Options, Action<Player> Open, Func<bool> Kept)[] cases =
        [
            ("the saved systems at the start, in portrait Japanese",
                new() { Size = (608, 1080), Prepare = () => Preferences.SetString("USER_LOCALE", "Japanese") },
                player => player.Click("System").WaitUntil(() => UISolar.solar.Exists()).Wait(2).Click("Saved Systems"),
                () => Scene.Find("In-Game Menu") is null && Scene.Find("Load Slot 1") is { } slot && CanvasGroup.Shows(slot)),
            ("the consent dialog over the settings",
                new() { Scene = "Planet" },
                player => player.Hit(Key.Escape).Wait(1).Click("Settings").Click("Tabs/Privacy").Click("Data Consent").Wait(1),
                () => UIDynamicMenuController._dynamicMenuNames.Contains(SettingsScreen.Window.Node.Name)
                    && Scene.Find("Accept") is not null),
        ];

        // Each case has a game of its own, since its options differ, and is judged a second after
        // Escape, when a window that wrongly closed has had time to go.
        foreach (var (name, options, open, kept) in cases)
        {
            using var player = Player.Start(options);
            open(player);
            player.Hit(Key.Escape).Wait(1);
            Assert.True(kept(), $"Escape on {name}");
        }
    }

    [Fact]
    public void Tab_reaches_a_tutorial_card_and_an_arrow_leaves_a_dialogs_default_answer()
    {
        using var player = Player.Start(new() { IsNew = true, Size = (608, 1080) });
        // Nothing is selected yet, so the arrow starts from the dialog's default answer and its
        // neighbour, Accept, is reached.
        player.Hit(Key.Right);
        Assert.Equal("Accept", Gui.Selected?.Name);

        // Left goes back to the default answer and Enter gives it, which closes the dialog; the
        // next Tab then finds the tutorial card.
        player.Hit(Key.Left).Hit(Key.Enter).Wait(1).Hit(Key.Tab);
        Assert.Equal((true, "Skip Tutorial"), (Gui.ShowsFocus, Gui.Selected?.Name));
        player.Hit(Key.Tab);
        Assert.Equal("Next Step", Gui.Selected?.Name);

        // The Enter that chooses a system leaves the tutorial that it starts to the next Tab, and does not skip it.
        player.Hit(Key.Enter).Click("Skip Tutorial").Click("System").WaitUntil(() => UISolar.solar.Exists()).Wait(2);
        // The limit of six presses makes a missing button fail the test instead of looping for
        // ever.
        for (var presses = 0; presses < 6 && Gui.Selected?.Name != "Known Systems"; presses++) player.Hit(Key.Tab);
        player.Hit(Key.Enter).Wait(1).Hit(Key.Enter).Wait(2).Hit(Key.Enter).Wait(1);
        // A tutorial still active shows that none of the three Enters pressed Skip Tutorial.
        Assert.True(UITutorial.instance.tutorialIsActive);
        player.Hit(Key.Tab);
        Assert.Equal("Skip Tutorial", Gui.Selected?.Name);
    }
}
