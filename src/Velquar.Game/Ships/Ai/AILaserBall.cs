namespace Corvane.PlanetVorn.AI.States;

/// <summary>A laser ball's visit: it spins from its arrival until its beams go out.</summary>
public sealed class AILaserBall : AIRaider<LaserBall>
{
    protected override void MoveToPlanet(LaserBall ship)
    {
        base.MoveToPlanet(ship);
        if (ship.state == Raider.States.FireBeam) ship.Spin(true);
    }

    protected override void FireBeam(LaserBall ship)
    {
        DecayRigidbodyVelocity(ship, Holding);
        if (!ship.FireDuration)
        {
            ship.FireBeam();
            return;
        }

        ship.StopFiring();
        ship.state = Raider.States.PrepareWarpOut;
        ship.Spin(false);
    }

    protected override void PrepareWarpOut(LaserBall ship) => ship.ShootSound(false);
}
