namespace Velquar.Content;

/// <summary>
/// A piece of a model. Start from a shape, place it, paint it, add it to others with <c>+</c>, and end with <see cref="ToMesh"/>.
/// Every step gives a new solid. Models look along +z with +y up.
/// </summary>
public sealed partial class Solid
{
    private readonly Corner[] _corners;

    internal Solid(Corner[] corners) => _corners = corners;

    public static Solid Empty { get; } = new([]);

    /// <summary>Three for each triangle.</summary>
    public ReadOnlySpan<Corner> Corners => _corners;

    public Bounds Bounds => Bounds.Around(Array.ConvertAll(_corners, corner => corner.Position));

    public static Solid operator +(Solid a, Solid b) => new([.. a._corners, .. b._corners]);

    public static Solid Join(params IEnumerable<Solid> solids) => new([.. solids.SelectMany(solid => solid._corners)]);

    /// <summary>Joins what the recipe makes of 0, 1, 2 and so on.</summary>
    public static Solid Many(int count, Func<int, Solid> recipe) => Join(Enumerable.Range(0, count).Select(recipe));

    public Solid At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public Solid At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Solid Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Euler degrees, about the origin.</summary>
    public Solid Turned(float x, float y, float z) => Turned(Quaternion.Euler(x, y, z));

    /// <summary>Stands a shape that was made along z up along y.</summary>
    public Solid Upright() => Turned(-90, 0, 0);

    public Solid Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Solid Scaled(float scale) => Scaled(scale, scale, scale);

    /// <summary>Its reflection on the other side of x = 0.</summary>
    public Solid Flipped() => Scaled(-1, 1, 1);

    /// <summary>Itself and its reflection: make the right wing, and get both.</summary>
    public Solid Mirrored() => this + Flipped();

    /// <summary>Copies spaced evenly around an axis through the origin.</summary>
    public Solid Around(Axis axis, int count, float startDegrees = 0) =>
        Many(count, i => Turned(Quaternion.AngleAxis(startDegrees + i * 360f / count, Along(axis))));

    /// <summary>Copies in a line, each a step from the last.</summary>
    public Solid Row(int count, Vector3 step) => Many(count, i => At(step * i));

    public Solid Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = Select(corner => new Corner(
            Vector3.Transform(corner.Position, matrix), Vector3.TransformNormal(corner.Normal, forNormals).Normalized(), corner.Finish));

        // A reflection turns every triangle inside out.
        if (matrix.GetDeterminant() < 0) Array.Reverse(moved._corners);
        return moved;
    }

    /// <summary>Moves every point, to bend, taper or roughen the solid.</summary>
    public Solid Deformed(Func<Vector3, Vector3> move, float crease = Skin.DefaultCrease) =>
        Select(corner => corner with { Position = move(corner.Position) }).Smoothed(crease);

    /// <summary>Shades smoothly across edges that bend by less than so many degrees: 0 gives facets, 180 no edge at all.</summary>
    public Solid Smoothed(float crease) => new(Skin.WithNormals([.. _corners], crease));

    /// <summary>The finished mesh for <c>Materials.Hull</c>, with its nooks darkened.</summary>
    public Mesh ToMesh(string name) => ToMesh(name, new Occlusion(this), Vector3.Zero);

    internal Mesh ToMesh(string name, Occlusion occlusion, Vector3 pivot)
    {
        var (mesh, normals, indexOf) = (new Mesh(name), new List<Vector3>(), new Dictionary<Corner, int>());
        var triangles = new int[_corners.Length];
        for (var i = 0; i < triangles.Length; i++)
        {
            var (position, normal, finish) = _corners[i];
            if (indexOf.TryGetValue(_corners[i], out triangles[i])) continue;

            var surface = new Vector4(finish.Glow, finish.Metal, finish.Roughness, occlusion.At(position, normal));
            triangles[i] = indexOf[_corners[i]] = mesh.AddVertex(position - pivot, new Color(finish.Colour), surface);
            normals.Add(normal);
        }

        mesh.SetNormals([.. normals]);
        mesh.SetTriangles(triangles);
        return mesh;
    }

    private static Vector3 Along(Axis axis) => Vector3.Zero.WithElement((int)axis, 1);

    private Solid Select(Converter<Corner, Corner> change) => new(Array.ConvertAll(_corners, change));
}
