namespace Velquar.Content;

/// <summary>Describes a window: a sheet of dark glass that unfolds, with a title, a close button and a body.</summary>
/// <param name="Name">Also names the close button: "Close " and this.</param>
/// <param name="Size">In landscape, and in portrait unless that has its own.</param>
public sealed record WindowSheet(string Name, string TitleKey, Vector2 Size)
{
    public const float Padding = 36;
    public const float HeaderHeight = 124;

    private const float UnfoldSpeed = 14_000;
    private static readonly Vector2 FoldedSize = new(12, 0);

    /// <summary>How far each line of a title beyond the first lowers the body, in canvas units.</summary>
    public const float TitleLineHeight = 74;

    /// <summary>Above a title that has more lines in portrait, the close button stands in a row of its own, of this height.</summary>
    public const float CloseRowHeight = 84 + Theme.Gap;

    public Vector2? PortraitSize { get; init; }

    /// <summary>A narrow window whose title takes two lines at its full size has a header tall enough for them.</summary>
    public int TitleLines { get; init; } = 1;

    /// <summary>More lines where a window is narrower in portrait, below its close button.</summary>
    public int? PortraitTitleLines { get; init; }

    private Oriented<int> Lines => new(PortraitTitleLines ?? TitleLines, TitleLines);

    private static float ExtraTitleHeight(int lines) => (lines - 1) * TitleLineHeight;

    /// <summary>Where it stands. Without a place it is centred over a shade that keeps the pointer from everything behind.</summary>
    public Placement? Place { get; init; }

    public Placement? PortraitPlace { get; init; }

    /// <summary>Over a shade that keeps the pointer from everything behind; by default only a window without a place is.</summary>
    public bool? Shaded { get; init; }

    private bool HasShade => Shaded ?? Place is null;

    /// <summary>Escape closes the open window with the greatest depth.</summary>
    public float Depth { get; init; }

    /// <summary>The depth of a window that the game may open by itself over any other, such as the consent dialog.</summary>
    public const float OverEveryWindow = 10;

    /// <summary>Such a window has no close button, and neither Escape nor a click beside it closes it.</summary>
    public bool MustBeAnswered { get; init; }

    /// <summary>Takes the keyboard while the window is open; by default it starts at the first control within reach.</summary>
    public MenuKeyboard? Keyboard { get; init; }

    /// <summary>A menu that is made when asked for, opens itself, and is removed when it has closed.</summary>
    public Node OnDemand(Node body, out WindowTween tween)
    {
        var root = Resident(body, out var window).With(new UIDynamicMenuInstance(), out var menu);
        menu._onStart += () => window.TriggerTransition(close: false);
        window._onFinishedShrinkEvent += () => menu.HideMenu(menu);
        tween = window;
        return root;
    }

    /// <summary>A window that stays in its scene, folded up until its tween is asked to open.</summary>
    public Node Resident(Node body, out WindowTween tween)
    {
        tween = new WindowTween { rectSize = Size, tweenSpeed = UnfoldSpeed };
        var header = Header(tween, out var titleRoom);
        var content = Ui.Box("Content", header, body.Fill(new Insets(Padding, HeaderHeight, Padding, Padding))).Fill().Scaled(0).Inactive();
        (titleRoom.Body, titleRoom.Width) = (body.UiRect, new((PortraitSize ?? Size).X, Size.X));
        titleRoom.Configure(portrait: false);
        var sheet = Ui.Box("Sheet", content).Backed(Theme.DeepGlass, Theme.Sheet).Sized(FoldedSize.X, FoldedSize.Y)
            .With(Ui.Pop(content), tween).Grouped(out var group);
        Place?.ApplyTo(sheet.UiRect);

        var root = Ui.Box(Name).Fill().At(0, 0, Depth).With(Turning(sheet.UiRect, tween), Keyboard ?? new MenuKeyboard())
            .With(new Raised(), out var raised)
            .With(new WindowStacking { Window = tween, Sheet = group, Shaded = HasShade, Raised = raised });
        if (Lines is not (1, 1)) root.With(titleRoom);
        return HasShade ? root.Child(Shade(tween), sheet) : root.Child(sheet);
    }

    private Node Header(WindowTween tween, out TitleRoom room)
    {
        var close = Ui.IconButton("Close " + Name, "x").Tinted(Theme.Raised).Sized(84).With(Ui.Closes(tween), new EscapeToClose())
            .Shown(!MustBeAnswered);
        var title = Ui.Text(TitleKey, Theme.TitleText).Aligned(Anchor.Left);
        if (Lines is (1, 1))
        {
            room = new TitleRoom { Lines = Lines };
            return Ui.Row("Header", title.Grow(), close).Span(Anchor.TopLeft, Anchor.TopRight, new Insets(Padding + 4, 22, 22, -106));
        }

        // Beside a title of more lines, the close button keeps to the top corner and its own size. Where the window is narrower in
        // portrait, the title has the whole width below it, since a long word would not fit beside it.
        var header = Ui.Box("Header", title.Fill(), close.Pin(Anchor.TopRight)).Span(Anchor.TopLeft, Anchor.TopRight, new Insets(Padding + 4, 22, 22, 0));
        room = new TitleRoom { Lines = Lines, Title = title.UiRect, Header = header.UiRect };
        return header;
    }

    private Node Shade(WindowTween tween) =>
        Ui.Picture("Shade", null, Color.Clear).Fill().Take(out Image image)
            .With(new WindowShade { Window = tween, Image = image })
            .With(new PointerEvents { Clicked = MustBeAnswered ? null : _ => tween.TriggerTransition(close: true) });

    private UIDynamicDeviceModeDialog Turning(UiRect sheet, WindowTween tween) => new()
    {
        amendOuterTweenSize = PortraitSize is not null,
        outerTweenSizeWindow = tween,
        amendOuterTweenSizeLandscape = Size,
        amendOuterTweenSizePortrait = PortraitSize ?? Size,
        amendDialogPosition = Place is not null,
        outerRect = sheet,
        dialogPlacement = new(PortraitPlace ?? Place ?? default, Place ?? default),
    };

    /// <summary>
    /// Gives the title as many lines as it needs in the orientation and the language, up to those it has room for, and lowers the
    /// body below them: a short title leaves no empty band, and gives its room back to the body.
    /// </summary>
    private sealed class TitleRoom : UIDynamicDeviceMode
    {
        internal Oriented<int> Lines;
        internal Oriented<float> Width;
        internal UiRect? Title, Header;
        internal UiRect Body = null!;
        private bool _portrait;
        private string? _titleText;

        public override void ConfigurePortrait() => Configure(portrait: true);

        public override void ConfigureLandscape() => Configure(portrait: false);

        protected override void OnLateFrame()
        {
            if (Title?.Node.Get<Label>() is { } label && label.Text != _titleText) Configure(_portrait);
        }

        internal void Configure(bool portrait)
        {
            _portrait = portrait;
            var (lines, below) = (Lines.For(portrait), portrait && Lines.Portrait > Lines.Landscape);
            if (Title?.Node.Get<Label>() is { Text.Length: > 0 } label && Header is not null)
            {
                _titleText = label.Text;
                (lines, below) = Arrangement(label, Width.For(portrait) - (Padding + 4) - 22, lines, below);
            }

            var extra = ExtraTitleHeight(lines) + (below ? CloseRowHeight : 0);
            Body.OffsetMax = Body.OffsetMax with { Y = -HeaderHeight - extra };
            if (Header is null || Title is null) return;

            Header.OffsetMin = Header.OffsetMin with { Y = -106 - extra };
            Title.SetOffsets(default, below ? new Vector2(0, -CloseRowHeight) : new Vector2(-84 - Theme.Gap, 0));
        }

        /// <summary>
        /// The fewest lines that set the title at its full size beside the close button, up to those of landscape; failing that,
        /// where the window may put it below the close button, the fewest lines there. A title that fits neither way keeps them all.
        /// </summary>
        private (int Lines, bool Below) Arrangement(Label title, float header, int most, bool mayGoBelow)
        {
            var besideMost = mayGoBelow ? Lines.Landscape : most;
            for (var lines = 1; lines <= besideMost; lines++)
            {
                if (FullSize(title, header - 84 - Theme.Gap, lines)) return (lines, false);
            }

            for (var lines = 1; mayGoBelow && lines <= most; lines++)
            {
                if (FullSize(title, header, lines)) return (lines, true);
            }

            return (most, mayGoBelow);
        }

        private static bool FullSize(Label title, float width, int lines) =>
            title.FittedSize(new Vector2(width, 84 + ExtraTitleHeight(lines))) >= title.FontSize * 0.995f;
    }
}
