using static Velquar.Tests.HudRig;

namespace Velquar.Tests;

public sealed class PlanetPickerTests
{
    [Theory]
    [InlineData(999, "999 m")]
    [InlineData(1000, "1 b 000 m")]
    [InlineData(123_456_789, "123 t 456 b 789 m")]
    [InlineData(1_000_000_000, "0 m")]
    [InlineData(-5, "-5 m")]
    public void Populations_are_written_in_groups_of_millions(int millions, string text) =>
        Assert.Equal(text, PopulationFormat.Of(millions));

    [Fact]
    public void A_planet_or_its_variant_is_put_in_play_and_the_picker_reopens_on_it()
    {
        using var player = OnEarth().ChoosePlanet("CubeMars");
        Assert.Equal("CubeMars", PlanetController.currentPlanetStatic.Name);
        Assert.False(IsLit("Planets"));

        player.Click("Planets").PointOf("Mars/PLANET_CUBEMARS");
        Assert.True(IsLit("Mars/PLANET_CUBEMARS"));

        var far = Resources.LoadAll<PlanetObject>(PlanetCatalogue.Folder)
            .First(planet => planet is { parentSystem: PlanetObject.SystemType.Tau_Ceti, secretType: SecretType.None, hidePlanet: false });
        player.Hit(Key.Escape).Wait(seconds: 1).ChoosePlanet(far.Name).Click("Planets").Wait(seconds: 1);
        Assert.True(player.CanClick(far.jsonKey) && !player.CanClick("PLANET_EARTH"));
    }

    [Fact]
    public void A_closed_picker_leaves_none_of_its_secret_cards_behind()
    {
        using var player = OnEarth();
        var (open, closed) = (new List<int>(), new List<int>());
        for (var opening = 0; opening < 3; opening++)
        {
            player.Click("Planets").Wait(seconds: 1);
            open.Add(UISecretPlanet.instances.Count);
            player.Hit(Key.Escape).Wait(seconds: 1);
            closed.Add(UISecretPlanet.instances.Count);
        }

        Assert.True(open[0] > 0 && open.Distinct().Count() == 1 && closed.All(count => count == 0), $"open {string.Join(", ", open)}, closed {string.Join(", ", closed)}");
    }

    [Fact]
    public void A_long_swipe_leafs_round_the_variants_and_a_vertical_drag_goes_to_the_list()
    {
        using var player = OnEarth().Click("Planets");
        var mars = PlanetCatalogue.Load("Mars");
        var card = player.Wait(seconds: 1).PointOf("PLANET_MARS");

        player.Drag(card, card - new Vector2(199, 0));
        Assert.True(player.CanClick("PLANET_MARS"));
        player.Drag(card, card - new Vector2(210, 0)).Frames();
        Assert.True(player.CanClick(mars.variants![^1].jsonKey));

        // Taller cards, so that the list has somewhere to go.
        UIPlanetSelectionMenu.activeScrollRect!.Content.Node.Require<GridLayout>().CellSize *= new Vector2(1, 2);
        player.Frames().Drag(card, card + new Vector2(0, 200));
        Assert.True(UIPlanetSelectionMenu.activeScrollRect.Offset > 100);
        Assert.Equal("Earth", PlanetController.currentPlanetStatic.Name);
    }

    [Fact]
    public void A_secret_planet_is_locked_then_glows_up_to_the_HUD_and_is_revealed_by_a_press()
    {
        var feat = new Achievement { uid = "test-feat" };
        using var player = OnEarth(() =>
            (PlanetCatalogue.Load("Venus").secretType, PlanetCatalogue.Load("Venus").secretAchievement) = (SecretType.Achievement, feat));
        player.Click("Planets").PointOf("PLANET_VENUS");
        Assert.Equal("Undiscovered", Texts("PLANET_VENUS")[0]);
        Assert.False(Control("PLANET_VENUS").Require<UIPlanetSelectionMenuSetPlanet>().isActive);

        player.Hit(Key.Escape).Wait(seconds: 1);
        feat.AchievementCompleted();
        Assert.True(Glows("Planets"));
        player.Click("Planets").PointOf("PLANET_VENUS");
        Assert.True(Glows("Systems/Sol") && Glows("PLANET_VENUS"));

        player.Click("PLANET_VENUS");
        Assert.Equal("Venus", PlanetController.currentPlanetStatic.Name);
        Assert.True(Preferences.Has("Unlock-test-feat"));
        Assert.False(Glows("Planets"));
    }
}
