namespace Corvane.Engine;

/// <summary>Text in any script and direction. It breaks into lines and then shrinks until it fits its rectangle.</summary>
public sealed class Label : Graphic
{
    private (TextRequest Request, Vector2 Size) _measured;

    public string Text { get; set; } = "";

    public Font? Font { get; set; }

    /// <summary>The tag of the text's language where that is not the interface's, as on a button that names a language.</summary>
    public string? Language { get; set; }

    /// <summary>The greatest size of an em, in canvas units.</summary>
    public float FontSize { get; set; } = 40;

    /// <summary>An <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    public bool Wraps { get; set; } = true;

    /// <summary>
    /// A dark edge round the letters, for a label that stands over the scene without a plate of its own: it can be read over a
    /// star as over the dark. Clear for none.
    /// </summary>
    public Color Halo { get; set; }

    /// <summary>What is handed to the typesetter for a rectangle of that size.</summary>
    public TextRequest RequestFor(Vector2 box) => new(Text, Font ?? Font.Default, FontSize, box, Alignment, Wraps, Gui.RightToLeft,
        Language ?? Gui.Language);

    /// <summary>The size that the text needs at its full font size, given a width to break at.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity)
    {
        var request = RequestFor(new Vector2(width, float.PositiveInfinity));
        if (request != _measured.Request) _measured = (request, Gui.Typesetter.Measure(request));
        return _measured.Size;
    }

    /// <summary>
    /// Where its lines stand on the screen, measured at the full font size and kept within its rectangle, as its alignment puts them.
    /// </summary>
    /// <param name="scale">Screen pixels to a canvas unit.</param>
    public Rect ScreenTextRect(float scale)
    {
        var box = Rect.ScreenRect;
        var size = Vector2.Min(box.Size, Measure(box.Width / scale) * scale);
        return new Rect(box.Min + (box.Size - size) * Alignment, size);
    }

    /// <summary>The size of an em at which the text fits a rectangle of that size.</summary>
    public float FittedSize(Vector2 box) => Gui.Typesetter.FittedSize(RequestFor(box));

    internal override void Describe(ref Appearance appearance) => (appearance.Text, appearance.Glow) = (RequestFor(appearance.Rect.Size), Halo);
}
