namespace Velquar.Content;

/// <summary>What marks a body on the screen. Its sensor gives every part but the plate the body's colour.</summary>
internal static class BodyMarkers
{
    private const float ArrowSize = 48;

    private static readonly PanelSprite Ring = new() { Name = "Marker Ring", Radius = 10_000, BorderWidth = 4, Hollow = true };

    public static Node Icon() =>
        Marker("Body Icon", Ui.Picture("Ring", Ring).Sized(34), Anchor.Left, plate => plate.Pin(Anchor.Left)).Grouped(out _);

    /// <summary>
    /// It points up, and stands where it is placed: its sensor puts it at the edge, and in only as far as a control there makes it.
    /// Its name hangs just inside it.
    /// </summary>
    public static Node Arrow() =>
        Marker("Body Arrow", Ui.Glyph("edge-arrow", ArrowSize), Anchor.Centre, plate => plate.Pin(Anchor.Centre, 0, -ArrowSize / 2 - 8),
            arrow: true);

    private static Node Marker(string name, Node mark, Vector2 alignment, Func<Node, Node> place, bool arrow = false)
    {
        var caption = new MarkerCaption { mark = mark.Require<Image>(), isArrow = arrow };
        var plate = Ui.Picture("Caption", Theme.Flat, Theme.DeepGlass.WithAlpha(0.78f)).Child(
            Line(Ui.Text("", 32), top: 0, height: 44).Take(out caption.name),
            Line(Ui.Literal("", 26), top: 38, height: 30).Tinted(Color.White.WithAlpha(0.8f)).Take(out caption.detail));
        return Ui.Box(name, mark, place(plate).Grouped(out caption.plate, shown: false)).Sized(0).With(caption);

        Node Line(Node label, float top, float height)
        {
            label.Require<Label>().Wraps = false;
            return label.Aligned(alignment).Span(Anchor.TopLeft, Anchor.TopRight, new Insets(12, top, 6, -top - height));
        }
    }
}
