namespace Velquar.Content;

/// <summary>
/// Hides a plate's icon while its caption would have to shrink to stand beside it, as a long word does on a narrow tab, or would
/// break onto more lines than it needs without it, as a word of Japanese would between its letters, and gives the caption that room.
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
        var (beside, bare) = (size - Beside.Total, size - Bare.Total);
        var crowded = label.FittedSize(beside) < Crowded * label.FontSize && label.FittedSize(bare) > label.FittedSize(beside) ||
            BreaksMore(label, beside.X, bare.X);
        if (crowded == !Icon.Enabled) return;

        Icon.Enabled = !crowded;
        var insets = crowded ? Bare : Beside;
        Caption.UiRect.SetOffsets(new Vector2(insets.Left, insets.Bottom), new Vector2(-insets.Right, -insets.Top));
    }

    /// <summary>Whether the caption at its full size takes more lines when it breaks at the narrower width than at the wider.</summary>
    internal static bool BreaksMore(Label caption, float narrower, float wider) =>
        caption.Measure(MathF.Max(1, narrower)).Y > caption.Measure(MathF.Max(1, wider)).Y + 0.5f;
}
