/*
 * Makes two unrelated kinds of ring. Damageable builds the flat ring in the gas giant template,
 * modelled in texels of its damage texture and scaled to the planet. Register extends the planet
 * scene with a spawner for a belt of separate rocks, giving it two meshes of positions and one
 * template piece, which BeltOrbit then keeps circling.
 */
namespace Velquar.Content;

/// <summary>The ring of a gas giant, and the belt of rocks that the planet scene puts around a rocky world.</summary>
internal sealed class RingTemplates : IContent
{
    /// <summary>Where weapons can touch a ring, in texels.</summary>
    private static readonly Vector2 SolidRadii = new(36, 60);

    public static Node Damageable()
    {
        // Converts texels to the planet's units, so that 28.85 becomes 15; the solid part, 36 to
        // 60, then spans about 18.7 to 31.2.
        var ring = new Node("Ring", Layers.Ring).Scaled(GasSheet.Radius / RingLook.PlanetRadius)
            .With(new MeshRenderer(RingLook.Disc, null), out var renderer)
            .With(new MeshCollider { Mesh = RingLook.Annulus(SolidRadii, thickness: 0.1f), QueriesOnly = true })
            .With(new MeshCollider { Mesh = RingLook.Annulus(SolidRadii, thickness: 0.8f), IsTrigger = true })
            .Child(Bits(), out var bits)
            .With(new RingObject { _renderer = renderer, ringBits = bits.Emitter() }, out var damageable);
        return ring.With(new RingParticleCollider { ring = damageable });
    }

    /// <summary>The ice that a cut throws.</summary>
    public static Node Bits() => EffectLayers.Shards(Color.White, count: 10, seconds: 3).Aimed().Reusable().Each(bits =>
        (bits.StartSize, bits.StartSpeed, bits.Drag) = ((0.3f, 0.9f), (-5, 5), 0.6f));

    public void Register() => PlanetScene.Extend(stage =>
    {
        stage.Planet._ringSpawner = new RingSpawner
        {
            ringMesh = Places(count: 130, inner: 21, outer: 26, thickness: 0.5f),
            ceresMesh = Places(count: 190, inner: 20.5f, outer: 30, thickness: 2),
            ringPiece = Piece(),
        };
        // The node carries the same spawner instance that the planet's field holds, not a second
        // one.
        stage.Root.Child(new Node("Belt").With(stage.Planet._ringSpawner));
    });

    /// <summary>
    /// The mesh is only a list of points, with no triangles. Angles are even, about 2.8 degrees
    /// apart for 130 places, while radius and height vary; a thickness of 2 gives heights from -1
    /// to 1. Seeding with the count repeats the layout each time.
    /// </summary>
    private static Mesh Places(int count, float inner, float outer, float thickness)
    {
        var (random, places) = (new Random(count), new Mesh("Belt"));
        places.SetVertices([.. Enumerable.Range(0, count).Select(i =>
            ShellBuilder.Turn(new Vector2(random.Range(inner, outer), random.Range(-0.5f, 0.5f) * thickness), 360f * i / count))]);
        return places;
    }

    /// <summary>A boulder in a swarm of pebbles, which fill the belt at no cost to the physics.</summary>
    private static Node Piece()
    {
        var random = new Random(2);
        var pebbles = Solid.Many(7, i => Models.Boulder(i, detail: 1, craters: 0)
            .Scaled(random.Range(0.12f, 0.3f)).At(random.OnUnitSphere() * random.Range(0.9f, 2.1f)));
        // Merging the pebbles into the boulder leaves one mesh to draw. Their centres lie at least
        // 0.9 out, beyond the 0.5 collider, so they add nothing to collisions.
        var mesh = (Models.Boulder(seed: 3, detail: 3, craters: 0) + pebbles).Smoothed(crease: 18).ToMesh("Belt Rock");
        // BeltOrbit requires the RigidBody added beside it, and starts it at the speed of a
        // circular orbit, about 1.38 at a distance of 21.
        return new Node("Belt Rock", Layers.Debris)
            .With(new MeshRenderer(mesh, new Material(Materials.Debris) { Color = new Color(0.5f, 0.44f, 0.38f) }), out var renderer)
            .With(new SphereCollider { Radius = 0.5f }, new RigidBody { Mass = 3, AngularDrag = 0 }, new BeltOrbit())
            .With(new DebrisPiece
            {
                objectHP = 12,
                damageIntensity = 0.6f,
                damageRange = 1.4f,
                spawnDebris = false,
                _scale = new Vector2(0.45f, 1.5f),
                _velocity = 0.3f,
                _addExplosionForceScaleModifier = 60,
                _rend = renderer,
                _destroyedEffect = Effects.SmallBlast(size: 0.9f),
                _destroyedSound = Sounds.RockImpact,
            });
    }
}
