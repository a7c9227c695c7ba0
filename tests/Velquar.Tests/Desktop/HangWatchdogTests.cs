/*
 * Tests the watchdog with real time: the test's thread plays the main thread, answering by running
 * frames and stalling by sleeping. Warnings are gathered from the log and counted after each
 * phase. A second test swaps in a counting supervisor to see when an advert's video turns the
 * watch on and off.
 */
using System.Collections.Concurrent;
using Corvane.Desktop;

namespace Velquar.Tests;

public sealed class HangWatchdogTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(400);

    [Fact]
    public void A_stalled_main_thread_is_reported_once_for_each_stall_and_not_while_frames_answer()
    {
        using var player = Player.Start();
        // The watchdog has to write its warning while the test's thread sleeps, so the queue must
        // bear use from another thread.
        var warnings = new ConcurrentQueue<string>();
        Log.Written += (level, message) =>
        {
            if (level == LogLevel.Warning && message.Contains("not answered")) warnings.Enqueue(message);
        };
        var watchdog = new HangWatchdog(Patience);
        watchdog.Start();
        // Starting twice must not double the reports; the single warning below would show it.
        watchdog.Start();

        Answer(player, Patience * 3);
        Assert.Empty(warnings);

        // The stall lasts 1.6 s, four times the patience, and may still bring just one warning.
        Thread.Sleep(Patience * 4);
        Assert.Equal(["The game has not answered for 0.4 s."], warnings);

        // Frames that answer again end the first stall, so the next sleep counts as a new one.
        Answer(player, Patience * 2);
        Thread.Sleep(Patience * 4);
        Assert.Equal(2, warnings.Count);

        watchdog.Stop();
        Answer(player, Patience);
        Thread.Sleep(Patience * 3);
        Assert.Equal(2, warnings.Count);
    }

    [Fact]
    public void The_game_is_watched_only_while_a_video_plays()
    {
        using var player = Player.Start();
        var watch = new CountingSupervisor();
        PlatformServices.HangSupervisor = watch;
        var mediation = MediationController.controller!;
        Assert.Equal(0, watch.Watching);

        mediation.LoadRewardedAd();
        mediation.ShowRewardedAd();
        player.Wait(1);
        Assert.Equal(1, watch.Watching);

        player.Click("Close Video").Wait(1);
        Assert.Equal((0, 1), (watch.Watching, watch.Stops));
    }

    private sealed class CountingSupervisor : IHangSupervisor
    {
        public int Watching { get; private set; }

        public int Stops { get; private set; }

        /// <summary>
        /// Sets 1 instead of adding, so Watching tells the present state while Stops keeps a count.
        /// </summary>
        public void Start() => Watching = 1;

        public void Stop() => (Watching, Stops) = (0, Stops + 1);
    }

    /// <summary>Runs frames, as the window does, for that long.</summary>
    private static void Answer(Player player, TimeSpan time)
    {
        for (var until = DateTime.UtcNow + time; DateTime.UtcNow < until; Thread.Sleep(10)) player.Frames(1);
    }
}
