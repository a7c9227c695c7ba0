/*
 * Plays the built game as a separate process in a real window on a virtual display, and judges it
 * by the colours on screen, its error output and its exit code. `FindControls` first rehearses the
 * same clicks in a `Player` without a screen to learn where the controls are. The test then
 * repeats them with xdotool, waiting after each step until enough pixels near a point have the
 * expected colour. The rehearsal and the window must have the same size, or the points would not
 * carry over.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Velquar.Tests;

public sealed class WindowTests : IDisposable
{
    private const int Width = 960;
    private const int Height = 540;

    /// <summary>
    /// Must stay well below the display's patience of 90 seconds, so that a lost click can be
    /// repeated several times.
    /// </summary>
    private static readonly TimeSpan BetweenClicks = TimeSpan.FromSeconds(6);

    private readonly TemporaryFolder _data = new();
    private readonly VirtualDisplay _display = new();

    public void Dispose()
    {
        // Ends the programs on the display first, so that the game no longer uses the data folder
        // when it is removed.
        _display.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void A_real_window_plays_from_the_menu_to_a_burning_Earth_resizes_and_ends_cleanly()
    {
        // Comes before the launch because the rehearsal writes to the data folder with which the
        // game then starts.
        var (planet, energy, laser) = FindControls();
        var game = _display.Start("dotnet", LaunchTests.GamePath, "--data", _data.Path, "--size", $"{Width}x{Height}");
        var log = new ConcurrentQueue<string?>();
        // Lines arrive on another thread, hence the concurrent queue. A null marks the end of the
        // stream, hence the null check on the log below.
        game.ErrorDataReceived += (_, line) => log.Enqueue(line.Data);
        game.BeginErrorReadLine();
        var window = "";
        // An exit also ends the wait, so a crash at the start is reported at once with its log
        // instead of after the full patience.
        VirtualDisplay.WaitUntil(
            () => (window = _display.Xdotool("search --onlyvisible --name ^Velquar$")) != "" || game.HasExited, "it opens");
        Assert.False(game.HasExited, string.Join('\n', log));
        // With the window in the corner, points in the window are also points on the display,
        // which the mouse and the pixel counts use.
        _display.Xdotool($"windowmove {window} 0 0");

        var middle = new Vector2(Width, Height) / 2;
        var westOfMiddle = middle - new Vector2(120, 0);
        VirtualDisplay.WaitUntil(() => ShareAround(middle + new Vector2(200, 0), 80, IsSea) > 0.05f, "the menu shows Earth");
        ClickUntil(planet, () => ShareAround(westOfMiddle, 30, IsSea) > 0.2f, "Earth is in the middle");
        ClickUntil(energy, () => ShareAround(energy, 12, IsAmber) > 0.4f, "the energy weapons are open");
        ClickUntil(laser, () => ShareAround(laser, 12, IsAmber) > 0.3f, "the laser is chosen");

        // Nothing there may look like fire beforehand, or the wait below would prove nothing.
        Assert.Equal(0, ShareAround(westOfMiddle, 30, IsFire));
        // The button is held down until the fire is seen, and released after that.
        _display.Xdotool($"mousemove {westOfMiddle.X:0} {westOfMiddle.Y:0} mousedown 1");
        VirtualDisplay.WaitUntil(() => ShareAround(westOfMiddle, 30, IsFire) > 0.05f, "the ocean burns");
        _display.Xdotool("mouseup 1");

        _display.Xdotool($"windowsize {window} 700 1000");
        // The middle of the new window is (350, 500). The area searched spans 560 to 680 down,
        // which is below the old window's 540.
        VirtualDisplay.WaitUntil(() => ShareAround(new Vector2(350, 620), 60, IsSea) > 0.05f, "Earth has moved down in the taller window");

        VirtualDisplay.Terminate(game);
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)));
        Assert.DoesNotContain(log, line => line?.StartsWith("[Error]") == true);
        Assert.Equal(0, game.ExitCode);
    }

    [Fact]
    public void Without_a_sound_device_the_game_says_so_once_and_plays_on_silently()
    {
        // A display of its own is needed because the sound driver is set when a display is
        // created.
        using var display = new VirtualDisplay { AudioDriver = "none-that-opens" };
        var game = display.Start("dotnet", LaunchTests.GamePath, "--data", _data.Path, "--size", $"{Width}x{Height}");
        VirtualDisplay.WaitUntil(() => display.Xdotool("search --onlyvisible --name ^Velquar$") != "" || game.HasExited, "it opens");
        Thread.Sleep(BetweenClicks);
        Assert.False(game.HasExited);

        VirtualDisplay.Terminate(game);
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)));
        var said = game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Exactly one line may be written in the whole run, so a repeated warning or any other
        // message fails.
        Assert.StartsWith("[Warning] No sound device could be opened: playing silently.", Assert.Single(said));
        Assert.Equal(0, game.ExitCode);
    }

    private static bool IsSea(Color c) => c.B > 0.3f && c.B > c.R * 1.8f;

    private static bool IsAmber(Color c) => c is { R: > 0.9f, G: > 0.55f and < 0.85f, B: < 0.5f };

    private static bool IsFire(Color c) => c is { R: > 0.85f, B: < 0.3f };

    /// <summary>Rehearses without a screen to learn where the controls are. It leaves the data of a returning player.</summary>
    private (Vector2 Planet, Vector2 Energy, Vector2 Laser) FindControls()
    {
        // Disposed on return, so the rehearsal is over before the real game opens the same folder.
        using var player = Player.Start(new() { Data = _data.Path, Size = (Width, Height) });
        Vector2 Click(string name)
        {
            var point = player.PointOf(name);
            player.Tap(point).Wait(seconds: 3);
            // The player counts y from the bottom and the display from the top: 100 becomes 440.
            return point with { Y = Height - point.Y };
        }

        // Evaluated from left to right, which is the order in which the clicks must come, as each
        // may open the way to the next control.
        return (Click("Planet"), Click("Energy"), Click("Laser"));
    }

    /// <summary>
    /// The area is a square of twice the reach: a reach of 30 covers 3600 pixels, so a share of
    /// 0.05 is 180 of them.
    /// </summary>
    private float ShareAround(Vector2 point, float reach, Func<Color, bool> test) =>
        _display.ShareOf(new Rect(Vector2.Round(point) - new Vector2(reach), new Vector2(2 * reach)), test);

    /// <summary>A click that falls on a scene still being uncovered is lost, so it is repeated now and then.</summary>
    private void ClickUntil(Vector2 point, Func<bool> done, string what)
    {
        // Comparing null with a time span gives false, so the first click goes out without delay.
        Stopwatch? sinceClick = null;
        VirtualDisplay.WaitUntil(() =>
        {
            if (done()) return true;
            if (sinceClick?.Elapsed < BetweenClicks) return false;

            _display.Xdotool($"mousemove {point.X:0} {point.Y:0} click 1");
            sinceClick = Stopwatch.StartNew();
            return false;
        }, what);
    }
}
