namespace Corvane.UI;

/// <summary>Lays the planet selection pane out as a row above in portrait, and as a column at the side in landscape.</summary>
public class UIDynamicDeviceModeTutorial : UIDynamicDeviceMode
{
    internal bool amendPlanetVornSelectionPane;
    // Needed only while the flag above is set.
    internal UiRect? planetVornSelectionPane;
    internal GridLayout? planetVornSelectionPaneGrid;

    internal Oriented<Placement> planetVornSelectionPanePlacement = new(
        new Placement(new Vector2(0, 200), Anchor.Top, Anchor.Top, Anchor.Top),
        new Placement(new Vector2(-120, 42), Anchor.Left, Anchor.Left, Anchor.Centre));

    internal Oriented<Vector2> planetVornSelectionPaneSizeDelta = new(new Vector2(900, 200), new Vector2(200, 900));
    internal Oriented<Vector2> planetVornSelectionPaneGridSpacing = new(new Vector2(50, 0), new Vector2(0, 29));

    public override void ConfigurePortrait() => Configure(portrait: true);

    public override void ConfigureLandscape() => Configure(portrait: false);

    protected virtual void Configure(bool portrait)
    {
        if (!amendPlanetVornSelectionPane || planetVornSelectionPane is not { } pane) return;

        planetVornSelectionPanePlacement.For(portrait).ApplyTo(pane);
        pane.SizeDelta = planetVornSelectionPaneSizeDelta.For(portrait);
        if (planetVornSelectionPaneGrid is not { } grid) return;

        grid.Spacing = planetVornSelectionPaneGridSpacing.For(portrait);
        grid.Constraint = portrait ? GridConstraint.FixedRows : GridConstraint.FixedColumns;
        grid.ConstraintCount = 1;
    }
}
