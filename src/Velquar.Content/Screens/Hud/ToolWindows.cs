/*
 * Builds the sky's and the grid's windows, which are resident in the planet scene, and the buttons
 * that open them and the star's. Sky and Grid lay out rows of controls, bind them to the stage's
 * components and put them in a sheet of shared width and place. Because all these windows stand in
 * the same spot, each opener closes the others through CloseWindows, which the HUD also calls when
 * an editor tab is clicked.
 */
namespace Velquar.Content;

/// <summary>The two small windows that stay in the planet scene: the sky's, and that of the box which no weapon can cut.</summary>
internal static class ToolWindows
{
    private const float Width = 820;
    /// <summary>
    /// Shared by the sliders and the row of colours, so that the controls of all rows line up.
    /// </summary>
    private const float ControlWidth = 420;
    private const float LargestGridHalfSize = 16;

    /// <summary>The buttons of the star's window and these two. All three stand in one place, so each closes the others.</summary>
    public static Node[] Buttons() =>
    [
        Opener<UIStarCustomisation>(
            "Star Tool", "sun", "HUD_STAR", new UIStarCustomisationButton { _dynamicInstance = ColourWindows.Star }),
        Opener<UIEnvironmentCustomisation>("Sky Tool", "sparkles", "HUD_ENVIRONMENT", new UIEnvironmentCustomisationButton()),
        Opener<UIGridCustomisation>("Grid Tool", "box", "HUD_GRID", new UIGridCustomisationButton()),
    ];

    public static Node Sky(PlanetStage stage)
    {
        var rows = Ui.Column("Rows",
            Backgrounds(stage.Environment._skyBoxRotate.Require<BackgroundSelect>()),
            Ui.Column("Own Sky",
                    Ui.Setting("SKY_NEBULA", Intensity("NebulaIntensity", most: 3)),
                    Ui.Setting("SKY_GALAXY", Intensity("GalaxyIntensity", most: 8)),
                    Ui.Setting("OPTION_COLOURS", Ui.Row("Colours", Colour("NebulaColour1"), Colour("NebulaColour2")).Wide(ControlWidth)))
                .Hug().Grouped(out var settings));

        // Only the first background follows the settings.
        foreach (var choice in rows.Children[0].Children)
        {
            // Read once while building and captured by the handler, so the first choice keeps its
            // role.
            var adjustable = choice.SiblingIndex == 0;
            // For the other backgrounds the settings stay in sight, but they are dimmed and take
            // no input.
            choice.OnClick(() => (settings.Interactable, settings.Alpha) = (adjustable, adjustable ? 1 : 0.35f));
        }

        // Four rows: the backgrounds, two sliders and the colours. The sheet's height comes from
        // this number and not from the content.
        return Sheet("Sky Window", "HUD_ENVIRONMENT", rows: 4).Resident(rows, out var tween)
            .With(new UIEnvironmentCustomisation { tween = tween });
    }

    public static Node Grid(PlanetStage stage)
    {
        // The generator switches the box itself, so the button switches a node above it.
        var visual = new Node("Grid Visual");
        // Puts the new node where the box was and the box beneath it. Both switches must then be
        // on for the box to show, so neither the generator nor the button undoes the other's
        // choice.
        if (stage.Generator._gridBox is { Parent: { } parent } box) parent.Child(visual.Child(box));

        var show = Ui.IconButton("Show Grid", "eye").Sized(Theme.RowHeight).Tinted(Theme.Accent).With(new UIButton());
        // The out argument yields the component within the chain, so its own method can be hooked
        // to the click at once.
        show.With(new GridButton { grid = visual }, out var button).OnClick(button.GridButtonClicked).Icon.Color = Theme.InkOnAccent;

        var rows = Ui.Column("Rows", [.. Enum.GetValues<UIGridCustomisationPlanetVorn.Axis>().Select(Axis), Ui.Setting("GRID_SHOW", show)]);
        // The generator reads the axes from these sliders, so they are collected only after the
        // rows exist.
        stage.Generator.gridSliders = [.. rows.GetAllInChildren<Slider>()];
        return Sheet("Grid Window", "HUD_GRID", rows: 4).Resident(rows, out var tween).With(new UIGridCustomisation { tween = tween });
    }

    /// <summary>A window of equal rows, beside the buttons at the left.</summary>
    internal static WindowSheet Sheet(string name, string titleKey, int rows) =>
        new(name, titleKey,
            new Vector2(Width, WindowSheet.HeaderHeight + rows * (Theme.RowHeight + Theme.Gap) - Theme.Gap + WindowSheet.Padding))
        {
            // One step to the right of the buttons and five down, level with the HUD's camera
            // column below its five menu buttons.
            Place = Placement.Pinned(Anchor.TopLeft, Theme.Margin + PlanetHud.Step, -Theme.Margin - 5 * PlanetHud.Step),
        };

    /// <summary>Closes the open windows of these tools, but one of the kind given.</summary>
    public static void CloseWindows(Type? kept = null)
    {
        // The instances are looked up at each call, and any of them may be null.
        Component?[] windows = [UIStarCustomisation.Instance, UIEnvironmentCustomisation.Instance, UIGridCustomisation.Instance];
        // With a kind given, a null entry passes the filter, as its type differs from kept, and
        // OrNull below skips it. Without one, kept is null, so every existing window passes and
        // only null entries drop out.
        foreach (var window in windows.Where(window => window?.GetType() != kept))
        {
            window.OrNull()?.Node.GetInChildren<WindowTween>()?.TriggerReactiveTransition(close: true);
        }
    }

    /// <summary>
    /// The window's own kind is spared, which leaves opening or closing it to the rule attached to
    /// the button.
    /// </summary>
    private static Node Opener<TWindow>(string name, string icon, string key, UIButton rule) =>
        Ui.IconButton(name, icon).Tip(key).With(rule).OnClick(() => CloseWindows(typeof(TWindow)));

    private static Node Backgrounds(BackgroundSelect select)
    {
        // Pairs the looks with the sky nodes by position and stops at the shorter list, so the two
        // must be in the same order.
        var choices = SkyLook.All.Zip(select.Node.Children, (look, sky) =>
        {
            // The swatch brightens with the nebula: an intensity of 0 gives 0.06, and from 0.94 on
            // it stays at 1. The second colour gets a third of that.
            var strength = MathF.Min(1, 0.06f + look.NebulaIntensity);
            var choice = Ui.Swatch(look.Name + " Background", Color.White).Grow().With(new UIButton()).Take(out Image outline);
            choice.Icon.Sprite =
                new GradientSprite(look.Nebula1.Brightened(strength).Srgb(), look.Nebula2.Brightened(strength / 3).Srgb()) { Radius = 14 };
            return choice.OnClick(() => select.SelectBackground(sky)).OnClick(() => select.SetOutline(outline));
        });
        // The spread runs the lazy query once; only then are there children to take the first
        // from.
        var row = Ui.Row("Backgrounds", [.. choices]);
        // Marks the first background as the chosen one, and gives SetOutline an earlier outline to
        // start from.
        select._selectedOutline = row.Children[0].Tinted(Theme.Accent).Require<Image>();
        return row;
    }

    private static Node Colour(string shaderColour) => ColourWindows.Swatch(shaderColour).Grow();

    /// <summary>
    /// The shader's property name also serves as the slider's name, so renaming it changes what the
    /// slider controls.
    /// </summary>
    private static Node Intensity(string shaderValue, float most) =>
        Ui.Slider(shaderValue, max: most).Wide(ControlWidth).With(new UIIntensitySlider { shaderValue = shaderValue });

    private static Node Axis(UIGridCustomisationPlanetVorn.Axis axis) =>
        Ui.Setting("GRID_" + axis, Ui.Slider("Grid " + axis, max: LargestGridHalfSize, wholeNumbers: true).Wide(ControlWidth)
            .With(new UIGridCustomisationPlanetVorn { axis = axis }, out var rule).OnSlide(rule.SliderValueChanged));
}
