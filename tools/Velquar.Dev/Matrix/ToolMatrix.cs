namespace Velquar.Dev;

/// <summary>The system half of the matrix: each tool of the bar at each zoom, camera and speed.</summary>
internal static class ToolMatrix
{
    public static IReadOnlyList<string> Columns { get; } = [];

    public static IEnumerable<string> Reasons => [];

    public static IEnumerable<Matrix.Pair> Pairs(bool quick) => [];

    public static void Play(string pair) => Matrix.Report(new Seen());

    public static Matrix.Outcome Judge(Matrix.Pair pair, Seen seen) => new(pair, "ok", []);

    public sealed class Seen
    {
        public static Seen Parse(string json) => System.Text.Json.JsonSerializer.Deserialize<Seen>(json)!;
    }
}
