/*
 * Builds the three energy bolts. Plain, Salvo and Cold each fill in a LaserBlast with their own
 * impact, sounds and strength, and Bolt wraps it in the body and look they share. The look is made
 * in white and neutral colours, so that a tint shows true on it.
 */
namespace Velquar.Content;

/// <summary>The player's energy bolts. The rules tint them, and scale their impact with their intensity.</summary>
internal static class LaserBlastTemplate
{
    public static Node Plain() => Bolt("Laser Blast", size: 1, new LaserBlast
    {
        amplitude = 2.5f,
        _impactEffect = Effects.Explosion(size: 1.5f, EffectPalette.Crimson),
        _shootSound = Sounds.HeavyZap,
        _destroyedSound = Sounds.EnergyBlast,
    });

    /// <summary>
    /// The only bolt that asks for additional blasts.
    /// </summary>
    public static Node Salvo() => Bolt("Laser Salvo", size: 0.7f, new LaserBlast
    {
        amplitude = 2,
        _spawnAdditionalLaserBlasts = true,
        _impactEffect = Effects.EnergyBurst(size: 1.6f, EffectPalette.Toxic),
        _shootSound = Sounds.Zap,
        _destroyedSound = Sounds.Blast,
    });

    /// <summary>
    /// Sets its own damage and range, where the others keep the component's defaults. The frost
    /// burst is one layer of a larger one-shot effect, so its emitters are told not to destroy
    /// themselves when they finish.
    /// </summary>
    public static Node Cold() => Bolt("Cold Blast", size: 1, new LaserBlast
    {
        amplitude = -1,
        damageIntensity = 8,
        damageRange = 6,
        _impactEffect = Effects.OneShot("Cold Burst", size: 1,
            EffectLayers.Ring(EffectPalette.Frost.Hot.Brightened(1.6f), radius: 2.2f, seconds: 0.9f),
            Effects.FrostBurst(size: 1, amount: 9).Each(emitter => emitter.DestroyWhenDone = false)),
        _shootSound = Sounds.ColdZap,
        _destroyedSound = Sounds.IceBlast,
    });

    /// <summary>
    /// The size goes to the look alone: a salvo bolt at 0.7 still has the same collider radius of
    /// 0.3 and mass of 4 as the others.
    /// </summary>
    private static Node Bolt(string name, float size, LaserBlast blast)
    {
        // Emitted by distance, so the wake is equally dense at any speed: seven sparks to a unit
        // of flight.
        var wake = Effects.Layer("Wake",
            new() { RateOverDistance = 7, Lifetime = (0.2f, 0.3f), StartSize = 1.5f, Shape = EmitterShape.Sphere(radius: 0.08f) },
            new()
            {
                SharedMaterial = Materials.ParticleSpark,
                ColorOverLife = Effects.FadeOut(Color.White.Brightened(1.6f)),
                SizeOverLife = Curve.Linear(1, 0.1f),
            });
        // At 0.3 to a unit, a ring is left about every 3.3 units.
        var rings = Effects.Layer("Rings",
            new() { RateOverDistance = 0.3f, Lifetime = 0.4f, StartSize = 2.6f },
            new()
            {
                SharedMaterial = Materials.ParticleRing,
                Facing = ParticleFacing.Flat,
                ColorOverLife = Effects.FadeOut(Color.White.Brightened(2)),
                SizeOverLife = Effects.Spread,
            });
        var look = Effects.Lasting("Bolt", size, rings, wake, Effects.Orb(size: 0.9f, EffectPalette.Neutral));
        // The emitters are gathered only once the look is complete, so that wake, rings and orb
        // are all among them.
        blast._particles = look.Emitters();
        return new Node(name, Layers.Weapon)
            .With(new SphereCollider { Radius = 0.3f }, new RigidBody { Mass = 4, FreezeRotation = true })
            .Child(look)
            .With(blast);
    }
}
