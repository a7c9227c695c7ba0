/*
 * Tests the weapon menu: choosing weapons and variants, gates, seasons, the glow of new weapons
 * and customisation. AddGatedWeapons, Define and Add put test weapons into the catalogue as a
 * preparation step of the start, and Earn later meets their gates. Where a test needs several
 * starts, it runs the earlier ones through FreshProcess.Call, so that static state is left behind
 * and only the data folder links them. The static methods called that way receive one string,
 * which they split themselves.
 */
using Corvane.Tween;
using static Velquar.Tests.HudRig;
using Category = Corvane.PlanetVorn.Weapons.WeaponSpawner.WeaponCategory;

namespace Velquar.Tests;

public sealed class WeaponMenuTests
{
    /// <summary>
    /// Shared by AddGatedWeapons, which gates a variant with it, and Earn, which completes it; its
    /// uid ends the mark "Unlock-test-feat".
    /// </summary>
    private static readonly Achievement Feat = new() { uid = "test-feat" };

    [Fact]
    public void Every_open_weapon_can_be_chosen_and_has_a_name_and_an_icon_of_its_own()
    {
        using var player = OnEarth();
        var all = WeaponCatalogue.All;
        var inSeason = all.Where(weapon => weapon.category != Category.Seasonal && weapon.status == WeaponSpawner.WeaponStatus.Primary);
        // Each primary comes just before its own variants, and whatever is still locked is
        // filtered out because it could not be chosen.
        foreach (var weapon in inSeason.SelectMany(primary => primary.variants.Prepend(primary)).Where(UIWeaponMenu.PipUnlocked))
        {
            player.Choose(weapon.Name);
            Assert.NotEmpty(Texts("Weapon Name").Single());
        }

        // Runs over the whole catalogue, locked and seasonal weapons included: two weapons sharing
        // an icon make the distinct count smaller.
        Assert.Equal(all.Count, all.Select(weapon => weapon.icon).Distinct().Count());
    }

    [Fact]
    public void A_weapon_remembers_its_variant_and_switching_it_off_deselects()
    {
        using var player = OnEarth(AddGatedWeapons).Choose("Rainbow Laser").Choose("Freeze Ray");
        // Choosing Freeze Ray has replaced the laser's variants, so the return to the laser below
        // has to restore them.
        Assert.False(player.CanClick("Variants/Rainbow Laser"));

        // The button pressed is that of the plain laser, yet the variant chosen last comes back.
        player.Choose("Probe").Click("Categories/Energy").Click("Energy Panel/Laser");
        Assert.Equal("Rainbow Laser", SelectedWeapon);
        Assert.Equal(["Rainbow Laser"],
            Control("Variants").Children.Where(node => node.Get<Image>()?.Color == Theme.Accent).Select(node => node.Name));

        // Neither closing the tab nor using a drawer elsewhere changes the selection.
        player.Click("Camera Modes").Click("Camera Modes");
        Assert.True(player.CanClick("Variants/Dark Laser"));
        player.Click("Categories/Energy");
        Assert.False(player.CanClick("Variants/Dark Laser"));
        Assert.Equal("Rainbow Laser", SelectedWeapon);

        // The first click reopens the tab; the second presses the weapon already selected and so
        // switches it off.
        player.Click("Categories/Energy").Click("Energy Panel/Laser");
        Assert.Null(SelectedWeapon);
        Assert.False(player.CanClick("Customise") || IsLit("Energy Panel/Laser"));
    }

    /// <summary>
    /// The mark of a level gate joins level and name, "9000" and "Levelled Probe"; that of an
    /// achievement gate uses the uid alone.
    /// </summary>
    [Theory]
    [InlineData("Levelled Probe", "Unlock-9000Levelled Probe")]
    [InlineData("Earned Probe", "Unlock-test-feat")]
    public void A_gated_variant_ignores_presses_then_glows_up_to_its_tab_and_is_unlocked_by_the_next_press(string variant, string mark)
    {
        using var player = OnEarth(AddGatedWeapons).Choose("Probe").Click("Variants/" + variant);
        Assert.Equal("Probe", SelectedWeapon);
        Assert.Equal(0.25f, Control("Variants/" + variant).Icon.Color.A);

        // The tab is shut before the gate is met, so the glow has to climb from the variant
        // through its primary to the tab.
        player.Click("Categories/Phenomena");
        Earn(player, variant);
        Assert.True(Glows("Categories/Phenomena") && Glows("Phenomena Panel/Probe"));
        // Meeting the gate is not yet unlocking: the mark is written only once the variant is
        // pressed.
        Assert.False(Preferences.Has(mark));

        player.Choose(variant);
        Assert.True(Preferences.Has(mark));
        Assert.False(Glows("Phenomena Panel/Probe") || Glows("Variants/" + variant));
    }

    [Theory]
    [InlineData(6, false)]
    [InlineData(12, true)]
    public void Seasonal_weapons_are_offered_once_and_in_their_season_only(int month, bool offered)
    {
        using var player = Player.Start(new()
        {
            Scene = "Planet",
            Date = new DateTimeOffset(2026, month, 10, 12, 0, 0, TimeSpan.Zero),
            Prepare = () => Add(Define("Snow Probe", Category.Seasonal)),
        });
        // Asked for once more after the start, which must not add a second button: the count stays
        // 1 in December and 0 in June.
        UIWeaponMenu.instance!.GenerateSeasonalButtons();

        Assert.Equal(
            offered ? 1 : 0, Scene.FindAll<UIToggleSetWeapon>(includeInactive: true).Count(toggle => toggle.Node.Name == "Snow Probe"));
        if (offered) player.Choose("Snow Probe");
    }

    /// <summary>
    /// After a first start in June, the Present is new in December; after a first start in
    /// December, it was there from the beginning and does not glow.
    /// </summary>
    [Theory]
    [InlineData(6, true)]
    [InlineData(12, false)]
    public void A_weapon_that_came_after_the_first_start_glows_with_its_tab_until_pressed(int firstMonth, bool isNew)
    {
        using var data = new TemporaryFolder();
        FreshProcess.Call(StartInMonth, $"{firstMonth} {data.Path}");

        FreshProcess.Call(PressPresentInDecember, $"{isNew} {data.Path}");

        // A third start, which shows that the press made in the other process was stored.
        using var player = InMonth(12, data.Path);
        Assert.False(Glows("Categories/Seasonal") || Glows("Seasonal Panel/Present"));
    }

    private static void StartInMonth(string argument)
    {
        // Only the first space separates the two, so a path with spaces stays whole: "6 /tmp/a b"
        // gives 6 and "/tmp/a b".
        var (month, data) = (int.Parse(argument.Split(' ')[0]), argument[(argument.IndexOf(' ') + 1)..]);
        // Starting and closing is the whole task: it leaves a first start in that month in the
        // data folder.
        using var player = InMonth(month, data);
    }

    private static void PressPresentInDecember(string argument)
    {
        var (isNew, data) = (bool.Parse(argument.Split(' ')[0]), argument[(argument.IndexOf(' ') + 1)..]);
        using var player = InMonth(12, data);

        // Weapons of every start are never new, and neither are their tabs.
        Assert.False(Glows("Categories/Energy") || Glows("Energy Panel/Laser") || Glows("Categories/Projectiles"));
        Assert.Equal(isNew, Glows("Categories/Seasonal"));
        player.SwitchOn("Categories/Seasonal").Wait(seconds: 0.5f);
        // Opening the tab is not enough to clear the glow; the weapon itself has to be pressed.
        Assert.Equal([isNew, isNew], new[] { Glows("Categories/Seasonal"), Glows("Seasonal Panel/Present") });

        player.Choose("Present");
        Assert.False(Glows("Categories/Seasonal") || Glows("Seasonal Panel/Present"));
    }

    private static Player InMonth(int month, string data) => Player.Start(new()
    {
        Scene = "Planet",
        Data = data,
        Date = new DateTimeOffset(2026, month, 10, 12, 0, 0, TimeSpan.Zero),
    }).Wait(seconds: 0.2f);

    [Fact]
    public void Customising_shows_rounded_and_clamped_values_follows_the_selection_and_survives_a_restart()
    {
        using var data = new TemporaryFolder();
        FreshProcess.Call(Customise, data.Path);

        using var player = Player.Start(new() { Scene = "Planet", Data = data.Path }).Choose("Laser").Click("Customise")
            .Wait(seconds: 0.5f);
        // The held button went far beyond the limit, so the stored intensity is the maximum, 5,
        // shown without decimals.
        Assert.Equal(["Intensity", "5"], Texts("Options"));
        var green = Control("Options/Green").Icon.Color;
        Assert.Equal(green, WeaponController.instance!.GetWeaponData(WeaponController.selectedWeapon)!.WeaponColour);

        // The beam itself is green, and as wide as the strongest setting makes it.
        player.Hit(Key.Escape).Wait(seconds: 0.5f).MoveTo(Player.ScreenCentre).Press().Wait(seconds: 0.5f);
        var beam = Scene.Find<Laser>()!._beam;
        Assert.Equal(green, beam.Material.Color);
        // The width is half of intensity times WidthPerIntensity, here with the intensity of 5.
        Assert.Equal(5 * CarvingBeam.WidthPerIntensity / 2, beam.StartWidth, tolerance: 0.001f);
        player.Release().Click("Customise").Wait(seconds: 0.5f);

        // The open panel follows the selection: Rainbow Laser offers no colour, and Regeneration
        // Beam closes the panel altogether.
        player.Choose("Rainbow Laser");
        Assert.False(player.CanClick("Green"));
        player.Choose("Regeneration Beam").Wait(seconds: 1);
        Assert.False(UIWeaponCustomisation.instance.Exists());
    }

    private static void Customise(string data)
    {
        using var player = Player.Start(new() { Scene = "Planet", Data = data }).Choose("Laser").Click("Customise").Click("Green");
        var before = WeaponController.instance!.GetWeaponData(WeaponController.selectedWeapon)!.WeaponIntensity;
        player.Click("Intensity Less").Click("Intensity Less").Click("Intensity Less");
        // Each press takes off 0.1, so a start of 1 would read "0.7". The format rounds to one
        // decimal, and the invariant culture keeps the decimal point.
        Assert.Equal(FormattableString.Invariant($"{before - 0.3:0.#}"), Texts("Options")[1]);

        // Done last, so that the restart finds the clamped value and not the lowered one.
        player.Hold(player.PointOf("Intensity More"), seconds: 5);
    }

    private static void Earn(Player player, string variant)
    {
        if (variant == "Earned Probe")
        {
            Feat.AchievementCompleted();
            return;
        }

        LevelController.controller!.ValidateHasLevelledUp();
        // Sets enough experience for the gate at level 9000 in one step.
        LevelController.controller.AdditionalExp = 9000 * LevelController.Increment;
        // The level dialog is waited for and closed, so that the menu can be pressed again.
        player.Wait(seconds: 6).Click("Close Level Reached");
    }

    private static void AddGatedWeapons()
    {
        var (probe, levelled, earned) = (Define("Probe"), Define("Levelled Probe"), Define("Earned Probe"));
        (levelled.unlockType, levelled.levelRequired) = (UnlockType.Level, 9000);
        (earned.unlockType, earned.achievement) = (UnlockType.Achievement, Feat);
        // Variants are attached before Add is called, because Add writes a text for each variant
        // it finds on the weapon.
        probe.variants =
            [.. new[] { levelled, earned }.Select(variant => WeaponCatalogue.Variant(variant, new WeaponData(), LaserTemplate.Build))];
        Add(probe);
    }

    /// <summary>
    /// These weapons all share one icon, so they must stay out of the test that demands distinct
    /// icons.
    /// </summary>
    private static WeaponSpawner Define(string name, Category category = Category.Phenomena) =>
        new() { WeaponName = name, category = category, icon = Icons.Get("rocket") };

    private static void Add(WeaponSpawner weapon)
    {
        // Besides its catalogue entry, each weapon needs a text under its key; its own name
        // serves. The cast makes the loaded table writable and throws if the table is held in
        // another type.
        WeaponCatalogue.Add(weapon, new WeaponData(), LaserTemplate.Build);
        var texts = (Dictionary<string, string>)Resources.Load<TextTable>("Localisation/English").Texts;
        foreach (var each in weapon.variants.Prepend(weapon)) texts[WeaponCatalogue.TextKey(each)] = each.Name;
    }
}
