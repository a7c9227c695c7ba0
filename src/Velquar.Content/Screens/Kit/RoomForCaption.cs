namespace Velquar.Content;

/// <summary>
/// Hides a plate's icon while its caption would have to shrink to stand beside it, as a long word does on a narrow tab, and gives
/// the caption that room.
/// </summary>
internal sealed class RoomForCaption : Behaviour
{
    /// <summary>A caption that keeps this share of its size keeps its icon.</summary>
    internal const float Crowded = 0.85f;

    internal required Node Caption;
    internal required Image Icon;
    internal Insets Beside;
    internal Insets Bare;

    protected override void OnLateFrame()
    {
        var (size, label) = (Node.UiRect.Rect.Size, Caption.Require<Label>());
        var crowded = label.FittedSize(size - Beside.Total) < Crowded * label.FontSize &&
            label.FittedSize(size - Bare.Total) > label.FittedSize(size - Beside.Total);
        if (crowded == !Icon.Enabled) return;

        Icon.Enabled = !crowded;
        var insets = crowded ? Bare : Beside;
        Caption.UiRect.SetOffsets(new Vector2(insets.Left, insets.Bottom), new Vector2(-insets.Right, -insets.Top));
    }
}
