using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Corvane.Engine;

/// <summary>
/// A convex shape placed in the world: a box with a rounded skin, which makes a sphere when the box is a point and a capsule when
/// it is a line; or else the hull of some points, which then lie within that box.
/// </summary>
internal readonly record struct ConvexShape(Vector3 Centre, Quaternion Rotation, Vector3 HalfSize, float Radius, Vector3[]? Hull = null)
    : IConvex
{
    public bool IsSphere => HalfSize == Vector3.Zero;

    /// <summary>The radius of a ball around the centre that stays inside; for a hull, a cautious guess.</summary>
    public float InnerRadius => Radius + MathF.Min(HalfSize.X, MathF.Min(HalfSize.Y, HalfSize.Z)) * (Hull is null ? 1 : 0.5f);

    public float OuterRadius => Radius + HalfSize.Length();

    public Extent Extent
    {
        get
        {
            var reach = new Vector3(Radius);
            if (!IsSphere) reach += new Extent(-HalfSize, HalfSize).Transformed(Matrix4x4.CreateFromQuaternion(Rotation)).Max;
            return new Extent(Centre - reach, Centre + reach);
        }
    }

    public static ConvexShape Sphere(Vector3 centre, float radius) => new(centre, Quaternion.Identity, Vector3.Zero, MathF.Abs(radius));

    public static ConvexShape Capsule(Vector3 from, Vector3 to, float radius) =>
        new((from + to) / 2, Quaternion.LookRotation(to - from), new Vector3(0, 0, Vector3.Distance(from, to) / 2), MathF.Abs(radius));

    public Vector3 NearestInCore(Vector3 point)
    {
        if (IsSphere) return Centre;
        if (Hull is not null) return NearestInHull(point);

        var local = Vector3.Transform(point - Centre, Quaternion.Conjugate(Rotation));
        var nearest = Vector3.ClampNative(local, -HalfSize, HalfSize);
        return nearest == local ? point : Centre + Vector3.Transform(nearest, Rotation);
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var local = Vector3.Transform(towards, Quaternion.Conjugate(Rotation));
        var corner = Hull is null ? Vector3.CopySign(HalfSize, local) : Furthest(Hull, local);
        var length = towards.Length();
        result = Vector3.Transform(corner, Rotation) + (length > 0 ? towards * (Radius / length) : Vector3.Zero);
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;

    public static Vector3 Furthest(ReadOnlySpan<Vector3> points, Vector3 direction)
    {
        var (furthest, reach) = (Vector3.Zero, float.MinValue);
        foreach (var point in points)
        {
            var along = Vector3.Dot(point, direction);
            if (along > reach) (furthest, reach) = (point, along);
        }

        return furthest;
    }

    private Vector3 NearestInHull(Vector3 point)
    {
        var isOutside = NarrowPhase.Distance(
            this, SupportPrimitives.CreatePoint(), JQuaternion.Identity, point - Centre, out var nearest, out _, out _, out _);
        return isOutside ? Centre + (Vector3)nearest : point;
    }
}
