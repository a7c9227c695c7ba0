namespace Corvane.SystemVorn;

/// <summary>Steps a value by one to ten per cent of its size, so that one pair of buttons serves many decades.</summary>
public static class MathsHelper
{
    private const float LargestStep = 1000;

    private static readonly (float UpTo, float Step)[] Bands =
    [
        (-10_000, 1000), (-1000, 100), (-100, 10), (-10, 1), (-1, 0.1f), (-0.1f, 0.01f), (-0.01f, 0.001f), (-0.001f, 0.0001f),
        (0.001f, 0.00001f), (0.01f, 0.0001f), (0.1f, 0.001f), (1, 0.01f), (10, 0.1f), (100, 1), (1000, 10), (10_000, 100),
    ];

    public static void SmartIncrement(ref float value) => value += StepAt(value);

    public static void SmartDecrement(ref float value) => value -= StepAt(value);

    /// <summary>The value one step up for a positive direction, and else one step down.</summary>
    public static float Stepped(float value, int direction)
    {
        if (direction > 0) SmartIncrement(ref value);
        else SmartDecrement(ref value);
        return value;
    }

    private static float StepAt(float value)
    {
        foreach (var (upTo, step) in Bands)
        {
            if (value <= upTo) return step;
        }

        return LargestStep;
    }
}
