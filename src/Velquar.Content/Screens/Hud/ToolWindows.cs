namespace Velquar.Content;

/// <summary>The two small windows that stay in the planet scene: the sky's, and that of the box which no weapon can cut.</summary>
internal static class ToolWindows
{
    private const float Width = 820;
    private const float LargestGridHalfSize = 16;

    public static Node Environment()
    {
        var rows = Ui.Column("Rows",
            Ui.Setting("SKY_NEBULA", Intensity("NebulaIntensity")),
            Ui.Setting("SKY_GALAXY", Intensity("GalaxyIntensity")),
            Ui.Setting("OPTION_COLOURS", Ui.Row("Colours", ColourWindows.Swatch("NebulaColour1").Grow(), ColourWindows.Swatch("NebulaColour2").Grow()).Wide(420)));
        return Window("Environment Window", "HUD_ENVIRONMENT", rows, out var tween).With(new UIEnvironmentCustomisation { tween = tween });
    }

    public static Node Grid(PlanetStage stage)
    {
        // The generator switches the box itself, so the button switches a node above it.
        var visual = new Node("Grid Visual");
        if (stage.Generator._gridBox is { Parent: { } parent } box) parent.Child(visual.Child(box));

        var show = Ui.IconButton("Show Grid", "eye").Sized(Theme.RowHeight).Tinted(Theme.Accent).With(new UIButton());
        show.With(new GridButton { grid = visual }, out var button).OnClick(button.GridButtonClicked).Icon.Color = Theme.InkOnAccent;

        var rows = Ui.Column("Rows", [.. Enum.GetValues<UIGridCustomisationPlanetVorn.Axis>().Select(Axis), Ui.Setting("GRID_SHOW", show)]);
        stage.Generator.gridSliders = [.. rows.GetAllInChildren<Slider>()];
        return Window("Grid Window", "HUD_GRID", rows, out var tween).With(new UIGridCustomisation { tween = tween });
    }

    /// <summary>A window of equal rows, beside the buttons at the left.</summary>
    internal static WindowSheet Sheet(string name, string titleKey, int rows) =>
        new(name, titleKey, new Vector2(Width, WindowSheet.HeaderHeight + rows * (Theme.RowHeight + Theme.Gap) - Theme.Gap + WindowSheet.Padding))
        {
            Place = Placement.Pinned(Anchor.TopLeft, Theme.Margin + 1.3f * PlanetHud.Step, -Theme.Margin - 5.2f * PlanetHud.Step),
            PortraitPlace = Placement.Pinned(Anchor.TopLeft, Theme.Margin + 1.3f * PlanetHud.Step, -Theme.Margin - 5.2f * PlanetHud.Step),
        };

    private static Node Window(string name, string titleKey, Node rows, out WindowTween tween) =>
        Sheet(name, titleKey, rows.Children.Count).Resident(rows, out tween);

    private static Node Intensity(string shaderValue) => Ui.Slider(shaderValue, max: 3).Wide(420).With(new UIIntensitySlider { shaderValue = shaderValue });

    private static Node Axis(UIGridCustomisationPlanetVorn.Axis axis) =>
        Ui.Setting("GRID_" + axis, Ui.Slider("Grid " + axis, max: LargestGridHalfSize, wholeNumbers: true).Wide(420)
            .With(new UIGridCustomisationPlanetVorn { axis = axis }, out var rule).OnSlide(rule.SliderValueChanged));
}
