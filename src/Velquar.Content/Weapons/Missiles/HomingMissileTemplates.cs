/*
 * Builds three missiles on a common airframe of collider and heavy body, to which each method adds
 * its model, exhaust and weapon component. Effects that the weapon must control while it flies are
 * made as children first, and their emitters or trails are then handed to the component. Impact
 * and destruction effects are handed over as nodes and are not children of the missile.
 */
namespace Velquar.Content;

/// <summary>The three large missiles that come one at a time.</summary>
internal static class HomingMissileTemplates
{
    /// <summary>
    /// The core effect and the weapon's _waitToBlow both take this value, so the charge-up and the
    /// blast stay in step. Change it here, not at either use.
    /// </summary>
    private const float AntimatterFuse = 8.25f;

    /// <summary>
    /// The out variables pick up the child nodes in mid-chain, because the component needs the
    /// trail and emitters that sit on them.
    /// </summary>
    public static Node Antimatter() =>
        Airframe("Antimatter Missile")
            .With(Models.AntimatterMissile, Materials.Lit)
            .Child(Effects.EngineGlow(size: 0.16f, EffectPalette.Void).At(0, 0, -1), out var engine)
            .Child(Effects.LightTrail(width: 0.4f, EffectPalette.Void, seconds: 1.1f).At(0, 0, -1), out var trail)
            .Child(Effects.AntimatterCore(AntimatterFuse).Reusable(), out var core)
            .With(new Antimatter
            {
                damageIntensity = 1,
                damageRange = 3.5f,
                amplitude = 30,
                ballDamage = 1,
                _moveSpeed = 8,
                _waitToBlow = AntimatterFuse,
                _trail = trail.Require<TrailRenderer>(),
                _engine = engine.Emitter(),
                _antimatterParticles = core.Emitter(),
                _shootSound = Sounds.Launch,
                _impactEffect = Effects.EnergyBurst(size: 1.5f, EffectPalette.Void),
                _impactSound = Sounds.LongChargeUp,
                _destroyedEffect = Effects.Annihilation(size: 5.5f),
                _destroyedSound = Sounds.AntimatterBlast,
            });

    /// <summary>
    /// The booster and its flame are built before the airframe, because the weapon component refers
    /// to both. The flame is a child of the booster, so moving or detaching the booster takes it
    /// along.
    /// </summary>
    public static Node TwoStageRocket()
    {
        var boosterFlame = Exhaust(size: 0.26f, EffectPalette.Fire).At(0, 0, -1);
        // The booster has its own collider and DebrisPiece, with its own damage and blast, so it
        // can act as debris apart from the rocket. Its renderer is caught here because DebrisPiece
        // needs it as _rend.
        var booster = new Node("Booster", Layers.Weapon).At(0, 0, -1)
            .With(new MeshRenderer(Models.RocketBooster, Materials.Lit), out var boosterLook)
            .With(new SphereCollider { Radius = 0.35f })
            .Child(boosterFlame)
            .With(new DebrisPiece
            {
                damageIntensity = 0.5f,
                damageRange = 2.5f,
                _clearPiece = true,
                _rend = boosterLook,
                _destroyedEffect = Effects.SmallBlast(size: 1.2f),
                _destroyedSound = Sounds.SmallBlast,
            });
        var upperFlame = Effects.EngineGlow(size: 0.24f).Reusable().At(0, 0, -0.25f);
        // The separation sparks are listed with the front stage's particles and are a child of the
        // rocket, so they stay with the upper stage and not with the booster.
        var separation = Effects.Sparks(size: 0.7f, EffectPalette.Frost).Aimed().Reusable();

        // The scale covers the whole rocket: the booster at -1 ends up 1.25 behind the root, and
        // its flame, a further -1 inside the booster, 2.5 behind.
        return Airframe("Staged Rocket").Scaled(1.25f)
            .With(Models.RocketUpperStage, Materials.Lit)
            .Child(booster, upperFlame, separation)
            .With(new TwoStageRocket
            {
                damageIntensity = 2,
                damageRange = 11,
                amplitude = 9,
                ballDamage = 1,
                _moveSpeed = 6,
                _rotateSpeed = 2.6f,
                wait = 2.6f,
                _backStage = booster,
                _backStageParticles = [boosterFlame.Emitter()],
                _frontStageParticles = [upperFlame.Emitter(), separation.Emitter()],
                _shootSound = Sounds.HeavyLaunch,
                _rocketSound = Sounds.RocketLoop,
                _stageSeparate = Sounds.Clank,
                _destroyedEffect = Effects.NuclearBlast(size: 3.4f),
                _destroyedSound = Sounds.NuclearBlast,
            });
    }

    /// <summary>
    /// Model, glow and trail sit under one inner node, which the weapon gets as _missile, so it can
    /// treat them as one while the root with its collider stays. No damage values are set here; the
    /// impact effect is a spring of life that runs for 14 seconds.
    /// </summary>
    public static Node Regeneration() =>
        Airframe("Regeneration Missile")
            .Child(
                new Node("Missile").With(Models.SeedMissile, Materials.Lit).Child(
                    Effects.EngineGlow(size: 0.15f, EffectPalette.Life).At(0, 0, -0.9f),
                    Effects.LightTrail(width: 0.35f, EffectPalette.Life, seconds: 0.9f).At(0, 0, -0.9f)),
                out var missile)
            .With(new RegenMissile
            {
                _missile = missile,
                _shootSound = Sounds.Launch,
                _impactEffect = Effects.LifeSpring(size: 2.2f, seconds: 14),
                _impactSound = Sounds.RegenerationBlast,
            });

    /// <summary>
    /// Frozen rotation keeps collisions from making the missile tumble. The model is left to the
    /// caller, because Regeneration puts it on a child and the others on the root.
    /// </summary>
    private static Node Airframe(string name) =>
        new Node(name, Layers.Weapon).With(new SphereCollider { Radius = 0.35f }, new RigidBody { Mass = 20, FreezeRotation = true });

    /// <summary>
    /// The trail is 0.8 times the glow's size, so the booster's 0.26 gives a trail of 0.208.
    /// </summary>
    private static Node Exhaust(float size, EffectPalette palette) =>
        Effects.EngineGlow(size, palette).Child(Effects.FireTrail(size * 0.8f, palette, seconds: 0.7f));
}
