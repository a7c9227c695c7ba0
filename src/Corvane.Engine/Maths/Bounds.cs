/*
 * Stores a box as centre and full size, and derives its corners on each read. Growing a box
 * rebuilds it from its lowest and highest corners, so including a point in a default box also
 * keeps the origin. A transform moves the centre and sums the absolute axis contributions, so a
 * turned box gets a larger box around it.
 */
namespace Corvane.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Centre, Vector3 Size)
{
    public Vector3 Extents => Size / 2;

    public Vector3 Min => Centre - Extents;

    public Vector3 Max => Centre + Extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    /// <summary>The smallest box around the points; empty at the origin if there are none.</summary>
    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty) return default;

        var (min, max) = (points[0], points[0]);
        foreach (var point in points) (min, max) = (Vector3.MinNative(min, point), Vector3.MaxNative(max, point));
        return FromMinMax(min, max);
    }

    /// <summary>
    /// Clamping leaves a point unmoved only if it is inside or on a face, so faces count.
    /// </summary>
    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    /// <summary>
    /// Boxes that only touch intersect as well.
    /// </summary>
    public bool Intersects(Bounds other) => Vector3.LessThanOrEqualAll(Vector3.Abs(Centre - other.Centre), Extents + other.Extents);

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    public Bounds Including(Vector3 point) => FromMinMax(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => Including(other.Min).Including(other.Max);

    /// <summary>The box around this one after a transform.</summary>
    public Bounds Transformed(in Matrix4x4 m) => new(
        Vector3.Transform(Centre, m),
        Vector3.Abs(m.X.XYZ) * Size.X + Vector3.Abs(m.Y.XYZ) * Size.Y + Vector3.Abs(m.Z.XYZ) * Size.Z);
}
