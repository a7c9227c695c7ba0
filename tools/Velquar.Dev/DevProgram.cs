/*
 * Turns the command line into one run of a development tool and its result into the exit code.
 * Main picks the tool by the first argument and hands it the filter or the remaining arguments.
 * Bad input anywhere below is reported by throwing a FormatException, which Main alone turns into
 * a message and exit code 2. Baking is the one command carried out here, over the methods that
 * bear a BakeAttribute.
 */
namespace Velquar.Dev;

internal static class DevProgram
{
    private const string Usage = """
        Usage: ./dev COMMAND

          gallery [FILTER]         write pictures of the game to artifacts/gallery
          bench [FILTER] [--json]  measure speed and memory
          soak [MINUTES] [SEED] [--steps] [--census[=MINUTE]] [--kept]
                                   play at random, and fail on any error; --census prints at each quiet
                                   moment (from that minute on) what holds the heap, --kept fails when a
                                   live object keeps a removed node
          scene NAME               open a prototype or an authoring scene
          sounds [FILTER]          write sounds and music to artifacts/sounds
          bake [FILTER]            rebuild generated assets
          texts [FILTER] [--pictures]  find cut, overlapping or undrawable texts in every language and window size
          matrix [FILTER] [--quick] [--jobs N]
                                   every weapon at every kind of body, and every system tool at each zoom,
                                   camera and speed, judged against what their rules say

        A filter is part of a name, or several parts with commas between them.
        """;

    public static int Main(string[] arguments)
    {
        // The first argument after the command that is not an option, wherever it stands: "bench
        // --json storm" gives "storm", and "bench --json" gives an empty filter.
        var filter = arguments.Skip(1).FirstOrDefault(argument => !argument.StartsWith("--")) ?? "";
        try
        {
            // The first matching pattern wins. An empty command line or an unknown command falls
            // to the last one and prints the usage.
            return arguments switch
            {
                [FreshProcess.Verb, ..] => FreshProcess.Answer(arguments),
                ["gallery", ..] => Gallery.Run(filter),
                ["bench", ..] => Bench.Run(filter, json: arguments.Contains("--json")),
                ["soak", .. var rest] => Soak.Run(rest),
                ["scene", ..] => DevScenes.OpenWindow(filter, arguments.Skip(2)),
                ["sounds", ..] => SoundExport.Run(filter),
                ["bake", ..] => Bake(filter),
                ["texts", ..] => TextSweep.Run(filter, pictures: arguments.Contains("--pictures")),
                ["matrix", ..] => Matrix.Run(arguments),
                _ => throw new FormatException(Usage),
            };
        }
        catch (FormatException exception)
        {
            // Goes to the error stream, so that output piped elsewhere holds results only. Other
            // exceptions are not caught and end the process.
            Console.Error.WriteLine(exception.Message);
            return 2;
        }
    }

    private static int Bake(string filter)
    {
        var steps = Marked.With<BakeAttribute>().ToList();
        var chosen = steps.FindAll(step => step.Mark.Name.Matches(filter));
        // A filter that matches nothing fails with the names of all steps, not just the chosen
        // ones.
        if (chosen.Count == 0) throw new FormatException($"Name one of these steps: {string.Join(", ", steps.Select(step => step.Mark.Name))}.");

        GameContent.Register();
        foreach (var (mark, method) in chosen)
        {
            Console.WriteLine($"Baking {mark.Name}");
            method.Call<object>();
        }

        return 0;
    }
}
