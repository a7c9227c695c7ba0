using Corvane.SystemVorn.Templates;

namespace Velquar.Content;

/// <summary>The systems that the player can start from. Orbits are drawn close together, so that one view holds them all.</summary>
[BelongsToNoScene]
internal static class PredefinedSystems
{
    /// <summary>With this, the clock shows a year for each of Earth's orbits.</summary>
    private const float MinutesPerSecond = 422.5f;

    private const float MoonTrailStep = 3;

    private const int BeltRocks = 1200;

    /// <summary>With its asteroid belt between Mars and Jupiter.</summary>
    public static SystemType Sol => field ??= WithBelt(Build("Sol", "Sun",
        ("Mercury", 520), ("Venus", 800), ("Earth", 1093), ("Mars", 1400), ("Jupiter", 1950), ("Saturn", 2550), ("Uranus", 3050),
        ("Neptune", 3500)), inner: 1570, outer: 1770);

    /// <summary>
    /// A and B go round each other, so far apart that A keeps its planets close. Proxima circles both, far out.
    /// </summary>
    public static SystemType AlphaCentauri => field ??= Build("Alpha Centauri", "Alpha Centauri",
        ("Sirocco", 470), ("Metropole", 620), ("Oculus", 780), ("Aureole", 1040), ("Alpha Centauri B", 4700), ("Proxima", 13_000));

    public static SystemType TauCeti => field ??= Build("Tau Ceti", "Tau Ceti",
        ("Tau Ceti g", 520), ("Tau Ceti e", 880), ("Boreas", 1300), ("Mallow", 1900));

    public static SystemType Trappist1 => field ??= Build("TRAPPIST-1", "TRAPPIST-1",
        ("Cinder", 240), ("TRAPPIST-1c", 350), ("Geode", 480), ("TRAPPIST-1e", 620), ("TRAPPIST-1f", 790), ("TRAPPIST-1g", 970),
        ("TRAPPIST-1h", 1200));

    /// <summary>The name of each is its node's.</summary>
    public static SystemType[] All => [Sol, AlphaCentauri, TauCeti, Trappist1];

    /// <summary>Each body is set off on a circle around the primary and every star inside its orbit.</summary>
    private static SystemType Build(string name, string starName, params (string Name, float Distance)[] orbits)
    {
        var primary = BodyTemplates.Of(SystemPlanets.Named(starName));
        List<Body> bodies = [primary];
        var inner = MassOf(primary);
        foreach (var (planet, distance) in orbits)
        {
            var body = BodyTemplates.Of(SystemPlanets.Named(planet));
            var pull = GravityController._gravitationalConstant * (inner + MassOf(body));
            body.Node.At(distance, 0, 0);
            body.initialVelocity = Vector3.Forward * MathF.Sqrt(pull / distance);
            if (body.IsStar) inner += MassOf(body);

            // The last star of a system is the one that lights and warms its planets.
            bodies.Insert(body.IsStar ? 0 : bodies.Count, body);
            if (planet == "Earth") bodies.Add(MoonOf(body));
        }

        return new Node(name).Child(bodies.Select(body => body.Node)).With(new OrbitBalance())
            .Add(new SystemType { clockTimeScale = MinutesPerSecond });
    }

    private static SystemType WithBelt(SystemType system, float inner, float outer)
    {
        var star = system.Node.GetAllInChildren<Body>(includeInactive: true).Single(body => body.IsStar);
        var belt = SystemEffects.AsteroidBelt(inner, outer, MassOf(star), BeltRocks);
        system.Node.Child(belt.With(new SystemScenery { sceneryName = system.Node.Name + " Belt" }));
        return system;
    }

    private static Body MoonOf(Body planet)
    {
        var moon = BodyTemplates.Of(SystemPlanets.Named("Moon"));
        moon._bodyType = Body.BodyType.Moon;
        moon.Node.At(planet.Node.LocalPosition + Vector3.Right * 100).Require<RigidBody>().Interpolate = false;
        var trail = moon.Node.Require<TrailRenderer>();
        (trail.MinVertexDistance, trail.WidthMultiplier) = (MoonTrailStep, 0.45f);
        planet.SetChildOrbit(moon);
        return moon;
    }

    private static float MassOf(Body body)
    {
        if (!body.IsStar) return body.Definition!.defaultMass;

        new StellarClassification { _classificationList = StellarClasses.Table }
            .GetClassificationFromEffectiveTemperature(body.Definition!.effectiveTemperature, out _, out _, out _, out var suns, out _);
        return suns * body.Definition.defaultMass;
    }
}
