/*
 * Flies a fighter by resetting its velocity and spin on each physics step. MoveToPosition finds
 * the station, from the squadron leader if there is one, lets Evade build up evadeDirection, and
 * hands that to the steering. Attack follows when the fighter may attack and is within 40 units,
 * and calls Leave at 10 units or when the shots run out. Evade also calls Leave as soon as a probe
 * hits something.
 */
namespace Corvane.PlanetVorn.AI.States;

/// <summary>Flies one strafing pass, and breaks it off when close, out of shots or blocked.</summary>
public sealed class AIFighter : AIShipBase
{
    private const float GoneDistance = 160;
    private const float FiringDistance = 40;
    private const float BreakOffDistance = 10;
    private const float EvasionStrength = 800;
    private const float EvasionDecay = 0.05f;

    public override void UpdateFixedState(WeaponBase weapon)
    {
        if (weapon is not Fighter fighter) return;

        MoveToPosition(fighter);
        if (fighter.HasFlownOff(GoneDistance)) fighter.RemoveGameObject();
        else if (fighter.attack && IsCloseToSqadronLeaderTargetMovePosition(fighter, FiringDistance)) Attack(fighter);
    }

    private static void Attack(Fighter fighter)
    {
        // The wait is renewed only after a shot, so a fighter held back by another in front can
        // try again on the next step.
        if (!fighter.readyToShoot)
        {
            fighter.UpdateShootTimeWait();
        }
        else if (!hasFighterInFront(fighter))
        {
            fighter.Shoot();
            fighter.NewRandomShootTimeWait();
        }

        if (IsCloseToSqadronLeaderTargetMovePosition(fighter, BreakOffDistance) || fighter.shotsLeft <= 0) fighter.Leave();
    }

    /// <summary>
    /// Followers measure to their leader's station, not to their own place in the formation.
    /// </summary>
    private static bool IsCloseToSqadronLeaderTargetMovePosition(Fighter fighter, float distance) =>
        Vector3.Distance(fighter.Body.Position, (fighter.squadronLeader.OrNull() ?? fighter).TargetMovePosition) <= distance;

    /// <summary>
    /// The ray tests the fighter's own layer. Without eyes the answer is false, and the shot goes
    /// ahead.
    /// </summary>
    private static bool hasFighterInFront(Fighter fighter) =>
        fighter.eyes is { } eyes
        && Physics.Raycast(eyes.Position, fighter.Node.Forward, out var hit, fighter.distance, LayerMask.Of(fighter.Node.Layer))
        && hit.Node.Get<Fighter>() is not null;

    private static void MoveToPosition(Fighter fighter)
    {
        // Fast time lengthens the physics step, which this undoes. Slow motion leaves the step alone.
        var seconds = Time.FixedStep / MathF.Max(1, Time.Scale);
        var leader = fighter.squadronLeader.OrNull()?.Node;
        fighter.TargetMovePosition = leader?.TransformPoint(fighter.offset + leader.Forward) ?? fighter.individualMovePosition;

        // The steering below replaces this spin but banks by its Y part, so the damping tempers
        // the bank.
        fighter.Body.AngularVelocity = Maths.Lerp(fighter.Body.AngularVelocity, Vector3.Zero, seconds);
        Evade(fighter, seconds);

        // A follower hurries to its place, and slows as it gets there.
        var haste = leader is null ? 1 : Maths.Clamp(0.5f * Vector3.Distance(fighter.Node.Position, fighter.TargetMovePosition), 0, 2);
        // A follower 1 unit from its place flies at moveSpeed, and from 4 units out at four times
        // that. Without a leader it is a steady twice.
        fighter.Body.Velocity = fighter.Node.Forward * (2 * fighter.moveSpeed * haste);
        Piloting.Steer(fighter, seconds * fighter.rotateSpeed, fighter.evadeDirection);
    }

    private static void Evade(Fighter fighter, float seconds)
    {
        fighter.evadeDirection = Maths.Lerp(fighter.evadeDirection, Vector3.Zero, seconds * EvasionDecay);
        if (!Piloting.Probe(fighter.Node, fighter.eyes, fighter.distance, out var turn, out var closeness)) return;

        fighter.Leave();
        // The push uses the hitDist kept from the hit before; this hit's closeness counts from the
        // next one.
        fighter.evadeDirection += turn * (seconds * fighter.hitDist * fighter.dampenEvasion);
        fighter.hitDist = closeness * EvasionStrength;
    }
}
