namespace Velquar.Content;

/// <summary>The pieces that every screen is built from. Each is a detached node, to be placed with <see cref="UiWords"/>.</summary>
public static partial class Ui
{
    public static Node Canvas(string name, int sortOrder = 0) =>
        Box(name).With(new CanvasScaler { ReferenceResolution = Theme.Landscape, LeastSize = Theme.LeastCanvas },
            new Canvas { SortOrder = sortOrder });

    /// <summary>An invisible rectangle.</summary>
    public static Node Box(string name, params ReadOnlySpan<Node> children) =>
        new Node(name, Theme.Layer).With(new UiRect()).Child(children);

    public static Node Panel(string name, params ReadOnlySpan<Node> children) => Box(name, children).Backed();

    /// <summary>Children from left to right, each as high as the row.</summary>
    public static Node Row(string name, params ReadOnlySpan<Node> children) =>
        Box(name, children).With(new StackLayout { Spacing = Theme.Gap, Stretch = true, Alignment = Anchor.Centre }).High(Theme.RowHeight);

    /// <summary>Children from top to bottom, each as wide as the column.</summary>
    public static Node Column(string name, params ReadOnlySpan<Node> children) =>
        Box(name, children).With(new StackLayout { Vertical = true, Spacing = Theme.Gap, Stretch = true });

    /// <summary>Equal cells, as many to a row as fit.</summary>
    public static Node Grid(string name, Vector2 cell, params ReadOnlySpan<Node> children) =>
        Box(name, children).With(new GridLayout { CellSize = cell, Spacing = new Vector2(Theme.Gap), Alignment = Anchor.Top });

    /// <summary>Takes up the spare room of a row or a column.</summary>
    public static Node Spring() => Box("Spring").Grow();

    public static Node Divider() => Picture("Divider", null, Theme.Hairline).Sized(2);

    public static Node Picture(string name, Sprite? sprite, Color? color = null) =>
        Box(name).With(new Image { Sprite = sprite, Color = color ?? Color.White });

    public static Node Glyph(string icon, float size = 60) => Glyph(Icons.Get(icon), size);

    public static Node Glyph(Sprite? icon, float size = 60) => Picture("Icon", icon, Theme.Ink).Sized(size);

    /// <summary>A text that is not translated: a number, a name, or one that a rule writes.</summary>
    public static Node Literal(string text, float size = Theme.BodyText) =>
        Box("Text").With(new Label { Text = text, FontSize = size, Color = Theme.Ink }).High(size * 1.3f);

    /// <summary>The text of a key, in the current language.</summary>
    public static Node Text(string key, float size = Theme.BodyText) => Literal("", size).With(new UILocalisedText { jsonKey = key });

    /// <summary>A small, faint line that opens a section.</summary>
    public static Node Heading(string key) => Text(key, Theme.SmallText).Aligned(Anchor.BottomLeft).Tinted(Theme.FaintInk).High(56);

    /// <summary>A name on the left and its control on the right.</summary>
    public static Node Setting(string key, Node control) => Row(key, Text(key).Aligned(Anchor.Left).Grow(), control);

    /// <summary>Shows a layout that may outgrow it, with a thin bar at its edge.</summary>
    public static Node ScrollList(string name, Node content, bool horizontal = false)
    {
        const float lane = 22, thickness = 8;
        if (horizontal) content.Span(Anchor.BottomLeft, Anchor.TopLeft, new Insets(0, 0, 0, lane));
        else content.Span(Anchor.TopLeft, Anchor.TopRight, new Insets(0, 0, lane, 0));

        var offsets = (content.UiRect.OffsetMin, content.UiRect.OffsetMax);
        content.Hug(width: horizontal, height: !horizontal).UiRect.Pivot = Anchor.TopLeft;
        content.UiRect.SetOffsets(offsets.OffsetMin, offsets.OffsetMax);

        var thumb = Picture("Thumb", Theme.Pill, Theme.FaintInk.WithAlpha(0.6f)).Inactive();
        if (horizontal) thumb.Span(Anchor.BottomLeft, Anchor.BottomRight, new Insets(0, -thickness, 0, 0));
        else thumb.Span(Anchor.BottomRight, Anchor.TopRight, new Insets(-thickness, 0, 0, 0));

        return Box(name, content, thumb)
            .Backed(Color.Clear)
            .With(new Mask(), new ScrollView { Content = content.UiRect, Thumb = thumb.UiRect, Horizontal = horizontal });
    }
}
