/*
 * Calls the handler for the raider's state on each physics step, with the firing and the
 * preparation left to subclasses. A subclass's FireBeam must set PrepareWarpOut itself, or the
 * raider stays and fires.
 */
namespace Corvane.PlanetVorn.AI.States;

/// <summary>Takes a raider through its one visit, always facing the planet's centre.</summary>
public abstract class AIRaider<TShip> : AIShipBase where TShip : Raider
{
    public override void UpdateFixedState(WeaponBase weapon)
    {
        if (weapon is not TShip ship) return;

        switch (ship.state)
        {
            case Raider.States.MoveToPlanet:
                MoveToPlanet(ship);
                break;
            case Raider.States.FireBeam:
                FireBeam(ship);
                break;
            case Raider.States.PrepareWarpOut:
                PrepareWarpOut(ship);
                // The preparation repeats on each step, but a warp-out already pending is not
                // scheduled again.
                if (!ship.IsInvokingWarpOut) ship.InvokeWarpOut();
                break;
            case Raider.States.WarpingOut:
                ship.WarpOut();
                break;
        }

        ship.Node.LookAt(Vector3.Zero);
    }

    /// <summary>
    /// An override must call this or set FireBeam itself.
    /// </summary>
    protected virtual void MoveToPlanet(TShip ship)
    {
        DecayRigidbodyVelocityBasedOnDistance(ship);
        if (!ship.HasDistanceToTravelLeft) ship.state = Raider.States.FireBeam;
    }

    protected abstract void FireBeam(TShip ship);

    protected abstract void PrepareWarpOut(TShip ship);
}
