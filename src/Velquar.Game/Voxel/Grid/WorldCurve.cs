namespace Corvane.PlanetVorn;

/// <summary>The bend of a curved world. Its grid is straight, and its mesh is lifted towards the rim.</summary>
public static class WorldCurve
{
    /// <summary>The distance from the vertical axis at which the lift is one voxel.</summary>
    public const float Radius = 12;

    public static float Lift(Vector3 local)
    {
        var reach = MathF.Sqrt(local.X * local.X + local.Z * local.Z) / Radius;
        return reach * reach;
    }

    public static Vector3 Bend(Vector3 straight) => straight with { Y = straight.Y + Lift(straight) };

    public static void Bend(Span<Vector3> vertices)
    {
        foreach (ref var vertex in vertices) vertex.Y += Lift(vertex);
    }
}
