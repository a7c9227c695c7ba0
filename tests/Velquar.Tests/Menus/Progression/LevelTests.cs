/*
 * Checks how stored experience becomes a level, how a level is announced and what a destroyed
 * planet pays. Each test starts a simulated player, acts through clicks and timed waits, and then
 * reads the outcome from LevelController, Preferences or the text on screen. The payout tests
 * share DestroyEarth, which plays Earth to its end and waits for the payout before anything is
 * read.
 */
namespace Velquar.Tests;

public sealed class LevelTests
{
    /// <summary>
    /// A level spans 150 points, so 149 gives level 1, 150 gives 2 and 30,150 gives 202. Without
    /// the tutorial mark, 100 is raised to 30,000 (level 201), 99 stays, and 30,150 is not lowered.
    /// </summary>
    [Theory]
    [InlineData(true, 149, 1, 149)]
    [InlineData(true, 150, 2, 150)]
    [InlineData(false, 99, 1, 99)]
    [InlineData(false, 100, 201, 30_000)]
    [InlineData(false, 30_150, 202, 30_150)]
    public void The_level_follows_the_total_and_one_who_never_saw_the_tutorial_is_topped_up(bool taught, int stored, int level, int storedAfter)
    {
        using var player = Player.Start(new() { IsNew = true, Prepare = Prepare });

        Assert.Equal((level, storedAfter), (LevelController.controller!.CurrentLevel, Preferences.GetInt("FADSHBTEQHE")));
        Assert.Equal(level == 1, Preferences.Has("ForceTutorial"));

        void Prepare()
        {
            Preferences.SetInt("FADSHBTEQHE", stored);
            if (taught) Preferences.SetInt("mainMenuTutorialCompleted", 1);
        }
    }

    [Fact]
    public void A_level_reached_where_its_dialog_cannot_show_is_announced_on_the_next_planet()
    {
        using var player = Player.InSystem("Sol", new() { IsBeginner = true });
        AchievementsController.Report(AchievementType.ShieldDisabled);
        AchievementsController.Report(AchievementType.EarthFrozen);
        // The wait leaves a dialog time to appear, so that its absence below means something.
        player.Wait(seconds: 7);
        Assert.Equal(2, Preferences.GetInt(LevelController.levelKey));
        Assert.DoesNotContain("Level Reached", UIDynamicMenuController._dynamicMenuNames);

        player.Hit(Key.Escape).Wait(seconds: 1).Click("Main Menu").WaitUntil(() => Scene.ActiveName == "Menu").Wait(seconds: 1);
        player.Click("Planet").WaitUntil(() => Scene.ActiveName == "Planet").Wait(seconds: 7);
        Assert.Contains("2", Player.Reads("Level Reached"));
        player.Click("Close Level Reached");
    }

    /// <summary>
    /// One second past 60 the pay falls from 100 to 53 despite a second weapon; one past 300, with
    /// no weapons, it is 10.
    /// </summary>
    [Theory]
    [InlineData(60, 1, 100)]
    [InlineData(61, 2, 53)]
    [InlineData(300, 12, 80)]
    [InlineData(301, 0, 10)]
    public void A_planet_pays_for_speed_and_variety(int seconds, int weapons, int experience) =>
        Assert.Equal(experience, UIPlanetCompletion.CalculateExp(seconds, weapons));

    [Fact]
    public void Every_level_up_to_20_brings_something_and_no_gate_is_on_a_button_that_ignores_it()
    {
        using var player = Player.OnPlanet("Earth", new() { IsBeginner = true });

        // Range(2, 19) runs from 2 to 20, so the gates must hold one planet per level, in
        // ascending order.
        Assert.Equal(Enumerable.Range(2, 19), Unlocks.PlanetsByLevel.Select(gate => gate.Level));
        Assert.All(WeaponCatalogue.All.Where(weapon => weapon.unlockType != UnlockType.None),
            weapon => Assert.Equal(WeaponSpawner.WeaponStatus.Variant, weapon.status));
    }

    [Fact]
    public void Each_planet_pays_once_and_a_watched_video_triples_it()
    {
        using var player = DestroyEarth(Player.OnPlanet("Earth", new() { IsBeginner = true }));
        Assert.Equal(100, LevelController.controller!.AdditionalExp);

        player.Click("Triple Experience").WaitUntil(() => LevelController.controller.AdditionalExp > 100, seconds: 20);
        if (player.CanClick("Close Video")) player.Click("Close Video");
        // Pausing before the exact check would expose a reward that is added twice.
        player.Wait(seconds: 2);
        Assert.Equal(300, LevelController.controller.AdditionalExp);
        Assert.Contains("300 XP", Player.Reads("Planet End"));
        Assert.False(Scene.Find("Triple Experience")!.Require<Button>().Interactable);

        // The second Earth adds a plain 100 to the 300, so the tripling does not carry over.
        DestroyEarth(player.ResetPlanet());
        Assert.Equal(400, LevelController.controller.AdditionalExp);
    }

    [Fact]
    public void The_counting_sound_does_not_follow_the_player_to_the_menu()
    {
        using var player = DestroyEarth(Player.OnPlanet("Earth", new() { IsBeginner = true }));
        AudioController.StopXPGain();
        // The loop must be there before leaving, or its absence in the menu would prove nothing.
        player.WaitUntil(Counting, seconds: 3);

        player.Click("Menu").Click("Main Menu").WaitUntil(() => Scene.ActiveName == "Menu").Frames();
        Assert.False(Counting());

        static bool Counting() => Scene.FindAll<AudioSource>().Exists(source => source is { Loop: true } && source.Clip == Sounds.CountLoop);
    }

    private static Player DestroyEarth(Player player) => player.Choose("Laser").Hold(Player.ScreenCentre, 0.2f).CarveDownTo(0.2f).Wait(seconds: 4);
}
