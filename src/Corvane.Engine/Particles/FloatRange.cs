namespace Corvane.Engine;

/// <summary>The span that a random value is drawn from. Written as one number or as a pair.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float constant) => new(constant, constant);

    public static implicit operator FloatRange((float Min, float Max) pair) => new(pair.Min, pair.Max);

    public static FloatRange operator *(FloatRange range, float factor) => new(range.Min * factor, range.Max * factor);

    public float At(float share) => Min + (Max - Min) * share;
}
