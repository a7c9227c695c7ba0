namespace Corvane.SystemVorn;

/// <summary>The ring that marks a body on the screen, and the caption beside it.</summary>
public sealed class BodyIcon : Component
{
    private const float CaptionGap = 10;

    internal UILocalisedText planetNameText = null!;
    internal Label planetSpeedText = null!;
    internal Image planetIcon = null!;
    internal Node caption = null!;

    /// <summary>A body that is large enough to be seen needs no ring, and its caption stands clear of it.</summary>
    /// <param name="bodyRadius">In canvas units.</param>
    public void Surround(float bodyRadius)
    {
        var ringRadius = planetIcon.Rect.SizeDelta.X / 2;
        planetIcon.Enabled = bodyRadius < ringRadius;
        caption.UiRect.AnchoredPosition = new Vector2(MathF.Round(MathF.Max(bodyRadius, ringRadius)) + CaptionGap, 0);
    }
}
