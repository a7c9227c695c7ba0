namespace Velquar.Content;

/// <summary>Smooth curves through a few given points.</summary>
internal static class Spline
{
    /// <summary>The points themselves, with each gap divided into so many steps along a Catmull-Rom curve.</summary>
    public static Vector4[] Through(Vector4[] points, int steps)
    {
        var curve = new Vector4[(points.Length - 1) * steps + 1];
        for (var i = 0; i < curve.Length - 1; i++)
        {
            var (gap, t) = (i / steps, i % steps / (float)steps);
            Vector4 from = points[gap], to = points[gap + 1], change = to - from;
            Vector4 leaving = SlopeAt(points, gap), arriving = SlopeAt(points, gap + 1);
            curve[i] = from + t * (leaving + t * (3 * change - 2 * leaving - arriving + t * (leaving + arriving - 2 * change)));
        }

        curve[^1] = points[^1];
        return curve;
    }

    /// <summary>Held to three times the lesser neighbouring change, so that unevenly spaced points make no loop.</summary>
    private static Vector4 SlopeAt(Vector4[] points, int index)
    {
        if (index == 0) return points[1] - points[0];
        if (index == points.Length - 1) return points[^1] - points[^2];

        Vector4 before = points[index] - points[index - 1], after = points[index + 1] - points[index];
        var limit = 3 * Vector4.Min(Vector4.Abs(before), Vector4.Abs(after));
        return Vector4.Clamp((before + after) / 2, -limit, limit);
    }
}
