namespace Corvane.PlanetVorn.Weapons;

/// <summary>Turns the first particle of a saucer's burst to land into one blast.</summary>
public sealed class UFOBeam : WeaponBase
{
    internal Node _beamBlast = null!;

    private bool _firstCollide;

    protected override void OnParticleHit(Node other)
    {
        if (_firstCollide) return;

        ReadParticleHits(other, PhysicsUtility.particleCollisionEvents);
        if (PhysicsUtility.particleCollisionEvents is not [{ Point: var point }, ..]) return;
        _firstCollide = true;

        _beamBlast.Instantiate(point, Node.Rotation);
        var struck = Struck.Identify(other);

        // A shield ripples, and takes the blast as well.
        var blow = new Blow { Shield = new(point, damageRange), Station = new(point, 0) };
        if (!blow.Strike(struck) || struck.Kind == StruckKind.Shield)
        {
            DamageArea(point, intensity: 0, damageRange, shockwave: true, checkShield: true);
        }

        Play3dDestroyedSound(Node.Position);
    }
}
