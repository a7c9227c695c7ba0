namespace Corvane.Engine;

/// <summary>
/// Questions to the physical world, for the main thread. They see every transform written and every collider enabled so far, and
/// allocate nothing. Casts ignore a collider that they start inside; without a mask they skip the "Ignore Raycast" layer.
/// Overlaps test a concave mesh's triangles, not its volume; without a mask they search all layers.
/// </summary>
public static class Physics
{
    private const float Unlimited = float.PositiveInfinity;

    /// <summary>Beyond everything in any scene, yet small enough to calculate with.</summary>
    private const float LongestCast = 1e7f;

    public static LayerMask AllLayers => LayerMask.All;

    public static LayerMask DefaultLayers => ~(1 << PhysicsLayers.IgnoreRaycast);

    /// <summary>Whether casts also meet the back of a mesh's triangles. They then report the normal that faces the ray.</summary>
    public static bool HitBackFaces { get; set; }

    /// <summary>Stops, or allows again, contacts and trigger events between two colliders for as long as both exist.</summary>
    public static void IgnoreCollision(Collider first, Collider second, bool ignore = true)
    {
        first.SetIgnored(second, ignore);
        second.SetIgnored(first, ignore);
    }

    public static bool Raycast(
        Ray ray, out RaycastHit hit, float maxDistance = Unlimited, LayerMask? mask = null, Triggers triggers = Triggers.Include) =>
        SphereCast(ray, 0, out hit, maxDistance, mask, triggers);

    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RaycastHit hit,
        float maxDistance = Unlimited, LayerMask? mask = null, Triggers triggers = Triggers.Include) =>
        SphereCast(new Ray(origin, direction), 0, out hit, maxDistance, mask, triggers);

    public static bool Linecast(
        Vector3 from, Vector3 to, out RaycastHit hit, LayerMask? mask = null, Triggers triggers = Triggers.Include) =>
        Raycast(from, to - from, out hit, Vector3.Distance(from, to), mask, triggers);

    /// <summary>Fills the buffer with the first hit on each collider, nearest first, and returns their number.</summary>
    public static int RaycastAll(
        Ray ray, Span<RaycastHit> hits, float maxDistance = Unlimited, LayerMask? mask = null, Triggers triggers = Triggers.Include) =>
        SphereCastAll(ray, 0, hits, maxDistance, mask, triggers);

    public static bool SphereCast(
        Vector3 origin, float radius, Vector3 direction, out RaycastHit hit,
        float maxDistance = Unlimited, LayerMask? mask = null, Triggers triggers = Triggers.Include) =>
        SphereCast(new Ray(origin, direction), radius, out hit, maxDistance, mask, triggers);

    public static bool SphereCast(
        Ray ray, float radius, out RaycastHit hit,
        float maxDistance = Unlimited, LayerMask? mask = null, Triggers triggers = Triggers.Include)
    {
        hit = default;
        return SphereCastAll(ray, radius, new Span<RaycastHit>(ref hit), maxDistance, mask, triggers) > 0;
    }

    /// <inheritdoc cref="RaycastAll"/>
    public static int SphereCastAll(
        Ray ray, float radius, Span<RaycastHit> hits,
        float maxDistance = Unlimited, LayerMask? mask = null, Triggers triggers = Triggers.Include)
    {
        if (hits.IsEmpty || !(ray.Direction.LengthSquared() > 0 && maxDistance > 0)) return 0;

        var (count, reach, layers) = (0, MathF.Min(maxDistance, LongestCast), mask ?? DefaultLayers);
        foreach (var collider in BroadPhase.Overlapping(Extent.OfSweep(ray.Origin, ray.At(reach), radius), layers: layers))
        {
            if (!Passes(collider, layers, triggers) || !collider.Cast(ray, radius, reach, HitBackFaces, out var hit)) continue;

            var index = Math.Min(count++, hits.Length - 1);
            for (; index > 0 && hits[index - 1].Distance > hit.Distance; index--) hits[index] = hits[index - 1];
            hits[index] = hit;

            // With the buffer full, only something nearer than its last entry is still of interest.
            if (count >= hits.Length) (count, reach) = (hits.Length, hits[^1].Distance);
        }

        return count;
    }

    public static bool CheckSphere(Vector3 centre, float radius, LayerMask? mask = null, Triggers triggers = Triggers.Include)
    {
        Collider found = null!;
        return OverlapSphere(centre, radius, new Span<Collider>(ref found), mask, triggers) > 0;
    }

    /// <summary>Fills the buffer with the colliders that the shape touches, as many as fit, and returns their number.</summary>
    public static int OverlapSphere(
        Vector3 centre, float radius, Span<Collider> found, LayerMask? mask = null, Triggers triggers = Triggers.Include) =>
        Overlap(ConvexShape.Sphere(centre, radius), found, mask, triggers);

    /// <inheritdoc cref="OverlapSphere"/>
    public static int OverlapBox(
        Vector3 centre, Vector3 halfSize, Quaternion rotation, Span<Collider> found,
        LayerMask? mask = null, Triggers triggers = Triggers.Include) =>
        Overlap(new ConvexShape(centre, rotation, Vector3.Abs(halfSize), 0), found, mask, triggers);

    /// <inheritdoc cref="OverlapSphere"/>
    public static int OverlapCapsule(
        Vector3 from, Vector3 to, float radius, Span<Collider> found, LayerMask? mask = null, Triggers triggers = Triggers.Include) =>
        Overlap(ConvexShape.Capsule(from, to, radius), found, mask, triggers);

    private static int Overlap(in ConvexShape shape, Span<Collider> found, LayerMask? mask, Triggers triggers)
    {
        var (count, layers) = (0, mask ?? AllLayers);
        foreach (var collider in BroadPhase.Overlapping(shape.Extent, layers: layers))
        {
            if (count == found.Length) break;
            if (Passes(collider, layers, triggers) && collider.Overlaps(shape)) found[count++] = collider;
        }

        return count;
    }

    private static bool Passes(Collider collider, LayerMask mask, Triggers triggers) =>
        mask.Contains(collider.Node.Layer) && (triggers == Triggers.Include || !collider.IsTrigger);
}
