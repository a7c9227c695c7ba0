/*
 * Opens the developers' "Props" stage and tries its props as a player would, by taps and clicks on
 * named controls. The results are read from the scene: the time scale and lit arrows, the active
 * sky and its outline, and the life of a newly spawned swimmer. Each test opens its own stage, so
 * none relies on another's clicks.
 */
namespace Velquar.Tests;

/// <summary>The small props of the planet scene, on the developers' stage.</summary>
public sealed class PropsTests
{
    [Fact]
    public void The_speed_arrows_set_the_pace_and_light_up_to_the_chosen_one()
    {
        using var player = DevScenes.Open("Props");
        var speed = Scene.Find<SpeedControl>()!;

        // The setting is also the number of arrows lit, so 3 gives a scale of 25 and three arrows
        // in the "on" colour.
        foreach (var (setting, scale) in new[] { (3, 25f), (2, 10f), (1, 1f) })
        {
            player.Tap(player.PointOf($"Speed {setting}"));
            Assert.Equal(scale, Time.Scale);
            Assert.Equal(setting, speed._speedArrows.Count(arrow => arrow.Color == speed._speedOn));
        }

        // Setting 0 has the same pace as setting 1 and differs only in leaving every arrow unlit.
        speed.ChangeSpeed(0);
        Assert.Equal((1f, 0), (Time.Scale, speed._speedArrows.Count(arrow => arrow.Color == speed._speedOn)));
    }

    [Fact]
    public void A_chosen_sky_alone_is_shown_and_outlined_and_choosing_it_again_changes_nothing()
    {
        using var player = DevScenes.Open("Props");
        var skies = Scene.Find<BackgroundSelect>()!.Node.Children.ToArray();
        var last = skies[^1];

        // The second pass clicks the sky that is already chosen, which must not toggle it off.
        for (var again = 0; again < 2; again++)
        {
            player.Click(last.Name);
            Assert.Equal([last], skies.Where(sky => sky.Active));
            Assert.Equal(MasterController.Control!.selectedColour, Outline(last.Name).Color);
        }

        player.Click(skies[0].Name);
        Assert.Equal((true, false), (skies[0].Active, last.Active));
        Assert.Equal(MasterController.Control!.defaultColour, Outline(last.Name).Color);
    }

    [Fact]
    public void A_swimmer_heads_away_from_the_planet_and_lives_twenty_to_twenty_two_and_a_half_seconds()
    {
        using var player = DevScenes.Open("Props");
        var older = Scene.FindAll<Dradpole>().ToHashSet();
        Dradpole swimmer = null!;
        // Swimmers already on the stage have an unknown age, so only one that appears during the
        // wait can be timed from its birth.
        player.WaitUntil(() => (swimmer = Scene.FindAll<Dradpole>().FirstOrDefault(each => !older.Contains(each))!) is not null, seconds: 2);
        var (born, start) = (Time.Now, swimmer.Node.Position);
        player.Wait(seconds: 2);
        // The planet is at the origin, so a positive product with the start position means a move
        // outwards.
        Assert.True(Vector3.Dot(swimmer.Node.Position - start, start) > 0, "It swam towards the planet.");

        player.WaitUntil(() => !swimmer.Exists(), seconds: 25);
        // The span of 20 to 22.5 seconds is widened by 0.05 at each end, since birth and death are
        // noticed only between frames.
        Assert.InRange(Time.Now - born, 19.95f, 22.55f);
    }

    /// <summary>
    /// The name alone may match the sky itself, so the button is what singles out the control that
    /// carries the outline.
    /// </summary>
    private static Image Outline(string sky) =>
        Scene.AllNodes().First(node => node.Name == sky && node.Get<Button>() is not null).Require<Image>();
}
