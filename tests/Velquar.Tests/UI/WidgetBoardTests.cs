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

        foreach (var (button, open) in new[] { ("Open", true), ("Close", false), ("Toggle", true) })
        {
            player.Click(button).Wait(seconds: 1);
            Assert.Equal(open, tween.CheckOpen());
        }

        Assert.Equal(Theme.Accent, Named("Toggle").Require<Image>().Color);

        var rect = window.Node.UiRect;
        var start = rect.AnchoredPosition;
        player.Drag(player.PointOf("Window"), player.PointOf("Window") + new Vector2(100, 50)).Frames(2);
        Assert.InRange(Vector2.Distance(start, rect.AnchoredPosition), 100, 300);

        player.Drag(player.PointOf("Window"), new Vector2(Screen.Size.X - 2, Screen.Size.Y - 2), seconds: 1).Frames(2);
        var corner = rect.AnchoredPosition;
        player.Drag(player.PointOf("Window"), new Vector2(Screen.Size.X - 2, Screen.Size.Y - 2), seconds: 1).Frames(2);
        Assert.False(window.IsDragging);
        Assert.Equal(corner, rect.AnchoredPosition);

        player.Click("Toggle").Wait(seconds: 1);
        Assert.False(tween.CheckOpen());
    }

    [Fact]
    public void The_social_row_keeps_one_panel_open_and_the_drawer_slides_with_its_arrow()
    {
        using var player = DevScenes.Open("Widgets");
        var (mail, world) = (Named("Mail").Require<ScaleTween>(), Named("World").Require<ScaleTween>());

        player.Click("Mail").Wait(seconds: 1);
        Assert.Equal((true, false), (mail.CheckOpen(), world.CheckOpen()));
        player.Click("World").Wait(seconds: 1);
        Assert.Equal((false, true), (mail.CheckOpen(), world.CheckOpen()));

        var drawer = Scene.Find<TweenMoveUIRect>()!.Node.UiRect;
        var shut = drawer.AnchoredPosition;
        var arrow = Named("Drawer").Find("Icon")!;
        player.Click("Drawer").Wait(seconds: 1);
        Assert.True(drawer.AnchoredPosition.X < shut.X - 100, $"The drawer stayed at {drawer.AnchoredPosition}");
        Assert.NotEqual(Quaternion.Identity, arrow.Rotation);
        player.Click("Drawer").Wait(seconds: 1);
        Assert.Equal(shut, drawer.AnchoredPosition);

        player.Tap(player.PointOf("Click"));
        Assert.Null(Gui.Selected);
        Assert.True(AudioController.controller!.buttonAudio.IsPlaying);
    }

    private static Node Named(string name) => Scene.AllNodes().First(node => node.Name == name);
}
