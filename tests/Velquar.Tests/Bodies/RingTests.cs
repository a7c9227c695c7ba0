/*
 * Tests planet rings by reading single texels of their damage texture: red records scorching and
 * blue a hole. Points are given in the ring's local space and turned into world space for weapons,
 * while DamageAt maps them to texels. The static Ring serves the single-planet tests; the system
 * test finds its own ring, as several bodies share that scene.
 */
using static Velquar.Tests.BodyStage;

namespace Velquar.Tests;

public class RingTests
{
    /// <summary>
    /// About 48 units from the centre in local space; its negative is the opposite side, used as an
    /// undamaged control.
    /// </summary>
    private static readonly Vector3 OnRing = new(-20, 0, -44);

    private static RingObject Ring => GasGiant.ringStatic!;

    [Fact]
    public void A_beam_scorches_and_holes_a_ring_and_a_reset_makes_it_whole()
    {
        using var player = Player.OnPlanet("Earth").ChoosePlanet("Saturn").Wait(seconds: 2).Choose("Laser");
        // Blue is 0 on the whole ring and 1 in the empty middle.
        Assert.Equal((0, 1), (DamageAt(OnRing).B, DamageAt(Vector3.Zero).B));

        var target = Ring.Node.TransformPoint(OnRing);
        player.HoldAt(target, seconds: 1.5f);
        // Converted back from world space after the beam, so that it reads the place that was hit
        // even if the ring has turned meanwhile.
        var hit = DamageAt(Ring.Node.InverseTransformPoint(target + new Vector3(1, 0, 1)));
        Assert.True(hit is { R: > 0.5f, B: 1 }, $"the hit is {hit}");
        Assert.Equal(Color.Black, DamageAt(-OnRing));

        player.ResetPlanet();
        Assert.Equal(Color.Black, DamageAt(OnRing));
    }

    [Theory]
    [InlineData(2, 0.5f, false)]
    [InlineData(6, 20, true)]
    public void Only_a_hit_that_cuts_more_than_a_texel_thins_the_ring_and_throws_debris(float range, float intensity, bool thins)
    {
        using var player = On("Saturn");
        Ring.DamageRing(Vector3.Zero, Ring.Node.TransformPoint(OnRing), range, intensity);
        player.Frames(2);

        Assert.True(DamageAt(OnRing).R > 0);
        Assert.Equal((thins, thins), (Ring.density < 1, Ring.ringBits!.ParticleCount > 0));
    }

    [Fact]
    public void A_weapon_ploughs_through_the_ring_unhindered_and_a_gauss_shot_cuts_only_its_line()
    {
        using var player = On("Saturn");
        var (target, up) = (Ring.Node.TransformPoint(OnRing), Ring.Node.Up);
        var body = new RigidBody();
        Scene.Add(new Node("Shot", Layers.Weapon).At(target + up * 4).With(new SphereCollider(), body, new PhysicsWeapon()));
        body.Velocity = up * -8;
        player.Wait(seconds: 1);
        // From 4 above at 8 units a second, one second of free flight ends 4 below; any braking by
        // the ring would show here.
        Assert.Equal(-4, Vector3.Dot(body.Position - target, up), tolerance: 0.5f);
        Assert.True(DamageAt(OnRing).R > 0);

        var far = Ring.Node.TransformPoint(-OnRing);
        Ring.DamageRingGauss(far, far + up * 60, maxDistance: 1);
        Assert.Equal(1, DamageAt(-OnRing).B, tolerance: 0.02f);
        // Two texels beside the line nothing is cut.
        Assert.Equal(0, DamageAt(-OnRing + Vector3.Right * 2).B);
    }

    [Fact]
    public void The_belt_of_Ceres_stays_in_orbit_is_renewed_by_a_reset_and_does_not_follow_to_Mars()
    {
        using var player = On("Ceres").Wait(seconds: 5);
        var belt = Scene.Find<RingSpawner>()!;
        // The belt holds one rock for each vertex of ceresMesh.
        Assert.Equal(belt.ceresMesh.VertexCount, belt.Node.Children.Count);
        Assert.All(belt.Node.Children, rock => Assert.InRange(rock.Position.Length(), 18, 32));

        player.ResetPlanet();
        Assert.Equal(belt.ceresMesh.VertexCount, belt.Node.Children.Count);
        player.SwitchTo("Mars");
        Assert.Empty(belt.Node.Children);
    }

    [Fact]
    public void In_a_system_a_ring_is_cut_by_a_moon_but_not_by_its_own_planet_and_goes_with_that()
    {
        using var player = Player.InSystem();
        var saturn = player.AddPlanet("Saturn", new Vector3(0, 0, 2500), Vector3.Zero);
        player.Wait(seconds: 2);
        var ring = Scene.Find<PlanetRing>()!;
        // Saturn sits inside its own ring for two seconds without marking it.
        Assert.DoesNotContain(ring.damageTexture!.GetPixels(), texel => texel.R > 0);

        // Placed on the ring with Saturn's velocity, so that the two travel together and the
        // overlap lasts.
        player.AddPlanet("Earth", ring._renderer.Node.TransformPoint(OnRing), saturn._velocity);
        player.WaitUntil(() => ring.density < 1, seconds: 3);

        saturn.DestroyBody();
        player.WaitUntil(() => !ring.Exists(), seconds: 1);
    }

    /// <summary>
    /// The centre is texel 64 and both axes are mirrored: OnRing at (-20, -44) lands on texel (84,
    /// 108).
    /// </summary>
    private static Color DamageAt(Vector3 local) =>
        Ring.damageTexture!.GetPixel(Maths.RoundToInt(64 - local.X), Maths.RoundToInt(64 - local.Z));
}
