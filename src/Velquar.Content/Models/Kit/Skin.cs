using System.Runtime.InteropServices;

namespace Velquar.Content;

/// <summary>
/// Collects the triangles of one closed surface, in any consistent winding, and makes a solid of them that faces outward.
/// </summary>
internal sealed class Skin
{
    /// <summary>Degrees. Rounds a lathe of ten sides or more, and keeps a bevel crisp.</summary>
    public const float DefaultCrease = 38;

    /// <summary>Corners that agree to one part in this many of a unit count as one point.</summary>
    private const float WeldScale = 8192;

    private readonly List<Corner> _corners = [];
    private readonly Finish _finish = Finish.Hull;
    private float _volume;

    public static Corner[] WithNormals(Corner[] corners, float crease)
    {
        var faces = new Vector3[corners.Length / 3];
        var weights = new float[corners.Length];
        var points = new Vector3[corners.Length];
        var earlierAtPoint = new int[corners.Length];
        var lastAtPoint = new Dictionary<Vector3, int>();
        for (var i = 0; i < corners.Length; i++)
        {
            var (here, first) = (corners[i].Position, i - i % 3);
            Vector3 next = corners[first + (i + 1) % 3].Position - here, previous = corners[first + (i + 2) % 3].Position - here;
            if (i == first) faces[i / 3] = Vector3.Cross(next.Normalized(), previous.Normalized()).Normalized();

            // Weighing by the angle makes the normal independent of how a face happens to be cut up.
            weights[i] = Vector3.Angle(next, previous);
            points[i] = Vector3.Round(here * WeldScale) + Vector3.Zero;
            ref var last = ref CollectionsMarshal.GetValueRefOrAddDefault(lastAtPoint, points[i], out var isKnown);
            (earlierAtPoint[i], last) = (isKnown ? last : -1, i);
        }

        var leastAgreement = MathF.Cos(crease * Maths.DegToRad) - 1e-4f;
        for (var i = 0; i < corners.Length; i++)
        {
            var sum = Vector3.Zero;
            for (var other = lastAtPoint[points[i]]; other >= 0; other = earlierAtPoint[other])
            {
                if (Vector3.Dot(faces[other / 3], faces[i / 3]) >= leastAgreement) sum += faces[other / 3] * weights[other];
            }

            corners[i] = corners[i] with { Normal = sum.Normalized() };
        }

        return corners;
    }

    public void Triangle(Vector3 p, Vector3 q, Vector3 r)
    {
        if (Vector3.Cross(q - p, r - p).LengthSquared() < 1e-16f) return;

        _corners.AddRange(new Corner(p, default, _finish), new Corner(q, default, _finish), new Corner(r, default, _finish));
        _volume += Vector3.Dot(p, Vector3.Cross(q, r));
    }

    /// <summary>Stretches over rings of equally many points.</summary>
    public Skin Span(IReadOnlyList<Vector3[]> rings)
    {
        for (var ring = 1; ring < rings.Count; ring++)
        {
            var (from, to) = (rings[ring - 1], rings[ring]);
            for (int i = from.Length - 1, next = 0; next < from.Length; i = next++)
            {
                Triangle(from[i], from[next], to[next]);
                Triangle(from[i], to[next], to[i]);
            }
        }

        return this;
    }

    /// <summary>Stretches over the rings and closes both ends, which must be convex.</summary>
    public Skin SpanAndCap(IReadOnlyList<Vector3[]> rings) => Span([Gathered(rings[0]), .. rings, Gathered(rings[^1])]);

    public Solid ToSolid(float crease)
    {
        if (_volume < 0) _corners.Reverse();
        return new Solid(WithNormals([.. _corners], crease));
    }

    private static Vector3[] Gathered(Vector3[] ring) => [.. Enumerable.Repeat(Bounds.Around(ring).Centre, ring.Length)];
}
