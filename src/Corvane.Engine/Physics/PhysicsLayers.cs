namespace Corvane.Engine;

/// <summary>The names of the 32 layers, and which of them touch which. Until told otherwise, all do.</summary>
public static class PhysicsLayers
{
    public const int Count = 32;

    /// <summary>The layer that casts pass through unless their mask asks for it.</summary>
    public const int IgnoreRaycast = 2;

    private static readonly Dictionary<string, int> Numbers = new() { ["Default"] = 0, ["Ignore Raycast"] = IgnoreRaycast };
    private static readonly int[] PassesThrough = new int[Count];

    public static void Define(int layer, string name) => Numbers[name] = layer;

    public static LayerMask Mask(params ReadOnlySpan<string> names)
    {
        var mask = LayerMask.None;
        foreach (var name in names) mask |= LayerMask.Of(Numbers[name]);
        return mask;
    }

    public static bool Collide(int first, int second) => (PassesThrough[first] >> second & 1) == 0;

    /// <summary>Decides whether colliders of two layers make contacts and trigger each other. Queries are not affected.</summary>
    public static void SetCollision(int first, int second, bool collide)
    {
        PassesThrough[first] = collide ? PassesThrough[first] & ~(1 << second) : PassesThrough[first] | 1 << second;
        PassesThrough[second] = collide ? PassesThrough[second] & ~(1 << first) : PassesThrough[second] | 1 << first;
    }

    /// <summary>Lets a layer collide with the given ones and with no others.</summary>
    public static void CollideOnlyWith(int layer, LayerMask others)
    {
        for (var other = 0; other < Count; other++) SetCollision(layer, other, others.Contains(other));
    }
}
