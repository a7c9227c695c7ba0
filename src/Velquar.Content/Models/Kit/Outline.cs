/*
 * Holds a polygon's points in one fixed turning direction, from which both the inset rings and the
 * triangles are derived. Triangles yields indices into the same order that Ring returns, so one
 * set of triangles fits a ring at any height.
 */
namespace Velquar.Content;

/// <summary>A flat polygon, which may be concave.</summary>
internal sealed class Outline
{
    /// <summary>Keeps the mitre of a sharp tip from shooting off.</summary>
    private const float LeastMitre = 0.25f;

    private readonly Vector2[] _points;

    public Outline(IEnumerable<Vector2> points)
    {
        _points = [.. points];
        var area = _points.Select((point, i) => Vector2.Cross(point, At(i + 1))).Sum();
        // Inward and IsEar both rely on a positive signed area.
        if (area < 0) Array.Reverse(_points);
    }

    /// <summary>The points in the xz plane at a height, with every edge moved inward.</summary>
    public Vector3[] Ring(float y, float inset) => [.. _points.Select((point, i) =>
    {
        Vector2 before = Inward(point - At(i - 1)), after = Inward(At(i + 1) - point);
        // At a right angle the dot product is 0, so the point moves by the inset along both
        // normals; on a straight run 2n / 2 leaves one normal.
        var moved = point + (before + after) * (inset / MathF.Max(1 + Vector2.Dot(before, after), LeastMitre));
        return new Vector3(moved.X, y, moved.Y);
    })];

    /// <summary>Fills it by clipping ears.</summary>
    public IEnumerable<(int P, int Q, int R)> Triangles()
    {
        List<int> left = [.. Enumerable.Range(0, _points.Length)];
        while (left.Count >= 3)
        {
            // If no corner qualifies this gives 0, so a corner still goes and the loop ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(CornerAt(i), left));
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) CornerAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
    }

    private static Vector2 Inward(Vector2 edge) => new Vector2(-edge.Y, edge.X).Normalized();

    private Vector2 At(int index) => _points[(index + _points.Length) % _points.Length];

    private bool IsEar((int P, int Q, int R) corner, List<int> left)
    {
        var (p, q, r) = corner;
        // The corner must be convex, and a remaining point even on its border disqualifies it.
        return Side(p, q, r) > 0
            && !left.Exists(i => i != p && i != q && i != r && Side(p, q, i) >= 0 && Side(q, r, i) >= 0 && Side(r, p, i) >= 0);
    }

    private float Side(int from, int to, int point) => Vector2.Cross(_points[to] - _points[from], _points[point] - _points[from]);
}
