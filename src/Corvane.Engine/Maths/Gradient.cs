namespace Corvane.Engine;

/// <summary>A colour over time, through keys given in rising order.</summary>
public sealed class Gradient(params (float Time, Color Value)[] keys) : Asset
{
    /// <summary>The colours spread evenly over 0..1.</summary>
    public static Gradient Even(params Color[] colours) =>
        new([.. colours.Select((colour, i) => ((float)i / Math.Max(1, colours.Length - 1), colour))]);

    public Color Evaluate(float time)
    {
        var (from, to, share) = Keys.Around(keys, time);
        return Color.Lerp(from, to, share);
    }
}
