namespace Velquar.Content;

// Paint. Triangles are cut where a colour ends, so that its edge is crisp.
public sealed partial class Solid
{
    public Solid Painted(Finish finish) => Select(corner => corner with { Finish = finish });

    /// <summary>Paints each corner by its place, normal and present finish; the colours run smoothly between corners.</summary>
    public Solid Painted(Func<Corner, Finish> finishOf) => Select(corner => corner with { Finish = finishOf(corner) });

    /// <summary>Paints where the measure is below zero, such as <c>p => p.Y</c> for a belly. It is only taken at the corners.</summary>
    public Solid Painted(Finish finish, Func<Vector3, float> where)
    {
        var (inside, outside) = Split(where);
        return inside.Painted(finish) + outside;
    }

    /// <summary>Paints the slice between two places along an axis.</summary>
    public Solid Banded(Axis axis, float from, float to, Finish finish) => WithSlice(axis, from, to, slice => slice.Painted(finish));

    /// <summary>Draws a dark panel line around it at each place along an axis.</summary>
    public Solid Seamed(Axis axis, float width, params float[] places) => places.Aggregate(this, (solid, place) =>
        solid.WithSlice(axis, place - width / 2, place + width / 2, slice => slice.Painted(corner => corner.Finish.Shaded(0.25f))));

    /// <summary>Breaks it up into plates of about that size and of slightly different shades, alike on both sides.</summary>
    public Solid Plated(float size, float contrast = 0.18f, int seed = 0)
    {
        var random = new Random(seed);
        return Plates(this, Axis.Z, size * 1.5f, strip => Plates(strip, Axis.X, size, row => Plates(row, Axis.Y, size, Tinted)));

        Solid Tinted(Solid plate)
        {
            var shade = 1 + contrast * (2 * random.NextSingle() - 1);
            return plate.Painted(corner => corner.Finish.Shaded(shade));
        }

        Solid Plates(Solid rest, Axis axis, float step, Func<Solid, Solid> finish)
        {
            List<Solid> plates = [];
            for (var reach = 0f; rest._corners.Length > 0;)
            {
                reach += step * (0.5f + random.NextSingle());
                var (below, high) = rest.Split(point => point[(int)axis] - reach);
                var (low, middle) = below.Split(point => point[(int)axis] + reach);
                plates.Add(finish(middle));
                rest = low + high;
            }

            return Join(plates);
        }
    }

    /// <summary>Mottles the colour with noise whose blotches are about that size: rock, hide, rust.</summary>
    public Solid Mottled(float size, float contrast = 0.4f, int seed = 0) =>
        Painted(corner => corner.Finish.Shaded(MathF.Max(1 + 2 * contrast * Noise.Fractal(corner.Position / size, 2, seed), 0)));

    /// <summary>The surface where the measure is below zero, and the rest. The cut is left open.</summary>
    public (Solid Inside, Solid Outside) Split(Func<Vector3, float> measure)
    {
        List<Corner> inside = [], outside = [];
        Span<float> values = stackalloc float[3];
        for (var first = 0; first < _corners.Length; first += 3)
        {
            var triangle = _corners.AsSpan(first, 3);
            for (var i = 0; i < 3; i++) values[i] = measure(triangle[i].Position);

            if (values[0] >= 0 && values[1] >= 0 && values[2] >= 0) outside.AddRange(triangle);
            else if (values[0] <= 0 && values[1] <= 0 && values[2] <= 0) inside.AddRange(triangle);
            else
            {
                Clip(triangle, values, -1, inside);
                Clip(triangle, values, 1, outside);
            }
        }

        return (new Solid([.. inside]), new Solid([.. outside]));
    }

    /// <summary>Adds the part of a triangle where the values have the given sign.</summary>
    private static void Clip(ReadOnlySpan<Corner> triangle, ReadOnlySpan<float> values, int sign, List<Corner> target)
    {
        Span<Corner> polygon = stackalloc Corner[4];
        var count = 0;
        for (var i = 0; i < 3; i++)
        {
            var next = (i + 1) % 3;
            if (values[i] * sign >= 0) polygon[count++] = triangle[i];
            if (values[i] * values[next] >= 0) continue;

            // Always from the lower end, so that both triangles on an edge find the very same point.
            var (low, high) = values[i] < 0 ? (i, next) : (next, i);
            polygon[count++] = Corner.Lerp(triangle[low], triangle[high], values[low] / (values[low] - values[high]));
        }

        for (var i = 2; i < count; i++) target.AddRange(polygon[0], polygon[i - 1], polygon[i]);
    }

    private Solid WithSlice(Axis axis, float from, float to, Func<Solid, Solid> change)
    {
        var (before, rest) = Split(point => point[(int)axis] - MathF.Min(from, to));
        var (slice, after) = rest.Split(point => point[(int)axis] - MathF.Max(from, to));
        return Join(before, change(slice), after);
    }
}
