namespace Corvane.PlanetVorn;

/// <summary>
/// Meshes a field afresh every frame by surface nets: one vertex in each cell that the surface crosses, at the mean of its edge
/// crossings, and one quad around each crossed edge.
/// </summary>
public sealed class SurfaceNets : Behaviour
{
    private const float SphereRadius = 15;
    private const int Corners = 8;
    private const int AllInside = 255;

    /// <summary>The two corners of each edge of a cell. Bits 0, 1 and 2 of a corner's number are its x, y and z.</summary>
    private static readonly (int From, int To)[] CubeEdges =
    [
        .. from corner in Enumerable.Range(0, Corners)
           from axis in Enumerable.Range(0, 3)
           where (corner & 1 << axis) == 0
           select (corner, corner | 1 << axis),
    ];

    /// <summary>A sample above this is inside.</summary>
    public float threshold = 0.25f;

    /// <summary>The size of the grid, at least 2 on every axis. It is centred on the node.</summary>
    public Vector3Int sampleSpaceNew;

    private readonly List<Vector3> _vertices = [];
    private readonly List<int> _triangles = [];
    private VoxelLayout _layout;
    private int[] _vertexOfCell = [];

    /// <summary>Positive inside the sphere.</summary>
    public static float SphericalField(Vector3 centerOfSphere, float sphereRadius, Vector3 samplePosition) =>
        sphereRadius - Vector3.Distance(samplePosition, centerOfSphere);

    /// <summary>Positive outside the box, where it is the square of the distance.</summary>
    public static float BoxField(Vector3 samplePosition, Vector3 centerOfBox, Vector3 boxSize, Node boxTransform)
    {
        var beyond = Vector3.Abs(boxTransform.InverseTransformPoint(samplePosition) - centerOfBox) - boxSize / 2;
        return Vector3.Max(beyond, Vector3.Zero).LengthSquared() + MathF.Min(MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z)), 0);
    }

    /// <summary>Positive outside an upright capsule.</summary>
    public static float CapsuleField(
        Vector3 centerOfCapsule, float capsuleRadius, Vector3 samplePosition, Node capsuleTransform, float capsuleHeight)
    {
        var point = capsuleTransform.InverseTransformPoint(samplePosition) - centerOfCapsule;
        var halfSpine = MathF.Max(capsuleHeight / 2 - capsuleRadius, 0);
        return Vector3.Distance(point, Vector3.Up * Maths.Clamp(point.Y, -halfSpine, halfSpine)) - capsuleRadius;
    }

    public static float SampleField(Vector3 position) => SphericalField(Vector3.Zero, SphereRadius, position);

    public Vector3 GetWorldSpaceSamplePosition(int x, int y, int z) => new Vector3(x, y, z) - _layout.Offset;

    protected override void OnCreate()
    {
        _layout = new VoxelLayout(sampleSpaceNew);
        _vertexOfCell = _layout.Unmarked();
    }

    protected override void OnFrame()
    {
        for (var z = 0; z < sampleSpaceNew.Z - 1; z++)
        {
            for (var y = 0; y < sampleSpaceNew.Y - 1; y++)
            {
                for (var x = 0; x < sampleSpaceNew.X - 1; x++) MeshCell(new Vector3Int(x, y, z));
            }
        }

        GenerateFieldMesh();
    }

    private static Vector3 CornerOffset(int corner) => new(corner & 1, corner >> 1 & 1, corner >> 2 & 1);

    private void MeshCell(Vector3Int cell)
    {
        var origin = GetWorldSpaceSamplePosition(cell.X, cell.Y, cell.Z);
        Span<float> samples = stackalloc float[Corners];
        for (var corner = 0; corner < Corners; corner++) samples[corner] = SampleField(origin + CornerOffset(corner));

        var inside = MarchingCube.Configuration(samples, threshold);
        if (inside is 0 or AllInside) return;

        _vertexOfCell[_layout.Index(cell)] = _vertices.Count;
        _vertices.Add(origin + MeanCrossing(samples));
        AddQuads(cell, inside);
    }

    private Vector3 MeanCrossing(ReadOnlySpan<float> samples)
    {
        var (sum, count) = (Vector3.Zero, 0);
        foreach (var (from, to) in CubeEdges)
        {
            if (samples[from] > threshold == samples[to] > threshold) continue;

            sum += Maths.Lerp(CornerOffset(from), CornerOffset(to), MarchingCube.Crossing(samples[from], samples[to], threshold));
            count++;
        }

        return sum / count;
    }

    /// <summary>Joins the four cells around each crossed edge that starts at the cell's low corner. The other three came earlier.</summary>
    private void AddQuads(Vector3Int cell, int inside)
    {
        ReadOnlySpan<int> position = [cell.X, cell.Y, cell.Z];
        ReadOnlySpan<int> strides = [_layout.Index(1, 0, 0), _layout.Index(0, 1, 0), _layout.Index(0, 0, 1)];
        var index = _layout.Index(cell);
        var startsInside = (inside & 1) != 0;
        for (var axis = 0; axis < 3; axis++)
        {
            var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
            var endsInside = (inside >> (1 << axis) & 1) != 0;
            if (startsInside == endsInside || position[u] == 0 || position[v] == 0) continue;

            var (own, opposite) = (_vertexOfCell[index], _vertexOfCell[index - strides[u] - strides[v]]);
            var (first, second) = (_vertexOfCell[index - strides[u]], _vertexOfCell[index - strides[v]]);
            if (!startsInside) (first, second) = (second, first);
            _triangles.AddRange(own, first, opposite, own, opposite, second);
        }
    }

    private void GenerateFieldMesh()
    {
        var mesh = Node.Require<MeshRenderer>().OwnMesh;
        mesh.Clear();
        mesh.SetVertices(_vertices.AsSpan());
        mesh.SetTriangles(_triangles.AsSpan());
        mesh.RecalculateNormals();
        _vertices.Clear();
        _triangles.Clear();
    }
}
