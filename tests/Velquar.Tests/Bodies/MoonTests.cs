/*
 * Covers worlds that move: thrown ones that grind against a planet until they detonate, moons that
 * orbit, and a solid asteroid that dents. Loss of rock is measured either by counting solid cells
 * with Solid or by the volume of the mesh, and both are taken before contact as a baseline.
 * Several tests rely on long waits, because what matters is whether a body is still there after a
 * given time.
 */
using static Velquar.Tests.BodyStage;

namespace Velquar.Tests;

public class MoonTests
{
    [Theory]
    [InlineData("Rogue Moon", "Earth", true)]
    [InlineData("Rogue Moon", "Jupiter", false)]
    [InlineData("Planetoid", "Mars", true)]
    public void A_thrown_world_grinds_itself_and_the_planet_away_until_it_detonates(string weapon, string planet, bool jobs)
    {
        using var player = On(planet, jobs).Arm(weapon).FireAtCentre();
        var rock = Scene.Find<VoxelAsteroid>()!;
        var whole = Solid(rock);

        player.WaitUntil(() => Solid(rock) < whole, seconds: 12).Frames(3);
        Assert.True(player.PlanetMass < player.FullMass);
        Assert.Contains(rock._implementation.ShellColours, colour => colour.R > 0.5f);

        player.WaitUntil(() => !rock.Exists(), seconds: 20);
        // The last position must be close to the planet, which tells a detonation from a world
        // that was removed for flying away.
        Assert.True(rock.Node.Position.Length() < 25 * PlanetController.currentPlanetStatic.scale);
    }

    [Fact]
    public void A_second_moon_with_no_room_is_refused_and_gives_its_shot_back()
    {
        using var player = On("Earth");
        // Two shots are in use, one for each moon spawned below; the refusal must bring the count
        // down to 1.
        var (template, settings) = (WeaponCatalogue.Find("Rogue Moon").LoadTemplate(), new WeaponData { PausedWeapons = 2 });
        var (first, second) = (Spawn(), Spawn());
        // The refusal shows at once as an empty terrain map, while the object itself goes within
        // the next frame.
        Assert.Empty(second._implementation.TerrainMap);

        player.Frames();
        Assert.Equal((true, false, 1), (first.Exists(), second.Exists(), settings.PausedWeapons));

        VoxelAsteroid Spawn()
        {
            var moon = (VoxelAsteroid)template.Instantiate(Vector3.Back * 40, Quaternion.Identity);
            moon.OnSpawn(Vector3.Zero, settings, true);
            return moon;
        }
    }

    [Fact]
    public void A_graze_that_takes_little_rock_still_shows()
    {
        using var player = On("Pluto");
        var moon = Scene.Find<VoxelMoonOrbital>()!;
        var mesh = moon.Node.Require<MeshRenderer>().Mesh!;
        var whole = BareRock.Volume(mesh);

        moon.RemoveTerrain(moon.Node.TransformPoint(new Vector3(3, 3, 3)), brushSize: 2.5f, amplitude: 1, Layers.Weapon);
        player.Frames();
        Assert.True(BareRock.Volume(mesh) < whole);
    }

    [Fact]
    public void A_moon_goes_round_its_planet_and_a_reset_leaves_just_one()
    {
        using var player = On("Pluto");
        var moon = Scene.Find<VoxelMoonOrbital>()!.Node;
        var start = moon.Position;
        // Sampled every second, so a moon that strays and comes back is caught too.
        for (var second = 0; second < 21; second++)
        {
            player.Wait(seconds: 1);
            Assert.InRange(moon.Position.Length(), 22, 28);
        }

        // After 21 seconds the moon must be on nearly the opposite side, which rules out one that
        // merely hovers at the right distance.
        Assert.True(Vector3.Angle(start, moon.Position) > 150);
        player.ResetPlanet();
        Assert.Single(Scene.FindAll<VoxelMoonOrbital>());
        Assert.Single(Scene.FindAll<VoxelMoonOrbitalInit>());
    }

    [Fact]
    public void A_thrown_world_that_swings_through_a_donuts_hole_touching_nothing_is_gone_in_the_end()
    {
        using var player = On("DonutEarth");
        var rock = Thrown("Planetoid", from: Vector3.Up * 40, at: Vector3.Zero);
        var whole = Solid(rock);

        // The pull draws it down the hole and back for good, clear of the rock all the way.
        player.Wait(seconds: 50);
        // Proves that the world was still swinging after 50 seconds, so that the wait below tests
        // its removal and not an earlier end.
        Assert.True(rock.Exists(), "The swing ended by itself.");
        // Neither side has lost anything, so no contact can have caused the removal.
        Assert.Equal((whole, player.FullMass), (Solid(rock), player.PlanetMass));
        Assert.InRange(rock.Node.Position.Length(), 0, 60);

        player.WaitUntil(() => !rock.Exists(), seconds: 30, "the swinging world is gone");
    }

    [Fact]
    public void A_thrown_world_that_rises_off_the_rock_falls_back_and_grinds_it_again()
    {
        using var player = On("Earth");
        // Starts above the surface and aims further out, so it first moves away and only the
        // planet's pull can bring it back.
        var rock = Thrown("Planetoid", from: Vector3.Up * 24, at: Vector3.Up * 100);
        player.Wait(seconds: 0.5f);
        Assert.Equal(player.FullMass, player.PlanetMass);

        player.WaitUntil(() => player.PlanetMass < player.FullMass, seconds: 20, "it falls back onto the rock");
    }

    [Fact]
    public void A_moon_circles_its_planet_for_as_long_as_nothing_touches_it()
    {
        using var player = On("Pluto");
        var moon = Scene.Find<VoxelMoonOrbital>()!;
        // Longer than the 80 seconds in which the untouched thrown world above must be gone; an
        // orbiting moon has no such limit.
        player.Wait(seconds: 90);
        Assert.True(moon.Exists());
        Assert.InRange(moon.Node.Position.Length(), 22, 28);
    }

    [Fact]
    public void A_solid_asteroid_is_dented_where_it_is_struck_and_its_model_is_not()
    {
        var model = Models.Asteroid();
        var whole = BareRock.Volume(model);
        var (renderer, shot) = (new MeshRenderer(model, Materials.Lit), new RigidBody());
        // Renderer and collider share the one model, so the asteroid must dent a mesh of its own;
        // the final check compares the model's volume with its first value.
        Scene.Add(new Node("Rock").Scaled(8).With(renderer, new MeshCollider { Mesh = model }, new DeformAsteroid()));
        Scene.Add(new Node("Shot").At(8, 0, 0).With(new SphereCollider(), shot));
        shot.Velocity = Vector3.Left * 20;
        BareRock.Step(frames: 20);

        // The upper bound demands a visible dent, the lower one forbids losing more than a fifth
        // of the rock.
        Assert.InRange(BareRock.Volume(renderer.Mesh!), 0.8f * whole, 0.999f * whole);
        Assert.Equal(whole, BareRock.Volume(model));
    }

    /// <summary>A thrown world started at a point of space, flying at another, as the weapon starts it at the touched point.</summary>
    private static VoxelAsteroid Thrown(string weapon, Vector3 from, Vector3 at)
    {
        var rock = (VoxelAsteroid)WeaponCatalogue.Find(weapon).LoadTemplate().Instantiate(from, Quaternion.Identity);
        rock.OnSpawn(at, null!, false);
        return rock;
    }

    /// <summary>
    /// Low density means rock here: a cell counts as solid at 0.5 or below.
    /// </summary>
    private static int Solid(MovingVoxelBody body) => body._implementation.TerrainMap.Count(density => density <= 0.5f);
}
