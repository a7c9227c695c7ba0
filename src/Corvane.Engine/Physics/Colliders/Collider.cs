namespace Corvane.Engine;

/// <summary>
/// A shape that queries find and bodies meet. It follows its node's transform, and belongs to the nearest rigid body above.
/// </summary>
public abstract class Collider : Component
{
    [NotCopied] internal int Slot;
    [NotCopied] internal bool IsStale;

    /// <summary>Names the collider, on its present body, to the solver.</summary>
    [NotCopied] internal ulong SolverId;

    [NotCopied] private ConvexShape _shape;
    [NotCopied] private Extent _extent;
    [NotCopied] private RigidBody? _body;
    [NotCopied] private bool _isAnimated;
    [NotCopied] private HashSet<Collider>? _ignored;

    /// <summary>A trigger reports what enters it, and stops nothing.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Queries and particles find it as a solid, but bodies pass through it unreported.</summary>
    public bool QueriesOnly { get; init; }

    /// <summary>The share of the closing speed that a bounce keeps. A contact uses the mean of both sides.</summary>
    public float Bounciness { get; set; }

    /// <summary>A contact uses the mean of both sides.</summary>
    public float Friction { get; set; } = 0.6f;

    public RigidBody? Body => _body.OrNull();

    /// <summary>The box around it in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            if (IsActive) BroadPhase.Sync();
            else Place();
            return _extent.ToBounds();
        }
    }

    /// <summary>Where it is as of the last sync. For a concave mesh, the box around it.</summary>
    internal ref readonly ConvexShape Shape => ref _shape;

    internal ref readonly Extent Extent => ref _extent;

    /// <summary>Two colliders that are both mere scenery never report each other.</summary>
    internal bool IsMobile => _body is not null || _isAnimated;

    internal bool IsDynamic => _body is { IsKinematic: false };

    /// <summary>How far the last step carried it.</summary>
    internal Vector3 Travel => _body?.Travel ?? Vector3.Zero;

    /// <summary>Changes when contacts with it must begin anew.</summary>
    internal virtual int Revision => 0;

    /// <summary>Casts a ray at this collider alone.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.MaxValue)
    {
        hit = default;
        BroadPhase.Sync();
        return IsActive && Cast(ray, 0, maxDistance, Physics.HitBackFaces, out hit);
    }

    internal virtual bool Cast(in Ray ray, float radius, float reach, bool backFaces, out RaycastHit hit)
    {
        var isHit = ConvexTests.Cast(_shape, ray, radius, reach, out var distance, out var normal);
        hit = isHit ? new RaycastHit(this, ray.At(distance) - normal * radius, normal, distance) : default;
        return isHit;
    }

    internal virtual bool Overlaps(in ConvexShape shape) =>
        _shape.IsSphere ? ConvexTests.Overlap(shape, _shape) : ConvexTests.Overlap(_shape, shape);

    /// <summary>Finds where the shape touches this collider, deepest first, and returns at how many places.</summary>
    /// <param name="backFaces">Whether the back of a mesh's triangles counts.</param>
    internal virtual int Touch(in ConvexShape shape, bool backFaces, Span<Penetration> touches)
    {
        if (!_shape.IsSphere) return ConvexTests.Touch(_shape, shape, out touches[0]) ? 1 : 0;
        if (!ConvexTests.Touch(shape, _shape, out var touch)) return 0;

        touches[0] = touch.Reversed;
        return 1;
    }

    /// <summary>The shape to test against a concave mesh.</summary>
    internal virtual ConvexShape AsConvex() => _shape;

    internal bool CanMeet(Collider other) =>
        (IsMobile || other.IsMobile)
        && !QueriesOnly && !other.QueriesOnly
        && PhysicsLayers.Collide(Node.Layer, other.Node.Layer)
        && (_body is null || (_body != other._body && !_body.IsJoinedTo(other._body)))
        && _ignored?.Contains(other) != true;

    internal void SetIgnored(Collider other, bool ignore)
    {
        _ignored ??= [];

        // A ship ignores every shot it fires, and would otherwise remember them all.
        if (_ignored.Count == _ignored.Capacity) _ignored.RemoveWhere(static collider => !collider.Exists());

        if (ignore) _ignored.Add(other);
        else _ignored.Remove(other);
    }

    internal void Place()
    {
        _shape = Measure(Vector3.Abs(Node.WorldScale));
        _extent = _shape.Extent;
    }

    internal void FindBody()
    {
        var body = RigidBody.Above(Node);
        if (body != _body || SolverId == 0) SolverId = Solver.NewId();

        _body?.Colliders.Remove(this);
        _body = body;
        _body?.Colliders.Add(this);
        _isAnimated = body is null && Node.GetInParent<IMovesColliders>() is not null;
    }

    protected sealed override void OnEnable()
    {
        Node.ColliderEnabled(this);
        BroadPhase.Add(this);
        FindBody();
    }

    protected sealed override void OnDisable()
    {
        Node.ColliderDisabled(this);
        BroadPhase.Remove(this);
        _body?.Colliders.Remove(this);

        // Its contacts are forgotten, so that a pooled object begins them anew.
        SolverId = 0;
    }

    protected sealed override void OnParentChanged() => FindBody();

    private protected abstract ConvexShape Measure(Vector3 scale);

    private protected T Changed<T>(T value)
    {
        BroadPhase.MarkStale(this);
        return value;
    }
}
