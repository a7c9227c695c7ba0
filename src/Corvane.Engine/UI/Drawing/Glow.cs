namespace Corvane.Engine;

/// <summary>A halo that pulses in real time.</summary>
public sealed class Glow(Color color) : Asset
{
    /// <summary>How far beyond its image a halo reaches, in canvas units.</summary>
    public const float Reach = 20;

    private const float PulsesPerSecond = 0.7f;

    // Few enough that most frames need no repainting.
    private const float Steps = 12;

    internal Color ColorNow
    {
        get
        {
            var pulse = 0.5f + 0.5f * MathF.Sin((float)Time.UnscaledNow * PulsesPerSecond * MathF.Tau);
            return color.WithAlpha(color.A * Maths.Lerp(0.35f, 1, MathF.Round(pulse * Steps) / Steps));
        }
    }
}
