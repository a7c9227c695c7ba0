namespace Corvane.Engine;

/// <summary>
/// Triangles with optional normals, colours and two uv channels. <c>Set…</c> copies a whole stream in; <c>Edit…</c> hands one out to
/// be changed in place during this frame. A triangle P, Q, R faces along (Q-P)x(R-P).
/// </summary>
public sealed class Mesh : Asset
{
    private readonly MeshStream<Vector3> _vertices = new();
    private readonly MeshStream<Vector3> _normals = new();
    private readonly MeshStream<Color> _colors = new();
    private readonly MeshStream<Vector4>[] _uvs = [new(), new()];
    private readonly MeshStream<int> _triangles = new();
    private Bounds _bounds;
    private int _boundsVersion;

    public Mesh(string name = "Mesh") => Name = name;

    /// <summary>A unit square in the xy plane that faces -z, with uv from 0 to 1.</summary>
    public static Mesh Quad => field ??= BuildQuad();

    public int VertexCount => _vertices.Count;
    public ReadOnlySpan<Vector3> Vertices => _vertices.Items;
    public ReadOnlySpan<Vector3> Normals => _normals.Items;
    public ReadOnlySpan<Color> Colors => _colors.Items;

    /// <summary>Three vertex indices for each triangle.</summary>
    public ReadOnlySpan<int> Triangles => _triangles.Items;

    /// <summary>Rises whenever the vertices or the triangles change.</summary>
    public int ShapeVersion => _vertices.Version + _triangles.Version;

    /// <summary>The local box around the vertices. A box that is set holds until the vertices next change.</summary>
    public Bounds Bounds
    {
        get
        {
            if (_boundsVersion != _vertices.Version) Bounds = MeasureBounds();
            return _bounds;
        }
        set => (_bounds, _boundsVersion) = (value, _vertices.Version);
    }

    public ReadOnlySpan<Vector4> Uvs(int channel) => _uvs[channel].Items;

    public void SetVertices(ReadOnlySpan<Vector3> vertices) => _vertices.Set(vertices);
    public void SetNormals(ReadOnlySpan<Vector3> normals) => _normals.Set(normals);
    public void SetColors(ReadOnlySpan<Color> colors) => _colors.Set(colors);
    public void SetTriangles(ReadOnlySpan<int> triangles) => _triangles.Set(triangles);
    public void SetUvs(int channel, ReadOnlySpan<Vector4> uvs) => _uvs[channel].Set(uvs);

    public void SetUvs(int channel, ReadOnlySpan<Vector2> uvs)
    {
        var target = _uvs[channel].Write(uvs.Length);
        for (var i = 0; i < uvs.Length; i++) target[i] = new Vector4(uvs[i], 0, 0);
    }

    public void SetUvs(int channel, ReadOnlySpan<Vector3> uvs)
    {
        var target = _uvs[channel].Write(uvs.Length);
        for (var i = 0; i < uvs.Length; i++) target[i] = new Vector4(uvs[i], 0);
    }

    public Span<Vector3> EditVertices() => _vertices.Write(VertexCount);
    public Span<Vector3> EditVertices(int count) => _vertices.Write(count);
    public Span<Vector3> EditNormals() => _normals.Write(VertexCount);
    public Span<Color> EditColors() => _colors.Write(VertexCount);
    public Span<Vector4> EditUvs(int channel) => _uvs[channel].Write(VertexCount);
    public Span<int> EditTriangles(int indexCount) => _triangles.Write(indexCount);

    /// <summary>Appends a vertex with a colour and a first uv, and returns its index.</summary>
    public int AddVertex(Vector3 position, Color color, Vector4 uv)
    {
        _vertices.Add(position);
        _colors.Add(color);
        _uvs[0].Add(uv);
        return VertexCount - 1;
    }

    public void AddTriangle(int p, int q, int r)
    {
        var added = _triangles.Write(_triangles.Count + 3)[^3..];
        (added[0], added[1], added[2]) = (p, q, r);
    }

    /// <summary>Empties every stream and keeps the memory.</summary>
    public void Clear()
    {
        _vertices.Write(0);
        _normals.Write(0);
        _colors.Write(0);
        _triangles.Write(0);
        foreach (var uvs in _uvs) uvs.Write(0);
    }

    /// <summary>Gives each vertex the area-weighted mean normal of the triangles that share it.</summary>
    public void RecalculateNormals()
    {
        var vertices = Vertices;
        var triangles = Triangles;
        var normals = EditNormals();
        normals.Clear();
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            int p = triangles[i], q = triangles[i + 1], r = triangles[i + 2];
            var face = Vector3.Cross(vertices[q] - vertices[p], vertices[r] - vertices[p]);
            normals[p] += face;
            normals[q] += face;
            normals[r] += face;
        }

        foreach (ref var normal in normals)
        {
            var length = normal.Length();
            if (length > 0) normal /= length;
        }
    }

    public Mesh Clone()
    {
        var copy = new Mesh(Name);
        copy.SetVertices(Vertices);
        copy.SetNormals(Normals);
        copy.SetColors(Colors);
        copy.SetTriangles(Triangles);
        for (var channel = 0; channel < _uvs.Length; channel++) copy.SetUvs(channel, Uvs(channel));
        return copy;
    }

    public IMeshStream Stream(MeshChannel channel) => channel switch
    {
        MeshChannel.Positions => _vertices,
        MeshChannel.Normals => _normals,
        MeshChannel.Colors => _colors,
        MeshChannel.Uv0 => _uvs[0],
        MeshChannel.Uv1 => _uvs[1],
        _ => _triangles,
    };

    private Bounds MeasureBounds()
    {
        if (VertexCount == 0) return default;

        Vector3 min = Vertices[0], max = min;
        foreach (var vertex in Vertices)
        {
            min = Vector3.MinNative(min, vertex);
            max = Vector3.MaxNative(max, vertex);
        }

        return new Bounds((min + max) / 2, max - min);
    }

    private static Mesh BuildQuad()
    {
        var quad = new Mesh("Quad");
        quad.SetVertices([new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)]);
        quad.SetUvs(0, [new Vector2(0, 0), new Vector2(0, 1), new Vector2(1, 1), new Vector2(1, 0)]);
        quad.SetTriangles([0, 1, 2, 0, 2, 3]);
        quad.RecalculateNormals();
        return quad;
    }
}
