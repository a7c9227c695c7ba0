using static Velquar.Content.Effects;

namespace Velquar.Content;

/// <summary>The light and the wreckage of the system mode. Effects are made for a body of scale 1, and the rules scale them.</summary>
internal static class SystemEffects
{
    private const float Radius = BodyMeshes.Radius;
    private const int DebrisBursts = 4;
    private const float DebrisSeconds = 24;

    private static readonly EffectPalette Fire = EffectPalette.Fire;

    public static Material Path => field ??= new Material("Shaders/System/Path.glsl") { Blend = BlendMode.Alpha, Cull = CullMode.None };

    /// <summary>The glow around a star and the flames on its limb, all in the colour that their emitters are given.</summary>
    public static Node Corona()
    {
        var glow = new Material("Shaders/System/Corona.glsl") { Blend = BlendMode.Additive, Cull = CullMode.None };
        return new Node("Corona").Child(
            Layer("Glow",
                new() { BurstCount = 1, Lifetime = 1e9f, StartSize = 8 * Radius, FollowsNode = true, UseUnscaledTime = true },
                new() { SharedMaterial = glow, Recolours = true }),
            Layer("Flares",
                new()
                {
                    Looping = true, Prewarm = true, Duration = 1, Rate = 14, FollowsNode = true, UseUnscaledTime = true,
                    Shape = EmitterShape.Sphere(Radius * 0.96f, hollow: 1), Lifetime = (3, 5), StartSpeed = (0.05f, 0.2f),
                    StartSize = (1, 2.2f),
                },
                new() { SharedMaterial = Materials.ParticleGlow, Recolours = true, ColorOverLife = FadeInOut(Color.Grey, 0.4f) }));
    }

    public static Node PlanetBlast() => Level(OneShot("Planet Blast", Radius,
        EffectLayers.Glow(Fire.Body.Brightened(2), size: 7, seconds: 1.4f),
        EffectLayers.Ring(Fire.Body, radius: 9, seconds: 2.2f),
        AllRound(EffectLayers.Fireball(Fire, puffs: 14, seconds: 1.8f)).Scaled(1.3f),
        EffectLayers.Sparks(Fire, count: 70, angle: 180, seconds: 2.2f).Scaled(1.4f),
        EffectLayers.Flash(Fire.Hot.Brightened(4), size: 12, seconds: 0.6f)));

    public static Node StarBlast() => Level(OneShot("Star Blast", Radius,
        EffectLayers.Glow(EffectPalette.Plasma.Body.Brightened(1.5f), size: 9, seconds: 3),
        EffectLayers.Ring(EffectPalette.Plasma.Body.Brightened(1.2f), radius: 14, seconds: 4),
        AllRound(EffectLayers.Smoke(new(0.35f, 0.06f, 0.3f, 0.45f), puffs: 8, seconds: 14)).Scaled(2.6f),
        AllRound(EffectLayers.Fireball(EffectPalette.Gold, puffs: 18, seconds: 3)).Scaled(2.2f),
        EffectLayers.Sparks(EffectPalette.Gold, count: 120, angle: 180, seconds: 3.5f).Scaled(1.5f),
        EffectLayers.Flash(Color.White.Brightened(5), size: 18, seconds: 2)));

    /// <summary>
    /// Rocks and dust around a star at the origin, between two radii and at the speed of their orbit. What flies through the belt
    /// is scarred, and the rocks that it meets are spent.
    /// </summary>
    public static Node AsteroidBelt(float inner, float outer, float starMass, int rocks)
    {
        // Each piece is held to the speed of the middle of the belt and swings in and out about that circle. The swing dies down
        // over some minutes, so pieces come and go, and the belt keeps its width.
        const float Life = 300;
        var middle = (inner + outer) / 2;
        var speed = MathF.Sqrt(GravityController._gravitationalConstant * starMass / middle);
        var orbit = new ForceField
        {
            EndRange = outer * 2, Gravity = speed * speed / middle, RotationSpeed = -speed, RotationAttraction = 0.5f,
        };
        var field = new Node("Orbit").With(orbit).With(new OrbitaParticleForcefield());
        var ring = EmitterShape.Circle(outer, hollow: inner / outer);
        var comeAndGo = new Curve((0, 0), (0.05f, 1), (0.95f, 1), (1, 0));

        ParticleEmitter Pieces(int count, FloatRange size, Color colour) => new()
        {
            Looping = true, Prewarm = true, Duration = 1, Rate = count / Life, MaxParticles = count * 3 / 2,
            Lifetime = (Life * 0.7f, Life * 1.3f), Shape = ring, StartSize = size, StartRoll = AnyRoll, Spin = (-40, 40),
            StartColor = colour, Influences = { orbit },
        };

        var rocksEmitter = Pieces(rocks, (1.6f, 4.5f), new(0.8f, 0.62f, 0.45f));
        rocksEmitter.Collision = new(LayerMask.Of(Layers.Body)) { LifetimeLoss = 1 };
        var rubble = Layer("Rocks", rocksEmitter, new() { SharedMaterial = Materials.ParticleGlow, SizeOverLife = comeAndGo })
            .Turned(-90, 0, 0);
        rubble.Add(new ParticleBelt { meshMaterial = Materials.Rubble, rock = EffectMeshes.Chip }).ShowMesh();

        // From far away the rocks are too small to see, and glints and a haze of dust show where the belt lies.
        var glints = Layer("Glints", Pieces(rocks / 2, (2.5f, 4.5f), new(1, 0.78f, 0.55f, 0.6f)),
                new() { SharedMaterial = Materials.ParticleGlow, SizeOverLife = comeAndGo })
            .Turned(-90, 0, 0);
        var dust = Layer("Dust", Pieces(rocks / 2, (30, 60), new(0.6f, 0.5f, 0.42f, 0.03f)),
                new() { SharedMaterial = Materials.ParticleSmoke, SizeOverLife = comeAndGo })
            .Turned(-90, 0, 0);
        return new Node("Asteroid Belt").Child(field, rubble, glints, dust);
    }

    /// <summary>An effect of the planet mode's kit, for empty space.</summary>
    public static Node Level(Node effect)
    {
        foreach (var layer in effect.Aimed().Children) layer.Turned(-90, 0, 0);
        return effect;
    }

    /// <summary>The bursts are small, because a burst hands over only one particle's share in a frame, however many land.</summary>
    public static DestroyPlanetEffect Wreckage()
    {
        // The dust outlasts the debris, since the whole effect ends with it.
        var dust = Layer("Dust",
            new()
            {
                BurstCount = 12, PlayOnEnable = false, Lifetime = (DebrisSeconds * 0.5f, DebrisSeconds + 3), StartSize = Radius * 3.4f,
                StartSpeed = (0.5f, 2), Drag = 0.25f, StartRoll = AnyRoll, Spin = (-4, 4),
            },
            new()
            {
                SharedMaterial = Materials.ParticleSmoke, SizeOverLife = Swell,
                ColorOverLife = new((0, new(1.6f, 0.4f, 0.08f, 0)), (0.06f, new(0.9f, 0.2f, 0.05f, 0.4f)),
                    (0.3f, new(0.12f, 0.07f, 0.06f, 0.3f)), (1, new(0.05f, 0.05f, 0.06f, 0))),
            });
        var embers = Layer("Embers",
            new()
            {
                BurstCount = 120, PlayOnEnable = false, Lifetime = (5, DebrisSeconds + 3),
                StartSize = 0.7f, StartSpeed = (1, 7), Drag = 0.3f,
            },
            new() { SharedMaterial = Materials.ParticleGlow, ColorOverLife = Fire.Cooling(4) });
        DebrisParticles[] debris = [.. Enumerable.Range(0, DebrisBursts).Select(_ => DebrisBurst())];
        return new Node("Wreckage").Child(dust, embers).Child(debris.Select(burst => burst.Node))
            .Add(new DestroyPlanetEffect { particleSystems = [dust.Emitter(), embers.Emitter()], debrisParticles = debris });
    }

    /// <summary>Where two planets merge. Its field keeps its reach while the planet that it becomes part of grows.</summary>
    public static SystemMergePlanetCreator Merge()
    {
        var creator = new SystemMergePlanetCreator { unknownPlanetIcon = BodyLook.UnknownIcon };
        var field = new Node("Pull", Layers.MergeCreator)
            .With(new SteadyScale(), new ForceField { EndRange = 450, Gravity = 7, Drag = 0.35f });
        var whirl = Layer("Whirl",
                new()
                {
                    Duration = 14, Rate = 26, Shape = EmitterShape.Circle(26, hollow: 0.4f), Lifetime = (2.5f, 4), StartSpeed = (-6, -4),
                    Swirl = 70, StartSize = (0.5f, 1.1f), FollowsNode = true,
                },
                new() { SharedMaterial = Materials.ParticleGlow, ColorOverLife = FadeInOut(Fire.Body.Brightened(3), 0.6f) })
            .Turned(-90, 0, 0)
            .With(new SteadyScale(), new SystemMergePlanetEffect { creator = creator });
        new Node("Merge", Layers.MergeCreator).With(new SphereCollider { Radius = 2.2f }, creator).Child(field, whirl);
        return creator;
    }

    /// <summary>Draws star matter and debris to its node, and ends them there.</summary>
    public static Node Sink(float radius, float reach, out ForceField pull) =>
        new Node("Sink", Layers.ParticleSink)
            .With(new SphereCollider { Radius = radius })
            .With(new ForceField { EndRange = reach, Gravity = 120, Drag = 0.7f, RotationSpeed = 30, RotationAttraction = 0.25f },
                out pull);

    /// <summary>Its rate is also how fast the star cools: half a kelvin for each particle.</summary>
    public static ParticleEmitter StarStream() => Layer("Star Stream",
            new()
            {
                Looping = true, Duration = 1, Rate = 90, Lifetime = 14, MaxParticles = 1400, StartSize = (0.7f, 2.2f),
                StartSpeed = (0.2f, 0.6f),
                Collision = new(LayerMask.Of(Layers.Body, Layers.ParticleSink)) { Radius = 6 },
            },
            new()
            {
                SharedMaterial = Materials.ParticleGlow, Facing = ParticleFacing.Streak, StreakSeconds = 1.5f,
                ColorOverLife = FadeInOut(new(0.3f, 0.2f, 0.2f), 0.1f), SizeOverLife = new((0, 1.3f), (0.4f, 0.5f), (1, 0.2f)),
            })
        .With(new EjectParticles())
        .Emitter();

    private static DebrisParticles DebrisBurst() => Layer("Debris",
            new()
            {
                BurstCount = 20, PlayOnEnable = false, Lifetime = DebrisSeconds, Shape = EmitterShape.Sphere(Radius, hollow: 0.7f),
                StartSpeed = (3, 24), StartSize = (0.5f, 1.5f), Spin = (-90, 90), Drag = 0.15f,
                FieldLayers = LayerMask.Of(Layers.MergeCreator),
                Collision = new(LayerMask.Of(Layers.Body, Layers.MergeCreator, Layers.Star, Layers.ParticleSink)),
            },
            new() { SharedMaterial = Materials.Rubble, Mesh = EffectMeshes.Chip, SizeOverLife = Dwindle })
        .Add(new DebrisParticles());

    private static Node AllRound(Node layer)
    {
        layer.Emitter().Shape = EmitterShape.Sphere(0.6f);
        return layer;
    }
}
