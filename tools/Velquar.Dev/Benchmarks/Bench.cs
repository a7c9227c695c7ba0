/*
 * Runs each benchmark in a process of its own, so that none inherits another's memory or warmed-up
 * code. Run starts the processes; in each, Measure calls one benchmark and Report prints its
 * figures as marked lines. Run picks those lines out of the output, merges them and prints a
 * table. Benchmarks use Sample, Median and Percentile to make their figures.
 */
using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Velquar.Dev;

/// <summary>Runs the benchmarks one after another, and prints their figures.</summary>
public static class Bench
{
    private const string PeakMemory = "peak_rss_mb";
    /// <summary>
    /// The tab belongs to the mark, so splitting a line at tabs gives the mark, the key and the
    /// value. A key must not contain a tab.
    /// </summary>
    private const string FigureMark = "figure\t";

    /// <summary>Times each of so many calls, and returns the milliseconds in rising order.</summary>
    public static double[] Sample(int count, Action action)
    {
        var times = new double[count];
        for (var i = 0; i < count; i++)
        {
            var start = Stopwatch.GetTimestamp();
            action();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        // Percentile relies on this order; the order of the calls is lost.
        Array.Sort(times);
        return times;
    }

    /// <summary>
    /// Takes the nearest sample without blending: of 300, the 90th percentile is index 269. The
    /// array must be sorted and not empty.
    /// </summary>
    public static double Percentile(this double[] sorted, double percent) => sorted[(int)Math.Round((sorted.Length - 1) * percent / 100)];

    public static double Median(this double[] sorted) => sorted.Percentile(50);

    internal static int Run(string filter, bool json)
    {
        var figures = new OrderedDictionary<string, double>();
        var failed = false;
        var loadBefore = LoadAverage();
        foreach (var name in Marked.With<BenchmarkAttribute>().Select(marked => NameOf(marked.Method)).Where(name => name.Matches(filter)))
        {
            var (succeeded, output) = FreshProcess.Run(Measure, name);
            if (!succeeded) Console.Error.WriteLine($"{name} failed:\n{output}");
            failed |= !succeeded;

            // Where benchmarks report the same key, the largest value wins, so peak memory is that
            // of the hungriest one. Figures printed before a failure still count.
            foreach (var fields in output.Split('\n').Where(line => line.StartsWith(FigureMark)).Select(line => line.Split('\t')))
                figures[fields[1]] = Math.Max(figures.GetValueOrDefault(fields[1]), double.Parse(fields[2], CultureInfo.InvariantCulture));
        }

        foreach (var (key, value) in figures) Console.WriteLine(FormattableString.Invariant($"{key,-24}{value,12:0.###}"));

        // Other work on the machine takes from every figure, so they are worth little without it.
        if (loadBefore != null) Console.Error.WriteLine($"load average {loadBefore} before, {LoadAverage()} after, on {Environment.ProcessorCount} cores");
        if (json) Console.WriteLine(JsonSerializer.Serialize(figures));
        return failed ? 1 : 0;
    }

    /// <summary>The number of busy and waiting threads, averaged over the last minute, where the system tells it.</summary>
    private static string? LoadAverage() => File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : null;

    /// <summary>
    /// Names the benchmark across the two processes, where Measure takes the first match, so each
    /// name must be unique.
    /// </summary>
    private static string NameOf(MethodInfo method) => $"{method.DeclaringType!.Name}.{method.Name}";

    private static void Measure(string name)
    {
        var benchmark = Marked.With<BenchmarkAttribute>().First(marked => NameOf(marked.Method) == name).Method;
        foreach (var (key, value) in benchmark.Call<IEnumerable<(string, double)>>()) Report(key, value);
        // Read after the benchmark has finished, so its peak is included. The shift turns bytes
        // into units of 1,048,576.
        Report(PeakMemory, Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
    }

    private static void Report(string key, double value) => Console.WriteLine(FormattableString.Invariant($"{FigureMark}{key}\t{value:0.####}"));
}
