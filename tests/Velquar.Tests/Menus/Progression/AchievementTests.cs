using SkiaSharp;

namespace Velquar.Tests;

public sealed class AchievementTests
{
    [Fact]
    public void Every_feat_that_play_reports_has_an_achievement_with_its_texts()
    {
        using var player = Player.Start();
        var all = AchievementsController.controller!.achievements;

        Assert.Equal([AchievementType.PopulationSaved], Enum.GetValues<AchievementType>().Except(all.Select(each => each.achievementType)));
        Assert.All(all, each => Assert.NotEqual(LocalisationController.GetText(each.localised_title_key), LocalisationController.GetText(each.localised_desc_key)));
    }

    /// <summary>Shrunk as far as a hint is small in a corner of the eye, the steps of a hint, and two hints for the same world, still differ.</summary>
    [Fact]
    public void Every_secret_planet_of_a_feat_has_three_pictures_of_its_own_that_can_be_told_apart()
    {
        const float apart = 0.05f;
        using var player = Player.OnPlanet("Earth");
        var secrets = Resources.LoadAll<PlanetObject>(PlanetCatalogue.Folder).Select(planet => PlanetCatalogue.Load(planet.Name))
            .Where(planet => planet.secretType == SecretType.Achievement).ToList();
        Assert.NotEmpty(secrets);
        foreach (var planet in secrets)
        {
            Sprite[] hints = [planet.secretAchievement!.hintImage1!, planet.secretAchievement.hintImage2!, planet.secretAchievement.hintImage3!];
            Assert.All(hints, hint => Assert.StartsWith(planet.Name + "-", hint.Name));
            var glances = hints.Select(hint => Glance(hint.Name)).ToArray();
            for (var step = 1; step < 3; step++)
                Assert.True(Difference(glances[step - 1], glances[step]) > apart, $"{planet.Name}: steps {step} and {step + 1} look alike");
        }

        for (var step = 1; step <= 3; step++)
            Assert.True(Difference(Glance($"FlatEarth-{step}"), Glance($"DonutEarth-{step}")) > 2.5f * apart, $"Flat and Donut Earth: step {step} looks alike");
    }

    [Fact]
    public void One_report_completes_several_and_each_is_announced_in_turn_even_across_a_scene_change()
    {
        using var player = Player.Start(new() { IsBeginner = true });

        AchievementsController.Report(AchievementType.WeaponsFired, 1000);
        Assert.Equal(["Fire 100 shots"], Notice(player.Wait(seconds: 1)));
        Assert.Equal((2026, 6, 15), (Preferences.GetInt("shots-100year"), Preferences.GetInt("shots-100month"), Preferences.GetInt("shots-100day")));
        Assert.False(AchievementCatalogue.Load("shots-10000").Unlocked);

        player.Click("Planet").WaitUntil(() => Scene.ActiveName == "Planet");
        Assert.Equal(["Fire 100 shots"], Notice(player.Wait(seconds: 1)));
        Assert.Equal(["Fire 1,000 shots"], Notice(player.Wait(seconds: 3)));

        static string[] Notice(Player _) => Player.Reads("Achievement Notice");
    }

    [Fact]
    public void The_list_puts_the_unlocked_first_keeps_its_secrets_and_filters()
    {
        using var player = Player.Start(new() { IsBeginner = true, Prepare = Prepare }).Click("Achievements").Wait(seconds: 0.5f);
        var open = AchievementsController.controller!.achievements.Count(each => !each.hidden);

        Assert.Equal(["pebble", "shield", "planets-1"], Shown()[..3]);
        Assert.Contains("37/100", Player.Reads("shots-100"));
        Assert.Equal(3, Player.Reads("worm").Count(text => text == "???"));
        Assert.Equal(["Level 1", "125/150"], Player.Reads("Body/Level"));

        player.Click("Unlocked");
        Assert.Equal(["pebble", "shield"], Shown());
        player.Click("Locked");
        Assert.Equal(open - 1, Shown().Length);
        player.Click("All");
        Assert.Equal(open + 1, Shown().Length);

        static string[] Shown() => [.. Scene.FindAll<UIAchievementItem>().Select(entry => entry.Node.Name)];

        static void Prepare()
        {
            (AchievementCatalogue.Load("shield").Unlocked, AchievementCatalogue.Load("pebble").Unlocked) = (true, true);
            StatisticsController.WeaponsFired = 37;
        }
    }

    [Fact]
    public void The_statistics_show_what_is_stored_and_the_time_ticks()
    {
        using var player = Player.Start(new() { Prepare = () => (StatisticsController.TimePlayed, StatisticsController.PopulationKilled) = (90_060, 12_345_678) });

        player.Click("Statistics").WaitUntil(() => Player.Reads("STAT_TIME").Contains("1d 01:01:05"), seconds: 5);
        Assert.Contains("12 t 345 b 678 m", Player.Reads("STAT_PEOPLE"));

        Scene.Find<UIStatistic>()!.SetPopulationText(123_456_789);
        Assert.Contains("∞", Player.Reads("STAT_PEOPLE"));
    }

    [Fact]
    public void The_game_service_hears_nothing_without_consent_and_both_sides_catch_up_with_it()
    {
        using var player = Player.OnPlanet("Earth", new() { IsBeginner = true }).Choose("Laser").Hold(Player.ScreenCentre, 0.1f);
        AchievementsController.Report(AchievementType.ShieldDisabled);
        Assert.False(DataFolder.Exists(LocalGameService.FileName));

        File.WriteAllText(DataFolder.PathOf(LocalGameService.FileName), """{ "velquar.planets-5": 100 }""");
        player.Click("Menu").Click("Achievements").Click("Cloud");
        Assert.Contains("velquar.shield", Record());
        Assert.True(AchievementCatalogue.Load("planets-5").Unlocked);
        player.Click("Service Record").Wait(seconds: 0.5f);
        Assert.Contains("Repeat Offender", Player.Reads("Service Record Window"));

        AchievementCatalogue.Load("planets-20").StatisticsMigration();
        player.Click("Close Service Record Window");
        Assert.Equal((20, 0), (StatisticsController.PlanetsDestroyed, LevelController.controller!.AdditionalExp));

        AchievementsController.Report(AchievementType.Pebble);
        player.Click("Cloud");
        AchievementsController.Report(AchievementType.Volley66);
        Assert.Equal((true, false), (Record().Contains("pebble"), Record().Contains("volley-66")));

        static string Record() => File.ReadAllText(DataFolder.PathOf(LocalGameService.FileName));
    }

    [Fact]
    public void A_broken_achievement_or_description_is_logged_and_the_rest_and_both_migrations_go_on()
    {
        Preferences.SetInt("CloudEnabled", 1);
        var (broken, earned, elsewhere) = (new Achievement { uid = null! }, new Achievement { uid = "earned", serviceId = "s.earned" },
            new Achievement { uid = "elsewhere", serviceId = "s.elsewhere" });
        foreach (var (path, achievement) in new[] { ("a", broken), ("b", earned), ("c", elsewhere) })
        {
            Resources.Register(AchievementsController.Folder + path, () => achievement);
        }

        Preferences.SetInt("earned", 1);
        var service = new ScriptedService([new("s.earned", false, false), new("s.elsewhere", true, false)],
            [null!, new("s.earned", "Earned", "Done", "To do"), new("s.elsewhere", "Elsewhere", "Done", "To do")]);

        var errors = LoggedErrors.During(() =>
        {
            Scene.Add(new Node().With(new AchievementsController(), new CloudController { _activate = () => service }));
            GameLoop.Tick(0);
            GameLoop.Tick(0);
        });

        Assert.NotEmpty(errors);
        Assert.True(earned.IsUnlocked);
        Assert.Equal(["s.earned"], service.Reported);
        Assert.Equal(["Earned", "Elsewhere"], CloudController.instance!.RetrieveAchievements().Select(entry => entry.title));
        Assert.True(AchievementsController.controller!.OnlineToOfflineMigrated && elsewhere.Unlocked);
    }

    /// <summary>A game service that answers at once with what it was given.</summary>
    private sealed class ScriptedService(IGameService.Progress[] progress, IGameService.Description[] descriptions) : IGameService
    {
        public readonly List<string> Reported = [];

        public bool IsSignedIn { get; private set; }

        public void SignIn(Action<bool> done) => done(IsSignedIn = true);

        public void ReportProgress(string id, double percent, Action<bool> done)
        {
            Reported.Add(id);
            done(true);
        }

        public void LoadAchievements(Action<IGameService.Progress[]> done) => done(progress);

        public void LoadDescriptions(Action<IGameService.Description[]> done) => done(descriptions);

        public void ShowAchievements() { }
    }

    /// <summary>A hint picture shrunk to a few pixels a side.</summary>
    private static SKBitmap Glance(string hint)
    {
        const int side = 24;
        using var full = SKBitmap.Decode(ContentFiles.ReadBytes($"{HintPictures.Folder}{hint}.webp"));
        return full.Resize(new SKImageInfo(side, side), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    /// <summary>The root mean square of the colour differences, from 0 for the same picture to 1.</summary>
    private static float Difference(SKBitmap a, SKBitmap b)
    {
        var sum = 0.0;
        for (var y = 0; y < a.Height; y++)
            for (var x = 0; x < a.Width; x++)
            {
                var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                sum += Square(p.Red - q.Red) + Square(p.Green - q.Green) + Square(p.Blue - q.Blue);
            }

        return (float)Math.Sqrt(sum / (3.0 * a.Width * a.Height)) / 255;

        static double Square(int value) => (double)value * value;
    }
}
