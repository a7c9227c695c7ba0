namespace Corvane.PlanetVorn;

/// <summary>Where a planet's grid stands in the world at this moment, bend and protective box included.</summary>
internal readonly struct GridFrame(WorldGenerator grid, Node node, ProtectedBox protection)
{
    private readonly Matrix4x4 _toWorld = node.LocalToWorld;
    private readonly Vector3 _offset = grid.offset;
    private readonly bool _curved = grid.currentPlanet.curved;

    /// <summary>How far the bend has lifted the surface at a point in local space.</summary>
    public float Lift(Vector3 local) => _curved ? WorldCurve.Lift(local) : 0;

    public Vector3 ToGrid(Vector3 world)
    {
        var local = node.InverseTransformPoint(world);
        return local with { Y = local.Y - Lift(local) } + _offset;
    }

    public Vector3 ToWorld(Vector3 voxel)
    {
        var local = voxel - _offset;
        return Vector3.Transform(local with { Y = local.Y + Lift(local) }, _toWorld);
    }

    public bool Protects(Vector3 voxel) => !protection.IsEmpty && protection.Contains(ToWorld(voxel));
}
