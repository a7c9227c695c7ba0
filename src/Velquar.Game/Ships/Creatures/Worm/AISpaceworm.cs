namespace Corvane.PlanetVorn.AI.States;

/// <summary>Steers a worm's head along its path, pulls each piece after the one ahead, and times the roars.</summary>
/// <remarks>Every piece is moved through its kinematic body, so that the whole chain is drawn smoothly between steps.</remarks>
public sealed class AISpaceworm : AIShipBase
{
    private const float ChewingRadius = 15;
    private const float ImpatientTurn = 3;
    private const float NeckLength = 0.5f;
    private const float VanishingDistance = 0.5f;
    private const int RoaringPointsBeyondAttack = 6;

    public override void UpdateFixedState(WeaponBase weapon)
    {
        if (weapon is not Spaceworm { spacewormPieces: [_, ..] pieces } worm) return;

        if (IsOut(pieces[0])) Lead(worm);
        for (var i = 1; i < pieces.Length; i++)
        {
            if (!IsOut(pieces[i])) continue;

            // A piece taken away whole, as the edge of the play area takes the head, leaves no spot to follow to: the body ends here,
            // and the pieces behind vanish one by one where this one stopped.
            if (pieces[i - 1].Exists()) Follow(pieces[i], pieces[i - 1], i == 1 ? NeckLength : 0, worm.speedModifier);
            else pieces[i].SetActive(false);
        }

        if (!IsOut(pieces[^1])) worm.Destroy();
        TimeRoar(worm);
    }

    private static bool IsOut(Node piece) => piece.Exists() && piece.Active;

    private static void Lead(Spaceworm worm)
    {
        var head = worm.spacewormHead;
        worm.applyDamage = head.Position.Length() < ChewingRadius;
        worm.animator?.SetBool("Damage", worm.applyDamage);

        var toTarget = worm.controlPointsPos[worm.controlPoint + 1] - head.Position;
        var isNear = toTarget.Length() < worm.idleDistance;
        if (isNear) worm.timeLeftBeforeGivingUp -= Time.FixedStep;

        var stride = Time.FixedStep * worm.speedModifier;
        var turn = isNear && worm.timeLeftBeforeGivingUp <= 0 ? ImpatientTurn : 1;
        head.MoveRotation(Maths.Lerp(head.Rotation, Quaternion.LookRotation(toTarget), stride * turn * 0.5f));

        if (toTarget.Length() < 1) worm.PassControlPoint();
        head.MovePosition(head.Position + head.Rotation * Vector3.Forward * stride);
        if (worm.controlPoint > worm.controlPointsPos.Count - 2) head.Node.SetActive(false);
    }

    private static void Follow(Node piece, Node ahead, float slack, float speed)
    {
        var body = piece.Require<RigidBody>();
        var leader = ahead.Active ? ahead.Require<RigidBody>().Position : ahead.Position;
        var stride = MathF.Max(Vector3.Distance(leader, body.Position) - slack, 0) * Time.FixedStep * speed;

        // The slack would hold the first piece just short of where the head vanished.
        if (!ahead.Active) stride = MathF.Max(stride, VanishingDistance * Time.FixedStep * speed);

        body.MoveRotation(Maths.Lerp(body.Rotation, Quaternion.LookRotation(leader - body.Position), stride * 2));
        body.MovePosition(body.Position + body.Rotation * Vector3.Forward * stride);
        if (!ahead.Active && Vector3.Distance(leader, body.Position) < VanishingDistance) piece.SetActive(false);
    }

    private static void TimeRoar(Spaceworm worm)
    {
        worm.soundDelay -= Time.FixedStep;
        if (worm.soundDelay >= 0 || worm.controlPoint >= worm.attackPoints + RoaringPointsBeyondAttack) return;

        if (worm.wormRoar.Length > 0) AudioController.PlaySound3D(Rng.Pick(worm.wormRoar), worm.spacewormHead.Position);
        worm.animator?.SetBool("Roar", true);
        worm.soundDelay = Rng.Range(6, 12);
    }
}
