/*
 * Holds a least corner and a size and works out the rest on demand; Intersection and Union compare
 * corner pairs and go back through FromMinMax, which keeps a negative size as the mark of an empty
 * result.
 */
namespace Corvane.Engine;

/// <summary>A rectangle from its least corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => Min + Size;

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => Min + Size / 2;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min, max - min);

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    public bool Overlaps(Rect other) => !Intersection(other).IsEmpty;

    /// <summary>
    /// Spans 0..2 and 5..6 give start 5 and width -3, which Overlaps sees through IsEmpty.
    /// </summary>
    public Rect Intersection(Rect other) => FromMinMax(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) => FromMinMax(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);
}
