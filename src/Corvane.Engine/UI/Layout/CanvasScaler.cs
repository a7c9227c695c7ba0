namespace Corvane.Engine;

/// <summary>Scales its canvas with the screen, so that a layout made for one resolution fits them all.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(2560, 1440);

    /// <summary>0 follows the screen's width, 1 its height; between them the two scales are blended geometrically.</summary>
    public float MatchHeight { get; set; } = 0.5f;

    /// <summary>
    /// The scale is lowered if the canvas would otherwise be smaller than this: a window, unlike a phone, can have any shape.
    /// </summary>
    public Vector2 LeastSize { get; set; }

    // Every marker asks for the scale in every frame, and the screen mostly keeps its size.
    private (Vector2 Screen, Vector2 Reference, float Match, Vector2 Least, float Scale) _last = (default, default, float.NaN, default, 0);

    public float ScaleFor(Vector2 screen)
    {
        if (_last is var (was, reference, match, least, known) && was == screen && reference == ReferenceResolution &&
            match == MatchHeight && least == LeastSize) return known;

        var ratio = screen / ReferenceResolution;
        var scale = MathF.Pow(ratio.X, 1 - MatchHeight) * MathF.Pow(ratio.Y, MatchHeight);
        var room = screen / (screen.Y > screen.X ? new Vector2(LeastSize.Y, LeastSize.X) : LeastSize);
        scale = MathF.Min(scale, MathF.Min(room.X, room.Y));
        _last = (screen, ReferenceResolution, MatchHeight, LeastSize, scale);
        return scale;
    }
}
