namespace Velquar.Content;

/// <summary>
/// Lumps that melt into each other, colours and all: the way to make heads, bodies and limbs. Each lump takes the finish and the
/// blend last named.
/// <code>
/// new Clay(fur, blend: 0.2f).Egg(new(0, 0, 0), new(0.5f, 0.5f, 0.9f))
///     .Mirror().Limb(new(0.3f, 0, 0.5f), 0.2f, new(0.3f, -1, 0.6f), 0.1f).ToSolid()
/// </code>
/// </summary>
/// <param name="blend">The width of the fillet between a lump and those before it.</param>
public sealed class Clay(Finish finish, float blend = 0.1f)
{
    private const float FarOutside = 1e6f;
    private const float LeastBlend = 1e-4f;

    private readonly List<Lump> _lumps = [];
    private bool _mirrors;
    private bool _carves;

    internal IReadOnlyList<Lump> Lumps => _lumps;

    public Clay Using(Finish next, float? nextBlend = null)
    {
        (finish, blend) = (next, nextBlend ?? blend);
        return this;
    }

    public Clay Blending(float next) => Using(finish, next);

    /// <summary>From here on, each lump is made on both sides of x = 0.</summary>
    public Clay Mirror(bool on = true)
    {
        _mirrors = on;
        return this;
    }

    /// <summary>From here on, lumps are scooped out instead, and leave their finish in the hollow: a mouth, a socket.</summary>
    public Clay Carve(bool on = true)
    {
        _carves = on;
        return this;
    }

    public Clay Ball(Vector3 centre, float radius) => Limb(centre, radius, centre, radius);

    /// <summary>An ellipsoid, turned by Euler degrees.</summary>
    public Clay Egg(Vector3 centre, Vector3 radii, Vector3 euler = default) => Turned(centre, radii, euler, local =>
    {
        float outward = (local / radii).Length(), slope = (local / (radii * radii)).Length();
        return slope > 0 ? outward * (outward - 1) / slope : -radii.X;
    });

    /// <summary>A box with round edges, turned by Euler degrees.</summary>
    public Clay Block(Vector3 centre, Vector3 size, float rounding, Vector3 euler = default) => Turned(centre, size / 2, euler, local =>
    {
        var beyond = Vector3.Abs(local) - size / 2 + new Vector3(rounding);
        return Vector3.Max(beyond, Vector3.Zero).Length() + MathF.Min(MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z)), 0) - rounding;
    });

    /// <summary>A tapering rod with round ends.</summary>
    public Clay Limb(Vector3 from, float fromRadius, Vector3 to, float toRadius)
    {
        var line = to - from;
        var along = line / MathF.Max(line.LengthSquared(), 1e-9f);
        var bounds = new Bounds(from, new Vector3(2 * fromRadius)).Including(new Bounds(to, new Vector3(2 * toRadius)));
        return Add(bounds, point =>
        {
            var share = Maths.Clamp01(Vector3.Dot(point - from, along));
            return Vector3.Distance(point, from + line * share) - (fromRadius + (toRadius - fromRadius) * share);
        });
    }

    /// <summary>A lump of any shape: the distance to its surface, negative inside, and a box around it.</summary>
    public Clay Add(Bounds bounds, Func<Vector3, float> distance)
    {
        var lump = new Lump(bounds, distance, finish, MathF.Max(blend, LeastBlend), _carves);
        var flip = new Vector3(-1, 1, 1);
        _lumps.Add(_mirrors
            ? lump with { Bounds = bounds.Including(bounds with { Centre = bounds.Centre * flip }), Distance = Both }
            : lump);
        return this;

        float Both(Vector3 point) => MathF.Min(distance(point), distance(point * flip));
    }

    /// <param name="cells">Across its longest side. Nothing thinner than two cells survives: add claws and teeth as sweeps.</param>
    public Solid ToSolid(int cells = 32) => new ClayMesher(this, cells).Build();

    internal float DistanceAt(Vector3 point)
    {
        var distance = FarOutside;
        foreach (var lump in _lumps) distance = lump.Merge(distance, point, out _);
        return distance;
    }

    internal Finish FinishAt(Vector3 point)
    {
        var (distance, mixed) = (FarOutside, _lumps[0].Finish);
        foreach (var lump in _lumps)
        {
            distance = lump.Merge(distance, point, out var share);
            if (share > 0) mixed = Finish.Lerp(mixed, lump.Finish, Maths.Edge(0.25f, 0.75f, share));
        }

        return mixed;
    }

    private Clay Turned(Vector3 centre, Vector3 halfSize, Vector3 euler, Func<Vector3, float> localDistance)
    {
        var rotation = Quaternion.Euler(euler);
        var bounds = new Bounds(Vector3.Zero, 2 * halfSize).Transformed(Matrix4x4.CreateFromQuaternion(rotation)) with { Centre = centre };
        return Add(bounds, point => localDistance(Quaternion.Conjugate(rotation) * (point - centre)));
    }

    internal sealed record Lump(Bounds Bounds, Func<Vector3, float> Distance, Finish Finish, float Blend, bool Carves)
    {
        /// <summary>A smooth minimum with the distance so far (carving, a maximum), and this lump's share in the result.</summary>
        public float Merge(float soFar, Vector3 point, out float share)
        {
            var sign = Carves ? -1 : 1;
            var (rest, own) = (soFar * sign, Distance(point));
            share = Maths.Clamp01(0.5f + 0.5f * (rest - own) / Blend);
            return sign * (rest * (1 - share) + own * share - Blend * share * (1 - share));
        }
    }
}
