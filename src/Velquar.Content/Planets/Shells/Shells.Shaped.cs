namespace Velquar.Content;

// Worlds that are not round, but still wear the map of a globe.
internal static partial class Shells
{
    public const float BlossomReach = 24.5f;

    private const float CubeCore = 12;
    private const float CubeBevel = 0.85f;

    /// <summary>The north pole in the middle and the southern ice around the rim. The underside is bare rock.</summary>
    public static Mesh Disc => field ??= new ShellBuilder("Disc").Lathe(
        around: 192, rows: 56, depth: 0.7f,
        new ShellOutline((21.6f, -1.3f), (22.8f, -0.7f), (23.2f, 0), (22.9f, 0.6f), (22.2f, 0.84f), (0, 0.84f)),
        (point, along) => Globe.Direction(DiscLatitude(along), Globe.Longitude(point))).Build();

    /// <summary>The equator runs around the outside, and the poles meet in the hole.</summary>
    public static Mesh Torus => field ??= BuildTorus(around: 168, rows: 64);

    public static Mesh TorusAir => field ??= Air(BuildTorus(around: 84, rows: 32), depth: 0.95f, round: false);

    public static Mesh Cube => field ??= BuildCube();

    /// <summary>The inner face reads the map's northern half, the outer face its southern half.</summary>
    public static Mesh Ring => field ??= new ShellBuilder("Ring").Lathe(
        around: 288, rows: 36, depth: 0.5f,
        new ShellOutline((29.5f, -2.85f), (30.6f, -2.85f), (31.15f, -2.2f), (31.15f, 2.2f), (30.6f, 2.85f), (28.4f, 2.85f), (27.85f, 2.2f),
            (27.85f, -2.2f), (28.4f, -2.85f), (29.5f, -2.85f)),
        (point, along) => Globe.Direction(Maths.Lerp(-80, 80, along), Globe.Longitude(point))).Build();

    /// <summary>A closed drum that lies along z.</summary>
    public static Mesh Drum => field ??= new ShellBuilder("Drum").Lathe(
        around: 96, rows: 120, depth: 0.9f,
        new ShellOutline((0, -32.15f), (13.6f, -32.15f), (14.15f, -31.9f), (14.15f, 31.9f), (13.6f, 32.15f), (0, 32.15f)),
        (point, along) => Globe.Direction(Maths.Lerp(-89, 89, along), Globe.Longitude(point)))
        .Move(point => new Vector3(point.X, -point.Z, point.Y)).Build();

    /// <summary>Five petals around a hole, bent as the curved builders bend the rock. The upper face reads the northern half.</summary>
    public static Mesh Blossom => field ??= new ShellBuilder("Blossom").Wrap(around: 200, rows: 56, depth: 0.7f, (longitude, along) =>
    {
        // A flat loop in the plane of the radius: out along the underside, back in along the top.
        var (rise, run) = MathF.SinCos((along * 2 - 1) * MathF.PI);
        var radius = Maths.Lerp(6.3f, PetalRadius(longitude) + 0.75f, (run + 1) / 2);
        var height = 0.78f * MathF.CopySign(MathF.Pow(MathF.Abs(rise), 0.25f), rise);
        var latitude = MathF.CopySign(Maths.Lerp(80, 1, (run + 1) / 2), along - 0.5f);
        return new ShellPoint(WorldCurve.Bend(ShellBuilder.Turn(new Vector2(radius, height), longitude)),
            Globe.Direction(latitude, longitude));
    }).Build();

    public static float PetalRadius(float longitude) => BlossomReach - 4.5f + 4.5f * MathF.Cos(5 * longitude * Maths.DegToRad);

    /// <summary>The empty southern ocean is squeezed, to give the continents room.</summary>
    private static float DiscLatitude(float along) =>
        Maths.Lerp(-88, 90, along + 0.1f * MathF.Sin(MathF.Pow(along, 0.7f) * MathF.PI) - 0.03f * (1 - along));

    private static Mesh BuildTorus(int around, int rows) => new ShellBuilder("Torus").Wrap(around, rows, SkinDepth, (longitude, along) =>
    {
        // The rock's section is nearly an ellipse, between radii 7 and 22.7.
        var (rise, run) = MathF.SinCos((along * 2 - 1) * MathF.PI);
        var profile = new Vector2(14.85f + 8 * run, 6.42f * rise);

        // Most of the map goes to the top, which is what the camera sees.
        var latitude = Maths.Lerp(-89, 89, along - 0.075f * MathF.Sin(along * MathF.PI));
        return new ShellPoint(ShellBuilder.Turn(profile, longitude), Globe.Direction(latitude, longitude));
    }).Build();

    private static Mesh BuildCube()
    {
        const float half = CubeCore + CubeBevel;
        float[] bevel = [CubeCore + CubeBevel * 0.42f, half];
        float[] marks = [.. bevel.Reverse().Select(mark => -mark), .. Enumerable.Range(-18, 37).Select(i => i * CubeCore / 18), .. bevel];

        var shell = new ShellBuilder("Cube");
        List<Vector3> normals = [];
        foreach (var facing in (Vector3[])[Vector3.Back, Vector3.Right, Vector3.Forward, Vector3.Left, Vector3.Up, Vector3.Down])
        {
            var up = facing.Y == 0 ? Vector3.Up : Vector3.Forward;
            var right = Vector3.Cross(facing, up);
            for (var i = 0; i < marks.Length * marks.Length; i++)
            {
                var (row, column) = Math.DivRem(i, marks.Length);
                var sharp = facing * half + up * marks[row] + right * marks[column];
                var core = Vector3.Clamp(sharp, new Vector3(-CubeCore), new Vector3(CubeCore));
                normals.Add(Vector3.Normalize(sharp - core));
                var index = shell.Add(new ShellPoint(core + normals[^1] * CubeBevel, sharp / half), depth: 0.7f);
                if (row > 0 && column > 0) shell.Quad(index - marks.Length - 1, index - 1, index, index - marks.Length);
            }
        }

        var mesh = shell.Build();
        mesh.SetNormals([.. normals]);
        return mesh;
    }
}
