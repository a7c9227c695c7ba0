namespace Corvane.Engine;

// Where the node is. World values are worked out when they are next read.
public sealed partial class Node
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    private bool _worldIsStale = true;
    private Matrix4x4 _localToWorld;
    private Quaternion _worldRotation;
    private Vector3 _worldScale;
    private int _transformVersion;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (value == _localPosition || !Accepts(value.X + value.Y + value.Z, "position")) return;

            _localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            if (value == _localRotation || !Accepts(value.LengthSquared(), "rotation")) return;

            _localRotation = value.Normalized();
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (value == _localScale || !Accepts(value.X + value.Y + value.Z, "scale")) return;

            _localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => Fresh._localToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh._worldRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales down to this node; only approximate under a parent that is both turned and stretched.</summary>
    public Vector3 WorldScale => Fresh._worldScale;

    /// <summary>Degrees, read back in 0..360.</summary>
    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Quaternion.Euler(value);
    }

    /// <inheritdoc cref="Euler"/>
    public Vector3 LocalEuler
    {
        get => _localRotation.ToEuler();
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public Vector3 Up
    {
        get => Rotation * Vector3.UnitY;
        set => Rotation = Quaternion.FromTo(Vector3.UnitY, value);
    }

    public Vector3 Right
    {
        get => Rotation * Vector3.UnitX;
        set => Rotation = Quaternion.FromTo(Vector3.UnitX, value);
    }

    /// <summary>For row vectors, as <see cref="Vector3.Transform(Vector3, Matrix4x4)"/> takes it.</summary>
    public ref readonly Matrix4x4 LocalToWorld => ref Fresh._localToWorld;

    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    /// <summary>Differs from its last reading whenever the world transform has been written since, here or on an ancestor.</summary>
    public int TransformVersion => Fresh._transformVersion;

    /// <summary>The colliders enabled here, whose boxes physics must hear are stale at every move.</summary>
    private List<Collider>? _colliders;

    private Node Fresh => _worldIsStale ? UpdateWorld() : this;

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        return Unscale(Quaternion.Conjugate(_localRotation) * (inParent - _localPosition), _localScale);
    }

    /// <summary>Turns a direction into world space, without scaling it.</summary>
    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation) * world;

    /// <summary>Does nothing if the target is where the node is.</summary>
    public void LookAt(Vector3 target, Vector3? up = null)
    {
        var direction = target - Position;
        if (direction.Normalized() != Vector3.Zero) Rotation = Quaternion.LookRotation(direction, up ?? Vector3.UnitY);
    }

    public void Translate(Vector3 offset, Space space = Space.Local) => Position += space == Space.Local ? Rotation * offset : offset;

    public void Rotate(Vector3 euler, Space space = Space.Local) => Rotate(Quaternion.Euler(euler), space);

    public void Rotate(Vector3 axis, float degrees, Space space = Space.Local) => Rotate(Quaternion.AngleAxis(degrees, axis), space);

    /// <summary>Carries the node round a world axis through a point, turning it as it goes.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        SetPose(point + turn * (Position - point), turn * Rotation);
    }

    internal void ColliderEnabled(Collider collider) => (_colliders ??= []).Add(collider);

    internal void ColliderDisabled(Collider collider) => _colliders?.Remove(collider);

    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        new(scale.X == 0 ? 0 : value.X / scale.X, scale.Y == 0 ? 0 : value.Y / scale.Y, scale.Z == 0 ? 0 : value.Z / scale.Z);

    private void Rotate(Quaternion turn, Space space)
    {
        if (space == Space.Local) LocalRotation *= turn;
        else Rotation = turn * Rotation;
    }

    private void SetWorld(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        SetPose(position, rotation);
        LocalScale = Parent is null ? scale : Unscale(scale, Parent.WorldScale);
    }

    /// <summary>A NaN would spread to everything that reads this node, so it is reported and refused where it first appears.</summary>
    private bool Accepts(float sum, string what)
    {
        if (float.IsFinite(sum)) return true;

        Log.Error($"The {what} given to '{Path}' is not finite.\n{Environment.StackTrace}");
        return false;
    }

    private void Invalidate()
    {
        // A stale node has only stale descendants.
        if (_worldIsStale) return;

        _worldIsStale = true;
        if (_colliders is { Count: > 0 } colliders) BroadPhase.MarkStale(colliders);
        foreach (var child in _children) child.Invalidate();
    }

    private Node UpdateWorld()
    {
        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = _localPosition;

        if (Parent?.Fresh is { } parent)
        {
            _localToWorld = local * parent._localToWorld;
            _worldRotation = parent._worldRotation * _localRotation;
            _worldScale = parent._worldScale * _localScale;
        }
        else
        {
            (_localToWorld, _worldRotation, _worldScale) = (local, _localRotation, _localScale);
        }

        _transformVersion++;
        _worldIsStale = false;
        return this;
    }
}

/// <summary>Whose axes a move or a turn is given in.</summary>
public enum Space
{
    Local,
    World,
}
