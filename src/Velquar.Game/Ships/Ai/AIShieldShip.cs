/*
 * Takes a shield ship through three states, kept on the ship: approach, turning about, and shield
 * up. The approach ends at the station or earlier if the way is blocked. The last state has no
 * exit here.
 */
namespace Corvane.PlanetVorn.AI.States;

/// <summary>Parks a shield ship, turns it about, and raises its shield.</summary>
public sealed class AIShieldShip : AIShipBase
{
    private const float Clearance = 5;

    public override void UpdateFixedState(WeaponBase weapon)
    {
        if (weapon is not ShieldShip ship) return;

        switch (ship.State)
        {
            case ShieldShip.States.MoveToPlanet:
                MoveToPlanet(ship);
                break;
            case ShieldShip.States.RotateFacingAwayFromPlanet:
                RotateFacingAwayFromPlanet(ship);
                break;
            case ShieldShip.States.ShieldActivated:
                // Turns a share of the way on each step, so a ship knocked askew comes back to
                // facing outwards.
                RotateTowardsDirection(ship, ship.Node.Position.Normalized());
                break;
        }
    }

    private static void MoveToPlanet(ShieldShip ship)
    {
        DecayRigidbodyVelocityBasedOnDistance(ship);
        if (ship.HasDistanceToTravelLeft && IsMaintainDistance(ship.Node)) return;

        // Changed only on parking, so a ship still under way is not on this layer.
        ship.Node.Layer = VelquarLayerMasks.PowerSource;
        ship.State = ShieldShip.States.RotateFacingAwayFromPlanet;
    }

    /// <summary>The way ahead is clear, or holds only another parked shield ship.</summary>
    private static bool IsMaintainDistance(Node ship) =>
        !Physics.Raycast(ship.Position, ship.Forward, out var hit, Clearance, GameController.Control!._bodyMask, Triggers.Ignore)
        || Struck.Identify(hit.Node).Kind == StruckKind.PowerSource;

    private void RotateFacingAwayFromPlanet(ShieldShip ship)
    {
        DecayRigidbodyVelocity(ship, Holding);
        // The turn comes first, so it advances even while the ship is too fast. The shield also
        // waits for a speed below 1: at 0.9 a step, a speed of 5 takes 16 steps.
        if (!RotateTargetAmount(ship) || ship.Body.Velocity.LengthSquared() >= 1) return;

        ship.Shield.ActivateShield();
        ship.State = ShieldShip.States.ShieldActivated;
    }
}
