namespace Corvane.UI;

/// <summary>Where a rectangle hangs in its parent.</summary>
public readonly record struct Placement(Vector2 Position, Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot)
{
    /// <summary>Holds one point of the rectangle at an offset from the same point of its parent.</summary>
    public static Placement Pinned(Vector2 anchor, float x = 0, float y = 0) => new(new Vector2(x, y), anchor, anchor, anchor);

    public void ApplyTo(UiRect rect) =>
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition) = (AnchorMin, AnchorMax, Pivot, Position);
}
