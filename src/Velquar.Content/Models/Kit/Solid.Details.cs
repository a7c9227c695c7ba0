namespace Velquar.Content;

// Small things stuck onto a surface. A detail is made at the origin, with +y pointing out of the surface.
public sealed partial class Solid
{
    /// <summary>The detail, placed where a ray first meets this solid; empty if it misses. Add it, mirrored or not.</summary>
    public Solid Fitted(Solid detail, Vector3 from, Vector3 direction)
    {
        var (nearest, normal) = (float.MaxValue, Vector3.Zero);
        var ray = new Ray(from, direction);
        for (var i = 0; i < _corners.Length; i += 3)
        {
            var facing = Facing(i);
            if (Vector3.Dot(facing, direction) >= 0) continue;
            if (!ray.HitsPlane(_corners[i].Position, facing.Normalized(), out var distance)) continue;
            if (distance < nearest && Encloses(i, ray.At(distance))) (nearest, normal) = (distance, facing.Normalized());
        }

        return normal == Vector3.Zero ? Empty : detail.Planted(ray.At(nearest), normal);
    }

    /// <summary>Adds a row of lit windows to both flanks, at a height and between two places along z. A few are dark.</summary>
    public Solid WithWindows(float y, float fromZ, float toZ, int count, float size, Finish? light = null)
    {
        var pane = Box(size, size / 3, size * 1.5f);
        var outside = Bounds.Max.X + 1;
        return this + Many(count, i => Fitted(
            pane.Painted(Noise.Hash(i, count, (int)(y * 100)) % 6 == 0 ? Finish.Glass : light ?? Finish.Window),
            new Vector3(outside, y, Maths.Lerp(fromZ, toZ, (i + 0.5f) / count)),
            Vector3.Left)).Mirrored();
    }

    /// <summary>Copies of a detail strewn over the surface, or over the part of it that a test allows. Add them, mirrored or not.</summary>
    /// <param name="detail">Makes one, by chance if it likes.</param>
    public Solid Strewn(int count, Func<Random, Solid> detail, Func<Corner, bool>? where = null, int seed = 0)
    {
        const int TriesEach = 30;
        var (areaUpTo, total) = (new float[_corners.Length / 3], 0f);
        for (var i = 0; i < areaUpTo.Length; i++) areaUpTo[i] = total += Facing(3 * i).Length();

        var random = new Random(seed);
        var spots = Enumerable.Range(0, count * TriesEach).Select(_ => Spot()).Where(where ?? (_ => true)).Take(count);
        return Join(spots.Select(spot => detail(random).Planted(spot.Position, spot.Normal)));

        Corner Spot()
        {
            var found = Array.BinarySearch(areaUpTo, random.NextSingle() * total);
            var first = 3 * Math.Min(found < 0 ? ~found : found, areaUpTo.Length - 1);
            var onEdge = Corner.Lerp(_corners[first + 1], _corners[first + 2], random.NextSingle());
            return Corner.Lerp(_corners[first], onEdge, MathF.Sqrt(random.NextSingle()));
        }
    }

    /// <summary>Adds small housings and ducts of about that size, alike on both sides, which give a hull its scale.</summary>
    public Solid WithGreebles(int pairs, float size, Finish finish, Func<Corner, bool>? where = null, int seed = 0)
    {
        var block = Box(size, size, size);
        return this + Strewn(pairs, Greeble, spot => spot.Position.X >= 0 && (where?.Invoke(spot) ?? true), seed).Mirrored();

        Solid Greeble(Random random) => block
            .Scaled(0.4f + random.NextSingle() * 0.7f, 0.3f + random.NextSingle() * 0.6f, 0.6f + random.NextSingle() * 1.8f)
            .Painted(finish.Shaded(0.6f + random.NextSingle() * 0.7f));
    }

    /// <summary>Stands it on a surface, with its length still along z as far as that can be.</summary>
    private Solid Planted(Vector3 point, Vector3 normal)
    {
        var along = Vector3.ProjectOnPlane(MathF.Abs(normal.Z) < 0.95f ? Vector3.Forward : Vector3.Up, normal);
        return Turned(Quaternion.LookRotation(along, normal)).At(point);
    }

    private Vector3 Facing(int first) =>
        Vector3.Cross(_corners[first + 1].Position - _corners[first].Position, _corners[first + 2].Position - _corners[first].Position);

    private bool Encloses(int first, Vector3 point)
    {
        var normal = Facing(first).Normalized();
        for (var i = 0; i < 3; i++)
        {
            Vector3 from = _corners[first + i].Position, to = _corners[first + (i + 1) % 3].Position;
            if (Vector3.Dot(Vector3.Cross(to - from, point - from), normal) < -1e-7f) return false;
        }

        return true;
    }
}
