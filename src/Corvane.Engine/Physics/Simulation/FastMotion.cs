namespace Corvane.Engine;

/// <summary>
/// Keeps fast bodies from skipping over what is in their way. After a step, a body that went through something is put back to
/// where it had just sunk in, with its speed intact, and the next step finds an ordinary contact there.
/// </summary>
internal static class FastMotion
{
    /// <summary>The share of a collider's inner radius that is swept. The rest sinks in, so that the contact cannot be missed.</summary>
    private const float SweptShare = 0.7f;

    /// <summary>A bare point would stop just short of a surface, and never touch it.</summary>
    private const float LeastSweptRadius = 0.002f;

    public static void StopAtObstacles(RigidBody body)
    {
        var (earliest, setBack) = (1f, Vector3.Zero);
        foreach (var collider in body.Colliders)
        {
            if (collider.IsTrigger || body.Travel.Length() < SweptRadius(collider) / 2) continue;

            foreach (var obstacle in BroadPhase.Overlapping(BroadPhase.SweptExtent(collider)))
            {
                if (obstacle.IsTrigger || !collider.CanMeet(obstacle) || GivesWay(obstacle, collider)) continue;
                if (!Crossed(collider, obstacle, out var share) || share >= earliest) continue;

                (earliest, setBack) = (share, (obstacle.Travel - body.Travel) * (1 - share));
            }
        }

        if (earliest < 1) body.SetBack(setBack);
    }

    /// <summary>Whether the mover ran into the obstacle during the last step, and after what share of it.</summary>
    public static bool Crossed(Collider mover, Collider obstacle, out float share)
    {
        share = 1;
        var path = mover.Travel - obstacle.Travel;
        var (length, radius) = (path.Length(), SweptRadius(mover));
        if (length < radius) return false;

        // A sphere that starts in touch with a wall passes it, so the bare centre is tried as well.
        var ray = new Ray(mover.Shape.Centre - path, path);
        var hasHit = obstacle.Cast(ray, radius, length, obstacle.IsTrigger, out var hit)
            || (!obstacle.IsTrigger && !mover.IsTrigger && obstacle.Cast(ray, LeastSweptRadius, length, backFaces: false, out hit));
        if (hasHit) share = hit.Distance / length;
        return hasHit;
    }

    private static float SweptRadius(Collider collider) =>
        MathF.Max(collider.Shape.InnerRadius * (collider is MeshCollider ? SweptShare / 2 : SweptShare), LeastSweptRadius);

    /// <summary>Of two moving bodies the lighter is put back, so that a pebble cannot shift a planet.</summary>
    private static bool GivesWay(Collider obstacle, Collider mover) =>
        obstacle.IsDynamic && obstacle.Body!.Mass < mover.Body!.Mass && obstacle.Travel.Length() >= SweptRadius(obstacle) / 2;
}
