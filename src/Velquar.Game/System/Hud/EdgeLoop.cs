namespace Corvane.SystemVorn;

/// <summary>
/// The loop that the arrows stand on, a rectangle given as offsets from the centre of the screen. A place along it is how far round
/// it lies from the lower left corner, up the left side first and so on clockwise. A point off the loop is taken where the line to it from the centre
/// crosses it.
/// </summary>
internal readonly struct EdgeLoop((Vector2 Low, Vector2 High) edge)
{
    private readonly Vector2 _low = edge.Low, _high = edge.High;

    private float Width => _high.X - _low.X;

    private float Height => _high.Y - _low.Y;

    public float Perimeter => 2 * (Width + Height);

    /// <summary>How far round the loop the line from the centre in a direction crosses it.</summary>
    public float Around(Vector2 direction)
    {
        var at = BodySensor.EdgeOffset(direction, (_low, _high));
        var (bottom, right, top, left) =
            (MathF.Abs(at.Y - _low.Y), MathF.Abs(at.X - _high.X), MathF.Abs(at.Y - _high.Y), MathF.Abs(at.X - _low.X));
        var nearest = MathF.Min(MathF.Min(bottom, right), MathF.Min(top, left));
        if (nearest == left) return at.Y - _low.Y;
        if (nearest == top) return Height + at.X - _low.X;
        return nearest == right ? Height + Width + _high.Y - at.Y : 2 * Height + Width + _high.X - at.X;
    }

    /// <summary>The point of the loop so far round it, which may be past its end either way.</summary>
    public Vector2 At(float around)
    {
        var (width, height) = (Width, Height);
        around = Wrapped(around);
        if (around < height) return new Vector2(_low.X, _low.Y + around);
        if ((around -= height) < width) return new Vector2(_low.X + around, _high.Y);
        if ((around -= width) < height) return new Vector2(_high.X, _high.Y - around);
        return new Vector2(_high.X - (around - height), _low.Y);
    }

    /// <summary>Which way a point so far round the loop moves as it goes further round.</summary>
    public Vector2 Onwards(float around)
    {
        var (width, height) = (Width, Height);
        around = Wrapped(around);
        return around < height ? Vector2.UnitY : around < height + width ? Vector2.UnitX
            : around < 2 * height + width ? -Vector2.UnitY : -Vector2.UnitX;
    }

    private float Wrapped(float around) => (around % Perimeter + Perimeter) % Perimeter;
}
