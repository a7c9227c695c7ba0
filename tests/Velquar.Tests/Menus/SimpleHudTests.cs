/*
 * Drives the plain HUD of the "SimpleHud" development scene: planet picker, weapon glow, panels,
 * pop-out menus and the bar. Each test opens the scene, clicks its way through and compares the
 * static controllers and preferences with what the controls show, read through the HudRig helpers.
 * The order of clicks matters, since a button can be pressed only while the tab or menu that holds
 * it is open.
 */
using Corvane.PlanetVorn.UI;
using static Velquar.Tests.HudRig;

namespace Velquar.Tests;

public sealed class SimpleHudTests
{
    [Fact]
    public void The_plain_picker_opens_on_the_planet_in_play_queues_tabs_and_refuses_a_locked_planet()
    {
        using var player = DevScenes.Open("SimpleHud");
        // Earth being clickable at once shows that its tab, Inner Worlds, was opened without a
        // press.
        Assert.True(player.CanClick("Earth") && IsLit("Earth") && IsLit("Inner Worlds"));

        // The second tab is asked for while the first is still closing.
        player.Tap(player.PointOf("Inner Worlds")).Click("Outer Worlds");
        var refused = 0;
        // Counts refused presses: Europa is accepted and Pluto refused, so the count ends at 1 and
        // Europa stays the current planet.
        UIButton.onUIButtonPressedFailedE += () => refused++;
        player.Click("Europa").Click("Pluto");

        Assert.Equal(("Europa", 1), (PlanetController.currentPlanetStatic.Name, refused));
        Assert.True(IsLit("Europa") && !IsLit("Earth") && !IsLit("Inner Worlds"));
    }

    [Fact]
    public void New_and_secret_weapons_glow_until_they_are_pressed()
    {
        using var player = DevScenes.Open("SimpleHud").Click("Secret Weapon");
        // Pressing the secret weapon before its feat is done selects nothing and does not make it
        // glow.
        Assert.Null(WeaponController.selectedWeapon);
        Assert.True(Glows("Weapons") && Glows("New Weapon") && !Glows("Secret Weapon"));

        player.Click("New Weapon");
        Assert.Equal("Laser", SelectedWeapon);
        Assert.False(Glows("Weapons") || Glows("New Weapon"));
        // The press is remembered under "NewWeapon_" followed by the button's name.
        Assert.Equal(1, Preferences.GetInt("NewWeapon_New Weapon"));

        // Completing the feat only makes the button glow; the same press that was ignored above
        // now selects the weapon, and the unlock mark is there afterwards.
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
        // Opening Time has put the People page away, seen here as an alpha of 0.
        Assert.Equal(0, Control("People Page").Require<CanvasGroup>().Alpha);

        player.Click("Open Panel");
        // Opening the panel brings the time scale from 0.2 back to 1 and moves the panel index to
        // 1.
        Assert.Equal((1f, 1), (Time.Scale, UI._panelIndex));

        player.Click("Minimise");
        Assert.False(player.CanClick("Open Panel"));
    }

    [Fact]
    public void The_pop_out_menus_open_one_at_a_time_and_a_tab_opens_its_own_page_only()
    {
        using var player = DevScenes.Open("SimpleHud").Click("Tools");
        Assert.True(player.CanClick("Nebula Tab") && IsLit("Menus/Tools"));

        // Asked for while the tools are still closing, the extras open as soon as they have closed.
        player.Tap(player.PointOf("Tools")).Tap(player.PointOf("Extras"));
        // Covers both the closing of the tools and the opening of the extras that waits for it.
        player.Wait(seconds: 1);
        Assert.True(player.CanClick("Regen Missile") && !player.CanClick("Nebula Tab"));
        // Theme.Glass is the colour of a menu button that is not lit.
        Assert.True(IsLit("Menus/Extras") && Control("Menus/Tools").Require<Image>().Color == Theme.Glass);

        player.Click("Extras").Wait(seconds: 0.5f);
        Assert.False(player.CanClick("Regen Missile"));
        Assert.Equal(Theme.Glass, Control("Menus/Extras").Require<Image>().Color);

        player.Click("Tools").Click("Nebula Tab");
        Assert.True(player.CanClick("NebulaIntensity"));
        player.Click("Galaxy Tab");
        Assert.True(player.CanClick("GalaxyIntensity") && !player.CanClick("NebulaIntensity"));

        // The starting value is read first because the test fixes only the direction: a drag of
        // 100 to the right must raise it.
        var before = ShaderValues.Globals.GetFloat("GalaxyIntensity");
        var slider = Control("Menus/Tools/Tool Tabs/Galaxy Tab/Galaxy Page").GetInChildren<Slider>()!;
        player.Drag(slider.Node.UiRect.ScreenRect.Centre, slider.Node.UiRect.ScreenRect.Centre + new Vector2(100, 0));
        Assert.True(ShaderValues.Globals.GetFloat("GalaxyIntensity") > before);

        // Its own tab again closes the page; closing the menu closes its pages with it.
        player.Click("Galaxy Tab");
        Assert.False(player.CanClick("GalaxyIntensity"));
        player.Click("Galaxy Tab").Click("Tools").Wait(seconds: 0.5f);
        // The tab is checked as well as its page, since both have to go with the menu.
        Assert.False(player.CanClick("GalaxyIntensity") || player.CanClick("Galaxy Tab"));
    }

    [Fact]
    public void The_regen_missile_is_always_at_hand_and_a_skin_shows_the_weapon_and_counts_as_customising_it()
    {
        using var player = DevScenes.Open("SimpleHud", new() { IsBeginner = true }).Click("Extras").Click("Regen Missile");
        Assert.Equal("Regeneration Missile", SelectedWeapon);
        Assert.Equal(Theme.Accent, Control("Menus/Extras/Extra Row/Regen Missile").Require<Image>().Color);

        // The regen missile has nothing to set, so the panel is opened for the laser.
        player.Click("New Weapon").Click("Customise").Wait(seconds: 1);
        // Single demands exactly one skin for the laser, and Same demands the very icon object
        // held by the weapon's data, not an equal one.
        var skin = Assert.Single(UIWeaponCustomisation.instance!.skinsContentT.GetAllInChildren<UIButtonSkin>());
        Assert.Same(WeaponController.instance!.GetWeaponData(WeaponController.selectedWeapon)!.weaponIcon, skin.icon.Sprite);
        // Checked before the press, so that the wait below can be satisfied only by what the skin
        // button does.
        Assert.DoesNotContain(AchievementsController.controller!.completedAchievements, each => each.uid == "customised");

        player.Click("Skin");
        player.WaitUntil(() => AchievementsController.controller!.completedAchievements.Exists(each => each.uid == "customised"));
    }

    [Fact]
    public void The_bar_chooses_planets_and_the_laser_and_opens_the_two_links_and_quits()
    {
        // Declared before the player, so it is disposed after it and the folder outlives the
        // running game.
        using var data = new TemporaryFolder();
        File.WriteAllText(Path.Combine(data.Path, Settings.FileName), """{ "privacyUrl": "https://example.org/privacy", "storeUrl": "https://example.org/games" }""");
        using var player = DevScenes.Open("SimpleHud", new() { Data = data.Path }).Click("Mars Slot").Wait(seconds: 1);
        Assert.Equal("Mars", PlanetController.currentPlanetStatic.Name);
        Assert.True(IsLit("Mars Slot") && !IsLit("Earth Slot"));

        player.Click("Flash");
        Assert.IsType<Laser>(WeaponController.selectedWeapon);
        player.Click("Privacy").Click("Other Games");
        // The desktop records the links in the order they were opened, so swapped buttons would
        // fail here too.
        Assert.Equal(["https://example.org/privacy", "https://example.org/games"], player.Desktop.OpenedLinks);

        player.Click("Quit");
        Assert.True(Application.QuitRequested);
    }
}
