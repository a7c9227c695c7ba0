/*
 * Carries a body's pose and motion between its node, its own fields and the solver around each
 * physics step. BeginStep and WriteToSolver take over what was written to the node, then
 * WriteToSolver hands on a starting pose and velocities; ReadFromSolver brings the result back,
 * and SetBack may shorten the move. Show writes a blended pose to the node and remembers it, which
 * is how FollowNode tells outside changes from its own. OnEnable rents the solver body that these
 * steps need, and OnDisable returns it.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Corvane.Engine;

// Keeps the body, its node and its stand-in in the solver in agreement.
public sealed partial class RigidBody
{
    private const float BallInertia = 0.4f;

    private static readonly List<Collider> CollidersBelow = [];

    [NotCopied] internal int Slot;
    [NotCopied] internal SolverBody? SolverBody;

    /// <summary>How far the last step carried it.</summary>
    [NotCopied] internal Vector3 Travel;

    [NotCopied] private List<Collider>? _colliders;
    [NotCopied] private List<Joint>? _joints;

    // Its pose now; before the last step (to interpolate from); after it (to tell a kinematic body's speed); and as its node shows it.
    [NotCopied] private Vector3 _position, _earlierPosition, _steppedPosition, _shownPosition;
    [NotCopied] private Quaternion _rotation, _earlierRotation, _steppedRotation, _shownRotation;
    [NotCopied] private int _shownVersion;
    [NotCopied] private bool _hasStepped;

    internal List<Collider> Colliders => _colliders ??= [];

    /// <summary>The joints that hold it now, at either end.</summary>
    internal List<Joint> Joints => _joints ??= [];

    internal static RigidBody? Above(Node? node) =>
        node is null ? null : node.Get<RigidBody>() is { IsActive: true } body ? body : Above(node.Parent);

    internal bool IsJoinedTo(RigidBody? other)
    {
        if (_joints is null || other is null) return false;

        foreach (var joint in _joints)
        {
            if (joint.Holds(other)) return true;
        }

        return false;
    }

    /// <summary>
    /// Takes over whatever the rules have written to the node. Turning it leaves the body's position alone, and the reverse.
    /// </summary>
    internal RigidBody FollowNode()
    {
        if (Node.TransformVersion == _shownVersion) return this;

        _shownVersion = Node.TransformVersion;
        // Compared with what was last shown, not with _position: an interpolated node trails the
        // body, and a mere turn must not pull the body back to it.
        if (Node.Position != _shownPosition)
        {
            // _steppedPosition stays behind, so that MeasureMotion can turn the change into a
            // kinematic body's speed.
            _position = _earlierPosition = _shownPosition = Node.Position;
            Travel = Vector3.Zero;
        }

        if (Node.Rotation != _shownRotation)
        {
            _rotation = _shownRotation = Node.Rotation;
            // While a step is prepared the earlier rotation stays, so Show blends across the turn;
            // at other times the turn shows at once.
            if (!Simulation.IsPreparingStep) _earlierRotation = _rotation;
        }

        return this;
    }

    internal void BeginStep()
    {
        FollowNode();
        (_earlierPosition, _earlierRotation) = (_position, _rotation);
    }

    internal void WriteToSolver(float seconds)
    {
        FollowNode();
        // Only a kinematic body that has stepped before keeps its old stepped pose; on its first
        // step the difference, and so the speed, is zero.
        if (!_hasStepped || !IsKinematic) (_steppedPosition, _steppedRotation, _hasStepped) = (_position, _rotation, true);

        if (IsKinematic) MeasureMotion(seconds);
        else ApplyForces(seconds);

        var solver = SolverBody!;
        var motion = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (solver.MotionType != motion) solver.MotionType = motion;

        // A kinematic body enters the solver at its last stepped pose, with the velocity that
        // leads to its present one.
        ref var data = ref solver.Data;
        (data.Position, data.Orientation) = (_steppedPosition, _steppedRotation);
        (data.Velocity, data.AngularVelocity) = (_velocity, _angularVelocity);
    }

    internal void ReadFromSolver()
    {
        if (!IsKinematic)
        {
            ref var data = ref SolverBody!.Data;
            // Must come before _position is overwritten. Swept boxes and FastMotion reach back by
            // this much.
            Travel = (Vector3)data.Position - _position;
            (_position, _rotation) = (data.Position, data.Orientation);
            (_velocity, _angularVelocity) = (data.Velocity, data.AngularVelocity);
        }

        (_steppedPosition, _steppedRotation) = (_position, _rotation);
    }

    /// <summary>Gives the solver the body's mass, which only contacts and joints need.</summary>
    internal SolverBody Weighed()
    {
        var inverseInertia = FreezeRotation ? 0 : 1 / Inertia();
        SolverBody!.SetMassInertia(JSymmetricMatrix.Identity * inverseInertia, 1 / Mass, setAsInverse: true);
        return SolverBody;
    }

    internal void SetBack(Vector3 offset)
    {
        _position += offset;
        Travel += offset;
        Show(1);
        BroadPhase.Sync();
    }

    /// <summary>Puts the node a share of the way from the body's earlier pose to its present one.</summary>
    internal void Show(float share)
    {
        var isBetween = Interpolate && share < 1;
        var position = isBetween ? _earlierPosition + (_position - _earlierPosition) * share : _position;
        var rotation = isBetween && _earlierRotation != _rotation ? Quaternion.Lerp(_earlierRotation, _rotation, share) : _rotation;

        // A parent that has moved carries a kinematic body along; any other goes back to its own place.
        var wasCarried = Node.TransformVersion != _shownVersion;
        // If a parent carried a kinematic body, the node is left alone for FollowNode to take
        // over. Without a carry, nothing is written when the pose is already shown.
        if (wasCarried ? IsKinematic : position == _shownPosition && rotation == _shownRotation) return;

        if (position != Node.Position) Node.Position = position;
        if (rotation != Node.Rotation) Node.Rotation = rotation;
        (_shownPosition, _shownRotation, _shownVersion) = (Node.Position, Node.Rotation, Node.TransformVersion);
    }

    protected override void OnEnable()
    {
        SolverBody = Solver.Rent();
        Simulation.Add(this);
        JumpToNodePosition();
        _rotation = _earlierRotation = _shownRotation = Node.Rotation;
        (_shownVersion, _hasStepped) = (Node.TransformVersion, false);
        ReassignColliders();
    }

    protected override void OnDisable()
    {
        while (_joints is [.., var joint]) joint.Disconnect();

        Simulation.Remove(this);
        Solver.Return(SolverBody!);
        SolverBody = null;
        _force = _torque = _impulse = Travel = Vector3.Zero;
        if (Node.ActiveInTree) ReassignColliders();
    }

    /// <summary>
    /// Unlike FollowNode this moves the stepped position too, so a kinematic body that jumps gains
    /// no speed from it.
    /// </summary>
    private void JumpToNodePosition()
    {
        _position = _earlierPosition = _steppedPosition = _shownPosition = Node.Position;
        Travel = Vector3.Zero;
    }

    private void ReassignColliders()
    {
        Node.GetAllInChildren(CollidersBelow);
        foreach (var collider in CollidersBelow)
        {
            if (collider.IsActive) collider.FindBody();
        }

        CollidersBelow.Clear();
    }

    private void MeasureMotion(float seconds)
    {
        var turn = _rotation * Quaternion.Conjugate(_steppedRotation);
        _velocity = (_position - _steppedPosition) / seconds;
        // Twice the vector part of a unit quaternion is close to the angle for small turns: 0.1
        // rad in 0.02 s gives about 5 rad/s. The sign of W picks the shorter way round, since q
        // and -q are one rotation.
        _angularVelocity = new Vector3(turn.X, turn.Y, turn.Z) * (MathF.CopySign(2, turn.W) / seconds);
    }

    private void ApplyForces(float seconds)
    {
        // An impulse counts whole, a force by time: mass 2, impulse 4 and force 10 over 0.02 s add
        // (4 + 0.2) / 2 = 2.1.
        _velocity += (_impulse + _force * seconds) / Mass;
        if (_torque != Vector3.Zero) _angularVelocity += _torque * (seconds / Inertia());
        _force = _torque = _impulse = Vector3.Zero;

        // Held at 0, or a drag above 1 / seconds would reverse the motion.
        _velocity *= MathF.Max(1 - Drag * seconds, 0);
        _angularVelocity *= MathF.Max(1 - AngularDrag * seconds, 0);
        var spin = _angularVelocity.Length();
        if (spin > MaxAngularSpeed) _angularVelocity *= MaxAngularSpeed / spin;
    }

    private float Inertia()
    {
        var radius = Girth();
        // Mass 2 and radius 0.5 give 0.2. Without solid colliders the radius is 0, and falling
        // back to the mass keeps Weighed from dividing by zero.
        return radius > 1e-3f ? BallInertia * Mass * radius * radius : Mass;
    }

    /// <summary>The radius of a ball that would stand in for the solid colliders.</summary>
    private float Girth()
    {
        BroadPhase.Sync();
        var girth = 0f;
        foreach (var collider in Colliders)
        {
            if (collider.IsTrigger) continue;

            ref readonly var shape = ref collider.Shape;
            // Inner radius 0.5 and outer 1, centred 2 from the node, reach 2.75; the farthest
            // reach wins.
            girth = MathF.Max(girth, Vector3.Distance(shape.Centre, Node.Position) + (shape.InnerRadius + shape.OuterRadius) / 2);
        }

        return girth;
    }
}
