namespace Corvane.PlanetVorn.AI.States;

/// <summary>A saucer's visit: one shot, and then a hard stop.</summary>
public sealed class AIUFO : AIRaider<UFO>
{
    protected override void FireBeam(UFO ship)
    {
        ship.FireBeam();
        if (ship.BeamFired) ship.state = Raider.States.PrepareWarpOut;
    }

    protected override void PrepareWarpOut(UFO ship) => DecayRigidbodyVelocity(ship, Braking);
}
