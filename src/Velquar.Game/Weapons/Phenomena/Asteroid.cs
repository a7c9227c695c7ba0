/*
 * Derives the blow, the speed and the spin of the rock from the player's size and speed in
 * OnSpawn. Its entry fire starts within AtmosphereRadius of the world's origin, and contact frees
 * that fire before ApplyDamage destroys the rock. A rock that has flown off is destroyed without a
 * blast.
 */
namespace Corvane.PlanetVorn.Weapons;

/// <summary>One rock, as large and as fast as the player has set it, thrown straight at the planet.</summary>
public sealed class Asteroid : WeaponBase
{
    private const float FarthestDistance = 200;
    private const float AtmosphereRadius = 20;

    /// <summary>The fire of its entry, which is left behind to burn out.</summary>
    internal ParticleEmitter? _particles;

    public override void OnSpawn(Vector3 hitPos, WeaponData weaponSettings, bool incrementWeaponsFired)
    {
        var (size, speed) = (weaponSettings.WeaponIntensity, weaponSettings.WeaponSpeed);
        Node.LocalScale = new Vector3(size * Node.LocalScale.X);
        Node.LookAt(hitPos);
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);

        // Size 2 and speed 10 give an intensity of 4, a range of 4 and a velocity of 100.
        // ApplyDamage then strikes with 0.4 over a range of 5.
        damageIntensity = size * (speed / 5);
        damageRange = size + speed / 5;
        Rigidbody!.Velocity = Node.Forward * (speed * 10);
        // Dividing by the size makes large rocks receive less torque than small ones.
        Rigidbody.AddTorque(new Vector3(1, 0, 1) * (0.01f / size));
    }

    public void ApplyDamage()
    {
        DamageArea(Node.Position, damageIntensity / 10, damageRange + 1, shockwave: true, checkShield: true);
        if (CreateImpactEffect() is { } effect)
        {
            effect.LookAt(Vector3.Zero);
            effect.LocalScale = Node.LocalScale;
        }

        Play3dDestroyedSound(Node.Position);
        DestroyGameObject(shotDown: false);
    }

    protected override void OnPhysicsStep()
    {
        if (HasFlownOff(FarthestDistance)) Node.Destroy();
        else if (Node.Position.Length() < AtmosphereRadius && _particles is { IsPlaying: false }) _particles.Play();
    }

    protected override void OnContactBegin(in Contact contact)
    {
        if (_destroyed) return;

        if (_particles is { IsPlaying: true })
        {
            _particles.Stop();
            // Must come before ApplyDamage, which destroys this node and would take the fire with
            // it.
            _particles.Node.SetParent(null, keepWorld: true);
        }

        _particles = null;
        ApplyDamage();
    }
}
