/*
 * Drives balls, eggs and presents through a running game and checks what they leave behind. Each
 * test starts a player on a planet, fires a weapon or places objects by hand, lets game time pass
 * and then looks the results up in the scene. The static Ball.spawnCount is compared with the
 * balls that should remain, so a ball that vanishes without being counted off fails a test.
 */
namespace Velquar.Tests;

public sealed class BallTests
{
    [Theory, InlineData(1), InlineData(2.5f)]
    public void An_explosion_consumes_near_balls_once_and_lights_those_at_its_rim(float speed)
    {
        using var player = Player.OnPlanet("Earth");
        GameController.Control!.SetSpeed(speed);
        var first = Place(0);
        var (range, reach) = (first.damageRange, 5 * first.damageRange);
        // With a range of 2 the reach is 10, so these stand at 5, 10.3 and -30: well inside, just
        // past the reach, and out of it.
        var (near, rim, far) = (Place(reach / 2), Place(reach + 0.3f), Place(-3 * reach));

        // Lit together, so that each would go off in the same step if being consumed did not stop it.
        first.Damage(first.Node, 1);
        near.Damage(near.Node, 1);
        player.WaitUntil(() => !first.Exists(), seconds: 0.3f);
        // The extra 0.5 appears on the ball that consumed one other. The near ball still has its
        // plain range, so it was removed before its own explosion could double it.
        Assert.Equal((2 * range + 0.5f, range), (first.damageRange, near.damageRange));
        Assert.False(near.Exists());

        player.Wait(seconds: 0.2f);
        // The rim ball doubled without the extra 0.5: it was lit and went off by itself, having
        // consumed nothing.
        Assert.Equal(2 * range, rim.damageRange);
        Assert.True(far.Exists());
        Assert.Equal(1, Ball.spawnCount);

        // A height of 90 keeps the planet out of the experiment.
        static Ball Place(float x) => BallTemplates.Mine().Instantiate(new Vector3(x, 90, 0), Quaternion.Identity).Require<Ball>();
    }

    [Theory, InlineData("Jupiter", true), InlineData("Sun", false)]
    public void A_ball_stays_afloat_on_a_gas_giant_and_is_lost_at_once_on_a_star(string planet, bool lasts)
    {
        using var player = Player.OnPlanet(planet).Arm("Bouncing Mine").FireAtCentre().Wait(seconds: 6);
        // A missing ball makes this comparison false, not an error, which is the expected answer
        // for the star.
        Assert.Equal(lasts, Scene.Find<Ball>()?.Node.Position.Length() > 8);
        Assert.Equal(lasts ? 1 : 0, Ball.spawnCount);
    }

    [Fact]
    public void An_egg_grows_where_it_lies_and_hatches()
    {
        using var player = Player.OnPlanet("Earth").Arm("Dragon Egg").FireAtCentre().Wait(seconds: 11);
        Assert.InRange(Scene.Find<Ball>()!.Node.Position.Length(), 12, 18);
        Assert.Null(Scene.Find<Dradpole>());

        player.WaitUntil(() => Scene.Find<Dradpole>() is not null, seconds: 2).Frames();
        Assert.Equal(0, Ball.spawnCount);
    }

    [Theory, InlineData("landing", 3), InlineData("reset", 0), InlineData("scene change", 0)]
    public void A_present_opens_when_it_lands_but_not_when_its_world_is_taken_away(string end, int gifts)
    {
        using var player = Player.OnPlanet("Earth").Arm("Present").FireAtCentre();
        var present = Scene.Find<Present>()!;
        // Only gifts that are balls stay, because the result is read from Ball.spawnCount.
        present._weapons.RemoveAll(gift => gift.weaponPrefab is not Ball);

        if (end == "reset") player.ResetPlanet();
        else if (end == "scene change") Scene.Load("Planet");
        player.WaitUntil(() => !present.Exists(), seconds: 4).Frames();
        Assert.Equal(gifts, Ball.spawnCount);
    }

    [Fact]
    public void Every_gift_of_a_present_does_something_to_the_planet()
    {
        using var player = Player.OnPlanet("Earth");
        var present = BallTemplates.Present().Require<Present>();
        foreach (var gift in present._weapons)
        {
            var mass = player.PlanetMass;
            present.Node.Position = Rng.OnUnitSphere * 16;
            // The copy with a quantity of 1 makes a single gift answer for the loss of mass.
            present.SpawnPresentWeapon(gift with { quantity = 1 }, present.Node.Position.Normalized() * 3, false);
            player.WaitUntil(() => player.PlanetMass < mass, seconds: 12, what: gift.weaponPrefab.Node.Name).ResetPlanet();
        }
    }
}
