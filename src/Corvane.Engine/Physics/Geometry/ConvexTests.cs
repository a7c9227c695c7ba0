using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Corvane.Engine;

/// <summary>Overlaps and casts between convex shapes. Spheres, the common case, are solved exactly; the rest goes to Jitter.</summary>
internal static class ConvexTests
{
    private const int MostCastSteps = 40;
    private const float CastTolerance = 1e-4f;

    /// <summary>Single-precision numbers are about this coarse, relative to their size.</summary>
    private const float Rounding = 4e-7f;

    public static bool Overlap<T>(in T first, in ConvexShape second) where T : struct, IConvex
    {
        var gap = Vector3.Distance(first.NearestInCore(second.Centre), second.Centre) - first.Radius;
        if (gap > second.OuterRadius) return false;

        return gap <= second.InnerRadius || NarrowPhase.Overlap(first, second, JQuaternion.Identity, second.Centre - first.Centre);
    }

    public static bool Touch<T>(in T first, in ConvexShape second, out Penetration touch) where T : struct, IConvex
    {
        touch = default;
        var nearest = first.NearestInCore(second.Centre);
        var distance = Vector3.Distance(nearest, second.Centre);
        if (distance - first.Radius > second.OuterRadius) return false;

        if (second.IsSphere && distance > CastTolerance)
        {
            var away = (second.Centre - nearest) / distance;
            touch = new Penetration(nearest + away * first.Radius, second.Centre - away * second.Radius, away);
            return true;
        }

        var offset = second.Centre - first.Centre;
        if (!NarrowPhase.MprEpa(first, second, JQuaternion.Identity, offset, out var onFirst, out var onSecond, out var normal, out _))
        {
            return false;
        }

        touch = new Penetration(first.Centre + (Vector3)onFirst, first.Centre + (Vector3)onSecond, normal);
        return float.IsFinite(touch.Depth) && normal.LengthSquared() > 0.5f;
    }

    /// <summary>Moves a sphere along the ray until it touches the shape. One that starts in touch misses.</summary>
    public static bool Cast<T>(in T shape, in Ray ray, float radius, float reach, out float distance, out Vector3 normal)
        where T : struct, IConvex
    {
        // The gap to a convex shape is a convex function of the distance, so following its slope never overshoots.
        (distance, normal) = (0, -ray.Direction);
        for (var step = 0; step < MostCastSteps; step++)
        {
            var centre = ray.At(distance);
            var away = centre - shape.NearestInCore(centre);
            var length = away.Length();
            var gap = length - shape.Radius - radius;
            if (step == 0 && gap <= 0) return false;

            var tolerance = CastTolerance + Rounding * (distance + centre.Length());
            if (length > tolerance) normal = away / length;

            var closing = -Vector3.Dot(normal, ray.Direction);
            if (gap <= tolerance) return step > 0 || (closing > 0 && length > tolerance);
            if (!(closing > 0)) return false;

            distance += gap / closing;
            if (distance > reach) return false;
        }

        return false;
    }
}
