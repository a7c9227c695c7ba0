namespace Velquar.Content;

/// <summary>A feedback delay network: eight echoes of unrelated lengths, each fed to all the others and duller on every trip.</summary>
internal sealed class ReverbHall
{
    private const float Brightness = 0.55f;

    private static readonly int[] EchoSamples = [1123, 1459, 1777, 2129, 2539, 2971, 3449, 3989];

    private readonly Line[] _lines;

    public ReverbHall(float seconds, float size) => _lines = [.. EchoSamples.Select(length => new Line((int)(length * size), seconds))];

    public float Next(float input)
    {
        float sum = 0, heard = 0;
        foreach (ref var line in _lines.AsSpan())
        {
            line.Output += Brightness * (line.Buffer[line.Cursor] * line.Loss - line.Output);
            sum += line.Output;
            heard = line.Output - heard;
        }

        // A Householder reflection mixes every line into every other without adding energy.
        var shared = input + Signal.NoiseFloor - sum * 2 / _lines.Length;
        foreach (ref var line in _lines.AsSpan())
        {
            line.Buffer[line.Cursor] = line.Output + shared;
            if (++line.Cursor == line.Buffer.Length) line.Cursor = 0;
        }

        return heard / MathF.Sqrt(_lines.Length);
    }

    private struct Line(int length, float seconds)
    {
        public readonly float[] Buffer = new float[length];
        public readonly float Loss = MathF.Pow(0.001f, length / Signal.Rate / seconds);
        public int Cursor;
        public float Output;
    }
}
