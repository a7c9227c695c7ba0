using System.Diagnostics;

namespace Corvane.Engine;

/// <summary>
/// While it is switched on, counts where the time of the frames goes: each stage of the loop, and each kind of behaviour in each
/// of its calls. Off, it costs one test a call.
/// </summary>
public static class FrameProfile
{
    private static readonly Dictionary<string, long> Ticks = [];
    private static readonly Dictionary<(Type, Passes), string> Names = [];

    public static bool IsOn { get; private set; }

    /// <summary>Forgets what was counted, and counts from now on.</summary>
    public static void Start()
    {
        Ticks.Clear();
        IsOn = true;
    }

    /// <summary>Stops counting, and returns the milliseconds of each stage and of each behaviour's call, such as "Body.OnLateFrame".</summary>
    public static Dictionary<string, double> Stop()
    {
        IsOn = false;
        return Ticks.ToDictionary(entry => entry.Key, entry => entry.Value * 1000.0 / Stopwatch.Frequency);
    }

    internal static long Now => IsOn ? Stopwatch.GetTimestamp() : 0;

    internal static void Count(string stage, long since)
    {
        if (IsOn) Add(stage, since);
    }

    internal static void Count(Behaviour behaviour, Passes pass, long since)
    {
        if (!IsOn) return;

        var key = (behaviour.GetType(), pass);
        if (!Names.TryGetValue(key, out var name)) Names[key] = name = $"{key.Item1.Name}.On{pass}";
        Add(name, since);
    }

    private static void Add(string stage, long since) =>
        Ticks[stage] = Ticks.GetValueOrDefault(stage) + Stopwatch.GetTimestamp() - since;
}
