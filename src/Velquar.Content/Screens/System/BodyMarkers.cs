namespace Velquar.Content;

/// <summary>What marks a body on the screen. Its sensor gives every part the body's colour.</summary>
internal static class BodyMarkers
{
    private const float NameSize = 32, DetailSize = 26;

    private static readonly PanelSprite Ring = new() { Name = "Marker Ring", Radius = 10_000, BorderWidth = 4, Hollow = true };

    public static Node Icon()
    {
        var icon = new BodyIcon();
        icon.caption = Caption(Anchor.Left, out icon.planetNameText, out icon.planetSpeedText).Pin(Anchor.Left);
        return Ui.Box("Body Icon", Ui.Picture("Ring", Ring).Sized(34).Take(out icon.planetIcon), icon.caption).Sized(0).With(icon).Grouped(out _);
    }

    /// <summary>It points up. It hangs inwards from its place, which would be under the buttons at the edge.</summary>
    public static Node Arrow()
    {
        var caption = Caption(Anchor.Centre, out _, out var distance).Wide(190).Pin(Anchor.Centre, 0, -92)
            .With(new UIIndicatorDistanceCheck { text = distance });
        return Ui.Box("Body Arrow", Ui.Glyph("edge-arrow", 48).Pin(Anchor.Centre, 0, -64), caption).Sized(0);
    }

    private static Node Caption(Vector2 alignment, out UILocalisedText name, out Label detail) =>
        Ui.Column("Caption",
                Ui.Text("", NameSize).Aligned(alignment).High(38).Take(out name),
                Ui.Literal("", DetailSize).Aligned(alignment).Tinted(Color.White.WithAlpha(0.75f)).High(32).Take(out detail))
            .Spaced(0).Sized(340, 70);
}
