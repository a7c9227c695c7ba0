namespace Corvane.PlanetVorn.Weapons;

/// <summary>The steering that missiles and charges share.</summary>
public static class Homing
{
    private const float OvershootDistance = 2;

    /// <summary>One physics step of flight towards the weapon's pick position, turning by at most so many degrees.</summary>
    public static void Home(this WeaponBase missile, float maxDegrees, float speed)
    {
        missile.TurnTowards(missile.ProjectileLookAtTarget(), maxDegrees);
        if (missile.Rigidbody is { IsKinematic: false } body) body.Velocity = missile.Node.Forward * speed;
    }

    /// <summary>The rotation that faces the target. A near target is pushed on ahead, so that a miss flies on and never circles.</summary>
    public static Quaternion ProjectileLookAtTarget(this WeaponBase missile)
    {
        var node = missile.Node;
        if (Vector3.Distance(node.Position, missile.PickPosition) < OvershootDistance) missile.PickPosition += node.Forward;
        return Quaternion.LookRotation(missile.PickPosition - node.Position);
    }

    public static void TurnTowards(this WeaponBase missile, Quaternion heading, float maxDegrees) =>
        missile.Node.Rotation = Quaternion.RotateTowards(missile.Node.Rotation, heading, maxDegrees);

    public static void Halt(this RigidBody body) => body.Velocity = body.AngularVelocity = Vector3.Zero;
}
