namespace Corvane.PlanetVorn.Weapons;

/// <summary>Lays a line out as a stroke of lightning.</summary>
public static class JaggedLine
{
    private const float PointsPerUnit = 3;

    /// <summary>The points stray by a random walk of up to <paramref name="jitter"/> a step. Both ends are exact.</summary>
    public static void Draw(LineRenderer line, Vector3 origin, Vector3 end, float jitter)
    {
        var count = line.PositionCount = Math.Max(1, (int)(Vector3.Distance(origin, end) * PointsPerUnit));
        var stray = Vector3.Zero;
        for (var i = 0; i < count; i++)
        {
            stray += new Vector3(Rng.Range(-jitter, jitter), Rng.Range(-jitter, jitter), Rng.Range(-jitter, jitter));
            line.SetPosition(i, i == 0 ? origin : Vector3.Lerp(origin, end, (float)i / count) + stray);
        }

        line.SetPosition(count - 1, end);
    }
}
