namespace Corvane.Engine;

/// <summary>The triangles of a mesh. They stop bodies from the front only, so that whatever is caught inside can leave.</summary>
public sealed class MeshCollider : Collider
{
    /// <summary>Touches whose normals agree this well push the same way, and only the deeper is kept.</summary>
    private const float SameDirection = 0.95f;

    private const float LeastRise = 0.005f;

    private static readonly Vector3[] HullDirections =
        [.. Enumerable.Range(0, 27).Where(i => i != 13).Select(i => new Vector3(i % 3 - 1, i / 3 % 3 - 1, i / 9 - 1))];

    private Mesh? _mesh;
    private int _revision;
    [NotCopied] private TriangleGrid? _grid;
    [NotCopied] private Matrix4x4 _toWorld;
    [NotCopied] private Matrix4x4 _toLocal;
    [NotCopied] private Vector3[]? _hull;
    [NotCopied] private (int Revision, Vector3 Scale) _hullMadeFor;

    /// <summary>Assign it again after rebuilding the mesh.</summary>
    public Mesh? Mesh
    {
        get => _mesh;
        set
        {
            if (value == _mesh && value?.ShapeVersion == AssignedVersion) return;
            if (value != _mesh) _grid = null;

            (_mesh, AssignedVersion) = (Changed(value), value?.ShapeVersion ?? 0);
            _revision++;
        }
    }

    /// <summary>Makes contacts and overlaps use a solid hull around the mesh. Casts still meet the triangles.</summary>
    public bool Convex { get; set; }

    internal override int Revision => _revision;

    private int AssignedVersion { get; set; }

    private bool IsEmpty => _mesh is null || _mesh.Triangles.IsEmpty || _toLocal.M44 == 0;

    private TriangleGrid Grid => (_grid ??= TriangleGrid.For(_mesh!)).UpToDateWith(_mesh!);

    internal override bool Cast(in Ray ray, float radius, float reach, bool backFaces, out RaycastHit hit)
    {
        hit = default;
        if (IsEmpty) return false;
        if (radius > 0) return CastSphere(ray, radius, reach, backFaces, ref hit);

        var grid = Grid;
        var (origin, direction) = (Vector3.Transform(ray.Origin, _toLocal), Vector3.TransformNormal(ray.Direction, _toLocal));
        var index = grid.Raycast(origin, direction, backFaces, ref reach);
        if (index < 0) return false;

        var normal = Vector3.Normalize(Vector3.TransformNormal(grid[index].Facing, Matrix4x4.Transpose(_toLocal)));
        hit = new RaycastHit(this, ray.At(reach), Vector3.Dot(normal, ray.Direction) > 0 ? -normal : normal, reach, index);
        return true;
    }

    internal override bool Overlaps(in ConvexShape shape)
    {
        if (IsEmpty) return false;
        if (Convex) return ConvexTests.Overlap(AsConvex(), shape);

        var grid = Grid;
        foreach (var index in grid.Near(shape.Extent.Transformed(_toLocal)))
        {
            if (ConvexTests.Overlap(grid[index].Transformed(_toWorld), shape)) return true;
        }

        return false;
    }

    internal override int Touch(in ConvexShape shape, bool backFaces, Span<Penetration> touches)
    {
        if (IsEmpty) return 0;
        if (Convex) return ConvexTests.Touch(AsConvex(), shape, out touches[0]) ? 1 : 0;

        var (grid, count) = (Grid, 0);
        foreach (var index in grid.Near(shape.Extent.Transformed(_toLocal)))
        {
            var facet = grid[index].Transformed(_toWorld);
            if ((backFaces || facet.Faces(shape.Centre)) && ConvexTests.Touch(facet, shape, out var touch)) Keep(touch, touches, ref count);
        }

        return DropSeams(touches[..count]);
    }

    /// <summary>The hull of the mesh's outermost vertices in 26 directions.</summary>
    internal override ConvexShape AsConvex()
    {
        if (IsEmpty) return Shape;

        var wanted = (_revision, Node.WorldScale);
        if (_hull is null || _hullMadeFor != wanted)
        {
            _hull ??= new Vector3[HullDirections.Length];
            _hullMadeFor = wanted;
            for (var i = 0; i < _hull.Length; i++)
            {
                _hull[i] = (ConvexShape.Furthest(_mesh!.Vertices, HullDirections[i]) - _mesh.Bounds.Centre) * wanted.WorldScale;
            }
        }

        return Shape with { Hull = _hull };
    }

    private protected override ConvexShape Measure(Vector3 scale)
    {
        (_toWorld, _toLocal) = (Node.LocalToWorld, Node.WorldToLocal);
        var bounds = _mesh?.Bounds ?? default;
        return new ConvexShape(Node.TransformPoint(bounds.Centre), Node.Rotation, bounds.Extents * scale, 0);
    }

    /// <summary>
    /// Files the touch by depth, in place of a shallower one that pushes the same way or, if there is no room, of the last.
    /// </summary>
    private static void Keep(in Penetration touch, Span<Penetration> touches, ref int count)
    {
        var slot = 0;
        while (slot < count && Vector3.Dot(touches[slot].Normal, touch.Normal) < SameDirection) slot++;
        slot = Math.Min(slot, touches.Length - 1);

        if (slot == count) count++;
        else if (touches[slot].Depth >= touch.Depth) return;

        for (; slot > 0 && touches[slot - 1].Depth < touch.Depth; slot--) touches[slot] = touches[slot - 1];
        touches[slot] = touch;
    }

    /// <summary>Edges that do not rise above the deepest touch are only seams in the same ground, and would trip a rolling body.</summary>
    private static int DropSeams(Span<Penetration> touches)
    {
        var kept = Math.Min(touches.Length, 1);
        foreach (var touch in touches[kept..])
        {
            if (Vector3.Dot(touch.OnFirst - touches[0].OnFirst, touches[0].Normal) > LeastRise) touches[kept++] = touch;
        }

        return kept;
    }

    /// <summary>Goes in short stretches, so that a long cast looks only at the triangles beside its path.</summary>
    private bool CastSphere(in Ray ray, float radius, float reach, bool backFaces, ref RaycastHit hit)
    {
        if (!Extent.Padded(radius).Clip(ray.Origin, ray.Direction, reach, out var from, out var end)) return false;

        var grid = Grid;
        var stretch = MathF.Max(grid.CellSize / Vector3.TransformNormal(ray.Direction, _toLocal).Length(), 2 * radius);
        var stretches = (int)((end - from) / stretch) + 1;
        for (var i = 0; i < stretches && from <= reach; i++, from += stretch)
        {
            var region = Extent.OfSweep(ray.At(from), ray.At(MathF.Min(from + stretch, end)), radius);
            foreach (var index in grid.Near(region.Transformed(_toLocal)))
            {
                var facet = grid[index].Transformed(_toWorld);
                if (!backFaces && Vector3.Dot(facet.Facing, ray.Direction) >= 0) continue;
                if (!ConvexTests.Cast(facet, ray, radius, reach, out var distance, out var normal)) continue;

                reach = distance;
                hit = new RaycastHit(this, ray.At(distance) - normal * radius, normal, distance, index);
            }
        }

        return hit.Collider is not null;
    }
}
