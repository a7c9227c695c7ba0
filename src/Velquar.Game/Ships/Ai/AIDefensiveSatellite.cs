/*
 * Takes a defensive satellite through three states, kept on the satellite itself: braking to its
 * station, turning outwards, and defending. Each of the first two sets the next state when its
 * condition is met, and nothing here leaves the third. While defending, it checks its target,
 * turns to lead it, and then starts or stops the beam, all in the same step.
 */
namespace Corvane.PlanetVorn.AI.States;

/// <summary>Posts a satellite with its back to the planet, and then leads its targets.</summary>
public sealed class AIDefensiveSatellite : AIShipBase
{
    private const float PostedWithinDegrees = 5;

    /// <summary>How many physics steps ahead of a moving target it aims.</summary>
    internal float targetLerp = 10;

    public override void UpdateFixedState(WeaponBase weapon)
    {
        if (weapon is not DefensiveSatellite satellite) return;

        switch (satellite.State)
        {
            case DefensiveSatellite.States.MoveToPlanet:
                MoveToPlanet(satellite);
                break;
            case DefensiveSatellite.States.RotateFacingAwayFromPlanet:
                RotateFacingAwayFromPlanet(satellite);
                break;
            case DefensiveSatellite.States.ReadyToDefend:
                Defend(satellite);
                break;
        }
    }

    private static void MoveToPlanet(DefensiveSatellite satellite)
    {
        DecayRigidbodyVelocityBasedOnDistance(satellite);
        if (satellite.HasDistanceToTravelLeft) return;

        satellite.Node.Layer = VelquarLayerMasks.Station;
        satellite.SetState(DefensiveSatellite.States.RotateFacingAwayFromPlanet);
    }

    private static void ShouldSwitchTarget(DefensiveSatellite satellite)
    {
        if (!satellite.ValidateTarget()) satellite.UpdateTarget();
    }

    private void RotateFacingAwayFromPlanet(DefensiveSatellite satellite)
    {
        DecayRigidbodyVelocity(satellite, Holding);
        var place = satellite.Node.Position;
        // The planet's centre is the origin, so the normalised position points straight away from
        // it. Above a height of 1 over a flat world the satellite faces almost straight up
        // instead: at (30, 20, 0) the direction is (30, 120, 0), some 14 degrees off the vertical.
        var overFlatWorld = PlanetController.currentPlanetStatic.planetType == PlanetObject.PlanetType.Flat && place.Y > 1;
        var aim = RotateTowardsDirection(satellite, overFlatWorld ? place + Vector3.Up * 100 : place.Normalized());
        if (IsAlmostFacingRotation(satellite, aim, PostedWithinDegrees)) satellite.SetState(DefensiveSatellite.States.ReadyToDefend);
    }

    private void Defend(DefensiveSatellite satellite)
    {
        DecayRigidbodyVelocity(satellite, Holding);
        ShouldSwitchTarget(satellite);
        // Track also does the turning, so it runs before the beam is decided on. With no target
        // the satellite does not turn, and the beam stops.
        if (satellite.Target.OrNull() is { } target && Track(satellite, target)) satellite.FireBeam();
        else satellite.StopFiringBeam();
    }

    /// <summary>Turns towards where the target will be. True when the aim is good enough to fire.</summary>
    private bool Track(DefensiveSatellite satellite, RigidBody target)
    {
        // With a step of 0.02 seconds at normal speed the lead is 0.2 seconds of flight, so a
        // target at 15 units a second is led by 3. Dividing by a time scale above 1 keeps that
        // lead when fast time lengthens the step.
        var lead = target.Velocity * (Time.FixedStep / MathF.Max(1, Time.Scale) * targetLerp);
        var mark = target.CentreOfMass + lead;
        var aim = RotateTowardsDirection(satellite, (mark - satellite.Node.Position).Normalized());
        return IsAlmostFacingRotation(satellite, aim, satellite.AttackAngle);
    }
}
