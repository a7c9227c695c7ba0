/*
 * Works axis by axis in whole numbers; Floor and Round bring a Vector3 onto the grid, and the
 * implicit conversion takes it back to floats.
 */
namespace Corvane.Engine;

/// <summary>A point or a size on a grid.</summary>
public record struct Vector3Int(int X, int Y, int Z)
{
    public static Vector3Int Zero => default;

    public static Vector3Int One => new(1, 1, 1);

    /// <summary>
    /// A float holds whole numbers exactly only up to 16,777,216; larger coordinates may shift to a
    /// neighbour.
    /// </summary>
    public static implicit operator Vector3(Vector3Int v) => new(v.X, v.Y, v.Z);

    public static Vector3Int operator +(Vector3Int a, Vector3Int b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Vector3Int operator -(Vector3Int a, Vector3Int b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Vector3Int operator *(Vector3Int v, int factor) => new(v.X * factor, v.Y * factor, v.Z * factor);

    /// <summary>
    /// Drops the fraction toward zero, so -3 / 2 is -1, not -2; a divisor of 0 throws.
    /// </summary>
    public static Vector3Int operator /(Vector3Int v, int divisor) => new(v.X / divisor, v.Y / divisor, v.Z / divisor);

    public static Vector3Int Floor(Vector3 v) => new(Maths.FloorToInt(v.X), Maths.FloorToInt(v.Y), Maths.FloorToInt(v.Z));

    public static Vector3Int Round(Vector3 v) => new(Maths.RoundToInt(v.X), Maths.RoundToInt(v.Y), Maths.RoundToInt(v.Z));

    public static Vector3Int Min(Vector3Int a, Vector3Int b) => new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Min(a.Z, b.Z));

    public static Vector3Int Max(Vector3Int a, Vector3Int b) => new(Math.Max(a.X, b.X), Math.Max(a.Y, b.Y), Math.Max(a.Z, b.Z));
}
