namespace Corvane.Engine;

/// <summary>
/// Lets physics move a node, with the colliders on and below it. There is no gravity. The body turns about the node's origin, and
/// resists turning as a ball of its size would. Writing the node's transform moves the body there. However fast it goes, it does
/// not pass through a solid collider.
/// </summary>
public sealed partial class RigidBody : Component
{
    private const float LeastMass = 1e-7f;
    private const float MostMass = 1e9f;

    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    [NotCopied] private Vector3 _force;
    [NotCopied] private Vector3 _torque;
    [NotCopied] private Vector3 _impulse;

    public float Mass { get; set => field = Accepts(value) ? Math.Clamp(value, LeastMass, MostMass) : field; } = 1;

    /// <summary>The share of its velocity that it loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Radians a second.</summary>
    public float MaxAngularSpeed { get; set; } = 7;

    /// <summary>Only contacts cannot turn it; its angular velocity can still be set.</summary>
    public bool FreezeRotation { get; set; }

    /// <summary>Between steps the node trails the body by up to a step, to move smoothly. Off, the node jumps from step to step.</summary>
    public bool Interpolate { get; set; } = true;

    /// <summary>A kinematic body goes only where it is put, and pushes other bodies aside.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value && !field) Halt();
            field = value;
        }
    }

    public Vector3 Velocity
    {
        get => _velocity;
        set => _velocity = Accepts(value.LengthSquared()) ? value : _velocity;
    }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => _angularVelocity;
        set => _angularVelocity = Accepts(value.LengthSquared()) ? value : _angularVelocity;
    }

    /// <summary>Where the body really is, which its node may trail. Setting it jumps there.</summary>
    public Vector3 Position
    {
        get => IsActive ? FollowNode()._position : Node.Position;
        set
        {
            Node.Position = value;
            if (IsActive) JumpToNodePosition();
        }
    }

    /// <inheritdoc cref="Position"/>
    public Quaternion Rotation
    {
        get => IsActive ? FollowNode()._rotation : Node.Rotation;
        set
        {
            Node.Rotation = value;
            if (IsActive) _rotation = _earlierRotation = _steppedRotation = _shownRotation = Node.Rotation;
        }
    }

    /// <summary>The middle of its solid colliders in the world: where to aim at it.</summary>
    public Vector3 CentreOfMass
    {
        get
        {
            var (sum, count) = (Vector3.Zero, 0);
            foreach (var collider in Colliders)
            {
                if (!collider.IsTrigger) (sum, count) = (sum + collider.Bounds.Centre, count + 1);
            }

            return count > 0 ? sum / count : Position;
        }
    }

    /// <summary>Pushes throughout the next step.</summary>
    public void AddForce(Vector3 force) => Accumulate(ref _force, force);

    /// <summary>Changes the velocity by impulse / mass when the next step begins, on top of any velocity set until then.</summary>
    public void AddImpulse(Vector3 impulse) => Accumulate(ref _impulse, impulse);

    /// <summary>Twists throughout the next step, about the world's axes.</summary>
    public void AddTorque(Vector3 torque) => Accumulate(ref _torque, torque);

    /// <summary>Twists about the body's own axes.</summary>
    public void AddRelativeTorque(Vector3 torque) => AddTorque(Rotation * torque);

    /// <summary>
    /// Pushes away from a point, less with the distance of the body's surface and not at all at the radius (0: no limit).
    /// </summary>
    public void AddExplosionForce(float force, Vector3 position, float radius)
    {
        var away = CentreOfMass - position;
        var distance = MathF.Max(away.Length() - Girth(), 0);
        var share = radius > 0 ? MathF.Max(1 - distance / radius, 0) : 1;
        AddForce(away.Normalized() * (force * share));
    }

    /// <summary>Moves there as part of its motion: smoothly, and if kinematic, shoving what is in the way.</summary>
    public void MovePosition(Vector3 position)
    {
        if (IsActive) FollowNode();
        Node.Position = position;
        _position = _shownPosition = Node.Position;
        if (!Simulation.IsPreparingStep) _earlierPosition = _position;
    }

    /// <inheritdoc cref="MovePosition"/>
    public void MoveRotation(Quaternion rotation)
    {
        if (IsActive) FollowNode();
        Node.Rotation = rotation;
        _rotation = _shownRotation = Node.Rotation;
        if (!Simulation.IsPreparingStep) _earlierRotation = _rotation;
    }

    private void Halt()
    {
        _velocity = _angularVelocity = _force = _torque = _impulse = Travel = Vector3.Zero;
        (_steppedPosition, _steppedRotation) = (_position, _rotation);
    }

    private void Accumulate(ref Vector3 total, Vector3 amount)
    {
        if (!IsKinematic && Accepts(amount.LengthSquared())) total += amount;
    }

    /// <summary>One NaN would spread to everything that the body touches.</summary>
    private bool Accepts(float value)
    {
        if (!float.IsFinite(value)) Log.Error($"{this} was given a value that is not a finite number, and ignored it.");
        return float.IsFinite(value);
    }
}
