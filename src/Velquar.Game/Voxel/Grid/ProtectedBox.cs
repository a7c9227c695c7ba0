namespace Corvane.PlanetVorn;

/// <summary>The box around the world origin in which nothing can be damaged. The default value protects nothing.</summary>
public readonly record struct ProtectedBox(Vector3 HalfSize)
{
    public bool IsEmpty => HalfSize.X <= 0 || HalfSize.Y <= 0 || HalfSize.Z <= 0;

    /// <summary>Whether a point in world space is strictly inside.</summary>
    public bool Contains(Vector3 world) =>
        MathF.Abs(world.X) < HalfSize.X && MathF.Abs(world.Y) < HalfSize.Y && MathF.Abs(world.Z) < HalfSize.Z;
}
