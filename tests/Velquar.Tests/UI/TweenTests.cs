/*
 * Runs the windows, notices and toggles that animate by tween through fixed frames and checks
 * their state and size on the way. Each test builds its own widget in the scene, triggers a
 * transition and calls Pass, which ticks the game loop at sixty frames a second. Nothing moves
 * between those calls, so the frame counts are the clock.
 */
using Toggling = Corvane.Tween.Toggling;

namespace Velquar.Tests;

public sealed class TweenTests
{
    private static readonly Vector2 Open = new(1000, 750);

    /// <summary>
    /// Runs before each test. With game time at a standstill, a tween that finishes must be running
    /// on real time, as the interface needs in a pause.
    /// </summary>
    public TweenTests() => Time.Scale = 0;

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_window_grows_in_height_first_and_opens_and_closes_with_or_without_content(int contents)
    {
        var window = Window(contents);
        // Both callbacks write into one string, so it shows their order and that each came once.
        var events = "";
        window._onFinishedExpandEvent = () => events += "opened ";
        window._onFinishedShrinkEvent = () => events += "closed";

        window.TriggerTransition(close: false);
        Pass(frames: 3);
        Assert.Equal(0, window.Node.UiRect.SizeDelta.X);
        // Height leads: after three frames it is about half of 750 while the width has not begun.
        Assert.InRange(window.Node.UiRect.SizeDelta.Y, 370, 380);

        Pass(frames: 60);
        Assert.Equal(Open, window.Node.UiRect.SizeDelta);
        Assert.All(window.Node.Children, content => Assert.Equal(Vector3.One, content.LocalScale));

        window.TriggerTransition(close: true);
        Pass(frames: 60);
        Assert.True(window.CheckFullyClosed() && window.CheckIdle());
        Assert.All(window.Node.Children, content => Assert.False(content.Active));
        Assert.Equal("opened closed", events);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(9)]
    [InlineData(18)]
    public void Only_a_reactive_request_closes_a_window_that_is_still_opening(int framesIn)
    {
        // The three counts stop the opening at different moments, from its first frames to well
        // into it.
        var window = Window(contents: 1);
        window.TriggerTransition(close: false);
        Pass(framesIn);

        window.TriggerTransition(close: true);
        // A plain request to close is dropped while the window opens; only the reactive one below
        // turns it round, and it must also clear away content that has begun to appear.
        Assert.NotEqual(CurrentState.Shrink, window.currentState);

        window.TriggerReactiveTransition(close: true);
        Pass(frames: 60);
        Assert.Equal(Vector2.Zero, window.Node.UiRect.SizeDelta);
        Assert.All(window.Node.Children, content => Assert.False(content.Active));
    }

    [Fact]
    public void A_window_turned_while_open_is_still_open_and_reopens_at_the_new_size()
    {
        var window = Window(contents: 1);
        var layout = new UIDynamicDeviceModeDialog { amendOuterTweenSize = true, outerTweenSizeWindow = window };
        window.TriggerTransition(close: false);
        Pass(frames: 60);

        // Changes the size to open to while the window stands open at the old one. A window that
        // judged itself open by comparing the two sizes would fail here.
        layout.ConfigurePortrait();
        Assert.True(window.CheckOpen());
        foreach (var close in new[] { true, false })
        {
            window.TriggerTransition(close);
            Pass(frames: 60);
        }

        Assert.Equal(layout.amendOuterTweenSizePortrait, window.Node.UiRect.SizeDelta);
    }

    [Fact]
    public void A_timed_notice_stays_three_real_seconds()
    {
        var notice = Scene.Add(Ui.Box("Notice").Pin(Anchor.Bottom, 0, -200)).Add(new TweenMoveUIRect { TimedRemoval = true });
        notice.TriggerTransition(moveOpen: true);
        // Three seconds are 180 frames: at 175 the notice still stands at 0, and 15 frames later,
        // at 190, it is back at -200.
        Pass(frames: 175);
        Assert.Equal((0, false), (notice.Node.UiRect.AnchoredPosition.Y, notice.HasShown));

        Pass(frames: 15);
        Assert.Equal((-200, true), (notice.Node.UiRect.AnchoredPosition.Y, notice.HasShown));
    }

    [Fact]
    public void The_editors_window_flips_whatever_it_is_asked()
    {
        var window = new Toggling.WindowTween { _rectSize = Open };
        Scene.Add(Ui.Box("Window").Sized(0).With(new Toggling.ScaleTween(), window));
        foreach (var open in new[] { true, false })
        {
            // Asks to close both times, yet the first call opens the window and the second closes
            // it, since this variant ignores the argument.
            window.TriggerTransition(close: true);
            Pass(frames: 60);
            Assert.Equal(open, window.CheckOpen());
        }
    }

    /// <summary>
    /// The content starts inactive and at scale zero, as a closed window leaves it, and the window
    /// itself has no size. The same nodes are children of the window and targets of its scale
    /// tween.
    /// </summary>
    private static WindowTween Window(int contents)
    {
        Node[] nodes = [.. Enumerable.Range(0, contents).Select(_ => Ui.Box("Content").Scaled(0).Inactive())];
        var window = Ui.Box("Window", nodes).Sized(0)
            .With(new ScaleTween { objectsToTween = nodes, length = 0.2f }, new WindowTween { rectSize = Open });
        return Scene.Add(window).Require<WindowTween>();
    }

    private static void Pass(int frames)
    {
        for (var frame = 0; frame < frames; frame++) GameLoop.Tick(1 / 60f);
    }
}
