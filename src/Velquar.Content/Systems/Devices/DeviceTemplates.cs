/*
 * Builds, in code, the node trees of the asteroid, wormhole, wave generator, battleship and
 * temperature beam. A method puts its tree together with With and Child, which hand back the node,
 * and ends with Add, which hands back the component that the caller receives. Children that the
 * component has to drive are caught in out variables on the way, so they must be attached before
 * the Add that reads them. Below a scaled root, positions and sizes are in local units, so a
 * length in world units has to be converted. The laser and the temperature beam share Impact for
 * the places they hit.
 */
namespace Velquar.Content;

/// <summary>What the tools of the system mode place, and the beam that they fire.</summary>
internal static class DeviceTemplates
{
    /// <summary>
    /// World units for each local unit of a wormhole: the root is scaled by it, and the offset
    /// distance, which is in world units, is multiplied by it.
    /// </summary>
    private const float WormholeScale = 80;

    /// <summary>Also sets how far away the camera follows them.</summary>
    private const float ShipScale = 7, GeneratorScale = 9;

    private static readonly Color Heat = Color.Hex(0xFF5A1E), Frost = Color.Hex(0x58C4FF);

    /// <summary>
    /// Given to both the battleship and its laser, so that what the sights pick out and what the
    /// laser hits follow one rule. Debris and Device are left out, which are the layers of the
    /// asteroid and the devices built here.
    /// </summary>
    private static LayerMask Targets => LayerMask.Of(Layers.Body, Layers.Star, Layers.BlackHole);

    /// <summary>Shows where an asteroid is from too far away to see the rock.</summary>
    private static Material Glint => field ??= Materials.Glow.Tinted(new Color(0.9f, 0.5f, 0.2f));

    /// <summary>
    /// The root stays at scale 1, so the collider's radius is 2 world units however large the rock
    /// is drawn. The glint has no size of its own and grows only with distance: 1,000 units from
    /// the camera its scale is 0.9, which makes the speck, of radius 5, 4.5 units in radius. Close
    /// up it shrinks away inside the rock.
    /// </summary>
    public static Poolable Asteroid() => new Node("Asteroid", Layers.Debris)
        .Child(new Node("Rock").Scaled(13).With(Models.Rock(0), Materials.Lit))
        .Child(new Node("Glint").With(BodyMeshes.Speck, Glint).With(new SteadyScale { Size = 0, PerDistance = 0.0009f }))
        .With(new SphereCollider { Radius = 2 }, new RigidBody { Mass = 1e-4f }, new DestroyOnReset())
        .With(new TrailRenderer
        {
            SharedMaterial = SystemEffects.Path, KeepsScreenWidth = true, StartWidth = 0.003f, EndWidth = 0.002f, Lifetime = 50,
            MinVertexDistance = 4, StartColor = new(1, 0.8f, 0.55f), EndColor = new(0.8f, 0.3f, 0.1f, 0),
        })
        .With(new AsteroidBelt { _explosionEffect = SystemEffects.Level(Effects.SmallBlast(size: 3)), _explosionSound = Sounds.SmallBlast })
        .Add(new Poolable());

    public static Wormhole Wormhole(string name, EffectPalette palette)
    {
        // The full name is needed because a plain Wormhole in an expression here means the method,
        // not the type. The value is local, so the collider, mouth and sink all grow with the
        // root's scale.
        const float capture = Corvane.SystemVorn.Wormhole.CaptureRadius;
        var whirl =
            new Material("Shaders/System/Wormhole.glsl") { Blend = BlendMode.Premultiplied, Cull = CullMode.None, Color = palette.Body };
        // The body is kinematic and its collider a trigger, so things pass into the mouth without
        // bouncing off or pushing it. The offset is the trigger's radius in world units plus 8, a
        // point just outside the rim; a change to the scale or the capture radius carries it
        // along.
        return new Node(name, Layers.Device).Tagged(Corvane.SystemVorn.Wormhole.Tag).Scaled(WormholeScale)
            .With(new SphereCollider { Radius = capture, IsTrigger = true }, new RigidBody { IsKinematic = true })
            .Child(new Node("Mouth").Scaled(4 * capture).With(new MeshRenderer(Mesh.Quad, whirl) { NeverCulled = true }))
            .Child(SystemEffects.Sink(radius: capture / 2, reach: 19, out var pull))
            .Add(new Wormhole
            {
                _blackHoleCollisionExplosionPrefab = SystemEffects.Level(Effects.EnergyBurst(size: 130, EffectPalette.Void)),
                _decimatePlanetEffectPrefab = SystemEffects.Wreckage(),
                _offsetDistance = WormholeScale * capture + 8,
                _enterWormholeSound = Sounds.WarpOut,
                _exitWormholeSound = Sounds.WarpIn,
                _destroySound = Sounds.Implosion,
                _idleSound = Sounds.PortalLoop,
                _ejectParticleObject = SystemEffects.StarStream(),
                _forcefield = pull,
            });
    }

    public static GravityWaveGenerator Generator()
    {
        // At 0.8 rings a second, each living 3.6, about three are in flight at once, growing from
        // 1.92 to the full 24. Prewarming has them there from the first frame, and unscaled time
        // keeps them moving whatever the speed of the game clock.
        var waves = Effects.Layer("Waves",
            new()
            {
                Looping = true, Prewarm = true, Duration = 1, Rate = 0.8f, Lifetime = 3.6f, StartSize = 24,
                FollowsNode = true, UseUnscaledTime = true,
            },
            new()
            {
                SharedMaterial = Materials.ParticleRing, Facing = ParticleFacing.Flat, SizeOverLife = Curve.Linear(0.08f, 1),
                ColorOverLife = Effects.FadeInOut(new(0.04f, 0.25f, 0.45f), 0.15f),
            });
        // Collisions may push the generator but not tip it over, since its rotation is frozen. The
        // rotors are nodes of their own so that the component can turn them while the hull stays
        // still.
        return new Node("Gravity Wave Generator", Layers.Device).Scaled(GeneratorScale)
            .With(Models.WaveGenerator, Materials.Hull)
            .With(new SphereCollider { Radius = 2.2f }, new RigidBody { Mass = 10, Drag = 1, FreezeRotation = true })
            .With(new Selectable(), new DestroyOnReset())
            .Child(new Node("Upper Rotor").At(0, 0.85f, 0).With(Models.WaveRotor, Materials.Hull), out var upper)
            .Child(new Node("Lower Rotor").At(0, -0.85f, 0).Scaled(0.8f).With(Models.WaveRotor, Materials.Hull), out var lower)
            .Child(waves.Turned(-90, 0, 0), Effects.Orb(0.4f, EffectPalette.Plasma))
            .Add(new GravityWaveGenerator
            {
                spinner1 = upper,
                spinner2 = lower,
                passiveSound = Sounds.TractorLoop,
                destroySound = Sounds.ShipBlast,
                destroyEffect = SystemEffects.Level(Effects.Wreck(size: 22, EffectPalette.Plasma)),
            });
    }

    public static SystemBattleship Battleship()
    {
        var bow = new Vector3(0, 0, 2.35f);
        // Made into an array because it is read twice below, for the children and for their
        // emitters. A lazy query would build a second set of glows, and the ship would control
        // emitters that are not attached to it.
        Node[] engines = [.. Models.BattleshipEngines.Select(at => Effects.EngineGlow(0.17f).Reusable().At(at))];
        var sights = new LineRenderer { SharedMaterial = Materials.Trail, UseWorldSpace = false, Width = 0.7f, PositionCount = 2 };
        // The points are local to the ship, so the reach is divided by its scale: a reach of 700
        // would become 100. The line starts at the bow, but its far end is measured from the
        // ship's centre.
        sights.SetPositions([bow, Vector3.Forward * (SystemBattleshipLaser.Reach / ShipScale)]);
        // The laser sits at the bow, 16.45 world units ahead of the centre. The ship's scale
        // enlarges the muzzle glow but not the impact, whose SteadyScale divides by its parent's
        // scale.
        var laser = Effects.Beam(Heat, width: 6).Named("Laser").At(bow)
            .Child(Effects.Orb(0.16f, EffectPalette.Fire).Reusable(), out var muzzle)
            .Child(Impact(Effects.BeamImpact(size: 1)), out var impact)
            .Add(new SystemBattleshipLaser
            {
                shootSound = Sounds.HeavyBeamLoop, shootEffect = muzzle.Emitter(), impact = impact.Emitter(), mask = Targets,
            });

        // The laser and sights are both attached as children and handed to the component, which
        // must hold these same instances to steer what is seen.
        return new Node("Battleship", Layers.Device).Scaled(ShipScale)
            .With(Models.Battleship, Materials.Hull)
            .With(new CapsuleCollider { Radius = 0.55f, Height = 4.4f, Axis = Axis.Z }, new RigidBody { Mass = 10 })
            .With(new BodySensor { localisedJsonKey = "TOOL_BATTLESHIP", customIcon = Icons.Get("tool-battleship") })
            .With(new DestroyOnReset())
            .Child(engines)
            .Child(Models.BattleshipEngines.Select(at => Effects.LightTrail(width: 1.1f, EffectPalette.Plasma, seconds: 1.2f).At(at)))
            .Child(laser.Node, new Node("Sights").With(sights))
            .Child(Effects.WarpOut(size: 3).Reusable(), out var warp)
            .Add(new SystemBattleship
            {
                Speed = 40,
                turningTension = 200,
                followBehind = true,
                laser = laser,
                targetBeam = sights,
                noTargetGradient = Effects.FadeOut(new(0.3f, 0.7f, 1, 0.5f)),
                targetGradient = Effects.FadeOut(new(2, 0.25f, 0.1f)),
                mask = Targets,
                engineGlow = [.. engines.Select(engine => engine.Emitter())],
                warpEffect = warp.Emitter(),
                warpOut = Sounds.WarpOut,
                destroySound = Sounds.ShipBlast,
                destroyEffect = SystemEffects.Level(Effects.Wreck(size: 16)),
            });
    }

    /// <summary>For a child of the camera: it fires from just outside the picture, low on the right.</summary>
    public static TemperatureBeam Beam() => new Node("Temperature Beam").At(2.2f, -3.4f, 3.2f)
        .With(new LineRenderer { Width = 0.35f, PositionCount = 2, Enabled = false }, out var line)
        .With(new AudioSource { Loop = true, Volume = 0.7f }, out var sound)
        .Child(new Node("Glow")
            .With(new LineRenderer { Width = 1.1f, PositionCount = 2, Enabled = false, Color = new(0.35f, 0.35f, 0.35f) }, out var glow))
        .Child(Impact(Effects.BeamImpact(size: 1)), out var heat)
        .Child(Impact(Effects.FrostBurst(size: 1)), out var frost)
        .Add(new TemperatureBeam
        {
            heatBeam = new Material(Materials.WeaponBeam) { Color = Heat, ["_Intensity"] = 1 / 1.5f },
            freezeBeam = new Material(Materials.WeaponBeam) { Color = Frost, ["_Intensity"] = 1 / 1.5f },
            heatImpact = heat.Emitter(),
            freezeImpact = frost.Emitter(),
            heatAudio = Sounds.LaserLoop,
            freezeAudio = Sounds.FreezeLoop,
            lineRenderer = line,
            lineRendererGlow = glow,
            audioSource = sound,
        });

    /// <summary>It sprays back along the beam, and is as large on the screen from across the system as it is close up.</summary>
    private static Node Impact(Node effect) =>
        effect.Reusable().InRealTime().Aimed().Turned(0, 180, 0).With(new SteadyScale { Size = 0.1f, PerDistance = 0.022f });
}
