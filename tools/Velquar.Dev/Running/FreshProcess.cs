using System.Diagnostics;
using System.Reflection;

namespace Velquar.Dev;

/// <summary>Calls a static method in a process of its own. The game keeps its state in statics, so that is what a new run means.</summary>
public static class FreshProcess
{
    public const string Verb = "--call";

    private static readonly TimeSpan DefaultLimit = TimeSpan.FromMinutes(5);

    /// <summary>Runs the method to its end, such as the part of a test before a restart, and throws if it fails.</summary>
    public static string Call(Action<string> staticMethod, string argument)
    {
        var (succeeded, output) = Run(staticMethod, argument);
        return succeeded ? output : throw new InvalidOperationException($"{staticMethod.Method.Name} failed:\n{output}");
    }

    public static (bool Succeeded, string Output) Run(Action<string> staticMethod, string argument, TimeSpan? limit = null)
    {
        using var process = Start(staticMethod, argument);
        var (output, errors) = (ReadAll(process.StandardOutput), ReadAll(process.StandardError));
        var finished = process.WaitForExit(limit ?? DefaultLimit);
        if (!finished) process.Kill(entireProcessTree: true);

        return (finished && process.ExitCode == 0, errors.Result + output.Result + (finished ? "" : "It did not finish in time."));
    }

    public static Process Start(Action<string> staticMethod, string argument)
    {
        var method = staticMethod.Method;
        if (!method.IsStatic) throw new ArgumentException("Pass a static method, not a lambda.", nameof(staticMethod));

        var type = method.DeclaringType!;
        return Process.Start(new ProcessStartInfo("dotnet", [type.Assembly.Location, Verb, type.FullName!, method.Name, argument])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
    }

    /// <summary>The other end: takes the command line that <see cref="Start"/> wrote, and returns the exit code.</summary>
    public static int Answer(string[] arguments)
    {
        if (arguments is not [Verb, var type, var method, var argument]) return 2;

        LoggedErrors.Watch();
        try
        {
            Assembly.GetEntryAssembly()!.GetType(type, throwOnError: true)!
                .GetMethod(method, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic, [typeof(string)])!
                .CreateDelegate<Action<string>>()(argument);
            LoggedErrors.ThrowIfAny();
            return 0;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(exception);
            return 1;
        }
    }

    // Callers block on many processes at once, which would starve reads that need the thread pool.
    private static Task<string> ReadAll(StreamReader reader) => Task.Factory.StartNew(reader.ReadToEnd, TaskCreationOptions.LongRunning);
}
