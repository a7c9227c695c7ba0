/*
 * Checks what bodies of the system mode do to one another: planets merge or scorch, stars and
 * black holes absorb, heat and debris leave marks, and carving breaks a voxel body. Each test
 * opens a system through Player, places its bodies, lets game time pass and reads the bodies that
 * are left, or the last state of those that are gone. Collide and BlackHole do the placing for
 * tests that share a setup. Marks are read from vertex colours, where red above zero is damage and
 * blue is temperature, hot above zero and cold below.
 */
namespace Velquar.Tests;

public class CollisionTests
{
    private static readonly Vector3 Site = new(0, 0, 2500);

    [Theory]
    [InlineData("Earth", "Venus", false)]
    [InlineData("Uranus", "Neptune", true)]
    [InlineData("Saturn", "Aureole", true)]
    [InlineData("Ceres", "Ceres", false)]
    public void Two_like_planets_condense_into_a_new_one(string first, string second, bool isGas)
    {
        using var player = Player.InSystem();
        var (one, two) = Collide(player, first, second);
        // Collide returns as soon as one of the two is gone, so this also demands that both vanish
        // together.
        Assert.False(one.Exists() || two.Exists());

        player.FastForward(gameSeconds: 28, speed: 3);

        // Single fails on none as well as on several, and returns the one match, so the star has
        // to be filtered out first.
        var merged = Assert.Single(Scene.FindAll<Body>(), body => !body.IsStar);
        Assert.Matches(@"^NP-\d+[a-z]$", merged.bodyName);
        // A merge may lose up to 60 percent of the mass but must not gain any. The two masses are
        // read from bodies that are already destroyed.
        Assert.InRange(merged._rb.Mass / (one.mass + two.mass), 0.4f, 1);
        Assert.True(merged.Node.LocalScale.X > 0.6f * one._targetScale.X, $"It only grew to {merged.Node.LocalScale.X}.");
        Assert.Equal(isGas ? 1 : 0, merged.material.GetFloat("_Gas"));
        // The planets met head on at 5 each, so this speed is not simply carried over. A circular
        // orbit at Site, with a pull of 0.1 times the star's mass over the distance squared, needs
        // sqrt(0.1 * 333,000 / 2500), about 3.6.
        Assert.InRange(merged._velocity.Length(), 3, 5);
    }

    [Theory]
    [InlineData("Earth", "Mars")]
    [InlineData("Mars", "Earth")]
    public void A_light_planet_only_scorches_a_heavy_one(string first, string second)
    {
        using var player = Player.InSystem();
        Collide(player, first, second);

        // The cases swap the order of the two planets, as the outcome must depend on their masses
        // and not on which one is named first.
        var colours = Assert.Single(Scene.FindAll<Body>(), body => !body.IsStar).GetColours();
        Assert.True(Player.BodyNamed("Earth").Exists());
        // At least one vertex is scorched, but no more than half of them, so the damage stays on
        // one side's worth of the surface.
        Assert.InRange(colours.Count(colour => colour.R > 0), 1, colours.Length / 2);
        Assert.Null(Scene.Find<SystemMergePlanetCreator>());
    }

    [Fact]
    public void Two_merges_at_once_each_form_where_they_happened_and_one_without_debris_ends()
    {
        using var player = Player.InSystem();
        Vector3[] sites = [Site, -Site, new(2500, 0, 0)];
        var pairs =
            sites.Select(site => (player.AddPlanet("Earth", site + Vector3.Left * 7), player.AddPlanet("Earth", site + Vector3.Right * 7)));
        // The query is lazy and its selector adds planets, so it may be run only once. ToArray
        // does that, and has all six Earths in place before the first merge starts.
        foreach (var (one, two) in pairs.ToArray()) SystemController.CreateNewMergedPlanet(one, two);
        // Only the third site lies beyond X = 2000, so its merge alone loses its debris.
        foreach (var debris in Scene.FindAll<DestroyPlanetEffect>().Where(debris => debris.Node.Position.X > 2000)) debris.Node.Destroy();

        player.FastForward(gameSeconds: 65, speed: 8);

        // One planet on each side of Z = 0 means that each merge formed at its own site. A planet
        // from the third site would make a third entry.
        Assert.Equal([-1, 1], Scene.FindAll<Body>().Where(body => !body.IsStar).Select(body => MathF.Sign(body.Position.Z)).Order());
        Assert.Empty(Scene.FindAll<SystemMergePlanetCreator>());
    }

    [Theory]
    [InlineData(2f, 1f)]
    [InlineData(1f, 2f)]
    public void The_heavier_black_hole_absorbs_the_lighter(float firstMass, float secondMass)
    {
        using var player = Player.InSystem();
        var reports = new List<AchievementType>();
        AchievementsController.Reported += (type, _) => reports.Add(type);
        var (first, second) =
            (BlackHole(Site + Vector3.Left * 39, firstMass * 20_000), BlackHole(Site + Vector3.Right * 39, secondMass * 20_000));
        first.Node.LocalScale = second.Node.LocalScale = new Vector3(40);

        player.WaitUntil(() => !first.Exists() || !second.Exists());

        var heavier = firstMass > secondMass ? first : second;
        Assert.True(heavier.Exists());
        // The masses are 40,000 and 20,000, which add up to 60,000, so 50,000 is a ceiling and not
        // the sum. The check of one more unit of debris below shows that it holds for later hits
        // too.
        Assert.Equal((50_000, 60), (heavier._rb.Mass, heavier._targetScale.X));
        Assert.Contains(AchievementType.SupermassiveBlackhole, reports);

        heavier.DebrisCollision(mass: 1, scale: 0, heavier.Position);
        Assert.Equal(50_000, heavier._rb.Mass);
    }

    [Fact]
    public void A_star_swallows_a_planet_and_a_black_hole_a_star()
    {
        using var player = Player.InSystem();
        var (sun, earth) = (Player.BodyNamed("Sun"), player.AddPlanet("Earth", new Vector3(320, 0, 0), Vector3.Left * 60));
        player.WaitUntil(() => !earth.Exists(), seconds: 2);
        Assert.True(sun.Exists());

        var hole = BlackHole(new Vector3(0, 0, 330), mass: 120_000);
        player.Frames().WaitUntil(() =>
        {
            // Set again at each check, so that gravity cannot turn the hole away from the star
            // between two of them.
            hole.OverrideVelocity(Vector3.Back * 60);
            return !sun.Exists();
        });
        Assert.True(hole.Exists());
        Assert.Equal(1, StatisticsController.StarsDestroyed);
    }

    [Theory]
    [InlineData(-9000f, false, true, true, 2400f)]
    [InlineData(-9000f, true, true, false, 2400f)]
    [InlineData(90_000f, false, true, true, 30_000f)]
    [InlineData(24_223f, false, false, false, 30_001f)]
    public void Only_a_drain_or_an_unclamped_change_kills_a_star_and_it_dies_in_its_new_colour(float change, bool drained, bool clamped, bool survives, float kelvin)
    {
        using var player = Player.InSystem();
        var (star, sun) = (SystemController.starOrbital!, Player.BodyNamed("Sun"));
        Assert.Equal(55.66f, sun.Node.LocalScale.X, tolerance: 0.05f);

        // The change lands on the temperature, which starts at 5778 K. Clamped, -9000 stops at
        // 2400 and 90,000 stops at 30,000. Unclamped, 24,223 gives 30,001, just past the upper
        // limit, and the star dies. A drain that reaches 2400 kills it even when clamped.
        star.ChangeMass(change, drained, clamped);
        player.Frames();

        Assert.Equal((survives, kelvin), (sun.Exists(), star.effectiveTemperature));
        Assert.Equal(star._starGradient.Evaluate(kelvin / star._maxStarTemp), star.starColour);
        Assert.True(float.IsFinite(sun._rb.Mass));
        // The body's own mass stays as it was in all four cases, also where the star has died.
        Assert.Equal(333_000, sun.mass, tolerance: 200);
    }

    [Theory]
    [InlineData("Earth", 1, false)]
    [InlineData("Jupiter", 1, false)]
    [InlineData("Earth", -1, true)]
    public void Heat_burns_a_planet_up_in_the_end_and_cold_never_does(string planet, int temperature, bool survives)
    {
        using var player = Player.InSystem();
        var body = player.AddPlanet(planet, Site, Vector3.Zero);
        for (var i = 0; i < 300 && body.Exists(); i++)
        {
            // A body's radius is 5 times its scale, so the heat or cold is applied at the top of
            // its surface. The scale is read in each round in case it changes.
            body.ChangeTemperature(temperature, Site + Vector3.Up * (5 * body.Node.LocalScale.X), intensity: 30);
            player.Frames();
        }

        Assert.Equal(survives, body.Exists());
        Assert.Contains(body.GetColours(), colour => colour.B == temperature);
    }

    [Theory]
    [InlineData(305f, 0.1f)]
    [InlineData(9000f, -0.1f)]
    public void A_planet_is_baked_close_to_its_star_and_frozen_far_from_it(float distance, float temperature)
    {
        using var player = Player.InSystem();
        var earth = player.AddPlanet("Earth", Vector3.Right * distance);
        player.Frames(3);

        // Distinct leaves a single value only if every vertex has the same one, so the star's
        // warmth or its lack reaches the whole planet evenly.
        Assert.Equal([temperature], earth.GetColours().Select(colour => colour.B).Distinct());
    }

    [Fact]
    public void A_belt_marks_the_planet_that_it_rains_on()
    {
        using var player = Player.InSystem();
        var earth = player.AddPlanet("Earth", Site, Vector3.Zero);
        var rain =
            new ParticleEmitter { BurstCount = 3, StartSpeed = 30, Shape = EmitterShape.Cone(angle: 10), Collision = new(LayerMask.All) };

        // Back points to lower Z, so the rain starts 20 units from the planet's centre on that
        // side. That is why each marked vertex must lie below Site.Z.
        Scene.Add(new Node("Belt").At(Site + Vector3.Back * 20).With(rain, new ParticleBelt()));
        player.Wait(seconds: 1);

        var marked = earth.mesh!.Vertices.ToArray().Where((_, i) => earth.mesh.Colors[i].R > 0).ToArray();
        Assert.NotEmpty(marked);
        Assert.All(marked, vertex => Assert.True(earth.Node.TransformPoint(vertex).Z < Site.Z));
    }

    [Fact]
    public void The_belts_field_follows_a_time_scale_only_when_it_is_told_of_one()
    {
        using var player = Player.InSystem("Sol");
        var field = Scene.Find<OrbitaParticleForcefield>()!.Node.Require<ForceField>();
        var (gravity, speed, attraction) = (field.Gravity, field.RotationSpeed, field.RotationAttraction);

        Scene.Find<OrbitalGameController>()!.SetSpeed(10);
        player.Wait(seconds: 1);
        Assert.Equal((gravity, speed, attraction), (field.Gravity, field.RotationSpeed, field.RotationAttraction));

        // Changing the speed through SetSpeed left the field as it was. Calling the delegate
        // directly is what scales all three values, here by half.
        OrbitalGameController.onTimeScaleChange!(0.5f);
        Assert.Equal((gravity / 2, speed / 2, attraction / 2), (field.Gravity, field.RotationSpeed, field.RotationAttraction));
    }

    [Fact]
    public void A_voxel_body_loses_mass_to_carving_and_bursts_below_30_percent()
    {
        using var player = Player.InSystem();
        var rock = VoxelBodyTemplate.Build().Instantiate(Site, Quaternion.Identity);
        player.Frames();
        Assert.Equal((485, 485), (rock._defaultMass, rock._currentMass));
        Assert.All(rock._mesh!.Vertices.ToArray(), vertex => Assert.InRange(vertex.Length(), 4.9f, 5.01f));

        rock.RemoveTerrain(Site, brushSize: 2, amplitude: 1, rock.Node);
        // The small brush takes 7 of 485 units, which leaves the rock far above the 30 percent
        // limit of 145.5.
        Assert.Equal(485 - 7, rock._currentMass);

        // This brush reaches almost to the surface at radius 5, so what is left falls below the
        // limit and the body is gone by the next frame.
        rock.RemoveTerrain(Site, brushSize: 4.7f, amplitude: 50, rock.Node);
        player.Frames();
        Assert.False(rock.Exists());
    }

    private static Body BlackHole(Vector3 position, float mass)
    {
        var hole = OrbitalInput.controller!.BlackHole.Instantiate(position, Quaternion.Identity).Require<Body>();
        hole._rb.Mass = mass;
        return hole;
    }

    /// <summary>
    /// Places the two planets on either side of Site, each with its surface 1 unit from it, and
    /// sends them at each other at 5 units a second. The gap of 2 closes in about 0.2 seconds, well
    /// within the 3 allowed. Either body may already be destroyed on return, so callers have to
    /// check Exists before they treat one as alive.
    /// </summary>
    private static (Body, Body) Collide(Player player, string first, string second)
    {
        Body Add(string name, int side) =>
            player.AddPlanet(name, Site + Vector3.Right * (side * (5 * SystemPlanets.Named(name).defaultScale.X + 1)),
                Vector3.Left * (side * 5));

        var (one, two) = (Add(first, -1), Add(second, 1));
        player.WaitUntil(() => !one.Exists() || !two.Exists(), seconds: 3);
        return (one, two);
    }
}
