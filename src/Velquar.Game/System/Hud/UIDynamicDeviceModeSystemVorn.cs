namespace Corvane.SystemVorn;

/// <summary>Stands the tools at the right edge in landscape, and lays them along the bottom in portrait.</summary>
public sealed class UIDynamicDeviceModeSystemVorn : UIDynamicDeviceMode
{
    internal GridLayout rectGroupGridLayout = null!;
    internal Oriented<HudPlacement> rightGroupPlacement;

    public override void ConfigurePortrait() => Configure(portrait: true);

    public override void ConfigureLandscape() => Configure(portrait: false);

    private void Configure(bool portrait)
    {
        Log.Info(portrait ? "Portrait" : "Landscape");
        ScaleCanvases(portrait);
        rightGroupPlacement.For(portrait).ApplyTo(rectGroupGridLayout.Node.UiRect);
        rectGroupGridLayout.Constraint = portrait ? GridConstraint.FixedRows : GridConstraint.FixedColumns;
    }
}
