/*
 * Locks the bodies' relative rotation with an angle constraint, while the ball socket made by the
 * base class pins the anchor.
 */
using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Corvane.Engine;

/// <summary>Welds two bodies together.</summary>
public sealed class FixedJoint : Joint
{
    private protected override Constraint LimitTurning(SolverBody own, SolverBody other)
    {
        var weld = Solver.World.CreateConstraint<FixedAngle>(own, other);
        // Takes the bodies' relative orientation at this moment as the one to hold.
        weld.Initialize();
        return weld;
    }

    private protected override float TurningImpulse(Constraint constraint) => ((FixedAngle)constraint).Impulse.Length();
}
