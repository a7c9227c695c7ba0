using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Corvane.Engine;

/// <summary>
/// Ties its node's rigid body to another, as they stand at the next step. Joined bodies do not collide. The joint lets go while
/// either body is inactive, and destroys itself when it is overloaded.
/// </summary>
public abstract class Joint : Component
{
    [NotCopied] private (RigidBody Own, RigidBody? Other)? _held;
    [NotCopied] private BallSocket? _socket;
    [NotCopied] private Constraint? _turning;

    /// <summary>Without one, the body is tied to the world.</summary>
    public RigidBody? ConnectedBody
    {
        get;
        set
        {
            Disconnect();
            field = value;
        }
    }

    /// <summary>The pivot, in the node's own space.</summary>
    public Vector3 Anchor { get; set; }

    public float BreakForce { get; set; } = float.PositiveInfinity;

    public float BreakTorque { get; set; } = float.PositiveInfinity;

    internal bool Holds(RigidBody body) => _held is var (own, other) && (own == body || other == body);

    internal void Connect()
    {
        if (_held is null && Get<RigidBody>() is { IsActive: true } body && ConnectedBody is not { IsActive: false }) Hold(body);
        if (_held is not var (own, other)) return;

        own.Weighed();
        other?.Weighed();
    }

    internal void Disconnect()
    {
        if (_held is not var (own, other)) return;

        Solver.World.Remove(_socket!);
        Solver.World.Remove(_turning!);
        own.Joints.Remove(this);
        other?.Joints.Remove(this);
        (_held, _socket, _turning) = (null, null, null);
    }

    internal void BreakIfOverloaded(float seconds)
    {
        if (_socket is null) return;
        if (_socket.Impulse.Length() <= BreakForce * seconds && TurningImpulse(_turning!) <= BreakTorque * seconds) return;

        Enabled = false;
        Destroy();
    }

    protected sealed override void OnEnable() => Simulation.Joints.Add(this);

    protected sealed override void OnDisable()
    {
        Disconnect();
        Simulation.Joints.Remove(this);
    }

    private protected abstract Constraint LimitTurning(SolverBody own, SolverBody other);

    private protected abstract float TurningImpulse(Constraint constraint);

    private void Hold(RigidBody body)
    {
        if (body == ConnectedBody) return;

        SolverBody own = body.SolverBody!, other = ConnectedBody?.SolverBody ?? Solver.World.NullBody;
        _socket = Solver.World.CreateConstraint<BallSocket>(own, other);
        _socket.Initialize(Node.TransformPoint(Anchor));
        _turning = LimitTurning(own, other);

        _held = (body, ConnectedBody);
        body.Joints.Add(this);
        ConnectedBody?.Joints.Add(this);
    }
}
