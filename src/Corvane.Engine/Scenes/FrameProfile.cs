using System.Diagnostics;
using System.Numerics;

namespace Corvane.Engine;

/// <summary>
/// While it is switched on, counts where the time of the frames goes: each stage of the loop, and each kind of behaviour in each
/// of its calls. Off, it costs one test a call.
/// </summary>
public static class FrameProfile
{
    private static readonly Dictionary<string, Tally> Stages = [];

    /// <summary>What has been counted since the start, in the order first counted.</summary>
    private static readonly List<Tally> Counted = [];

    private static int _round;

    public static bool IsOn { get; private set; }

    /// <summary>Forgets what was counted, and counts from now on.</summary>
    public static void Start()
    {
        _round++;
        Counted.Clear();
        IsOn = true;
    }

    /// <summary>Stops counting, and returns the milliseconds of each stage and of each behaviour's call, such as "Body.OnLateFrame".</summary>
    public static Dictionary<string, double> Stop()
    {
        IsOn = false;

        // Two kinds of behaviour of one name, in different namespaces, are counted together.
        var milliseconds = new Dictionary<string, double>();
        foreach (var tally in Counted) milliseconds[tally.Name] = milliseconds.GetValueOrDefault(tally.Name) + tally.Ticks * 1000.0 / Stopwatch.Frequency;
        return milliseconds;
    }

    internal static long Now => IsOn ? Stopwatch.GetTimestamp() : 0;

    internal static void Count(string stage, long since)
    {
        if (!IsOn) return;

        if (!Stages.TryGetValue(stage, out var tally)) Stages[stage] = tally = new Tally(stage);
        Add(tally, since);
    }

    // A behaviour's type keeps its own tally for each kind of call: this runs for every behaviour in every frame that is counted,
    // and what it costs falls on the rest of the frame.
    internal static void Count(Behaviour behaviour, Passes pass, long since)
    {
        if (!IsOn) return;

        var tallies = behaviour.Traits.Tallies;
        var kind = BitOperations.TrailingZeroCount((uint)pass);
        Add(tallies[kind] ??= new Tally($"{behaviour.GetType().Name}.On{pass}"), since);
    }

    private static void Add(Tally tally, long since)
    {
        var ticks = Stopwatch.GetTimestamp() - since;
        if (tally.Round != _round)
        {
            (tally.Round, tally.Ticks) = (_round, 0);
            Counted.Add(tally);
        }

        tally.Ticks += ticks;
    }

    internal sealed class Tally(string name)
    {
        public readonly string Name = name;
        public long Ticks;
        public int Round;
    }
}
