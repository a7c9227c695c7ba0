/*
 * Plays through the tutorials, the screens of progress and the glow of new weapons, with one shot
 * for each of the two shapes. Each shot starts its own player and is a single chain of clicks and
 * pictures. A click relies on the window that the steps before it left open, so no step can be
 * moved or dropped alone. The shape's name ends every picture's name, which keeps the two runs
 * apart.
 */
namespace Velquar.Dev;

/// <summary>The tutorials, the rewards and the screens of progress, as a new player meets them, in both orientations.</summary>
internal static class ProgressShots
{
    private static readonly (string Name, (int, int) Size)[] Shapes = [("landscape", (1280, 720)), ("portrait", (720, 1280))];

    [Gallery("screens")]
    private static IEnumerable<Shot> Tutorials() => Shapes.Select(shape => new Shot("tutorial-" + shape.Name, () =>
    {
        using var player = Player.Start(new() { IsNew = true, Size = shape.Size });
        player.Click("Accept").Wait(1).Picture($"tutorial-menu-{shape.Name}").Click("Skip Tutorial").Picture($"tutorial-over-{shape.Name}");
        player.Click("Planet").Wait(4).Picture($"tutorial-turn-{shape.Name}");
        player.TurnTheView().Wait(1).Picture($"tutorial-weapons-{shape.Name}");
        // The planet's tutorial is skipped before the menu is used, and the way to a new system
        // leads through the main menu.
        player.Click("Skip Tutorial").Click("Menu").Click("Main Menu").Wait(3).Click("System").Wait(3).Click("New System").Wait(1);
        player.TurnTheView().Wait(1).Picture($"tutorial-system-{shape.Name}");
    }));

    [Gallery("screens")]
    private static IEnumerable<Shot> Progress() => Shapes.Select(shape => new Shot("progress-" + shape.Name, () =>
    {
        using var player = Player.OnPlanet("Earth", new() { IsBeginner = true, Size = shape.Size });
        player.Choose("Freeze Ray").FireAtCentre().Choose("Laser").FireAtCentre().CarveDownTo(0.2f).Wait(6).Picture($"planet-end-{shape.Name}");
        // After the reset the Level Reached window is expected to be open, and it is closed before
        // the planet picker is used.
        player.ResetPlanet().Click("Close Level Reached").Click("Planets").Click("Earth/Next").Wait(1).Picture($"locked-planets-{shape.Name}");
        player.Click("PLANET_FLATEARTH").Wait(1).Picture($"hints-{shape.Name}").Click("Close Hints").Click("Close Planet Picker");

        // Reported straight to the controller instead of being earned in play, so the notification
        // comes at a known moment.
        AchievementsController.Report(AchievementType.Tallana);
        player.Wait(1).Picture($"notification-{shape.Name}");
        player.Click("Menu").Click("Statistics").Wait(0.5f).Picture($"statistics-{shape.Name}").Click("Close Statistics Window");
        player.Click("Achievements").Click("Cloud").Wait(4).Picture($"achievements-{shape.Name}");
        player.Click("Service Record").Wait(1).Picture($"service-record-{shape.Name}");
    }));

    /// <summary>In its season, with the year-round weapons known from an earlier start: the gift tab and its weapon glow as new.</summary>
    [Gallery("screens")]
    private static IEnumerable<Shot> NewWeapons() => Shapes.Select(shape => new Shot("new-weapons-" + shape.Name, () =>
    {
        using var player = Player.Start(new()
        {
            Scene = "Planet",
            Size = shape.Size,
            Date = new DateTimeOffset(2026, 12, 10, 12, 0, 0, TimeSpan.Zero),
            Prepare = () =>
            {
                // The filter looks at the primary weapon alone and runs before the variants are
                // joined, so a seasonal primary is left out together with its variants.
                var yearRound = WeaponCatalogue.All.Where(weapon => weapon.category != WeaponSpawner.WeaponCategory.Seasonal);
                foreach (var weapon in yearRound.SelectMany(primary => primary.variants.Prepend(primary)))
                {
                    // Each primary and each variant gets its own key: a primary with two variants
                    // writes three.
                    Preferences.SetInt(UINewWeapon.Prefix + weapon.Name, 1);
                }
            },
        });
        player.Wait(1);
        // The first pair of pictures is taken before the seasonal tab is opened, the second with
        // its weapons on show.
        AtBothEndsOfAFlare(player, $"new-weapon-tab-{shape.Name}");
        player.SwitchOn("Categories/Seasonal").Wait(1);
        AtBothEndsOfAFlare(player, $"new-weapon-{shape.Name}");
    }));

    /// <summary>A glow between its flares is what a glance is likeliest to meet, and must read too.</summary>
    private static void AtBothEndsOfAFlare(Player player, string name)
    {
        // Both waits compare exactly, so the glow must really reach 0 and 1 on a frame; a value
        // that only comes close does not count.
        player.WaitUntil(() => Glow.FlareNow == 0).Picture(name + "-quiet");
        player.WaitUntil(() => Glow.FlareNow == 1).Picture(name + "-flare");
    }
}
