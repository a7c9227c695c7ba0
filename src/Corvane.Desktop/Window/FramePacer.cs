using System.Diagnostics;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>Holds the loop to a frame rate. Frames are due on a fixed beat, so a late wake-up is not added to every frame.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _due;
    private TimeSpan _lastFrame;

    /// <summary>Waits until the next frame is due, and returns the seconds since the last. A rate of zero or less never waits.</summary>
    public float Wait(int framesPerSecond)
    {
        var now = _clock.Elapsed;
        _due += framesPerSecond > 0 ? TimeSpan.FromSeconds(1.0 / framesPerSecond) : TimeSpan.Zero;

        // Time lost to a slow frame is not made up with a burst of quick ones.
        if (_due > now) SDL_DelayNS((ulong)(_due - now).TotalNanoseconds);
        else _due = now;

        now = _clock.Elapsed;
        var seconds = (float)(now - _lastFrame).TotalSeconds;
        _lastFrame = now;
        return seconds;
    }
}
