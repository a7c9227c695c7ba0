/*
 * Starts the built game as a process of its own with arguments or surroundings that cannot work,
 * and expects a failing exit code and exactly one line of error output. The last case has valid
 * arguments and fails for want of a display.
 */
using System.Diagnostics;

namespace Velquar.Tests;

public class LaunchTests
{
    public static string GamePath => Path.Combine(AppContext.BaseDirectory, "Velquar.dll");

    [Theory]
    [InlineData("--fast", "Unknown option '--fast'")]
    [InlineData("--data", "--data needs a value")]
    [InlineData("--size 800", "'800' is no window size")]
    [InlineData("--size 0x600", "'0x600' is no window size")]
    [InlineData("--data /dev/null/saves", "/dev/null/saves")]
    [InlineData("--size 800x600", "no display")]
    public void A_start_that_cannot_work_ends_with_one_clear_line(string arguments, string expected)
    {
        using var home = new TemporaryFolder();
        var start = new ProcessStartInfo("dotnet", [GamePath, .. arguments.Split(' ')]) { RedirectStandardError = true };
        // A display inherited from the developer's desktop would let the last case open a window
        // and run on.
        foreach (var name in (string[])["DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEO_DRIVER"]) start.Environment.Remove(name);
        // An empty runtime folder also hides a Wayland socket that could be found by its default
        // name.
        start.Environment["XDG_DATA_HOME"] = start.Environment["XDG_RUNTIME_DIR"] = home.Path;

        using var game = Process.Start(start)!;
        if (!game.WaitForExit(TimeSpan.FromSeconds(60))) game.Kill();
        var said = game.StandardError.ReadToEnd();

        Assert.NotEqual(0, game.ExitCode);
        Assert.Contains(expected, Assert.Single(said.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }
}
