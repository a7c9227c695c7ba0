using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Corvane.Engine;

/// <summary>Lets two bodies swing about a shared point, like the links of a spine.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>Degrees by which the node's forward axis may swing from where it stood.</summary>
    public float SwingLimit { get; set; } = 40;

    private protected override Constraint LimitTurning(SolverBody own, SolverBody other)
    {
        var cone = Solver.World.CreateConstraint<ConeLimit>(own, other);
        cone.Initialize(Node.Forward, AngularLimit.FromDegree(0, SwingLimit));
        return cone;
    }

    private protected override float TurningImpulse(Constraint constraint) => MathF.Abs(((ConeLimit)constraint).Impulse);
}
