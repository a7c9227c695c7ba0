/*
 * Builds the bodies of the system mode as nodes of components, each finished by adding a Body,
 * which is what callers get back. Planets, stars and black holes all start from Common, then add
 * the colliders, child effects and settings that set them apart. Of builds a star or a planet for
 * a definition, then overwrites some of what the builder set. ColourTrail relies on the trail that
 * Common has put on the node.
 */
namespace Velquar.Content;

/// <summary>The planets, stars and black holes of the system mode.</summary>
[BelongsToNoScene]
internal static class BodyTemplates
{
    /// <summary>So far above the heaviest planet that the two can never merge.</summary>
    private const float BlackHoleMass = 120_000;

    /// <summary>In radii of a black hole's horizon.</summary>
    private const float TideReach = 28;

    /// <summary>Shared by every planet, since a copy of a body only refers to it.</summary>
    private static Node PlanetBlast => field ??= SystemEffects.PlanetBlast();

    public static Body Planet()
    {
        var planet = Planet(new SphereCollider { Radius = BodyMeshes.Radius });
        // Added only here, so a planet made from a caller's own collider goes without it.
        planet.Node.Add(new BodyDetail());
        return planet;
    }

    public static Body Planet(Collider shape) => Common("Planet", Layers.Body, BodyMeshes.Ball, material: null, shape).Add(new Body
    {
        _bodyType = Body.BodyType.Rocky,
        calculateInitialVelocity = true,
        _explosion = PlanetBlast,
        _destroySound = Sounds.WorldBurst,
    });

    public static Body Star()
    {
        // The trigger lies inside the solid sphere, at nine tenths of its radius, so another body
        // reaches it only after sinking past the surface.
        var star = Common("Star", Layers.Star, BodyMeshes.Ball, material: null, new SphereCollider { Radius = BodyMeshes.Radius })
            .With(new SphereCollider { Radius = BodyMeshes.Radius * 0.9f, IsTrigger = true })
            .Child(SystemEffects.Corona(), out var corona)
            .Child(new Node("Streams"), out var streams);
        star.Add(new StarOrbital
        {
            ejectParticlesParent = streams,
            _starGradient = StellarClasses.Colours,
            _maxStarTemp = StarOrbital.HottestKelvin,
            _sunParticles = corona.Emitters(),
        });
        // Unlike the planets' shared blast, this one is built anew for each star.
        return star.Add(new Body
        {
            _bodyType = Body.BodyType.Star,
            _planetRotation = 0.005f,
            _explosion = SystemEffects.StarBlast(),
            _destroySound = Sounds.Supernova,
        });
    }

    public static Body BlackHole()
    {
        var black = Materials.Unlit.Tinted(Color.Black);
        var bentLight = new MeshRenderer(Mesh.Quad, BlackHoleLight()) { NeverCulled = true, SortingOrder = -1 };
        // The radii are nested: solid at 1, sink at 1.1, trigger at 1.2, where the disc also
        // begins, and the tide far outside at 28. The sink must be built before BlackHoleOrbital,
        // which takes the force field that it hands out. The star stream collides with the sink's
        // layer, so its matter can end there.
        var hole = Common("Black Hole", Layers.BlackHole, BodyMeshes.Horizon, black, new SphereCollider { Radius = 1 })
            .Tagged(BlackHoleOrbital.Tag)
            .With(new SphereCollider { Radius = 1.2f, IsTrigger = true })
            .With(new AudioSource { Clip = Sounds.BlackHoleLoop, Loop = true, PlayOnEnable = true, SpatialBlend = 1 })
            .Child(new Node("Tide", Layers.Tide).With(new SphereCollider { Radius = TideReach, IsTrigger = true }))
            .Child(SystemEffects.Sink(radius: 1.1f, reach: 45, out var pull))
            .Child(new Node("Accretion Disc").Turned(0, 0, 9).With(BodyMeshes.Band(1.2f, 4.7f), BlackHoleLight("DISC")))
            .Child(new Node("Bent Light").Scaled(6).With(bentLight))
            .With(new BlackHoleOrbital { ejectParticleObject = SystemEffects.StarStream(), forcefield = pull });
        hole.Require<RigidBody>().Mass = BlackHoleMass;
        ColourTrail(hole, Color.Hex(0xB070FF));
        // Of never builds a black hole, so the key and trail colour that it gives to other bodies
        // are set here.
        hole.Require<BodySensor>().localisedJsonKey = "PLANET_BLACKHOLE";
        return hole.Add(new Body { _bodyType = Body.BodyType.Blackhole, bodyName = "Black Hole", calculateInitialVelocity = true });
    }

    /// <summary>A member of a predefined system, which starts at a random phase of the orbit that it is given.</summary>
    public static Body Of(PlanetObject definition)
    {
        // Every type but Star becomes a planet, which starts out Rocky; Gas and GasRing are then
        // both changed to Gas.
        var body = definition.planetType == PlanetObject.PlanetType.Star ? Star() : Planet();
        if (definition.planetType is PlanetObject.PlanetType.Gas or PlanetObject.PlanetType.GasRing) body._bodyType = Body.BodyType.Gas;

        (body.bodyName, body.calculateInitialVelocity) = (definition.planetName, false);
        body.Node.Require<SystemPredefinedPlanet>().planetObject = definition;
        body.Node.Require<BodySensor>().localisedJsonKey = definition.jsonKey;
        ColourTrail(body.Node, definition.uiColor);
        return body;
    }

    /// <summary>
    /// The line starts with no points, so it draws nothing until it is given some.
    /// </summary>
    private static Node Common(string name, int layer, Mesh mesh, Material? material, Collider shape) => new Node(name, layer).With(
        new MeshRenderer(mesh, material),
        new RigidBody { AngularDrag = 0, FreezeRotation = true, MaxAngularSpeed = 2 * SystemController.MaxRotation },
        shape,
        new TrailRenderer { SharedMaterial = SystemEffects.Path, KeepsScreenWidth = true, Width = 0.0045f, MinVertexDistance = 14 },
        new LineRenderer { SharedMaterial = SystemEffects.Path, WidthMultiplier = 0.7f, PositionCount = 0 },
        new SystemPredefinedPlanet(),
        new Selectable(),
        new BodySensor());

    private static void ColourTrail(Node body, Color colour)
    {
        // Only the alpha changes along the trail, so it fades out without shifting in hue; the
        // path material's alpha blending makes that visible.
        var trail = body.Require<TrailRenderer>();
        (trail.StartColor, trail.EndColor) = (colour, colour.WithAlpha(0));
    }

    /// <summary>
    /// The bent light passes no defines and the disc passes DISC, so one shader serves both.
    /// Premultiplied blending lets it add light and cover what lies behind in one pass, and without
    /// culling the flat disc shows from both sides.
    /// </summary>
    private static Material BlackHoleLight(params string[] defines) =>
        new("Shaders/System/BlackHole.glsl", defines) { Blend = BlendMode.Premultiplied, Cull = CullMode.None };
}
