namespace Corvane.SystemVorn;

/// <summary>
/// Stands the tools at the right edge in landscape, with their menus folding out to the left, and lays them along the bottom in
/// portrait, with their menus folding upwards and the strip of planets above them.
/// </summary>
public sealed class UIDynamicDeviceModeSystemVorn : UIDynamicDeviceMode
{
    internal GridLayout rectGroupGridLayout = null!;
    internal Oriented<HudPlacement> rightGroupPlacement;

    /// <summary>The categories' menus, each placed against its own button.</summary>
    internal List<UiRect> subMenus = [];

    /// <summary>
    /// Above the bar in portrait, ending where the category's cell ends, so that the menu of the last category, near the right edge,
    /// stays on the screen. Beside the bar in landscape, rising from the bottom of the category's cell, so that the menu of the
    /// lowest category keeps clear of the tool's plate in the corner below.
    /// </summary>
    internal Oriented<HudPlacement> subMenuPlacement = new(
        new(new Vector2(0, Gap), new Vector2(1, 1), new Vector2(1, 1), new Vector2(1, 0)),
        new(new Vector2(-Gap, 0), new Vector2(0, 0), new Vector2(0, 0), new Vector2(1, 0)));

    internal Node planetStrip = null!;
    internal Oriented<HudPlacement> planetStripPlacement;

    private const float Gap = 16;

    public override void ConfigurePortrait() => Configure(portrait: true);

    public override void ConfigureLandscape() => Configure(portrait: false);

    private void Configure(bool portrait)
    {
        Log.Info(portrait ? "Portrait" : "Landscape");
        ScaleCanvases(portrait);
        rightGroupPlacement.For(portrait).ApplyTo(rectGroupGridLayout.Node.UiRect);
        rectGroupGridLayout.Constraint = portrait ? GridConstraint.FixedRows : GridConstraint.FixedColumns;
        foreach (var menu in subMenus) subMenuPlacement.For(portrait).ApplyTo(menu);
        planetStripPlacement.For(portrait).ApplyTo(planetStrip.UiRect);
    }
}
