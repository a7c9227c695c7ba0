/*
 * Assembles the two editing panels from shared rows. Planet and Star each create their panel
 * component first, because the rows bind its methods as handlers and fill its fields through out
 * parameters. Both then pass the finished rows to Window, which sizes a sheet from their count,
 * connects the close button and attaches the component to the window node.
 */
namespace Velquar.Content;

/// <summary>The panels that edit a planet and a star.</summary>
internal static class BodyWindows
{
    public static UIDynamicMenuInstance Planet()
    {
        var panel = new UIPlanetBodyPanel();
        // Kept in a variable because the component attached to the switch also needs the switch's
        // own icon.
        var moon = Ui.Switch("Moon Switch");
        var trail = PanelRows.Swatch("Trail Colour", UIButtonSetColourOptions.ColourOption.SystemVornBodyTrail).Wide(128);
        panel.trailColourImage = trail.Icon;
        var rows = Ui.Column("Rows",
            Ui.Row("Facts", Fact(Ui.Text("")).Take(out panel.solarTypeLabelLocalisedText),
                Fact(Ui.Literal("")).Aligned(Anchor.Right).Take(out panel.solarSpeedLabel)),
            PanelRows.Name(out panel.planetNameInputField),
            PanelRows.Number("Diameter", "SOLAR_DIAMETER", panel.StepDiameter, out panel.sizeInputField),
            PanelRows.Number("Mass", "SOLAR_MASS", panel.StepMass, out panel.earthMassInput),
            PanelRows.Number("Spin", "SOLAR_SPIN", panel.StepRotation, out panel.rotationInputField),
            PanelRows.Pair(PanelRows.Setting("MOON", moon.With(new UIToggleSpawnMoon { Image = moon.Icon })),
                PanelRows.Setting("SOLAR_TRAIL", trail)),
            Ui.Row("Buttons",
                Ui.IconButton("Undo", "arrow-back-up").Tinted(Theme.Raised).Sized(Theme.RowHeight).Tip("SOLAR_UNDO").With(new UIButton())
                    .OnClick(panel.OnButtonClickResetValues),
                PanelRows.Button("Restore", "SOLAR_RESTORE", "refresh", panel.ResetPlanetSizeToDefault),
                PanelRows.DestroyButton().With(new UIScenePlanetButtonDestroy())));
        return Window("Planet Panel", "HUD_CUSTOMISE", rows, panel);
    }

    public static UIDynamicMenuInstance Star()
    {
        var panel = new UIStarBodyPanel();
        var rows = Ui.Column("Rows",
            Ui.Row("Facts", Fact(Ui.Literal("")).Take(out panel.starClassificationLabel)),
            PanelRows.Name(out panel.planetNameInputField),
            PanelRows.Number("Temperature", "SOLAR_TEMPERATURE", panel.StepTemperature, out panel.EffectiveTemperatureInputField),
            Ui.Row("Buttons",
                PanelRows.Button("Restore", "SOLAR_RESTORE", "refresh", panel.OnButtonClickStarResetValues),
                PanelRows.DestroyButton().With(new UIScenePlanetButtonDestroy())));
        return Window("Star Panel", "HUD_CUSTOMISE", rows, panel);
    }

    /// <summary>
    /// Facts grow to share their row. Left is only the starting alignment: the planet's speed label
    /// is set to the right afterwards.
    /// </summary>
    private static Node Fact(Node label) => label.Aligned(Anchor.Left).Tinted(Theme.Accent).Grow();

    private static UIDynamicMenuInstance Window(string name, string titleKey, Node rows, UISolarPlanetCustomisation panel)
    {
        const float factsHeight = 56;
        // Whatever row comes first is given this height, so the facts must stay at the top of both
        // panels.
        rows.Children[0].High(factsHeight);
        var sheet = PanelRows.Sheet(name, titleKey, rows.Children.Count);
        // The sheet was measured as if every row had the full height, so the amount by which the
        // facts row is lower is taken off. The planet's panel counts seven rows and the star's
        // four, each with one low row.
        var window = (sheet with { Size = sheet.Size - new Vector2(0, Theme.RowHeight - factsHeight) })
            .OnDemand(rows, out panel.planetTween);
        // The close button is looked up inside the window, so the sheet has to be built before
        // this.
        PanelRows.CloseButton(window).OnClick(panel.EndCustomisation);
        return window.With(panel).Require<UIDynamicMenuInstance>();
    }
}
