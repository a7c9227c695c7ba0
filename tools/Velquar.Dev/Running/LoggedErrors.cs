namespace Velquar.Dev;

/// <summary>Collects what is logged as an error, since any that nobody expected fails a test, a picture or a benchmark.</summary>
public static class LoggedErrors
{
    private static readonly List<string> Unexpected = [];
    private static List<string> _sink = Unexpected;

    public static bool Any => Unexpected.Count > 0;

    /// <summary>Runs an action that is meant to log errors, and returns them.</summary>
    public static IReadOnlyList<string> During(Action action)
    {
        var expected = _sink = [];
        try
        {
            action();
            return expected;
        }
        finally
        {
            _sink = Unexpected;
        }
    }

    public static void ThrowIfAny()
    {
        if (Any) throw new InvalidOperationException($"{Unexpected.Count} error(s) were logged. The first:\n{Unexpected[0]}");
    }

    internal static void Watch()
    {
        Log.PrintFrom = LogLevel.Error + 1;
        Log.Written += (level, message) =>
        {
            if (level != LogLevel.Error) return;
            lock (Unexpected) _sink.Add(message);
        };
    }
}
