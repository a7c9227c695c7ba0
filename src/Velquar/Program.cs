/*
 * Reads the options, then either prints text or opens the game window and runs it until it closes.
 * Both stages report expected failures through Fail, which writes one line to the error stream and
 * hands back the exit code: 2 for bad arguments, 1 when the start fails, 0 otherwise.
 */
using Corvane.Desktop;
using Velquar.Content;

namespace Velquar;

internal static class Program
{
    public const string Title = "Velquar";

    private const int CannotStart = 1;
    private const int BadUsage = 2;

    public static int Main(string[] arguments)
    {
        LaunchOptions options;
        try
        {
            options = LaunchOptions.Parse(arguments);
        }
        catch (FormatException exception)
        {
            return Fail(exception.Message, BadUsage);
        }

        // Help wins when both are asked for, and neither touches the data folder or opens a
        // window.
        if (!options.Help && !options.Version) return Play(options, GameContent.FirstScene);

        Console.WriteLine(options.Help ? LaunchOptions.Usage : $"{Title} {Application.Version}");
        return 0;
    }

    /// <summary>Opens the window on <paramref name="scene"/>, plays until it closes, and returns the exit code.</summary>
    public static int Play(LaunchOptions options, string scene)
    {
        // Declared outside the try so that only start-up errors become exit code 1; an exception
        // while playing passes through.
        DesktopHost host;
        try
        {
            DataFolder.Open(options.Data ?? DataFolder.DefaultFor(Title));
            host = new DesktopHost(Title, options.Size);
        }
        catch (Exception exception) when (exception is IOException or DisplayException)
        {
            return Fail(exception.Message, CannotStart);
        }

        using (host)
        using (SoundDevice.TryOpen())
        {
            GameContent.Register();
            Scene.Load(scene);
            host.Run();
        }

        return 0;
    }

    private static int Fail(string message, int exitCode)
    {
        Console.Error.WriteLine($"velquar: {message.ReplaceLineEndings(" ")}");
        return exitCode;
    }
}
