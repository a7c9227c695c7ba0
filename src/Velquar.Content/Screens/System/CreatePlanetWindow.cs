/*
 * Builds one panel with two screens laid over each other: a scrolling grid of planet cards, and a
 * form of details that starts hidden. A single UISolarPlanetCreate ties them together, holding
 * both screens' groups and the form's fields, while its methods answer the buttons. Build makes
 * that component first, then the screens that fill it, and last the window around them.
 */
namespace Velquar.Content;

/// <summary>The panel on which a planet is chosen or designed, beside its wireframe.</summary>
internal static class CreatePlanetWindow
{
    /// <summary>
    /// Choice divides this height: the caption reaches from 6 to 82 above the bottom edge, and a
    /// picture 120 high, centred 36 above the middle, from 83 to 203. A larger picture or caption
    /// would make them overlap.
    /// </summary>
    private static readonly Vector2 Card = new(224, 214);

    public static UIDynamicMenuInstance Build()
    {
        var panel = new UISolarPlanetCreate
        {
            lockSprite = Icons.Get("lock"),
            swatchSprite = Theme.Flat,
            defaultLockColour = Theme.FaintInk,
            ownPlanetIcon = BodyLook.UnknownIcon,
            ownColours = (Color.Hex(0x1F6F8B), Color.Hex(0xE0A458)),
        };
        // The first card carries a null planet, which sets the player's own design apart from the
        // cards made out of SystemPlanets.Placeable.
        var cards = Ui.Grid("Cards", Card, Choice("Own Planet", "SOLAR_OWN_PLANET", Ui.Glyph("palette", 100).Tinted(Theme.Accent), null))
            .Child(SystemPlanets.Placeable.Select(planet =>
                Choice(planet.planetName + " Card", planet.jsonKey, Ui.Picture("Planet", planet.icon).Sized(120), planet)));
        var body = Ui.Box("Screens",
            Ui.ScrollList("Planets", cards).Fill().Grouped(out panel.screenOne),
            Details(panel).Fill().Grouped(out panel.screenTwo, shown: false));

        // Seven is the number of rows in Details, so a row added there must be counted here too.
        // The card grid scrolls within the same space.
        var window = PanelRows.Sheet("Create Panel", "TOOL_SYSTEMPLANET", rows: 7).OnDemand(body, out panel._windowTween);
        PanelRows.CloseButton(window).OnClick(panel.OnButtonClickExitCreate);
        return window.With(panel).Require<UIDynamicMenuInstance>();
    }

    /// <summary>A long name, such as that of the player's own planet in some languages, takes a second line above the first.</summary>
    private static Node Choice(string name, string key, Node picture, PlanetObject? planet) =>
        Ui.Box(name, picture.Pin(Anchor.Centre, 0, 36),
                Ui.Text(key, 30).Aligned(Anchor.Bottom).Sized(Card.X - 20, 76).Pin(Anchor.Bottom, 0, 6))
            .Backed(Theme.Raised).With(new Button(), new UISystemPlanetSelect { planetObject = planet });

    private static Node Details(UISolarPlanetCreate panel)
    {
        var colours = Ui.Row("Colours", Swatch("_Colour1", out panel.colourOneImage), Swatch("_Colour2", out panel.colourTwoImage));
        var rows = Ui.Column("Details",
            PanelRows.Name(out panel.planetNameInputField),
            PanelRows.Number("Diameter", "SOLAR_DIAMETER", panel.StepDiameter, out panel.planetDiameterInputField),
            PanelRows.Number("Mass", "SOLAR_MASS", panel.StepMass, out panel.planetMassInputField).Grouped(out var mass),
            PanelRows.Setting("OPTION_COLOURS", colours.Wide(PanelRows.ControlWidth)).Grouped(out var paint),
            PanelRows.Setting("GAS_GIANT", Ui.Switch("Gas Switch").Take(out panel.planetTypeToggle).OnToggle(panel.TogglePlanetType))
                .Grouped(out var kind),
            PanelRows.Setting("MOON", Ui.Switch("Moon Switch").Take(out panel.moonToggle)),
            Ui.Row("Buttons",
                PanelRows.Button("Back", "SOLAR_BACK", "arrow-left", panel.OnButtonClickBack),
                PanelRows.Button("Create", "SOLAR_CREATE", "check", panel.OnButtonClickCreatePlanet)
                    .Tinted(Theme.Accent).Out(out var create)));
        // The button was tinted with the accent colour, so its icon takes the ink meant for that
        // background.
        create.Take(out panel.createButton).Icon.Color = Theme.InkOnAccent;
        // These three groups cover the mass, colour and gas giant rows. Name, diameter and moon
        // are left out of the list because they are not confined to the player's own design.
        panel.ownDesignOnly = [mass, paint, kind];
        return rows;
    }

    private static Node Swatch(string wireframeColour, out Image image)
    {
        var swatch = PanelRows.Swatch(wireframeColour, UIButtonSetColourOptions.ColourOption.SystemVornCreatePlanet).Grow();
        // One string serves as the swatch's name and as the colour it sets, so "_Colour1" and
        // "_Colour2" must match the names that the wireframe's colours go by.
        swatch.Require<UIButtonSetColourOptions>().colourString = wireframeColour;
        image = swatch.Icon;
        return swatch;
    }
}
