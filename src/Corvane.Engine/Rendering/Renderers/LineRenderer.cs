using System.Runtime.InteropServices;

namespace Corvane.Engine;

/// <summary>A strip through points that the rules set. It starts with two, both at the origin.</summary>
public sealed class LineRenderer : StripRenderer
{
    private readonly List<Vector3> _positions = [Vector3.Zero, Vector3.Zero];

    /// <summary>When false, the points are local to the node.</summary>
    public bool UseWorldSpace { get; set; } = true;

    /// <summary>Joins the last point to the first.</summary>
    public bool Loop { get; set; }

    public int PositionCount
    {
        get => _positions.Count;
        set
        {
            var kept = Math.Min(value, _positions.Count);
            CollectionsMarshal.SetCount(_positions, value);
            CollectionsMarshal.AsSpan(_positions)[kept..].Clear();
        }
    }

    /// <summary>All the points. Setting them also sets their number.</summary>
    public ReadOnlySpan<Vector3> Positions
    {
        get => CollectionsMarshal.AsSpan(_positions);
        set
        {
            PositionCount = value.Length;
            SetPositions(value);
        }
    }

    protected override int PointCount => Loop && PositionCount > 2 ? PositionCount + 1 : PositionCount;

    public void SetPosition(int index, Vector3 position) => _positions[index] = position;

    /// <summary>Overwrites the first points, at most <see cref="PositionCount"/> of them.</summary>
    public void SetPositions(ReadOnlySpan<Vector3> positions) =>
        positions[..Math.Min(positions.Length, PositionCount)].CopyTo(CollectionsMarshal.AsSpan(_positions));

    protected override Vector3 WorldPoint(int index)
    {
        var point = _positions[index % PositionCount];
        return UseWorldSpace ? point : Node.TransformPoint(point);
    }
}
