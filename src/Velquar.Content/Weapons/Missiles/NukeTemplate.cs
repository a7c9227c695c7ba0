/*
 * Builds two kinds of nuke and their launchers. Single missiles are nodes with a body, made by
 * Missile and Interceptor on a shared Airframe; the swarm is one emitter whose particles are the
 * missiles. Launcher and SwarmLauncher use the same NukeSpawner component and differ in whether it
 * gets a pooled missile or the _particleMissiles flag.
 */
namespace Velquar.Content;

/// <summary>The nukes: single missiles, the swarm of particle missiles, their launchers, and the interceptor that cities fire.</summary>
internal static class NukeTemplate
{
    /// <summary>
    /// Scales the model and places the exhaust half of it behind the centre, at -0.75, so model and
    /// flame move together when it changes. This counts on a model one unit long with its centre at
    /// the origin.
    /// </summary>
    private const float Length = 1.5f;

    /// <summary>
    /// The spawner takes the missile's Poolable component, so Missile must keep one. The damage
    /// values are set on the spawner, and Missile sets none.
    /// </summary>
    public static Node Launcher() => new Node("Nuke", Layers.Weapon).With(new NukeSpawner
    {
        damageIntensity = 1,
        damageRange = 3,
        _nukeObject = Missile().Require<Poolable>(),
        _shootSound = Sounds.Launch,
    });

    public static Node SwarmLauncher() => new Node("Missile Swarm", Layers.Weapon).With(new NukeSpawner
    {
        damageIntensity = 1,
        damageRange = 1,
        _particleMissiles = true,
        _shootSound = Sounds.Launch,
    });

    public static Node Missile() =>
        Airframe("Nuclear Missile", Models.Missile, EffectPalette.Fire, out var trail).With(new Poolable(), new Nuke
        {
            amplitude = 4,
            _moveSpeed = 9,
            _trail = trail,
            _destroyedEffect = Effects.Puff(size: 0.6f),
            _destroyedSound = Sounds.NuclearBlast,
        });

    /// <summary>
    /// Scaling the root by 0.5 also halves the exhaust offset, from -0.75 to -0.375, and the
    /// collider.
    /// </summary>
    public static Node Interceptor() =>
        Airframe("Interceptor", Models.Interceptor, EffectPalette.Plasma, out var trail).Scaled(0.5f).With(new NukeSecret
        {
            damageIntensity = 2,
            damageRange = 0.6f,
            ballDamage = 5,
            _moveSpeed = 6,
            _trail = trail,
            _shootSound = Sounds.Launch,
            _destroyedEffect = Effects.Explosion(size: 1.3f),
            _destroyedSound = Sounds.Blast,
        });

    /// <summary>A volley of particle missiles. It starts in a ring around its node, so that none flies through the lens.</summary>
    public static Node Swarm(bool countsAsPlayers)
    {
        // One field is shared by the particles, the Target node and NukeParticle, so whatever
        // moves the Target node moves the pull on the whole volley.
        var field = new ForceField { EndRange = 200 };
        var blast = Effects.SmallBlast(size: 1.1f, EffectPalette.Gold).Reusable();
        // PlayOnEnable is off, so nothing flies until the emitter is started. Lifetime 7 is how
        // long a missile can look for something to hit, and the blast emitter is tied to its
        // collisions. Debris is taken out of the mask so that missiles fly through it and don't go
        // off on loose pieces.
        var missiles = new ParticleEmitter
        {
            PlayOnEnable = false,
            Duration = 9,
            BurstCount = 1,
            Shape = EmitterShape.Cone(angle: 24, radius: 4) with { Hollow = 0.75f },
            Lifetime = 7,
            StartSpeed = (6, 12),
            StartSize = 0.8f,
            Spin = 240,
            Turbulence = 9,
            TrailSeconds = 0.6f,
            Influences = { field },
            FieldStrength = 2.5f,
            Collision = new(LayerRules.Solids.Without(Layers.Debris)) { Effect = blast.Emitter() },
        };
        var look = new ParticleRenderer
        {
            SharedMaterial = Materials.Lit,
            Mesh = Models.Dart,
            Facing = ParticleFacing.Heading,
            TrailMaterial = Materials.Trail.Tinted(EffectPalette.Gold.Body.Brightened(2.5f)),
            TrailWidth = 0.16f,
        };

        return new Node("Swarm", Layers.Weapon).Child(new Node("Target").With(field), blast).With(missiles, look, new NukeParticle
        {
            amplitude = 2.5f,
            spawnDebris = false,
            _particleSystem = missiles,
            _psForceField = field,
            _userSpawnedMissiles = countsAsPlayers,
            _destroyedSound = Sounds.SmallBlast,
        });
    }

    /// <summary>
    /// The trail comes back through an out parameter because each caller's weapon component needs
    /// it as _trail, while the flame node itself stays inside.
    /// </summary>
    private static Node Airframe(string name, Mesh model, EffectPalette exhaust, out TrailRenderer trail)
    {
        var flame = Effects.LightTrail(width: 0.28f, exhaust, seconds: 0.7f).At(0, 0, -Length / 2);
        trail = flame.Require<TrailRenderer>();
        return new Node(name, Layers.Weapon)
            .Child(new Node("Model").With(model, Materials.Lit).Scaled(Length), flame)
            .With(new SphereCollider { Radius = 0.2f }, new RigidBody { FreezeRotation = true });
    }
}
