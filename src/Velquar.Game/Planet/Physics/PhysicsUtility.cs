using System.Runtime.InteropServices;

namespace Corvane.Utilities;

/// <summary>The buffers that physics queries fill without allocating, and a few helpers around them.</summary>
/// <remarks>
/// A shared buffer is valid only until the next query. A loop whose body can damage something, and so start another query,
/// walks <see cref="Overlap"/> instead.
/// </remarks>
public static class PhysicsUtility
{
    public const int BufferSize = 1000;

    public static readonly List<RaycastHit> raycastHitList = [];
    public static readonly Collider[] colliders = new Collider[BufferSize];
    public static readonly RaycastHit[] raycastHits = new RaycastHit[BufferSize];
    public static readonly Collider[] singleCollider = new Collider[1];
    public static readonly RaycastHit[] singleRaycastHit = new RaycastHit[1];
    public static readonly List<ParticleHit> particleCollisionEvents = new(BufferSize);

    // The buffers keep their last results, which must keep neither a scene that has gone nor what a frame has removed.
    static PhysicsUtility()
    {
        SceneStatic.Forget(Forget);
        SceneStatic.ForgetAfterEachFrame(Forget);
    }

    private static void Forget()
    {
        raycastHitList.Clear();
        particleCollisionEvents.Clear();
        Array.Clear(colliders);
        Array.Clear(raycastHits);
        Array.Clear(singleCollider);
        Array.Clear(singleRaycastHit);
    }

    /// <summary>The colliders touching a sphere, in a buffer that is the caller's own until it is disposed.</summary>
    public static OverlapResult Overlap(Vector3 centre, float radius, LayerMask mask, Triggers triggers = Triggers.Include) =>
        new(centre, radius, mask, triggers);

    public static void SortRaycastHitByDistance(List<RaycastHit> hits) => hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));

    /// <summary>Sorts in place, nearest to <paramref name="point"/> first.</summary>
    public static void SortByDistance<T>(List<T> list, Vector3 point) where T : Component
    {
        var distances = list.Count <= BufferSize ? stackalloc float[list.Count] : new float[list.Count];
        for (var i = 0; i < list.Count; i++) distances[i] = Vector3.DistanceSquared(list[i].Node.Position, point);
        distances.Sort(CollectionsMarshal.AsSpan(list));
    }

    public static void IgnoreCollidersWithSameGameObject(Node node)
    {
        var own = node.GetAllInChildren<Collider>();
        IgnoreColliders(own, own);
    }

    public static void IgnoreColliders(IReadOnlyList<Collider> first, IReadOnlyList<Collider> second)
    {
        for (var i = 0; i < first.Count; i++)
        {
            for (var j = 0; j < second.Count; j++)
            {
                if (first[i] != second[j]) Physics.IgnoreCollision(first[i], second[j]);
            }
        }
    }

    public static bool IsLayerInLayerMask(int layer, LayerMask layerMask) => layerMask.Contains(layer & 31);

    public static Vector3 ClampWithin180Degrees(Vector3 euler) =>
        new(ClampWithin180Degrees(euler.X), ClampWithin180Degrees(euler.Y), ClampWithin180Degrees(euler.Z));

    /// <summary>Moves an angle one turn, and no more, toward -180..180.</summary>
    public static float ClampWithin180Degrees(float angle) => angle > 180 ? angle - 360 : angle < -180 ? angle + 360 : angle;

    public static bool IsWithinConeShapeLineOfSight(
        Vector3 originFacingDirection, Vector3 origin, Vector3 target, float coneAngle, float maxDistance) =>
        Vector3.Angle(originFacingDirection, target - origin) <= coneAngle / 2 && Vector3.Distance(origin, target) <= maxDistance;
}
