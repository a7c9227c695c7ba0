namespace Velquar.Content;

/// <summary>The skins of the planets, each fitted just outside the rock of one voxel shape, and the air around them.</summary>
internal static partial class Shells
{
    /// <summary>The rock of a standard planet has radius 15.</summary>
    public const float Radius = 15.05f;

    private const float SkinDepth = 0.3f;

    /// <summary>Atmosphere.glsl expects the air to be this share of the radius deep.</summary>
    private const float AirDepth = 0.135f;

    /// <summary>10,242 vertices. Stored start values and saved custom planets depend on their order.</summary>
    public static Mesh Ball => field ??= Icosphere(divisions: 5);

    /// <summary>A lighter ball of radius 1, for scenery.</summary>
    public static Mesh UnitBall => field ??= Icosphere(divisions: 4, radius: 1);

    public static Mesh BallAir => field ??= Air(Icosphere(divisions: 4), Radius * AirDepth, round: true);

    public static Mesh UnitBallAir => field ??= Air(UnitBall.Clone(), AirDepth, round: true);

    private static Mesh Air(Mesh ground, float depth, bool round)
    {
        ground.EditUvs(0).Fill(new Vector4(depth, round ? 1 : 0, 0, 0));
        return ground;
    }

    private static Mesh Icosphere(int divisions, float radius = Radius)
    {
        var (directions, triangles) = Icosahedron();
        for (var i = 0; i < divisions; i++) triangles = Divide(directions, triangles);

        // Numbering the vertices as the triangles first use them lets the renderer shade each about once.
        var shell = new ShellBuilder("Ball");
        var numbers = new int?[directions.Count];
        int Number(int corner) => numbers[corner] ??= shell.Add(new ShellPoint(directions[corner] * radius, directions[corner]), SkinDepth);
        foreach (var (p, q, r) in triangles) shell.Triangle(Number(p), Number(q), Number(r));

        var mesh = shell.Build();
        var normals = mesh.EditNormals();
        for (var i = 0; i < normals.Length; i++) normals[i] = mesh.Vertices[i] / radius;
        return mesh;
    }

    /// <summary>A pole, two rings of five, and the other pole.</summary>
    private static (List<Vector3>, List<(int, int, int)>) Icosahedron()
    {
        var latitude = MathF.Atan(0.5f) * Maths.RadToDeg;
        List<Vector3> corners = [Vector3.Up, Vector3.Down];
        List<(int, int, int)> faces = [];
        for (var i = 0; i < 5; i++)
        {
            corners.AddRange(Globe.Direction(latitude, 72 * i), Globe.Direction(-latitude, 72 * i + 36));
            int upper = 2 + 2 * i, nextUpper = 2 + 2 * ((i + 1) % 5), lower = upper + 1, nextLower = nextUpper + 1;
            faces.AddRange((upper, 0, nextUpper), (upper, nextUpper, lower), (lower, nextUpper, nextLower), (lower, nextLower, 1));
        }

        return (corners, faces);
    }

    private static List<(int, int, int)> Divide(List<Vector3> directions, List<(int, int, int)> triangles)
    {
        Dictionary<int, int> middles = [];
        List<(int, int, int)> divided = new(triangles.Count * 4);
        foreach (var (p, q, r) in triangles)
        {
            int pq = Middle(p, q), qr = Middle(q, r), rp = Middle(r, p);
            divided.AddRange((p, pq, rp), (q, qr, pq), (r, rp, qr), (pq, qr, rp));
        }

        return divided;

        int Middle(int a, int b)
        {
            var edge = Math.Min(a, b) << 16 | Math.Max(a, b);
            if (middles.TryAdd(edge, directions.Count)) directions.Add(Vector3.Normalize(directions[a] + directions[b]));
            return middles[edge];
        }
    }
}
