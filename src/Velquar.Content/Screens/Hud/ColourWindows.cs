/*
 * Builds the colour picker window, the swatches tied to it and the window for star colours. Picker
 * and Star are each built at first use and then kept, so all swatches made by Swatch share one
 * picker. PickerBody makes the controls alone, and BuildPicker wraps them in a window from a given
 * sheet. While the controls are being built, their images and handles are written straight into
 * the fields of the ColourPicker that drives them.
 */
namespace Velquar.Content;

/// <summary>The colour picker, the swatches that open it, and the star panel.</summary>
[BelongsToNoScene]
public static class ColourWindows
{
    private static readonly int[] Presets = [0xffffff, 0xff3322, 0xff9a1f, 0xffe94a, 0x3dff6e, 0x35e6ff, 0x3f6bff, 0xc44dff];

    /// <summary>
    /// Creates a new sheet at each read. Its width is the picker's side plus the padding on both
    /// sides, which leaves the square exactly its full width.
    /// </summary>
    public static WindowSheet PickerSheet =>
        new("Colour Picker", "HUD_COLOUR", new Vector2(ColourPicker.Side + 2 * WindowSheet.Padding, 800))
        {
            Place = Placement.Pinned(Anchor.Right, -440, 0),
            PortraitPlace = Placement.Pinned(Anchor.Right, -Theme.Margin, -340),
            Depth = 2,
        };

    /// <summary>
    /// Kept after the first read, so its state is common to all the swatches that refer to it.
    /// </summary>
    public static UIDynamicMenuInstance Picker => field ??= BuildPicker(PickerSheet);

    internal static UIDynamicMenuInstance Star => field ??= BuildStar();

    /// <summary>A swatch that opens the picker on a global shader colour, or on whatever its rule is told.</summary>
    public static Node Swatch(string name, UIButtonSetColourOptions.ColourOption option = UIButtonSetColourOptions.ColourOption.Default)
    {
        // The name has two uses: with the default option it is also passed on as the colour
        // string, so renaming such a swatch changes which colour it sets. With another option the
        // string is empty.
        var swatch = Ui.Swatch(name, Color.White);
        return swatch.With(new UIButtonSetColourOptions
        {
            colourOption = option,
            colourString = option == UIButtonSetColourOptions.ColourOption.Default ? name : "",
            colourImage = swatch.Icon,
            _dynamicInstance = Picker,
        });
    }

    /// <summary>The square, the strip and the ready-made colours, for any window.</summary>
    public static Node PickerBody(out ColourPicker picker)
    {
        const float side = ColourPicker.Side, radius = 12;
        // The second name is needed because a lambda may not capture an out parameter, and the
        // handlers below all use the picker.
        var rule = picker = new ColourPicker();
        // Seven stops at hues 0, 1/6 and so on to 1. The first and last are both red, so the strip
        // closes the colour circle.
        var hues = new GradientSprite([.. Enumerable.Range(0, 7).Select(i => Color.FromHsv(i / 6f, 1, 1))]) { Radius = radius };
        // Two gradients are layered over the plain square: white fading out along one axis, then
        // black fading out along the other. The square's own image is handed to the picker.
        var square = Ui.Picture("Shades", new PanelSprite { Radius = radius }).Sized(side).Take(out rule._colourGradient).Child(
            Ui.Picture("Whiteness", new GradientSprite(Color.White, Color.White.WithAlpha(0)) { Radius = radius }).Fill(),
            Ui.Picture("Darkness", new GradientSprite(Color.Black, Color.Clear) { Radius = radius, Vertical = true }).Fill());
        var strip = Ui.Picture("Hues", hues).Sized(side, 56).Take(out rule._hueGradient).Child(Handle(20, 68).Take(out rule._huePickerPos));
        // Each button captures its own image, since the variable is declared inside the lambda.
        // The query is lazy and must be enumerated once only, as it is in the row below, or a
        // second set of buttons would be made.
        var presets = Presets.Select(rgb =>
            Ui.Picture($"Colour {rgb:x6}", Theme.Flat, Color.Hex(rgb)).Grow().Take(out Image image)
                .With(new Button(), new UIButton()).OnClick(() => rule.ColourSelectButton(image)));

        return Ui.Column("Picker",
            Ui.Box("Square", Pickable(square, _ => rule.ColourSelect()), Handle(36, 36).Take(out rule._colourPickerPos)).High(side),
            Pickable(strip, _ => rule.SetHue(rule._hueGradient)),
            Ui.Row("Presets", [.. presets]).Spaced(8).High(54)).Spaced(24).With(rule);
    }

    private static Node Handle(float width, float height) => Ui.Picture("Handle", Theme.Ring).Sized(width, height);

    /// <summary>
    /// The area must already carry an image. Press and drag share one handler, so a choice starts
    /// where the pointer goes down and then follows it.
    /// </summary>
    private static Node Pickable(Node area, Action<PointerEvent> pick)
    {
        area.Require<Image>().BlocksPointer = true;
        return area.With(new PointerEvents { Pressed = pick, Dragged = pick });
    }

    /// <summary>
    /// Makes a separate picker at each call, with its own body and rule. Swatches from Swatch stay
    /// tied to the shared Picker and do not open this one.
    /// </summary>
    internal static UIDynamicMenuInstance BuildPicker(WindowSheet sheet) =>
        sheet.OnDemand(PickerBody(out var picker), out _).With(new UIColourPicker { colourPicker = picker })
            .Require<UIDynamicMenuInstance>();

    private static UIDynamicMenuInstance BuildStar()
    {
        const UIButtonSetColourOptions.ColourOption particles = UIButtonSetColourOptions.ColourOption.PlanetVornParticleSystem;
        var star = new UIStar();
        // This row is not placed in the window's body. It is held through the UIStar on it, which
        // the customisation component receives together with the empty list.
        Ui.Row("Star",
            Swatch("Corona", particles).Grow().Take(out star.coronaPicker),
            Swatch("Flares", particles).Grow().Take(out star.flarePicker),
            Swatch("Glow", particles).Grow().Take(out star.glowPicker)).With(star);

        // The headings keep the order of the swatches above and grow in the same way, so that each
        // heads its own column.
        var headings = new[] { "STAR_CORONA", "STAR_FLARES", "STAR_GLOW" }.Select(key => Ui.Heading(key).Aligned(Anchor.Centre).Grow());
        var body = Ui.Column(
            "Rows", Ui.Row("Headings", [.. headings]).High(48), Ui.ScrollList("Stars", Ui.Column("List").Out(out var list)).Grow());
        return ToolWindows.Sheet("Star Window", "HUD_STAR", rows: 2).OnDemand(body, out _)
            .With(new UIStarCustomisation { uiStar = star, starContentPanel = list }).Require<UIDynamicMenuInstance>();
    }
}
