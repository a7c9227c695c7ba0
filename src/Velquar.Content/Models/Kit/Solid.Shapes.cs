namespace Velquar.Content;

// The shapes to start from. Each is closed, and comes in the plain hull finish.
public sealed partial class Solid
{
    private const int DefaultSides = 16;

    /// <summary>Turns a profile about the z axis. Its ends are capped, unless it ends where it began and so makes a ring.</summary>
    /// <param name="steps">Above 1, a smooth curve of that many steps joins each point to the next.</param>
    public static Solid Lathe((float Z, float Radius)[] profile, int sides = DefaultSides, int steps = 1)
    {
        var curve = Spline.Through([.. profile.Select(point => new Vector4(point.Z, point.Radius, 0, 0))], steps);
        var rings = Array.ConvertAll(curve, point => new Section(point.X, 2 * point.Y, 2 * point.Y).Ring(sides));
        return (profile[0] == profile[^1] ? new Skin().Span(rings) : new Skin().SpanAndCap(rings)).ToSolid(Skin.DefaultCrease);
    }

    /// <summary>A hull through cross-sections along z. Six or eight sides give hard chines.</summary>
    /// <param name="steps">Above 1, a smooth curve of that many steps joins each section to the next.</param>
    public static Solid Loft(Section[] sections, int sides = DefaultSides, int steps = 1)
    {
        var sizes = Spline.Through([.. sections.Select(s => new Vector4(s.Z, s.Width, s.Height, s.Lift))], steps);
        var shapes = Spline.Through([.. sections.Select(s => new Vector4(s.Squareness))], steps);
        var rings = sizes.Zip(shapes, (size, shape) => new Section(size.X, size.Y, size.Z, size.W, shape.X).Ring(sides));
        return new Skin().SpanAndCap([.. rings]).ToSolid(Skin.DefaultCrease);
    }

    /// <summary>A round tube along a smooth curve: a pipe, a horn, a claw, a tentacle. A radius of 0 makes a point.</summary>
    public static Solid Sweep((float X, float Y, float Z, float Radius)[] path, int sides = 8, int steps = 4)
    {
        var curve = Spline.Through([.. path.Select(point => new Vector4(point.X, point.Y, point.Z, point.Radius))], steps);
        var (frame, rings) = (Quaternion.Identity, new List<Vector3[]>());
        for (var i = 0; i < curve.Length; i++)
        {
            // Each ring is turned as little as possible from the last, so that the tube does not twist.
            var heading = (curve[Math.Min(i + 1, curve.Length - 1)] - curve[Math.Max(i - 1, 0)]).XYZ;
            frame = i == 0 ? Quaternion.LookRotation(heading) : Quaternion.FromTo(frame * Vector3.Forward, heading) * frame;
            rings.Add(Array.ConvertAll(new Section(0, 2 * curve[i].W, 2 * curve[i].W).Ring(sides), point => curve[i].XYZ + frame * point));
        }

        return new Skin().SpanAndCap(rings).ToSolid(crease: 65);
    }

    /// <summary>A straight rod between two points.</summary>
    public static Solid Strut(Vector3 from, Vector3 to, float radius, int sides = 6) =>
        Sweep([(from.X, from.Y, from.Z, radius), (to.X, to.Y, to.Z, radius)], sides, steps: 1);

    /// <summary>A plate with an outline as seen from above, such as a wing, with its edges chamfered.</summary>
    public static Solid Extrude((float X, float Z)[] outline, float thickness, float bevel = 0)
    {
        var shape = new Outline(outline.Select(point => new Vector2(point.X, point.Z)));
        var (half, wall) = (thickness / 2, MathF.Max(thickness / 2 - bevel, 0));
        Vector3[] bottom = shape.Ring(-half, bevel), top = shape.Ring(half, bevel);
        var skin = new Skin().Span([bottom, shape.Ring(-wall, 0), shape.Ring(wall, 0), top]);
        foreach (var (p, q, r) in shape.Triangles())
        {
            skin.Triangle(top[p], top[q], top[r]);
            skin.Triangle(bottom[r], bottom[q], bottom[p]);
        }

        return skin.ToSolid(crease: 20);
    }

    /// <summary>A plate with an outline as seen from the side, such as a fin.</summary>
    public static Solid Fin((float Y, float Z)[] outline, float thickness, float bevel = 0) =>
        Extrude(outline, thickness, bevel).Turned(0, 0, 90);

    /// <summary>A box about the origin, with its edges chamfered.</summary>
    public static Solid Box(float width, float height, float length, float bevel = 0)
    {
        var (x, z) = (width / 2, length / 2);
        if (bevel <= 0) return Extrude([(x, z), (-x, z), (-x, -z), (x, -z)], height);

        var (nearX, nearZ) = (x - bevel, z - bevel);
        return Extrude(
            [(x, nearZ), (nearX, z), (-nearX, z), (-x, nearZ), (-x, -nearZ), (-nearX, -z), (nearX, -z), (x, -nearZ)], height, bevel);
    }

    /// <summary>A cylinder along z about the origin, with its rims chamfered.</summary>
    public static Solid Drum(float radius, float length, float bevel = 0, int sides = DefaultSides) =>
        Lathe(
            [(-length / 2, radius - bevel), (bevel - length / 2, radius), (length / 2 - bevel, radius), (length / 2, radius - bevel)],
            sides);

    public static Solid Ball(float radius, int sides = DefaultSides) =>
        Lathe([.. Arc(sides / 2, MathF.PI).Select(point => (point.Cos * radius, point.Sin * radius))], sides).Smoothed(180);

    /// <summary>A round ring about the z axis.</summary>
    public static Solid Torus(float radius, float tubeRadius, int sides = 24, int tubeSides = 8)
    {
        (float, float)[] tube = [.. Arc(tubeSides, MathF.Tau).Select(point => (point.Cos * tubeRadius, radius + point.Sin * tubeRadius))];
        tube[^1] = tube[0];
        return Lathe(tube, sides).Smoothed(180);
    }

    /// <summary>An engine bell that opens toward -z from the origin, with fire in its throat.</summary>
    public static Solid Nozzle(float radius, float length, Finish fire, int sides = 14) =>
        (Lathe([(0, 0.6f), (-0.3f, 0.66f), (-0.7f, 0.9f), (-1, 1), (-1, 0.88f), (-0.6f, 0.68f)], sides).Painted(Finish.Gunmetal)
            + Lathe([(-0.6f, 0.7f), (-0.78f, 0.5f), (-0.86f, 0)], sides).Painted(fire)).Scaled(radius, radius, length);

    /// <summary>A ball of radius 1 whose triangles are all much alike, to be deformed. It has 8 x detail x detail of them.</summary>
    public static Solid Globe(int detail)
    {
        var corners = new List<Corner>();
        var finish = Finish.Hull;
        for (var i = 0; i < detail; i++)
        {
            for (var j = 0; i + j < detail; j++)
            {
                corners.AddRange(Point(i, j), Point(i + 1, j), Point(i, j + 1));
                if (i + j + 1 < detail) corners.AddRange(Point(i + 1, j), Point(i + 1, j + 1), Point(i, j + 1));
            }
        }

        var half = new Solid([.. corners]).Mirrored();
        half += half.Scaled(1, -1, 1);
        return half + half.Scaled(1, 1, -1);

        Corner Point(int i, int j)
        {
            var direction = Vector3.Sin(new Vector3(i, j, detail - i - j) * (MathF.PI / 2 / detail)).Normalized();
            return new Corner(direction, direction, finish);
        }
    }

    private static IEnumerable<(float Sin, float Cos)> Arc(int steps, float radians) =>
        Enumerable.Range(0, steps + 1).Select(step => MathF.SinCos(step * radians / steps));
}
