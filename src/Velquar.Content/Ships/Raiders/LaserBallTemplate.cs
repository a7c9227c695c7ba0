/*
 * Builds the laser ball: a cluster of shell and guns, and a hoop that spins about it. Gun makes
 * one beam weapon for each direction in the model's list, and the manager holds them all for the
 * LaserBall behaviour. Cluster and hoop are siblings, so turning the cluster to fire leaves the
 * hoop's spin alone.
 */
namespace Velquar.Content;

/// <summary>The laser ball: a sphere of guns that tumbles in a spinning hoop.</summary>
internal static class LaserBallTemplate
{
    private const float Scale = 1.15f;
    /// <summary>
    /// The guns sit beside the scaled shell and not under it, so the scale is worked in here: 1.3 *
    /// 1.15 = 1.495.
    /// </summary>
    private const float MuzzleRadius = 1.3f * Scale;

    private static readonly Color Magenta = new(1, 0.2f, 0.68f);

    public static Node Build()
    {
        var palette = EffectPalette.Of(Magenta.Linear());
        // A separate copy of the hull material, so that this ball's glow can change without
        // lighting up other hulls.
        var shell = new MeshRenderer(Models.LaserBall, new Material(Materials.Hull) { ["_Glow"] = 0f });
        // Converted once into an array, so the manager and the cluster refer to the same guns.
        var guns = Array.ConvertAll(Models.LaserBallGuns, direction => Gun(direction, palette));
        var manager = new LaserBallBeamManager { laserBallBeams = [.. guns] };

        // It starts tipped back, since it tumbles forward as it fires.
        var cluster = new Node("Cluster").Turned(-28, 0, 0).With(manager)
            .Child(new Node("Shell").With(shell).Scaled(Scale))
            .Child(guns.Select(gun => gun.Node));
        var hoop = Shipyard.Model(Models.LaserBallHoop).Scaled(Scale).With(new Spin(new Vector3(0, 0, 80)));
        var model = new Node("Ball").Child(cluster, hoop);

        return Shipyard.Hull("Laser Ball", Layers.ExplodeBall, model, new SphereCollider { Radius = 1.2f }, mass: 40, palette)
            .With(new LaserBall
            {
                objectHP = 6,
                damageRange = 1,
                rotateSpeed = 13,
                meshRenderer = shell,
                chargeSound = Sounds.ChargeUp,
                _speed = 15,
                _offsetFromPickPosition = 8,
                _ai = new AILaserBall(),
                _beamManager = manager,
                _shootSound = Sounds.PulseLoop,
                _engineSound = Sounds.EngineLoop,
            }.Commissioned(size: 1.5f, palette));
    }

    private static LaserBallBeam Gun(Vector3 direction, EffectPalette palette)
    {
        var gun = new Node("Gun").At(direction * MuzzleRadius)
            .Child(Shipyard.Beam(Materials.StripBeam, Magenta, width: 1.3f, "_Power", out var beam))
            .Child(Effects.Sparks(size: 0.7f, palette, count: 1).Reusable(), out var impact);
        // Points the gun's forward axis outward, and its beam with it. The direction should be of
        // unit length, since it is also multiplied by the muzzle radius.
        gun.LocalRotation = Quaternion.LookRotation(direction);
        // Switches off the renderer only. The node stays active, and serves as the barrel below.
        beam.Enabled = false;
        // Add hands back the behaviour, through which Build reaches the gun's node.
        return gun.Add(new LaserBallBeam
        {
            hpDamage = 0.5f,
            amplitude = 0.25f,
            spawnDebris = false,
            beam = beam,
            barrelT = beam.Node,
            impactParticleSystem = impact.Emitter(),
            layerMask = Shipyard.Ground | LayerMask.Of(Layers.Star),
        });
    }
}
