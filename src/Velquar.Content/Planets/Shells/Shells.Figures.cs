/*
 * Builds the meshes of the pumpkin, snowman, tree and gingerbread man. Each is made on first read
 * and then kept, so users share one instance and must clone it before editing. The first three
 * wrap or turn a body through ShellBuilder and then add ornaments, while the gingerbread man
 * samples a distance function on a grid. Bodies must stay south of SwatchLatitude on the map: the
 * snowman's top, at height 17.62, reads latitude 38.8.
 */
namespace Velquar.Content;

// The seasonal figures. Their maps are laid out by height, and keep plain swatches for the ornaments above the figure.
internal static partial class Shells
{
    /// <summary>Degrees of latitude per unit of height on an upright figure, and of longitude per unit of width on a flat one.</summary>
    public const float FigureScale = 2.2f;

    /// <summary>North of this, the map is four plain swatches side by side.</summary>
    public const float SwatchLatitude = 80;

    /// <summary>
    /// The pumpkin's 168 columns give 14 to a rib, so a column falls exactly in each groove, such
    /// as step 7 at 15 degrees. Keep the columns a multiple of twice this number.
    /// </summary>
    public const int PumpkinRibs = 12;

    private static readonly Vector3 Crown = new(0, 16, 0);
    private static readonly Vector3 Shoulder = new(6, 4.5f, 0);
    private static readonly Vector3 OtherShoulder = new(-6, 4.5f, 0);

    public static Mesh Pumpkin => field ??= new ShellBuilder("Pumpkin")
        .Wrap(around: 168, rows: 64, depth: 0.9f, PumpkinPoint)
        .Ornament(0, new(0, 10, 0), new ShellOutline((3.2f, 10.4f), (1.7f, 11.8f), (1.2f, 13.5f), (1.15f, 16), (1.35f, 16.8f), (0, 16.9f)),
            point => point + Vector3.Right * 0.05f * (point.Y - 10.4f) * (point.Y - 10.4f))
        .Build();

    /// <summary>With a hat, its band, a carrot, a scarf and two forked twigs.</summary>
    public static Mesh Snowman => field ??= new ShellBuilder("Snowman")
        .Lathe(around: 96, rows: 110, depth: 0.4f, ShellOutline.Of(t => SnowmanProfile(Maths.Lerp(-18.62f, 17.62f, t))), ByHeight)
        .Ornament(0, Crown, new ShellOutline((0, 16), (5, 16), (5, 16.5f), (3.1f, 16.6f), (3.35f, 21.2f), (0, 21.2f)), Tilted)
        .Ornament(1, Crown, new ShellOutline((3.2f, 16.6f), (3.35f, 17.7f), (3.1f, 17.8f)), Tilted)
        .Ornament(2, new(0, 13, -4), new ShellOutline((0.85f, 4.2f), (0.65f, 6.2f), (0, 9)), point => new(point.X, 13 + point.Z, -point.Y))
        .Ornament(1, new(0, 9, -2), new ShellOutline((4.1f, 8.4f), (5.4f, 8.6f), (5.5f, 9.5f), (4.9f, 10.4f), (3.4f, 10.7f)),
            point => point)
        .Ornament(3, Shoulder, Twig(10), Limb(new Vector3(6.8f, 4.5f, 0), -62))
        .Ornament(3, Shoulder, Twig(3), Limb(new Vector3(12.8f, 7.7f, 0), -15))
        .Ornament(3, OtherShoulder, Twig(10), Limb(new Vector3(-6.8f, 4.5f, 0), 58))
        .Ornament(3, OtherShoulder, Twig(3), Limb(new Vector3(-12.6f, 8.1f, 0), 105))
        .Build();

    public static Mesh Tree => field ??= new ShellBuilder("Tree")
        .Lathe(around: 96, rows: 150, depth: 0.7f, new ShellOutline(TreeProfile()), ByHeight)
        .Ornament(0, new(0, 11, 0), around: 10, rows: 2, TreeStar)
        .Build();

    public static Mesh Gingerbread => field ??= BuildGingerbread();

    /// <summary>The snowman's (radius, height) at a height.</summary>
    public static (float, float) SnowmanProfile(float y)
    {
        // The radius of a ball's slice at height y. Beyond the ball the root would be of a
        // negative number, so it is held at 0.
        float Ball(float centre, float radius) => MathF.Sqrt(MathF.Max(radius * radius - (y - centre) * (y - centre), 0));

        // The voxels fill in the waist a little.
        var waist = MathF.Abs(y + 2) < 2 ? 6.5f : 0;
        // The widest slice wins. At y = -1.5 the lower balls give 6.02 and 6.15, so the waist's
        // 6.5 is used.
        return (MathF.Max(MathF.Max(Ball(-9, 9.62f), waist), MathF.Max(Ball(3, 7.62f), Ball(13, 4.62f))), y);
    }

    /// <summary>How far a point of the x-y plane is outside the gingerbread man's rock.</summary>
    public static float GingerbreadDistance(Vector2 point)
    {
        var p = point with { X = MathF.Abs(point.X) };
        float Disc(float x, float y, float radius) => Vector2.Distance(p, new Vector2(x, y)) - radius + 0.45f;
        float Box(float y, float halfWidth, float halfHeight)
        {
            var beyond = Vector2.Abs(p - new Vector2(0, y)) - new Vector2(halfWidth, halfHeight);
            // Outside, the distance to the nearest edge or corner; inside, minus the distance to
            // the nearest side. Subtracting 0.7 grows the box and rounds its corners.
            return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - 0.7f;
        }

        var leg = MathF.Min(Disc(13, -23, 7), SmoothMin(Disc(9, -17, 6), Disc(5, -12, 6)));
        var arms = SmoothMin(Disc(17, 3, 7), Box(3, 14, 5));
        return SmoothMin(SmoothMin(Disc(0, 19, 10), MathF.Min(arms, Disc(0, 5, 8))), SmoothMin(leg, Box(-3.5f, 8, 10.5f)));
    }

    private static float SmoothMin(float a, float b, float width = 2.5f)
    {
        // Inputs that differ by width or more give the plain minimum. Equal ones are lowered by a
        // quarter of the width, so 1 and 1 give 0.375, which fills the crease.
        var overlap = MathF.Max(width - MathF.Abs(a - b), 0);
        return MathF.Min(a, b) - overlap * overlap / (4 * width);
    }

    private static Vector3 ByHeight(Vector3 point, float along) => Globe.Direction(point.Y * FigureScale, Globe.Longitude(point));

    private static Vector3 Tilted(Vector3 point) => Quaternion.Euler(0, 0, -9) * (point - Vector3.Up * 13) + Vector3.Up * 13;

    private static ShellOutline Twig(float length) => new((0.42f, 0), (0.22f, length), (0, length + 0.2f));

    /// <summary>
    /// Leans the twig about its foot before moving it to the root. The second roots lie on the
    /// first twigs: 6.8 along the right one is (12.8, 7.7).
    /// </summary>
    private static Func<Vector3, Vector3> Limb(Vector3 root, float lean) => point => root + Quaternion.Euler(0, 0, lean) * point;

    private static ShellPoint PumpkinPoint(float longitude, float along)
    {
        var (rise, run) = MathF.SinCos((along - 0.5f) * MathF.PI);
        var radius = 15.12f * run;
        // Sinks the poles into dimples: before the ribs, the height peaks near 11.76 at radius 4.4
        // and falls to 11.02 on the axis.
        var height = MathF.CopySign(MathF.Max(15.12f * MathF.Abs(rise) - 5 * (1 - radius / 15.12f) * 0.93f, 0) / 0.95f, rise);
        var rib = 1 + 0.05f * run * MathF.Pow(MathF.Abs(MathF.Cos(longitude * Maths.DegToRad * PumpkinRibs / 2)), 0.6f);
        var position = ShellBuilder.Turn(new Vector2(radius, height) * rib, longitude);
        return new ShellPoint(position, Globe.Direction((along - 0.5f) * 2 * (SwatchLatitude - 2), longitude));
    }

    private static IEnumerable<(float, float)> TreeProfile()
    {
        (float, float)[] pot = [(0, -20), (13.4f, -20), (14.3f, -19.3f), (14.2f, -18.7f), (13.3f, -17.9f), (13.3f, -14.8f), (2.9f, -13.7f)];
        // The remainder repeats every four rows and makes the boughs jut out: row 14 has radius
        // 8.38, row 15 has 9.43. Row 34 would come to -0.51, hence the lower limit below.
        var boughs = Enumerable.Range(10, 26).Select(row => (16.35f - row / 2.25f - 2 * ((row + 1.5f) * 0.25f % 1), row - 19.9f));
        return [.. pot, (2.8f, -11.3f), (10.2f, -10.3f), .. boughs.Select(bough => (MathF.Max(bough.Item1, 0.45f), bough.Item2)), (0, 16)];
    }

    /// <summary>A five-pointed star that faces along z.</summary>
    private static Vector3 TreeStar(float longitude, float along)
    {
        // Relies on 10 columns and 2 rows: the middle ring alternates tips and notches every 36
        // degrees, and the outer rings shrink to the centres of the two faces.
        var reach = along == 0.5f ? (Maths.RoundToInt(longitude / 36) % 2 == 0 ? 3.4f : 1.45f) : 0;
        var flat = ShellBuilder.Turn(new Vector2(reach, (along - 0.5f) * 1.8f), longitude);
        return new Vector3(flat.X, 17 - flat.Z, flat.Y);
    }

    /// <summary>Two sheets of dough, each rolled over the edge of the outline until they meet.</summary>
    private static Mesh BuildGingerbread()
    {
        const int columns = 73, rows = 91;
        const float step = 0.75f, roll = 2.2f;

        var shell = new ShellBuilder("Gingerbread");
        foreach (var side in (int[])[-1, 1])
        {
            var indices = new int[columns * rows];
            for (var i = 0; i < indices.Length; i++)
            {
                var (row, column) = Math.DivRem(i, columns);
                var point = new Vector2((column - columns / 2) * -side, row - rows / 2) * step;
                var past = GingerbreadDistance(point) + 0.8f;
                // Points up to one and a half steps past the roll are kept, so that the quads
                // reach the rim; -1 marks those left out.
                indices[i] = past > roll + 1.5f * step ? -1 : shell.Add(DoughPoint(point, past, roll, side), depth: 1);
                if (row == 0 || column == 0) continue;

                int a = indices[i - columns - 1], b = indices[i - 1], c = indices[i], d = indices[i - columns];
                // A single -1 makes the combined value negative, so a quad needs all four corners.
                if ((a | b | c | d) >= 0) shell.Quad(a, b, c, d);
            }
        }

        return shell.Build();
    }

    private static ShellPoint DoughPoint(Vector2 point, float past, float roll, int side)
    {
        // The sheet is flat up to past = 0 and reaches the middle plane at 2.2. The limit of 1.12
        // carries it 0.38 beyond, so the two sheets overlap.
        var (reach, thickness) = MathF.SinCos(Maths.Clamp(past / roll, 0, 1.12f) * MathF.PI / 2);
        if (past > 0)
        {
            Vector2 dx = new(0.3f, 0), dy = new(0, 0.3f);
            var outward = new Vector2(
                GingerbreadDistance(point + dx) - GingerbreadDistance(point - dx),
                GingerbreadDistance(point + dy) - GingerbreadDistance(point - dy)).Normalized();
            point += outward * (1.45f * reach - past);
        }

        return new ShellPoint(new Vector3(point, side * 2.05f * thickness),
            Globe.Direction(point.Y * FigureScale, point.X * FigureScale * 2));
    }
}
