/*
 * Waits out a warm-up, then looks for a celestial body in range, swivels towards it and fires from
 * one shoot point at a time. OnFrame runs these steps in that order. The target is kept between
 * scans, while the time stamps and shootPoint carry the progress of a volley from frame to frame.
 */
namespace Corvane.PlanetVorn.Weapons;

/// <summary>A gun on a craft or a structure, which finds a celestial body by itself and fires volleys of bolts at it.</summary>
public sealed class Turret : Behaviour
{
    private const float BoltScale = 0.25f;

    private static readonly Color BoltColour = new(1, 0.4f, 0.2f);

    /// <summary>A volley fires each of these once, in order.</summary>
    internal Node[] shootPoints = [];

    internal LaserBlast laserBlast = null!;
    internal ParticleEmitter shootEffect = null!;
    internal AudioClip? fireSound;
    internal float turretSpeed = 1;
    /// <summary>
    /// Seconds left until the turret wakes. OnFrame counts it down until it is zero or just below.
    /// </summary>
    internal float turretActivationTime = 5;

    /// <summary>The turret leaves celestial bodies alone.</summary>
    internal bool onlyAttackShips;

    internal float scanRate;
    internal float scanRadius;
    internal LayerMask targetLayers;

    /// <summary>These two add up to the seconds between volleys.</summary>
    internal float fireRate, turretFireRate = 2;

    /// <summary>Seconds between the bolts of a volley.</summary>
    internal float secondaryFireRate;

    private Collider[] colliders = [];
    /// <summary>
    /// Negative infinity makes the first scan, and likewise the first shot, due at once.
    /// </summary>
    private float lastScan = float.NegativeInfinity;
    private float lastFired = float.NegativeInfinity;
    private float lastFiredSecondary = float.NegativeInfinity;
    private int shootPoint;

    public Node? target { get; private set; }

    public bool turretActivated => turretActivationTime <= 0;

    /// <summary>
    /// Gathered from the carrier and all below it, so that FireBolt can keep bolts from hitting
    /// them. Colliders added later are not covered.
    /// </summary>
    protected override void OnCreate() => colliders = [.. (Node.Parent ?? Node).GetAllInChildren<Collider>()];

    protected override void OnFrame()
    {
        if (!turretActivated) turretActivationTime -= Time.Delta;
        if (!turretActivated) return;

        // A scan that finds nothing clears the target, so a body that has left the range is
        // dropped here.
        if (Time.Now > lastScan + scanRate) (lastScan, target) = (Time.Now, Scan());
        if (!target.Exists()) return;

        TurnTowards(target.Position);
        TryFire(target.Position);
    }

    private Node? Scan()
    {
        if (onlyAttackShips) return null;

        using var inRange = PhysicsUtility.Overlap(Node.Position, scanRadius, targetLayers);
        foreach (var collider in inRange)
        {
            var node = collider.Node;
            // The carrier may itself lie in range and must not become the target.
            if (node == Node.Parent) continue;
            // The first match wins, in the order of the overlap, which need not be the nearest.
            if (Struck.Identify(node).Kind == StruckKind.SystemBody) return node;
        }

        return null;
    }

    private void TurnTowards(Vector3 point)
    {
        // Covers a share of the remaining turn: at speed 1, a frame of 0.02 seconds closes 2% of
        // it, so the turret slows as it comes to bear.
        Node.Rotation = Maths.Lerp(Node.Rotation, Quaternion.LookRotation(point - Node.Position), Time.Delta * turretSpeed);
        // Keeps just the yaw relative to the parent, so the turret swivels on its mount without
        // tilting.
        Node.LocalEuler = new Vector3(0, Node.LocalEuler.Y, 0);
    }

    private void TryFire(Vector3 point)
    {
        if (Time.Now <= lastFired + fireRate || Time.Now < lastFiredSecondary) return;
        if (Vector3.Distance(point, Node.Position) > scanRadius || shootPoints.Length == 0 || !shootPoints[shootPoint].Exists()) return;

        FireBolt(shootPoints[shootPoint].Position, point);
        shootPoint = (shootPoint + 1) % shootPoints.Length;
        // With three points the index runs 0, 1, 2, 0, and the return to 0 ends the volley. Both
        // stamps are set ahead of now: with a fireRate of 1 and a turretFireRate of 2, a volley
        // that ends at 10 seconds stores 12, and the next starts after 13.
        if (shootPoint > 0) lastFiredSecondary = Time.Now + secondaryFireRate;
        else lastFired = Time.Now + turretFireRate;
    }

    private void FireBolt(Vector3 muzzle, Vector3 point)
    {
        var bolt = laserBlast.Instantiate(muzzle, Node.Rotation);
        shootEffect.Node.Rotation = Node.Rotation;
        shootEffect.PlayAt(muzzle);
        // Without this the bolt could strike its own carrier as it leaves the muzzle.
        if (bolt.Node.Get<Collider>() is { } own) PhysicsUtility.IgnoreColliders([own], colliders);

        bolt.SpawnedByFighter(point, BoltColour, parent: null);
        bolt.Node.LocalScale *= BoltScale;
        AudioController.PlaySound3D(fireSound, muzzle);
    }
}
