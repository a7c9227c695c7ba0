/*
 * Builds the locust swarm as a single particle emitter whose particles are drawn as locust meshes.
 * A force field on a child node pulls them in, turbulence scatters them, and collisions make them
 * bounce off what they meet. The LocustSwarm behaviour sits on the same node as the emitter and
 * holds the damage values and sounds.
 */
namespace Velquar.Content;

/// <summary>The swarm: locusts that are forever drawn to a point just ahead of its node, and overshoot it.</summary>
internal static class LocustSwarmTemplate
{
    private const float Seconds = 14;

    public static Node Build()
    {
        // This one instance goes both on the Lure node, which gives it a place, and into the
        // emitter's influences, which makes the locusts feel it.
        var lure = new ForceField { EndRange = 60, Gravity = 20, Drag = 0.7f };
        // At 170 a second and a mean life of 2.9 s about 493 locusts are alive, and the opening
        // burst adds 60, which stays under the limit of 600.
        var locusts = new ParticleEmitter
        {
            Duration = Seconds,
            Rate = 170,
            BurstCount = 60,
            MaxParticles = 600,
            UseUnscaledTime = true,

            // Behind the node, which ends up on the surface of the planet or of its shield.
            Shape = EmitterShape.Cone(angle: 150, radius: 0.1f, length: -6),
            Lifetime = (2.4f, 3.4f),
            StartSpeed = (6, 12),
            StartSize = (0.7f, 1.1f),
            Turbulence = 22,
            Collision = new(LayerMask.Of(Layers.Body, Layers.GasGiant, Layers.Station, Layers.Shield, Layers.PowerSource))
            {
                Bounce = 0.9f,
                LifetimeLoss = 0.04f,
            },
            Influences = { lure },
        };

        return new Node("Locust Swarm", Layers.Weapon)
            .Child(new Node("Lure").At(0, 0, 1).With(lure))
            .With(locusts, new ParticleRenderer
            {
                Mesh = Models.Locust,
                SharedMaterial = Materials.FlappingWings,
                Facing = ParticleFacing.Heading,
                SizeOverLife = new((0, 0), (0.1f, 1), (0.88f, 1), (1, 0)),
            })
            .With(new LocustSwarm
            {
                damageRange = 1.8f,
                damageIntensity = 1,
                amplitude = 2.5f,
                spawnDebris = false,
                _ai = new AILocustSwarm(),
                _idleSound = Sounds.SwarmLoop,
                _impactSound = Sounds.Nibble,
                _impactEffect = Effects.OneShot("Crumbs", size: 0.7f, EffectLayers.Shards(new Color(0.3f, 0.2f, 0.1f), count: 4))
                    .Reusable(),
            });
    }
}
