/*
 * Wraps an integer whose bit n stands for layer n. Conversion from int lets the operators return
 * plain bit arithmetic as a mask, and Without builds on Of and the complement.
 */
namespace Corvane.Engine;

/// <summary>A set of the 32 layers, a bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(-1);

    public static LayerMask None => default;

    public static implicit operator LayerMask(int bits) => new(bits);

    public static LayerMask operator |(LayerMask a, LayerMask b) => a.Bits | b.Bits;

    public static LayerMask operator &(LayerMask a, LayerMask b) => a.Bits & b.Bits;

    public static LayerMask operator ~(LayerMask mask) => ~mask.Bits;

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        // Layers 0 and 3 give 9. C# uses only the low five bits of the shift, so 32 would set
        // layer 0.
        foreach (var layer in layers) bits |= 1 << layer;
        return bits;
    }

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;

    public LayerMask Without(params ReadOnlySpan<int> layers) => this & ~Of(layers);
}
