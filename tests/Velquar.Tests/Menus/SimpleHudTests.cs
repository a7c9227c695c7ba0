using Corvane.PlanetVorn.UI;
using static Velquar.Tests.HudRig;

namespace Velquar.Tests;

public sealed class SimpleHudTests
{
    [Fact]
    public void The_plain_picker_opens_on_the_planet_in_play_queues_tabs_and_refuses_a_locked_planet()
    {
        using var player = DevScenes.Open("SimpleHud");
        Assert.True(player.CanClick("Earth") && IsLit("Earth") && IsLit("Inner Worlds"));

        // The second tab is asked for while the first is still closing.
        player.Tap(player.PointOf("Inner Worlds")).Click("Outer Worlds");
        var refused = 0;
        UIButton.onUIButtonPressedFailedE += () => refused++;
        player.Click("Europa").Click("Pluto");

        Assert.Equal(("Europa", 1), (PlanetController.currentPlanetStatic.Name, refused));
        Assert.True(IsLit("Europa") && !IsLit("Earth") && !IsLit("Inner Worlds"));
    }

    [Fact]
    public void New_and_secret_weapons_glow_until_they_are_pressed()
    {
        using var player = DevScenes.Open("SimpleHud").Click("Secret Weapon");
        Assert.Null(WeaponController.selectedWeapon);
        Assert.True(Glows("Weapons") && Glows("New Weapon") && !Glows("Secret Weapon"));

        player.Click("New Weapon");
        Assert.Equal("Laser", SelectedWeapon);
        Assert.False(Glows("Weapons") || Glows("New Weapon"));
        Assert.Equal(1, Preferences.GetInt("NewWeapon_New Weapon"));

        SimpleHudScene.Feat.AchievementCompleted();
        Assert.True(Glows("Secret Weapon"));
        player.Click("Secret Weapon");
        Assert.IsType<FreezeRay>(WeaponController.selectedWeapon);
        Assert.True(Preferences.Has("Unlock-" + SimpleHudScene.Feat.uid));
    }

    [Fact]
    public void Opening_a_panel_ends_slow_motion_and_holds_fire_and_the_bar_can_be_put_away()
    {
        using var player = DevScenes.Open("SimpleHud").Click("New Weapon").Click("People").Click("Time").Click("Slow Motion");
        Assert.Equal(0.2f, Time.Scale);
        Assert.Equal(0, Control("People Page").Require<CanvasGroup>().Alpha);

        player.Click("Open Panel");
        Assert.Equal((1f, 1), (Time.Scale, UI._panelIndex));

        player.Click("Minimise");
        Assert.False(player.CanClick("Open Panel"));
    }
}
