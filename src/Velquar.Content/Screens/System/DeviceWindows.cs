/*
 * Builds two panels that are opened in different ways. Generator returns a menu instance for its
 * caller to open, with buttons bound to the customisation component. Beam returns a resident
 * window whose tween is shared with the input object and with ClosesWithTheBeam, which opens or
 * closes it as the tool changes.
 */
namespace Velquar.Content;

/// <summary>The panels of the gravity-wave generator and of the beam.</summary>
internal static class DeviceWindows
{
    public static UIDynamicMenuInstance Generator()
    {
        var panel = new UIGravityWaveGeneratorCustomisation();
        // Both values are plain labels, so they change only through the stepper, which passes -1
        // or 1 to the step method. The destroy button has two handlers, one to remove the selected
        // generator and one to close the panel.
        var rows = Ui.Column("Rows",
            PanelRows.Stepped("Range", "SOLAR_RANGE", Ui.Literal("").Take(out panel._rangeInput), panel.StepRange),
            PanelRows.Stepped("Intensity", "OPTION_INTENSITY", Ui.Literal("").Take(out panel._intensityInput), panel.StepIntensity),
            Ui.Row("Buttons",
                PanelRows.Button("Restore", "SOLAR_RESTORE", "refresh", panel.ResetGravityWaveGenerator),
                PanelRows.DestroyButton().With(new UIButton()).OnClick(panel.DestroySelectedGravityWaveGenerator)
                    .OnClick(panel.ClosePlanel)));

        // A little wider than the other panels, for the longest names of the waves.
        var sheet = PanelRows.Sheet("Generator Panel", "TOOL_GRAVITYWAVEGENERATOR", rows: 3);
        // Only the width is replaced, 800 becoming 900; the height still comes from the three
        // rows.
        var window = (sheet with { Size = sheet.Size with { X = PanelRows.Width + 100 } }).OnDemand(rows, out panel._waveGeneratorTween);
        PanelRows.CloseButton(window).OnClick(panel.ClosePlanel);
        return window.With(panel).Require<UIDynamicMenuInstance>();
    }

    /// <summary>The beam tool opens it when it is taken up.</summary>
    public static Node Beam(OrbitalInput input)
    {
        var panel = new SystemBeamCustomisation
        {
            beamHeatIcon = Icons.Get("flame"),
            beamFreezeIcon = Icons.Get("snowflake"),
            jsonKeyHeat = "SOLAR_HEAT",
            jsonKeyFreeze = "SOLAR_FREEZE",
        };
        // The button starts with the text and icon for heat, the same pair that the component
        // holds for that mode.
        var mode = PanelRows.Button("Beam Mode", "SOLAR_HEAT", "flame", panel.OnButtonPressSetBeamTemperature)
            .Take(out panel.temperatureText);
        panel.beamIcon = mode.Icon;
        var rows = Ui.Column("Rows",
            Ui.Row("Mode", mode),
            PanelRows.Stepped("Beam Intensity", "OPTION_INTENSITY", Ui.Literal("").Take(out panel.intensityText),
                panel.OnButtonPressSetBeamIntensity));

        // The sheet's usual corner is replaced for both orientations: bottom left in landscape,
        // and just above the tool bar in portrait.
        var sheet = PanelRows.Sheet("Beam Panel", "TOOL_BEAM", rows: 2) with
        {
            Place = Placement.Pinned(Anchor.BottomLeft, Theme.Margin + PlanetHud.Step, Theme.Margin + PlanetHud.Step),
            PortraitPlace = Placement.Pinned(Anchor.Bottom, 0, ToolBar.PortraitTop + Theme.Gap),
        };
        var window = sheet.Resident(rows, out var tween);
        input.BeamCustomisationTween = tween;
        return window.With(panel, new ClosesWithTheBeam { Window = tween });
    }

    /// <summary>
    /// Listens only while enabled. ToolChanged belongs to the type and not to an instance, so
    /// without the unsubscription it would go on holding and calling a disabled window.
    /// </summary>
    private sealed class ClosesWithTheBeam : Behaviour
    {
        internal required WindowTween Window;

        protected override void OnEnable() => OrbitalInput.ToolChanged += Follow;

        protected override void OnDisable() => OrbitalInput.ToolChanged -= Follow;

        /// <summary>
        /// Taking up the beam passes close: false, which opens the window; any other tool passes
        /// true.
        /// </summary>
        private void Follow(OrbitalInput.InputType tool) => Window.TriggerReactiveTransition(close: tool != OrbitalInput.InputType.Beam);
    }
}
