namespace Corvane.UI;

/// <summary>Where a group of the HUD stands in one orientation. What is left out stays as it is.</summary>
public sealed record HudPlacement(Vector2 Position, Vector2 AnchorMin, Vector2 AnchorMax, Vector2? Pivot = null, Vector2? SizeDelta = null)
{
    public HudPlacement(float x, float y, Vector2 anchor, Vector2? pivot = null) : this(new Vector2(x, y), anchor, anchor, pivot) { }

    public void ApplyTo(UiRect rect)
    {
        (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) = (AnchorMin, AnchorMax, Position);
        (rect.Pivot, rect.SizeDelta) = (Pivot ?? rect.Pivot, SizeDelta ?? rect.SizeDelta);
    }
}
