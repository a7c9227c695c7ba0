/*
 * Takes an orbital cannon through four states, kept on the cannon: approach, turning to face,
 * firing and leaving. A state repeats its work until its condition is met and then sets the next
 * one, and the last removes the cannon once it has flown off. Two short rays look for obstacles,
 * which end the approach early and make a firing cannon back away.
 */
namespace Corvane.PlanetVorn.AI.States;

/// <summary>Brings an orbital cannon to bear and keeps it clear of the ground. It acts once a frame.</summary>
public sealed class AIOrbitalCannon : AIShipBase
{
    /// <summary>
    /// The length of both rays. One points straight ahead, the other to the left and about 11
    /// degrees forward of it.
    /// </summary>
    private const float Clearance = 5;
    private const float GoneDistance = 100;

    public override void UpdateState(WeaponBase weapon)
    {
        if (weapon is not OrbitalCannon cannon) return;

        switch (cannon.State)
        {
            case OrbitalCannon.States.MoveToPlanet:
                DecayRigidbodyVelocityBasedOnDistance(cannon);
                if (cannon.HasDistanceToTravelLeft && IsMaintainingDistance(cannon.Node)) break;

                cannon.State = OrbitalCannon.States.RotateToFace;
                break;
            case OrbitalCannon.States.RotateToFace:
                DecayRigidbodyVelocity(cannon, Holding);
                if (RotateTargetAmount(cannon)) cannon.State = OrbitalCannon.States.CheckAndFireBeam;
                break;
            case OrbitalCannon.States.CheckAndFireBeam:
                CheckAndFireBeam(cannon);
                break;
            case OrbitalCannon.States.WarpOut:
                WarpOut(cannon);
                break;
        }
    }

    private static void CheckAndFireBeam(OrbitalCannon cannon)
    {
        DecayRigidbodyVelocity(cannon, Holding);
        // Backs off at one unit a second while something is too near. The position is set directly
        // because the call above keeps draining the velocity.
        if (!IsMaintainingDistance(cannon.Node)) cannon.Node.Position -= cannon.Node.Forward * Time.Delta;
        cannon.FireBeam();
        if (!cannon.IsReadyToLeave) return;

        cannon.PrepareWarpOut();
        cannon.State = OrbitalCannon.States.WarpOut;
    }

    /// <summary>Nothing is close ahead, nor on the side that the orbit carries it to. Rays ignore the hull that they start in.</summary>
    private static bool IsMaintainingDistance(Node cannon) =>
        IsClear(cannon, cannon.Forward) && IsClear(cannon, (cannon.Forward / 5 - cannon.Right).Normalized());

    private static bool IsClear(Node cannon, Vector3 direction) =>
        !Physics.Raycast(cannon.Position, direction, out _, Clearance, GameController.Control!._selectableMask, Triggers.Ignore);

    private void WarpOut(OrbitalCannon cannon)
    {
        cannon.CooldownBeam();
        // The turn is the first operand, so it goes on whatever distance is left. The impulse is
        // added again on each frame that passes both tests.
        if (RotateTargetAmount(cannon) && cannon.HasDistanceToTravelLeft)
        {
            cannon.WarpOut();
            cannon.Body.AddImpulse(cannon.Node.Forward * cannon.TravelSpeed);
        }

        // Tested even while the cannon is still turning or has stopped pushing.
        if (cannon.HasFlownOff(GoneDistance)) cannon.RemoveGameObject();
    }
}
