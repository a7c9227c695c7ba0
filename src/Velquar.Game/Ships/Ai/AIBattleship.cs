/*
 * Picks one of three actions each physics step: leaving if the ammunition is gone, else travelling
 * if the station is 3 or more units away, else bombarding. Spin is damped before the choice.
 * Travel keeps updating the side to present, and Bombard holds to the last one set.
 */
namespace Corvane.PlanetVorn.AI.States;

/// <summary>Cruises to the station, turns broadside on, fires until the magazines are empty, and warps out.</summary>
public sealed class AIBattleship : AIShipBase
{
    private const float DampingPerSecond = 2;
    private const float StationRadius = 3;
    private const float BroadsideDegrees = 10;

    public override void UpdateFixedState(WeaponBase weapon)
    {
        if (weapon is not Battleship ship) return;

        ship.Body.AngularVelocity = Damped(ship.Body.AngularVelocity);
        if (ship.AmmoLeft <= 0) Withdraw(ship);
        else if (!IsCloseToTargetDestination(ship, StationRadius)) Travel(ship);
        else Bombard(ship);
    }

    /// <summary>
    /// Sheds a share rather than a fixed amount: with a step of 0.02 seconds, 4% goes each step.
    /// </summary>
    private static Vector3 Damped(Vector3 velocity) => Maths.Lerp(velocity, Vector3.Zero, DampingPerSecond * Time.FixedStep);

    private static void Withdraw(Battleship ship)
    {
        if (ship.WarpOut) return;

        ship.ShouldWarpOut();
        ship.EngineEffect(play: true);
        ship.FaceTurrets();
    }

    private static void Travel(Battleship ship)
    {
        ship.EngineEffect(play: true);
        ship.MoveToPosition();
        // The sign of the dot product tells whether the station lies to the right of the ship.
        ship.rotateRight = Vector3.Dot(ship.Node.Right, ship.TargetMovePosition - ship.Node.Position) >= 0;
    }

    private static void Bombard(Battleship ship)
    {
        ship.Body.Velocity = Damped(ship.Body.Velocity);
        ship.EngineEffect(play: false);
        ship.RotateToFace();
        ship.rotateDirection = ship.rotateRight ? ship.Node.Right : -ship.Node.Right;
        // The guns hold until the chosen side points within ten degrees of PickPosition.
        if (Vector3.Angle(ship.rotateDirection, ship.PickPosition - ship.Node.Position) >= BroadsideDegrees) return;

        ship.UpdatePriorityTargets();
        ship.FaceTurrets();
        if (ship.HasPriorityTargets) ship.ShootPriorityTargets();
        else ship.ShootRandomly();
    }
}
