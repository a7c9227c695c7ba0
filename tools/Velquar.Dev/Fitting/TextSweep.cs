/*
 * Drives the game through scripted tours and audits the labels at each stop. Run pairs every
 * language with every tour and starts a fresh process for each pair, several at a time. Each of
 * these processes enters through Visit or VisitWithPictures, replays its tour in Faults and prints
 * what it finds. Run reads that output back, sorts it and derives the exit code, so standard
 * output is the only channel between the two sides.
 */
using System.Collections.Concurrent;

namespace Velquar.Dev;

/// <summary>
/// Opens every screen that the gallery reaches, in every language and at the smallest, the commonest, the largest and a portrait window,
/// and lists every label that <see cref="TextAudit"/> finds at fault.
/// </summary>
public static class TextSweep
{
    private const string Pictures = "artifacts/texts";

    public static readonly (int Width, int Height)[] Sizes = [(960, 540), (1280, 720), (3840, 2160), (540, 960)];

    /// <summary>
    /// The screens of a tour form a chain: each step starts from the state the one before it left,
    /// so moving or removing one can break those after it. A tour's name must be unique and hold no
    /// slash, since it is looked up by name and travels inside a "Language/tour" path.
    /// </summary>
    internal static readonly Tour[] Tours =
    [
        new("first-start", new() { IsNew = true },
        [
            ("consent", player => player),
            ("tutorial-menu", player => player.Click("Accept").Wait(1)),
            ("tutorial-turn", player => player.Click("Skip Tutorial").Click("Planet").Wait(4)),
            ("tutorial-weapons", player => player.TurnTheView().Wait(1)),
            ("tutorial-arm", player => player.Click("Next Step").Wait(1)),
            ("tutorial-fire", player => player.Click("Next Step").Wait(1)),
            ("tutorial-reset", player => player.FireAtCentre().Wait(1)),
            ("tutorial-worlds", player => player.Click("Next Step").Wait(1)),
        ]),
        new("menu", new(),
        [
            ("menu", player => player),
            ("settings-quality", player => player.Click("Settings").Wait(0.5f)),
            ("settings-advanced", player => player.Click("Advanced")),
            ("settings-sound", player => player.Click("Tabs/Sound")),
            ("settings-camera", player => player.Click("Tabs/Camera")),
            ("settings-language", player => player.Click("Tabs/Language")),
            ("consent-again", player => player.Click("Tabs/Privacy").Click("Data Consent")),
        ]),
        new("planet", new() { Scene = "Planet" }, HudShots.Screens),
        new("progress", new() { Scene = "Planet", IsBeginner = true },
        [
            ("planet-end", player => player.Choose("Freeze Ray").FireAtCentre().Choose("Laser").FireAtCentre().CarveDownTo(0.2f).Wait(6)),
            ("locked-planets", player => player.ResetPlanet().Click("Close Level Reached").Click("Planets").Click("Earth/Next").Wait(1)),
            ("hints", player => player.Click("PLANET_FLATEARTH").Wait(1)),
            ("statistics", player => player.Click("Close Hints").Click("Close Planet Picker").Click("Menu").Click("Statistics").Wait(0.5f)),
            ("achievements", player => player.Click("Close Statistics Window").Click("Achievements").Click("Cloud").Wait(4)),
            ("service-record", player => player.Click("Service Record").Wait(1)),
        ]),
        new("system", new() { Scene = SystemScene.Name }, SystemHudShots.Screens),
    ];

    /// <summary>Visits the tours whose "Language/tour" matches the filter, each in a process of its own, and prints the faults.</summary>
    internal static int Run(string filter, bool pictures)
    {
        var chosen = (from language in Enum.GetValues<Language>() from tour in Tours select $"{language}/{tour.Name}")
            .Where(path => path.Matches(filter)).ToArray();
        var tours = string.Join(", ", Tours.Select(tour => tour.Name));
        if (chosen.Length == 0) throw new FormatException($"Name a language, a tour ({tours}), or both.");

        // The bag takes lines from several threads at once, and the failure count is raised with
        // Interlocked for the same reason.
        var (faults, failures) = (new ConcurrentBag<string>(), 0);
        // Without buffering, a worker takes one path at a time, so none sits on a batch of waiting
        // tours while another is idle.
        var queue = Partitioner.Create(chosen, EnumerablePartitionerOptions.NoBuffering);
        // Half the processors, but at least one: 8 give 4 tours at once, and a single one gives 0,
        // raised to 1.
        Parallel.ForEach(queue, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, path =>
        {
            var (succeeded, output) = FreshProcess.Run(pictures ? VisitWithPictures : Visit, path);
            foreach (var line in output.Split('\n', StringSplitOptions.RemoveEmptyEntries)) faults.Add(line);
            if (!succeeded) Interlocked.Increment(ref failures);
        });

        foreach (var line in faults.Order()) Console.WriteLine(line);
        // Only lines that start with a language count as faults. Anything else a process printed,
        // such as an error message, is still listed above and still makes the exit code 1.
        var count = faults.Count(line => Enum.TryParse<Language>(line.Split(' ')[0], out _));
        Console.WriteLine($"{chosen.Length} tours, {count} faults, {failures} tours that did not finish");
        return faults.IsEmpty && failures == 0 ? 0 : 1;
    }

    /// <summary>Every fault on one tour in one language, at these sizes.</summary>
    public static List<string> Faults(Language language, string tourName, IEnumerable<(int Width, int Height)> sizes, bool pictures = false)
    {
        // Has to come before the player starts, because labels must measure with the real fonts
        // from the first screen on.
        TextAudit.Install();
        var tour = Tours.Single(t => t.Name == tourName);
        // Copies the options, so the shared tour stays as it is. Prepare is replaced here, so one
        // set in the tour itself would be lost.
        var options = tour.Options with { HasScreen = pictures, Prepare = () => Preferences.SetString("USER_LOCALE", $"{language}") };
        List<string> faults = [];
        using var player = Player.Start(options);
        foreach (var (screen, open) in tour.Screens)
        {
            // The second lets the newly opened screen settle before it is judged.
            open(player).Wait(seconds: 1);
            foreach (var (width, height) in sizes)
            {
                player.Resize(width, height);
                var found = TextAudit.Faults();
                var where = $"{language} {tour.Name}/{screen} {width}x{height}";
                faults.AddRange(found.Select(fault => $"{where}: {fault}"));
                // Spaces and slashes become dashes, so "menu/settings-sound 960x540" ends up as
                // "menu-settings-sound-960x540.png" in one flat folder.
                if (pictures) player.Host.SavePng(Path.Combine(Pictures, where.Replace(' ', '-').Replace('/', '-') + ".png"));
            }

            // Back to the starting size, so that the next step does not click through a screen
            // still laid out for the last size audited.
            player.Resize(options.Size.Width, options.Size.Height);
        }

        return faults;
    }

    private static void Visit(string path) => Print(path, pictures: false);

    /// <summary>
    /// The new process is given a method and one string, so the choice of pictures lies in which
    /// method is named.
    /// </summary>
    private static void VisitWithPictures(string path) => Print(path, pictures: true);

    private static void Print(string path, bool pictures)
    {
        // Takes apart the path that Run put together.
        var (language, tour) = (Enum.Parse<Language>(path.Split('/')[0]), path.Split('/')[1]);
        if (pictures) Directory.CreateDirectory(Pictures);
        foreach (var fault in Faults(language, tour, Sizes, pictures)) Console.WriteLine(fault);
    }

    /// <summary>
    /// Open returns the player that the sweep goes on with, which lets a step be a single chain of
    /// calls, or just the player itself when nothing needs doing.
    /// </summary>
    internal sealed record Tour(string Name, PlayerOptions Options, (string Name, Func<Player, Player> Open)[] Screens);
}
