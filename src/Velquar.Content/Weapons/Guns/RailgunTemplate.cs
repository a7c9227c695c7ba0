/*
 * Builds the railgun around two emitters with the same flight settings but different collision
 * masks: visible rounds that strike solid things, and a ring check that has no renderer. Both lead
 * to one RailGunParticleProjectile, which sits on the rounds' node and is handed to
 * RailgunRingCollision as its weapon. Build creates the impact effect, then that relay, then the
 * emitters, then the weapon and its model, since each needs the ones before it. Slug builds a
 * separate physical round with a body and collider.
 */
namespace Velquar.Content;

/// <summary>The railgun: a stream of tracers that chew the ground away a little at a time.</summary>
internal static class RailgunTemplate
{
    /// <summary>
    /// Layers.Ring is left out here, so the visible rounds pass through rings and only the ring
    /// check collides with them.
    /// </summary>
    private static readonly LayerMask Solids =
        LayerMask.Of(Layers.Body, Layers.GasGiant, Layers.MovingVoxel, Layers.Debris, Layers.Station, Layers.Shield, Layers.PowerSource);

    public static Node Build()
    {
        var impact = Impact();
        // Damage figures for the particle rounds live here; the Railgun component below sets none.
        var relay = new RailGunParticleProjectile
        {
            damageIntensity = 1,
            damageRange = 2.2f,
            amplitude = 1.4f,
            ringDamageRange = 1.5f,
            _impactParticles = impact.Emitter(),

            // The ring check deals with these.
            _ignoreLayers = LayerMask.Of(Layers.Station),
            _removeOnReset = false,
        };

        // One short flash serves three users: it is a child of the rounds, the weapon's
        // _particlesGlow and HeldGun's sign of a shot. The model kicks back only while flash
        // particles live, so the 0.05 seconds also set how long the recoil is held.
        var flash = EffectLayers.Flash(Color.White.Brightened(3), size: 1.6f, seconds: 0.05f);
        var rounds = new Node("Rounds", Layers.Weapon)
            .With(Round(Solids | LayerMask.Of(Layers.ExplodeBall, Layers.UFO)), Tracer(), relay, new StopParticleSystemOnReset())
            .Child(flash);
        var ringCheck = new Node("Ring Check")
            .With(Round(LayerMask.Of(Layers.Ring, Layers.Station, Layers.Body, Layers.GasGiant)))
            .With(new RailgunRingCollision { weapon = relay }, new StopParticleSystemOnReset());
        var gun = new Railgun
        {
            holdToFire = true,
            _railgunParticles = rounds.Reusable().Emitter(),
            _ringCheckParticles = ringCheck.Reusable().Emitter(),
            _particlesGlow = flash.Emitter(),
            _shootSound = Sounds.RailRound,
            _removeOnReset = false,
        };

        var model = new Node("Gun").With(Models.Railgun, Materials.Lit)
            .With(new HeldGun { Weapon = gun, Flash = flash.Emitter(), Recoil = 0.2f });
        return new Node("Railgun", Layers.Weapon).Child(model, rounds, ringCheck, impact).With(gun);
    }

    /// <summary>A solid round for a pool.</summary>
    public static Node Slug() =>
        new Node("Railgun Slug", Layers.Weapon)
            .With(Models.RailgunSlug, Materials.Lit)
            .With(new SphereCollider { Radius = 0.15f }, new RigidBody { Mass = 0.2f }, new Poolable())
            .Child(Effects.Orb(size: 0.4f, EffectPalette.Neutral))
            .With(new RailgunProjectile { damageIntensity = 2, damageRange = 3, amplitude = 2, _destroyedSound = Sounds.RockImpact });

    public static Node Impact() => Effects.OneShot("Impact", size: 1,
        EffectLayers.Fireball(EffectPalette.Fire, puffs: 1, seconds: 0.3f),
        EffectLayers.Sparks(EffectPalette.Gold, count: 5, angle: 70).Scaled(1.8f),
        EffectLayers.Flash(EffectPalette.Gold.Hot.Brightened(2), size: 3.5f, seconds: 0.08f)).Reusable();

    /// <summary>
    /// Each call makes a new emitter, so the two users can have different masks. At speed 70 for 2
    /// seconds, a round gets about 140 units before it expires. Changing speed or lifetime here
    /// changes the ring check along with the visible rounds.
    /// </summary>
    private static ParticleEmitter Round(LayerMask hits) => new()
    {
        BurstCount = 1,
        Shape = EmitterShape.Cone(angle: 1.5f),
        Lifetime = 2,
        StartSpeed = 70,
        StartSize = 0.14f,
        Collision = new(hits),
    };

    private static ParticleRenderer Tracer() => new()
    {
        SharedMaterial = Materials.ParticleSpark,
        Facing = ParticleFacing.Streak,
        StreakSeconds = 0.06f,
        ColorOverLife = Gradient.Even(Color.White.Brightened(6)),
    };
}
