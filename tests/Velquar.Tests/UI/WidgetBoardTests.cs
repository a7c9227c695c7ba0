/*
 * Works the widgets of the developers' board through clicks, drags and keys and checks the state
 * each leaves behind. Each test opens the board afresh and finds its nodes by name through Named,
 * while clicks go by the names and captions that the player looks up. Steps within a test build on
 * each other, since a widget stays as the last click left it, and openings get a second to finish
 * before they are judged.
 */
using Corvane.Tween;

namespace Velquar.Tests;

/// <summary>The kit's widgets that only the developers' board puts on screen.</summary>
public sealed class WidgetBoardTests
{
    [Fact]
    public void Its_buttons_open_close_and_toggle_a_window_that_drags_but_stays_inside_the_canvas()
    {
        using var player = DevScenes.Open("Widgets");
        var window = Scene.Find<UIWindow>()!;
        var tween = window.Get<WindowTween>()!;

        // The order counts: Toggle comes after Close, so it has to open the window.
        foreach (var (button, open) in new[] { ("Open", true), ("Close", false), ("Toggle", true) })
        {
            player.Click(button).Wait(seconds: 1);
            Assert.Equal(open, tween.CheckOpen());
        }

        // The button takes the accent colour while the window it toggles is open.
        Assert.Equal(Theme.Accent, Named("Toggle").Require<Image>().Color);

        var rect = window.Node.UiRect;
        var start = rect.AnchoredPosition;
        player.Drag(player.PointOf("Window"), player.PointOf("Window") + new Vector2(100, 50)).Frames(2);
        // The pointer moves about 112 pixels, the root of 100 squared plus 50 squared. The range
        // is wide because the canvas may measure in other units than the screen.
        Assert.InRange(Vector2.Distance(start, rect.AnchoredPosition), 100, 300);

        player.Drag(player.PointOf("Window"), new Vector2(Screen.Size.X - 2, Screen.Size.Y - 2), seconds: 1).Frames(2);
        var corner = rect.AnchoredPosition;
        // The same drag again, from where the window now stands. If the first one brought it to
        // the canvas's edge, this one cannot move it any further.
        player.Drag(player.PointOf("Window"), new Vector2(Screen.Size.X - 2, Screen.Size.Y - 2), seconds: 1).Frames(2);
        Assert.False(window.IsDragging);
        Assert.Equal(corner, rect.AnchoredPosition);

        player.Click("Toggle").Wait(seconds: 1);
        Assert.False(tween.CheckOpen());
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_button_that_waits_for_the_consent_question_opens_nothing_before_it_is_asked(bool asked)
    {
        // A new player has not been asked yet, hence the negation.
        using var player = DevScenes.Open("Widgets", new() { IsNew = !asked });
        var tween = Scene.Find<UIWindow>()!.Get<WindowTween>()!;
        // Calls the handler directly, so that the outcome depends on the consent alone and not on
        // whether a click gets through.
        Named("Once Asked").Require<UIButtonTriggerConsent>().OnButtonPressed();
        player.Wait(seconds: 1);
        Assert.Equal(asked, tween.CheckOpen());
    }

    [Fact]
    public void The_social_row_keeps_one_panel_open_and_the_drawer_slides_with_its_arrow()
    {
        using var player = DevScenes.Open("Widgets");
        var (mail, world) = (Named("Mail").Require<ScaleTween>(), Named("World").Require<ScaleTween>());

        player.Click("Mail").Wait(seconds: 1);
        Assert.Equal((true, false), (mail.CheckOpen(), world.CheckOpen()));
        // Opening the second panel has to close the first without a click on it.
        player.Click("World").Wait(seconds: 1);
        Assert.Equal((false, true), (mail.CheckOpen(), world.CheckOpen()));

        var drawer = Scene.Find<TweenMoveUIRect>()!.Node.UiRect;
        var shut = drawer.AnchoredPosition;
        var arrow = Named("Drawer").Find("Icon")!;
        player.Click("Drawer").Wait(seconds: 1);
        // The drawer slides to the left, so its X falls; more than 100 rules out a mere twitch.
        Assert.True(drawer.AnchoredPosition.X < shut.X - 100, $"The drawer stayed at {drawer.AnchoredPosition}");
        Assert.NotEqual(Quaternion.Identity, arrow.Rotation);
        player.Click("Drawer").Wait(seconds: 1);
        // Exactly the starting place, so repeated use cannot make the drawer creep.
        Assert.Equal(shut, drawer.AnchoredPosition);

        player.Tap(player.PointOf("Click"));
        // A tap plays the button's sound but leaves no selection behind, which is kept for the
        // keyboard.
        Assert.Null(Gui.Selected);
        Assert.True(AudioController.controller!.buttonAudio.IsPlaying);
    }

    [Fact]
    public void The_keyboard_items_take_the_selection_as_told_and_the_settings_toggle_waits_for_its_menu()
    {
        using var player = DevScenes.Open("Widgets");
        Assert.Equal(Named("First"), Gui.Selected);
        Assert.Equal(MasterController.Control!.selectedColour, Named("First").Require<Image>().Color);
        player.Hit(Key.Tab).Frames();
        Assert.Equal(Named("Second"), Gui.Selected);
        Gui.Selected = Named("Third");
        // Up from the third item leads to the first and passes over the second: the items follow
        // the neighbours they were given and not their order on screen.
        player.Hit(Key.Up).Frames();
        Assert.Equal(Named("First"), Gui.Selected);

        player.Click("Highlights");
        Assert.All(Scene.FindAll<UIMenuItemSetColour>(), item => Assert.False(item.Enabled));

        var opener = Named("Settings").Require<Toggle>();
        player.Click("Settings");
        // While its menu is open the toggle is locked, which keeps a second menu from being
        // opened; Done removes the menu, unlocks the toggle and switches it off.
        Assert.Equal((true, false), (Scene.AllNodes().Any(node => node.Name.StartsWith("Settings Menu")), opener.Interactable));
        player.Click("Done");
        Assert.Equal((false, true, false), (Scene.AllNodes().Any(node => node.Name.StartsWith("Settings Menu")), opener.Interactable, opener.IsOn));

        var other = Named("Game settings").Require<Toggle>();
        player.Click("Game settings");
        Assert.True(other.IsOn);
        player.Click("Switch off");
        Assert.False(other.IsOn);

        // Set by hand to the state of a toggle whose menu is open, so that Leave has something to
        // undo.
        var main = Named("Main menu").Require<Toggle>();
        (main.IsOn, main.Interactable) = (true, false);
        player.Click("Leave");
        Assert.Equal((false, true), (main.IsOn, main.Interactable));
    }

    /// <summary>
    /// Takes the first node of that name in scene order and throws when there is none, so a renamed
    /// widget fails at the lookup.
    /// </summary>
    private static Node Named(string name) => Scene.AllNodes().First(node => node.Name == name);
}
