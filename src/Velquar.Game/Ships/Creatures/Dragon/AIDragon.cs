/*
 * Runs one physics step of a dragon, whose state stays on the Dragon itself. UpdateFixedState
 * first fades the old turn, then Breathe works fire and jaw, and four Evade probes add to
 * evadeDirection before the sum goes to the body. HandleShootAudio comes last, so that it hears
 * whether this step lit or ended the fire.
 */
namespace Corvane.PlanetVorn.AI.States;

/// <summary>Flies a dragon: works its fire and jaw, and turns it away from each side on which something is near.</summary>
public sealed class AIDragon : AIShipBase
{
    private const float Speed = 3;
    private const float SteeringDecay = 10;
    private const float JawOpeningRate = 10;
    private const float ProbeSpread = 0.5f;

    public override void UpdateFixedState(WeaponBase weapon)
    {
        if (weapon is not Dragon { Rigidbody: { } body, Node: var node } dragon) return;

        dragon.evadeDirection = Maths.Lerp(dragon.evadeDirection, Vector3.Zero, Time.FixedStep * SteeringDecay);
        dragon.ShouldGrowl();
        Breathe(dragon);

        Evade(dragon, node.Up, turnAbout: node.Right);
        Evade(dragon, -node.Up, turnAbout: -node.Right);
        Evade(dragon, node.Right, turnAbout: -node.Up);
        Evade(dragon, -node.Right, turnAbout: node.Up);

        body.AngularVelocity = dragon.evadeDirection;
        body.Velocity = node.Forward * Speed;
        dragon.HandleShootAudio();
    }

    private static void Breathe(Dragon dragon)
    {
        var hasTarget = dragon.CheckObstacle(dragon.Node.Forward, shoot: true);
        if (hasTarget) dragon.ShootBeam();
        if (dragon.jaw is not { } jaw) return;

        jaw.LocalRotation = hasTarget
            ? Maths.Lerp(jaw.LocalRotation, dragon.jawRotOpen, Time.FixedStep * JawOpeningRate)
            : Maths.Lerp(jaw.LocalRotation, dragon.jawRotClosed, Time.FixedStep);
    }

    private static void Evade(Dragon dragon, Vector3 side, Vector3 turnAbout)
    {
        if (!dragon.CheckObstacle(dragon.Node.Forward + ProbeSpread * side, shoot: false)) return;
        // The latest probe to hit sets hitDistance, so it is read before the next one. A hit at 2
        // with a reach of 8 gives 6, and a 0.02 step adds 0.12.
        dragon.evadeDirection += Time.FixedStep * dragon.hitDistance * turnAbout;
    }
}
