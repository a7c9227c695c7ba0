namespace Corvane.Engine;

/// <summary>
/// A halo that asks to be pressed. It flares up quickly and dies down slowly, like a light struck and cooling, on the real clock
/// so that it goes on while the game is paused, and never goes out between flares.
/// </summary>
public sealed class Glow(Color color) : Asset
{
    /// <summary>How far beyond its image a halo reaches at the height of a flare, in canvas units.</summary>
    public const float Reach = 24;

    /// <summary>From one flare to the next.</summary>
    private const float FlareSeconds = 1.4f;

    /// <summary>The share of a flare spent rising; the rest is the fall.</summary>
    private const float RiseShare = 0.16f;

    // Few enough that most frames need no repainting.
    private const float Steps = 12;

    public Color Color => color;

    /// <summary>How high the flare of every glow stands now: from 0, the quiet between flares, to 1 at the height of one, in steps.</summary>
    public static float FlareNow => MathF.Round(FlareAt((float)(Time.PreciseUnscaled / FlareSeconds % 1)) * Steps) / Steps;

    /// <summary>How high the flare stands at this share of its course, from 0 to 1.</summary>
    private static float FlareAt(float phase)
    {
        if (phase < RiseShare) return Maths.SmoothStep(0, 1, phase / RiseShare);

        var fall = 1 - (phase - RiseShare) / (1 - RiseShare);
        return fall * fall;
    }
}
