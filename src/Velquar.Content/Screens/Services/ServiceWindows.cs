namespace Velquar.Content;

/// <summary>The small windows that ask for a picture and for a review.</summary>
internal static class ServiceWindows
{
    /// <summary>Wide enough for either title at its full size in every language.</summary>
    private static readonly Vector2 Size = new(1100, 440);

    public static UIDynamicMenuInstance PictureChoice()
    {
        var select = new GallerySelect();
        var button = Ui.TextButton("Select Image", "PICTURE_SELECT", "photo").ByDefault().With(new UIButton()).OnClick(select.ShowPicker);
        select._noDialog = Ui.Text("PICTURE_NO_DIALOG", Theme.SmallText).Tinted(Theme.Accent).Aligned(Anchor.Left).High(Theme.RowHeight).Inactive();
        var sheet = new WindowSheet("Gallery Select", "PICTURE_TITLE", Size) { Place = Placement.Pinned(Anchor.Bottom, 0, 170) };
        var body = Ui.Column("Body", Ui.Text("PICTURE_TEXT").Aligned(Anchor.TopLeft).Grow(), select._noDialog, button);
        return sheet.OnDemand(body, out select._window).With(select).Require<UIDynamicMenuInstance>();
    }

    public static (Node, WindowTween) Review(Action openStore)
    {
        // Not a default answer: a stray Enter opens nothing outside the game.
        var button = Ui.TextButton("Write Review", "REVIEW_WRITE", "star").OnClick(openStore);
        var sheet = new WindowSheet("Review Prompt", "REVIEW_TITLE", Size) { Depth = WindowSheet.OverEveryWindow };
        var root = sheet.OnDemand(Ask("REVIEW_TEXT", button), out var tween);
        button.With(Ui.Closes(tween));
        return (root, tween);
    }

    private static Node Ask(string key, Node button) => Ui.Column("Body", Ui.Text(key).Aligned(Anchor.TopLeft).Grow(), button);
}
