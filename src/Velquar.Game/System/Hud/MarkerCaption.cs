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

    /// <summary>What the plate covers of the screen where it was last placed, in pixels.</summary>
    internal Rect covered;

    /// <summary>How far a caption in view stands from the middle of its body, in canvas units; its sensor sets it each frame.</summary>
    internal float gap;

    /// <summary>Where an arrow's sensor would have it this frame, as an offset from the centre of the screen, and that centre.</summary>
    internal Vector2 aimedOffset, aimedCentre;

    /// <summary>
    /// What placing it last read, so that a marker whose body has not moved across a pixel is not placed again: its place among the
    /// arrows, where it was aimed or stood, how far from its body it reads, its texts, and the frame.
    /// </summary>
    internal (int Place, Vector2 At, float Gap, string Name, string Detail, int Frame) placedFor;

    /// <summary>What an arrow and its caption keep others from, with the margin round them, about the arrow; taken when it is aimed.</summary>
    internal Rect footprint;

    /// <summary>How far round the loop of the edge an arrow was aimed, where it would stand there, and where it was placed.</summary>
    internal float aimedAround;

    /// <summary>How far on round the loop an arrow alone moves to be clear of the controls, and where round the loop it then is.</summary>
    internal float clearAround, wantedAround;

    internal ArrowPlace aimedPlace, placed;

    /// <summary>
    /// How far round the edge's loop past where it was aimed an arrow was asked to begin when it was placed; NaN once it is aimed
    /// afresh. With that, its aim and all before it the same, it is placed where it was.
    /// </summary>
    internal float placedFrom = float.NaN;

    /// <summary>All that it was asked to stand within when it was placed: from where, which way, and between what bounds.</summary>
    internal (float From, int Way, float Low, float High) placedAsked;

    /// <summary>Whether it had to pass a control to find that place.</summary>
    internal bool passedControl;

    /// <summary>The frame in which the arrow was last among those ordered along the edge.</summary>
    internal int orderedFrame = -1;

    /// <summary>How many arrows had been placed before it in the last pass round the edge, itself included.</summary>
    internal int placedAfter = -1;

    /// <summary>The pass round the edge in which the arrow was last aimed.</summary>
    internal int aimedPass = -1;

    /// <summary>
    /// Where an arrow on the edge stands among those on it in the order of their aims, or -1; where one with no room there stands
    /// among those.
    /// </summary>
    internal int edgeIndex = -1, withdrawnIndex = -1;

    /// <summary>How far round the opened loop an arrow on the edge was aimed, clear of the controls, and how far round it stands.</summary>
    internal float openedWanted, standsAround;

    /// <summary>Where the arrow stands among all in the order that they were last placed.</summary>
    internal int orderIndex;

    /// <summary>What the places that a caption in view could take cover together, with a margin, and the scale they were taken at.</summary>
    internal Rect reach;

    internal float reachScale;

    /// <summary>Where the marker stood when <see cref="covered"/> was taken.</summary>
    internal Vector2 coveredFrom;

    private (string Name, string Detail, Vector2 Size) _fitted;

    /// <summary>
    /// Whether it was placed in the frame before from all that it is placed from now, and so would be placed where it stands. Either
    /// way, that is remembered for the next frame.
    /// </summary>
    internal bool StandsAsPlaced(int place, Vector2 at)
    {
        var now = (place, Vector2.Round(at), gap, name.textComponent.Text, detail.Text, Time.Frame);
        var stands = placedFor == now with { Frame = Time.Frame - 1 };
        placedFor = now;
        return stands;
    }

    public void Tint(Color colour)
    {
        mark.Color = colour.WithAlpha(1);
        name.textComponent.Color = Maths.Lerp(mark.Color, Color.White, Lightening);
        detail.Color = name.textComponent.Color.WithAlpha(detail.Color.A);
    }

    /// <summary>What the marker's plate covers now, which moves with the marker between placings.</summary>
    public Rect Covered => new(covered.Min + Node.Position.XY - coveredFrom, covered.Size);

    /// <summary>Fits the plate to its texts, and returns what it then covers of the screen.</summary>
    public Rect Fit()
    {
        FitPlate();
        (covered, coveredFrom) = (plate.Node.UiRect.ScreenRect, Node.Position.XY);
        return covered;
    }

    /// <summary>Fits the plate to its texts, and returns its size on the screen, wherever it stands.</summary>
    public Vector2 FittedSize()
    {
        FitPlate();
        return plate.Node.UiRect.ScreenRect.Size;
    }

    private void FitPlate()
    {
        var title = name.textComponent;
        if (ReferenceEquals(_fitted.Name, title.Text) && ReferenceEquals(_fitted.Detail, detail.Text)) return;

        var width = MathF.Max(title.Measure().X, detail.Measure().X) + 2 * Padding;
        var size = new Vector2(width, title.Rect.SizeDelta.Y + (detail.Text == "" ? 0 : detail.Rect.SizeDelta.Y));
        _fitted = (title.Text, detail.Text, size);
        if (plate.Node.UiRect.SizeDelta != size) plate.Node.UiRect.SizeDelta = size;
    }
}

/// <summary>
/// Where an arrow stands: its offset from the centre, what it keeps others from in pixels, and how far round the edge's loop that is
/// from where it was aimed; NaN where it found no room on the edge.
/// </summary>
internal readonly record struct ArrowPlace(Vector2 Offset, Rect Rect, float Around);
