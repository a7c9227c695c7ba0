namespace Velquar.Content;

/// <summary>
/// Finds the surface of clay as a net: one vertex in each grid cell that it crosses, one quad for each edge that it crosses.
/// </summary>
internal sealed class ClayMesher
{
    private const int MarginCells = 2;

    private readonly Clay _clay;
    private readonly float _cell;
    private readonly Vector3 _origin;
    private readonly int[] _size;
    private readonly int[] _strides;
    private readonly float[] _distances;
    private readonly Dictionary<int, Corner> _vertices = [];

    public ClayMesher(Clay clay, int cells)
    {
        var (centre, size) = clay.Lumps.Where(lump => !lump.Carves).Select(lump => lump.Bounds).Aggregate((a, b) => a.Including(b));
        _clay = clay;
        _cell = MathF.Max(size.X, MathF.Max(size.Y, size.Z)) / cells;

        // Blending swells the clay beyond its lumps.
        var margin = MarginCells * _cell + clay.Lumps.Max(lump => lump.Blend) / 2;
        _size = [.. Enumerable.Range(0, 3).Select(axis => (int)((size[axis] + 2 * margin) / _cell) + 2)];
        _strides = [_size[1] * _size[2], _size[2], 1];
        _origin = centre - new Vector3(_size[0] - 1, _size[1] - 1, _size[2] - 1) * (_cell / 2);
        _distances = new float[_size[0] * _strides[0]];
    }

    public Solid Build()
    {
        Sample();
        List<Corner> corners = [];
        for (var x = 1; x < _size[0] - 1; x++)
        {
            for (var y = 1; y < _size[1] - 1; y++)
            {
                for (var z = 1; z < _size[2] - 1; z++) AddQuads(x * _strides[0] + y * _strides[1] + z, corners);
            }
        }

        return new Solid([.. corners]);
    }

    private Vector3 PointAt(int index) =>
        _origin + new Vector3(index / _strides[0], index / _strides[1] % _size[1], index % _size[2]) * _cell;

    /// <summary>Far from the surface only the sign matters, so a sample's distance stands in for the next few in its row.</summary>
    private void Sample()
    {
        for (var index = 0; index < _distances.Length;)
        {
            var distance = _clay.DistanceAt(PointAt(index));
            var run = Math.Clamp((int)(MathF.Abs(distance) / _cell * 0.7f), 1, _size[2] - index % _size[2]);
            _distances.AsSpan(index, run).Fill(distance);
            index += run;
        }
    }

    private void AddQuads(int index, List<Corner> corners)
    {
        var isInside = _distances[index] < 0;
        for (var axis = 0; axis < 3; axis++)
        {
            if (isInside == _distances[index + _strides[axis]] < 0) continue;

            int u = _strides[(axis + 1) % 3], v = _strides[(axis + 2) % 3];
            if (!isInside) (u, v) = (v, u);

            Corner a = VertexOf(index - u - v), b = VertexOf(index - v), c = VertexOf(index), d = VertexOf(index - u);
            var acIsShorter = Vector3.DistanceSquared(a.Position, c.Position) < Vector3.DistanceSquared(b.Position, d.Position);
            if (acIsShorter) corners.AddRange(a, b, c, a, c, d);
            else corners.AddRange(a, b, d, b, c, d);
        }
    }

    /// <summary>Slides from the middle of the cell down the field's slope onto the surface.</summary>
    private Corner VertexOf(int cell)
    {
        if (_vertices.TryGetValue(cell, out var known)) return known;

        var (point, normal) = (PointAt(cell) + new Vector3(_cell / 2), Vector3.Zero);
        for (var pass = 0; pass < 2; pass++)
        {
            (var distance, normal) = Probe(point);
            point -= normal * Math.Clamp(distance, -_cell, _cell);
        }

        return _vertices[cell] = new Corner(point, normal, _clay.FinishAt(point));
    }

    /// <summary>The distance and its direction of rise, from the four corners of a small tetrahedron.</summary>
    private (float Distance, Vector3 Normal) Probe(Vector3 point)
    {
        var (sum, slope) = (0f, Vector3.Zero);
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), new(1, 1, 1)])
        {
            var distance = _clay.DistanceAt(point + corner * (_cell / 8));
            (sum, slope) = (sum + distance, slope + corner * distance);
        }

        return (sum / 4, (slope / _cell).Normalized());
    }
}
