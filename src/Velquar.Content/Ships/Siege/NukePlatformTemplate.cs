/*
 * Builds a platform whose missiles, blast and muzzle flash are particle emitters under its hull.
 * Build makes these parts first, hands their emitters to the NukePlatform, and then hangs their
 * nodes on the ship. The platform and its missiles refer to each other: it holds their emitter,
 * and the NukePlatformParticle on their node holds the platform.
 */
namespace Velquar.Content;

/// <summary>The nuke platform, with running lights in the player's colour. Its missiles are particles.</summary>
internal static class NukePlatformTemplate
{
    private const float Scale = 1;

    public static Node Build()
    {
        LineRenderer[] lights = [RunningLight(1), RunningLight(-1)];
        // The lights hang under the scaled model, so they grow with it. The fire points are not
        // under it, and so are multiplied by Scale themselves.
        var model = Shipyard.Model(Models.NukePlatform).Scaled(Scale).Child(lights.Select(light => light.Node));
        var missiles = Missiles();
        var platform = new NukePlatform
        {
            objectHP = 20,
            damageIntensity = 1.2f,
            damageRange = 1.1f,
            amplitude = 0.6f,
            _nukePs = missiles.Emitter(),
            _lineRenderer = lights,
            _firePoint = [.. Models.NukeTubes.Select(tube => tube * Scale)],
            _particles = Effects.NuclearBlast(size: 1.7f).Reusable().Emitter(),
            _fireEffect = Effects.MuzzleFlash(size: 0.45f).Reusable().Emitter(),
            _shootSound = Sounds.Launch,
            _impactSound = Sounds.Blast,
        };

        // This size is in the ship's own units and does not follow Scale, so a change of Scale has
        // to be carried over by hand.
        var hull = new BoxCollider { Size = new(2.6f, 1.3f, 2.2f) };
        return Shipyard.Hull("Nuke Platform", Layers.Weapon, model, hull, mass: 80, EffectPalette.Fire)
            .Child(missiles.With(new NukePlatformParticle { platform = platform }), platform._particles.Node, platform._fireEffect.Node)
            .With(platform.Commissioned(size: 1.8f, EffectPalette.Fire));
    }

    /// <summary>
    /// One burst is one missile. At 7 to 9 units a second for 6 seconds it can cover some 42 to 54
    /// units before it expires, unless it hits something first.
    /// </summary>
    private static Node Missiles() => Effects.Layer("Missiles",
        new()
        {
            PlayOnEnable = false,
            BurstCount = 1,
            Shape = EmitterShape.Cone(angle: 24),
            Lifetime = 6,
            StartSpeed = (7, 9),
            StartSize = 0.9f,
            TrailSeconds = 0.55f,
            Collision = new(Shipyard.Ground),
        },
        new()
        {
            SharedMaterial = Materials.ParticleFlare,
            ColorOverLife = Gradient.Even(EffectPalette.Fire.Hot.Brightened(4), EffectPalette.Fire.Body.Brightened(4)),
            TrailMaterial = Materials.Trail,
            TrailWidth = 0.2f,
        });

    /// <summary>
    /// The side is 1 or -1 and mirrors the line, to x = 1.05 or -1.05. Add returns the component
    /// and not the node, which is how Build gets renderers for the platform and still reaches their
    /// nodes.
    /// </summary>
    private static LineRenderer RunningLight(float side)
    {
        var line = new LineRenderer { SharedMaterial = Materials.Beam, UseWorldSpace = false, Width = 0.12f };
        line.SetPositions([new(1.05f * side, 0.72f, -0.7f), new(1.05f * side, 0.72f, 0.25f)]);
        return new Node("Running Light").Add(line);
    }
}
