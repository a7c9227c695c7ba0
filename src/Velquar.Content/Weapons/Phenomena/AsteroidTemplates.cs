/*
 * Builds the single asteroid, the meteor shower and the block asteroid. The first and last are
 * weapons with a body of their own, while Shower is only a spawner that gets a pooled Meteor. Each
 * rock's look comes from a debris material with heat of its own, except the block asteroid, which
 * uses ore blocks.
 */
namespace Velquar.Content;

/// <summary>The rocks that are thrown at a planet.</summary>
internal static class AsteroidTemplates
{
    /// <summary>
    /// Makes a new material at each read, so a change to one asteroid's material leaves the others
    /// alone.
    /// </summary>
    private static Material Smouldering =>
        new(Materials.Debris) { Color = new Color(0.5f, 0.38f, 0.3f), ["_OwnHeat"] = 0.33f, ["_DetailScale"] = 1f };

    /// <summary>
    /// Only the Rock child spins. The root with the collider, dust and entry fire doesn't turn with
    /// it, so the fire can keep its direction.
    /// </summary>
    public static Node Asteroid() =>
        new Node("Asteroid", Layers.Weapon).Scaled(0.8f)
            .Child(new Node("Rock").With(Models.Asteroid(), Smouldering).With(new Spin(new(35, 20, 50))))
            .Child(Effects.Lasting("Dust", 0.6f, EffectLayers.Embers(EffectPalette.Fire, seconds: 1.2f).Streaming(perSecond: 50)))
            .With(new SphereCollider { Radius = 0.4f }, new RigidBody { Mass = 50 })
            .Child(Effects.EntryFire(), out var fire)
            .With(new Asteroid
            {
                amplitude = 10,
                ballDamage = 1,
                _particles = fire.Emitter(),
                _impactEffect = Effects.Cratering(size: 1.25f),
                _destroyedSound = Sounds.RockImpact,
            });

    /// <summary>
    /// The impact effect is one reusable child of the spawner, shared by the meteors. Meteor must
    /// keep its Poolable, which is what the spawner is given.
    /// </summary>
    public static Node Shower() =>
        new Node("Meteor Shower", Layers.Weapon)
            .Child(Effects.SmallBlast(size: 1).Reusable(), out var impact)
            .With(new MeteorShowerSpawner
            {
                holdToFire = true,
                _removeOnReset = false,
                _meteorShower = Meteor().Require<Poolable>(),
                _impactEffect = impact,
            });

    /// <summary>
    /// Neither renderer nor collider gets a mesh here, so the block has no shape until one is
    /// assigned to both. The collider must be convex to work with a moving body, and it has no
    /// friction. The asteroid is caught by out because Plough needs it as its weapon.
    /// </summary>
    public static Node Block() =>
        new Node("Block Asteroid", Layers.DetachedVoxel).Scaled(0.65f)
            .With(new MeshRenderer(null, Materials.OreBlocks), new MeshCollider { Convex = true, Friction = 0 })
            .With(new RigidBody { Mass = 300 })
            .With(new BloxelAsteroid
            {
                damageIntensity = 0.6f,
                damageRange = 5.5f,
                amplitude = 3,
                _impactEffect = Effects.DustBurst(size: 1.5f),
                _impactSound = Sounds.RockImpact,
            }, out var asteroid)
            .With(new Plough { _weapon = asteroid });

    /// <summary>
    /// The trail is taken from its child node so that the pooled meteor can control it through
    /// _trail.
    /// </summary>
    private static Node Meteor() =>
        new Node("Meteor", Layers.Weapon)
            .Child(new Node("Rock").With(Models.Rock(variant: 2), new Material(Materials.Debris) { ["_OwnHeat"] = 1.1f }).Scaled(2.4f))
            .Child(Effects.LightTrail(width: 0.36f, seconds: 0.4f), out var trail)
            .With(new SphereCollider { Radius = 1 }, new RigidBody { Mass = 0.4f }, new Poolable())
            .With(new MeteorShower
            {
                amplitude = 2.2f,
                spawnDebris = false,
                _speed = 17,
                _trail = trail.Require<TrailRenderer>(),
                _destroyedSound = Sounds.SmallBlast,
            });
}
