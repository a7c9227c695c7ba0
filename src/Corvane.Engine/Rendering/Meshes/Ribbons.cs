namespace Corvane.Engine;

/// <summary>A point on a ribbon, in world space.</summary>
public readonly record struct RibbonPoint(Vector3 Position, float Width, Color Color);

/// <summary>
/// Builds camera-facing strips into one world-space mesh. Their first uv channel holds: the fraction of the length, 0 to 1 across,
/// the distance from the start and the width.
/// </summary>
public sealed class Ribbons
{
    private readonly List<RibbonPoint> _points = [];

    public Mesh Mesh { get; } = new("Ribbons");

    public void Clear() => Mesh.Clear();

    /// <summary>Adds a point to the open strip. One that repeats the last is dropped, as it has no direction.</summary>
    public void Add(Vector3 position, float width, Color color)
    {
        if (_points.Count == 0 || _points[^1].Position != position) _points.Add(new RibbonPoint(position, width, color));
    }

    /// <summary>Closes the open strip, turned towards <paramref name="eye"/>. The next point starts another.</summary>
    public void EndStrip(Vector3 eye)
    {
        if (_points.Count >= 2) Emit(eye);
        _points.Clear();
    }

    private void Emit(Vector3 eye)
    {
        var length = 0f;
        for (var i = 1; i < _points.Count; i++) length += Vector3.Distance(_points[i - 1].Position, _points[i].Position);

        var travelled = 0f;
        var side = Vector3.UnitX;
        for (var i = 0; i < _points.Count; i++)
        {
            var (position, width, color) = _points[i];
            var before = _points[Math.Max(i - 1, 0)].Position;
            var after = _points[Math.Min(i + 1, _points.Count - 1)].Position;
            travelled += Vector3.Distance(before, position);

            // Seen end-on the strip has no side of its own, and keeps the last one.
            var across = Vector3.Cross(after - before, eye - position);
            if (across.LengthSquared() > 1e-20f) side = Vector3.Normalize(across);

            var left = Mesh.AddVertex(position - side * (width / 2), color, new Vector4(travelled / length, 0, travelled, width));
            var right = Mesh.AddVertex(position + side * (width / 2), color, new Vector4(travelled / length, 1, travelled, width));
            if (i == 0) continue;

            Mesh.AddTriangle(left - 2, right - 2, right);
            Mesh.AddTriangle(left - 2, right, left);
        }
    }
}
