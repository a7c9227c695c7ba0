namespace Velquar.Content;

/// <summary>The bolt that battleships and fighters fire. They tint it, and scale it down to a half or a quarter.</summary>
internal static class ShipBoltTemplate
{
    public static LaserBlast Build(float size, float blast)
    {
        // The bolt scales its impact effect by this much.
        const float impactScale = 0.4f;

        var streak = Effects.Layer("Streak",
            new()
            {
                Looping = true,
                Prewarm = true,
                FollowsNode = true,
                Rate = 40,
                Shape = EmitterShape.Cone(angle: 0),
                Lifetime = 0.15f,
                StartSize = 0.6f * size,
                StartSpeed = -24 * size,
            },
            new()
            {
                SharedMaterial = Materials.ParticleSpark,
                Facing = ParticleFacing.Streak,
                StreakSeconds = 0.12f,
                ColorOverLife = Gradient.Even(Color.White.Brightened(5), Color.White.WithAlpha(0)),
            });
        return new Node("Ship Bolt", Layers.Weapon)
            .With(new SphereCollider { Radius = 0.3f }, new RigidBody { Mass = 0.05f, FreezeRotation = true })
            .Child(streak)
            .Add(new LaserBlast
            {
                _particles = streak.Emitters(),
                _impactEffect = Effects.SmallBlast(blast / impactScale),
                _shootSound = Sounds.Zap,
                _destroyedSound = Sounds.SmallBlast,
            });
    }
}
