namespace Corvane.SystemVorn;

/// <summary>On a body's icon or arrow: the plate with its name and, below that, its speed or its distance.</summary>
public sealed class MarkerCaption : Component
{
    private const float Padding = 12;

    /// <summary>How far the writing is lightened, so that a dark body's name can still be read.</summary>
    private const float Lightening = 0.35f;

    internal CanvasGroup plate = null!;
    internal UILocalisedText name = null!;
    internal Label detail = null!;

    /// <summary>The ring or the arrow.</summary>
    internal Image mark = null!;

    /// <summary>It marks a body off the screen, at the edge.</summary>
    internal bool isArrow;

    public void Tint(Color colour)
    {
        mark.Color = colour.WithAlpha(1);
        name.textComponent.Color = Maths.Lerp(mark.Color, Color.White, Lightening);
        detail.Color = name.textComponent.Color.WithAlpha(detail.Color.A);
    }

    /// <summary>Fits the plate to its texts, and returns what it then covers of the screen.</summary>
    public Rect Fit()
    {
        var title = name.textComponent;
        var width = MathF.Max(title.Measure().X, detail.Measure().X) + 2 * Padding;
        plate.Node.UiRect.SizeDelta = new Vector2(width, title.Rect.SizeDelta.Y + (detail.Text == "" ? 0 : detail.Rect.SizeDelta.Y));
        return plate.Node.UiRect.ScreenRect;
    }
}
