/*
 * Drags planets into each other with the pointer and checks what is left: like masses leave one
 * new body, while a light planet vanishes and marks the heavy one. Create places each planet by
 * tapping a share of the screen, and DragInto then holds one and chases the other until either is
 * gone.
 */
using static Velquar.Tests.HudRig;

namespace Velquar.Tests;

public sealed class SystemCollisionPlaythroughs
{
    [Fact]
    public void Two_like_planets_dragged_together_condense_into_a_new_one()
    {
        using var player = Player.InSystem();
        var (earth, venus) = (Create(player, "Earth", new(0.66f, 0.72f)), Create(player, "Venus", new(0.8f, 0.6f)));

        DragInto(player.Click("Drag"), venus, earth);
        Assert.False(earth.Exists() || venus.Exists());
        player.Click("Fast").Wait(seconds: 3).Click("Fast").Click("Bodies");

        var merged = Assert.Single(Texts("Entries"), name => name != "Sun");
        Assert.Matches(@"^NP-\d+[a-z]$", merged);
        // The two masses are 1 and 0.815, so the new planet has to keep more than 0.4 of 1.815,
        // about 0.73.
        Assert.True(Player.BodyNamed(merged)._rb.Mass > 0.4f * (1 + 0.815f));
    }

    [Theory]
    [InlineData("Mars", "Earth")]
    [InlineData("Earth", "Mars")]
    public void A_light_planet_only_scorches_a_heavy_one_whichever_is_thrown(string thrown, string hit)
    {
        using var player = Player.InSystem();
        var (target, light) = (Create(player, hit, new(0.66f, 0.72f)), Create(player, thrown, new(0.8f, 0.6f)));

        DragInto(player.Click("Drag"), light, target);
        player.Wait(seconds: 2);

        var earth = Player.BodyNamed("Earth");
        Assert.DoesNotContain(Scene.FindAll<Body>(), body => body.bodyName == "Mars");
        var colours = earth.GetColours();
        // At least one vertex must have turned red, but no more than half: 0 would mean no mark,
        // and more a planet burnt all over.
        Assert.InRange(colours.Count(colour => colour.R > 0.5f), 1, colours.Length / 2);
        Assert.Null(Scene.Find<SystemMergePlanetCreator>());
    }

    /// <summary>Places a known planet with the create tool, where that share of the screen is.</summary>
    private static Body Create(Player player, string planet, Vector2 share)
    {
        if (!IsLit("Tools/Create Planet")) player.Click("Create Planet");
        player.Tap(Screen.Size * share).Wait(seconds: 0.5f).Click(planet + " Card").Click("Create");
        player.Wait(seconds: 1.5f);
        return Scene.FindAll<Body>().Last(body => body.bodyName == planet);
    }

    /// <summary>Takes hold of one planet and keeps the pointer on the other, which moves on its orbit, until they meet.</summary>
    private static void DragInto(Player player, Body dragged, Body target)
    {
        player.MoveTo(Player.OnScreen(dragged.Node.Position)).Press();
        // The target moves on, so the pointer is set on it again at each check; aiming once would
        // miss.
        player.WaitUntil(() =>
        {
            player.MoveTo(Player.OnScreen(target.Node.Position));
            return !dragged.Exists() || !target.Exists();
        }, seconds: 10);
        player.Release();
    }
}
