namespace Velquar.Content;

/// <summary>A point of a shell, and the direction at which it reads the planet's maps.</summary>
internal readonly record struct ShellPoint(Vector3 Position, Vector3 Globe);

/// <summary>Collects the pieces of a shell into a mesh as Shell.glsl expects it: bare of people, ice and burn.</summary>
internal sealed class ShellBuilder(string name)
{
    private readonly Mesh _mesh = new(name);

    /// <param name="point">Where it is.</param>
    /// <param name="depth">How far below it the rock lies.</param>
    public int Add(ShellPoint point, float depth) => _mesh.AddVertex(point.Position, Color.Clear, new Vector4(point.Globe, depth));

    public void Triangle(int p, int q, int r) => _mesh.AddTriangle(p, q, r);

    /// <summary>Two triangles. Seen from outside, the corners run clockwise.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>
    /// A surface that closes around an axis. <paramref name="point"/> takes a longitude in degrees, which runs to the right seen from
    /// outside, and a height from 0 to 1, which runs upwards.
    /// </summary>
    public ShellBuilder Wrap(int around, int rows, float depth, Func<float, float, ShellPoint> point)
    {
        var first = _mesh.VertexCount;
        for (var row = 0; row <= rows; row++)
        {
            for (var step = 0; step < around; step++) Add(point(360f * step / around, (float)row / rows), depth);
        }

        for (var row = 0; row < rows; row++)
        {
            for (var step = 0; step < around; step++)
            {
                int left = first + row * around + step, right = first + row * around + (step + 1) % around;
                Quad(left, left + around, right + around, right);
            }
        }

        return this;
    }

    /// <summary>
    /// Turns an outline of (radius, height) about the y axis. <paramref name="map"/> takes a point and its share of the outline.
    /// </summary>
    public ShellBuilder Lathe(int around, int rows, float depth, ShellOutline outline, Func<Vector3, float, Vector3> map) =>
        Wrap(around, rows, depth, (longitude, along) =>
        {
            var position = Turn(outline.At(along), longitude);
            return new ShellPoint(position, map(position, along));
        });

    /// <summary>A piece with no rock in it, such as a hat, in one of the map's swatches. It goes with the rock at its anchor.</summary>
    public ShellBuilder Ornament(int swatch, Vector3 anchor, int around, int rows, Func<float, float, Vector3> point) =>
        Wrap(around, rows, depth: -1 - swatch, (longitude, along) => new ShellPoint(point(longitude, along), anchor));

    public ShellBuilder Ornament(int swatch, Vector3 anchor, ShellOutline outline, Func<Vector3, Vector3> place) =>
        Ornament(swatch, anchor, around: 20, rows: 24, (longitude, along) => place(Turn(outline.At(along), longitude)));

    public ShellBuilder Move(Func<Vector3, Vector3> move)
    {
        foreach (ref var vertex in _mesh.EditVertices()) vertex = move(vertex);
        return this;
    }

    public Mesh Build()
    {
        _mesh.RecalculateNormals();
        return _mesh;
    }

    /// <summary>The radius never quite reaches 0, so that the rings at the poles keep a longitude and a normal.</summary>
    public static Vector3 Turn(Vector2 profile, float longitude) =>
        Globe.Direction(0, longitude) * MathF.Max(profile.X, 0.01f) + Vector3.Up * profile.Y;
}
