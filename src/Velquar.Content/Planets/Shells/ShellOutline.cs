namespace Velquar.Content;

/// <summary>A line through points of (radius, height), walked at an even pace. The outside is on the walker's right.</summary>
internal sealed class ShellOutline
{
    private readonly Vector2[] _points;
    private readonly float[] _distances;

    public ShellOutline(params IEnumerable<(float Radius, float Height)> points)
    {
        _points = [.. points.Select(point => new Vector2(point.Radius, point.Height))];
        _distances = new float[_points.Length];
        for (var i = 1; i < _points.Length; i++) _distances[i] = _distances[i - 1] + Vector2.Distance(_points[i - 1], _points[i]);
    }

    /// <summary>Follows <paramref name="point"/> from 0 to 1.</summary>
    public static ShellOutline Of(Func<float, (float Radius, float Height)> point, int steps = 400) =>
        new(Enumerable.Range(0, steps + 1).Select(step => point((float)step / steps)));

    public Vector2 At(float share)
    {
        var distance = share * _distances[^1];
        var found = Array.BinarySearch(_distances, distance);
        var next = Math.Clamp(found < 0 ? ~found : found, 1, _points.Length - 1);
        return Maths.Lerp(_points[next - 1], _points[next], Maths.InverseLerp(_distances[next - 1], _distances[next], distance));
    }
}
