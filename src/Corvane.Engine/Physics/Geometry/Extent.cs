namespace Corvane.Engine;

/// <summary>A box along the axes, kept as its corners so that comparing is cheap.</summary>
internal readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    public static Extent Of(Bounds bounds) => new(bounds.Min, bounds.Max);

    public static Extent OfSweep(Vector3 from, Vector3 to, float radius) =>
        new Extent(Vector3.MinNative(from, to), Vector3.MaxNative(from, to)).Padded(radius);

    public Extent Padded(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>All that the box covers on its way along the offset.</summary>
    public Extent Swept(Vector3 offset) => new(Vector3.MinNative(Min, Min + offset), Vector3.MaxNative(Max, Max + offset));

    public Extent Transformed(in Matrix4x4 matrix) => Of(ToBounds().Transformed(matrix));

    public Bounds ToBounds() => Bounds.FromMinMax(Min, Max);

    public bool Overlaps(in Extent other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The stretch of origin + t * direction, for t from 0 to the limit, that lies inside.</summary>
    public bool Clip(Vector3 origin, Vector3 direction, float limit, out float enter, out float leave)
    {
        var inverse = Reciprocal(direction);
        Vector3 toMin = (Min - origin) * inverse, toMax = (Max - origin) * inverse;
        Vector3 near = Vector3.MinNative(toMin, toMax), far = Vector3.MaxNative(toMin, toMax);
        enter = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
        leave = float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, limit));
        return enter <= leave;
    }

    /// <summary>One over each component, and merely huge where that would be infinite, so that zero times it is still zero.</summary>
    public static Vector3 Reciprocal(Vector3 direction) =>
        Vector3.ClampNative(Vector3.One / direction, new Vector3(-1e20f), new Vector3(1e20f));
}
