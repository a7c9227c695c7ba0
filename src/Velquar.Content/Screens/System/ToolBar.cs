using Tool = Corvane.SystemVorn.OrbitalInput.InputType;

namespace Velquar.Content;

/// <summary>
/// The tools: the four that serve most are one press away, and two categories fold out the others with their names. Beside them are the
/// strip of planets that the create tool places, a plate that says how to use the tool in hand, and the few buttons that serve while a
/// body is followed.
/// </summary>
internal static class ToolBar
{
    private const float Margin = Theme.Margin, Step = PlanetHud.Step;
    private const float MenuWidth = 440, StripHeight = 176, ArrowWidth = 72, CaptionInset = 1;

    /// <summary>
    /// Each button of the bar stands over its name, which has room for two lines at its full size and shrinks only for a longer word
    /// than its cell holds. Neighbouring names in a row keep a clear gap between them, wider than a space between words, so that
    /// two of them never read as one phrase.
    /// </summary>
    private const float NameSize = 26, NameHeight = 70, NameGap = 6, NameClearance = 24;

    private static readonly Vector2 Cell = new(200, Theme.ButtonSize + NameGap + NameHeight);

    /// <summary>Where the bar ends above the bottom of a portrait screen, for what stands above it.</summary>
    internal const float PortraitTop = Margin + Step + Margin + Theme.ButtonSize + NameGap + NameHeight;
    /// <summary>The planets' cards stand close, so that each is as wide as it can be for the names of its planet.</summary>
    private const float CardGap = 4;

    private static readonly Vector2 Card = new(UISolar.PlanetScrollStep / 2 - CardGap, 144);

    /// <summary>So many planets are in view at once, and one press of an arrow moves on by two.</summary>
    private const int CardsInView = 7;

    private static readonly (Tool Tool, string Name, string Icon)[] Tools =
    [
        (Tool.Default, "Select", "pointer"),
        (Tool.SystemPlanet, "Create Planet", "tool-create"),
        (Tool.Drag, "Drag", "hand-grab"),
        (Tool.Fling, "Fling", "tool-fling"),
        (Tool.Asteroid, "Asteroid", "tool-asteroids"),
        (Tool.Beam, "Beam", "laser"),
        (Tool.BlackHole, "Black Hole", "tool-black-hole"),
        (Tool.Wormhole, "Wormhole", "tool-wormhole"),
        (Tool.GravityWaveGenerator, "Generator", "tool-generator"),
        (Tool.Battleship, "Battleship", "tool-battleship"),
    ];

    private static readonly (string Name, string Key, string Icon, Tool[] Tools)[] Categories =
    [
        ("Gravity", "TOOLS_GRAVITY", "spiral", [Tool.BlackHole, Tool.Wormhole, Tool.GravityWaveGenerator]),
        ("Destruction", "TOOLS_DESTRUCTION", "bomb", [Tool.Asteroid, Tool.Beam, Tool.Battleship]),
    ];

    private static float StripWidth => CardsInView * (Card.X + CardGap) - CardGap + 2 * (ArrowWidth + 2 * Theme.Gap);

    public static Node Build(SystemStage stage, UISolar hud, UIDynamicDeviceModeSystemVorn layout)
    {
        Node[] bar =
        [
            Named(Button(hud, Tool.Default), Key(Tool.Default)), Named(PlanetToggle(hud), Key(Tool.SystemPlanet)),
            Named(Button(hud, Tool.Drag), Key(Tool.Drag)), Named(Button(hud, Tool.Fling), Key(Tool.Fling)), .. Menus(hud, layout),
        ];
        var length = bar.Length * (Cell + new Vector2(Theme.Gap)) - new Vector2(Theme.Gap);
        layout.rectGroupGridLayout = new GridLayout { CellSize = Cell, Spacing = new Vector2(Theme.Gap) };
        layout.rightGroupPlacement = new(
            new(new(0, Margin + Step + Margin), Anchor.Bottom, Anchor.Bottom, Anchor.Bottom, new(length.X, Cell.Y)),
            new(new(-Margin, -Margin), Anchor.TopRight, Anchor.TopRight, Anchor.TopRight, new(Cell.X, length.Y)));
        layout.planetStripPlacement = new(
            new(new(0, PortraitTop + 2 * Theme.Gap), Anchor.Bottom, Anchor.Bottom, Anchor.Bottom, new(StripWidth, StripHeight)),
            new(new(0, -Margin), Anchor.Top, Anchor.Top, Anchor.Top, new(StripWidth, StripHeight)));

        var tools = Ui.Box("Tools").Child(bar).With(layout.rectGroupGridLayout).Grouped(out hud.weaponsGroup);
        var hint = Hint().Pin(Anchor.BottomRight, -Margin, Margin);
        var strip = PlanetStrip(hud).Out(out layout.planetStrip);
        var following = Following(stage, hud).Grouped(out hud.followWeaponsGroup, shown: false);
        var beam = DeviceWindows.Beam(stage.Input);
        // The beam's panel stands in a corner and the categories' menus float beside the bar: arrows keep clear of them alone,
        // rather than leaving the whole of an edge to them.
        hud._edgeControls = [tools, hint, strip, following];
        hud._cornerControls =
            [.. hud._cornerControls, stage.Input.BeamCustomisationTween!.Node, .. hud._weaponScaleTweens.SelectMany(tween => tween.objectsToTween)];

        // The bar comes last, so that it is drawn over the strip.
        return Ui.Box("Tool Controls",
            beam,
            Ui.Box("Tool Aids", hint, strip).Fill().Grouped(out hud.weaponsSecondaryGroup),
            following,
            tools).Fill();
    }

    private static string Key(Tool tool) => "TOOL_" + tool.ToString().ToUpperInvariant();

    private static (string Name, string Icon) Look(Tool tool)
    {
        var (_, name, icon) = Array.Find(Tools, entry => entry.Tool == tool);
        return (name, icon);
    }

    /// <summary>A button of the bar, with its name below it for a player who has not yet pointed at it.</summary>
    /// <remarks>It has no plate, as the bar has none, so a halo keeps it readable over a star that fills the view.</remarks>
    private static Node Named(Node button, string key, string? slot = null, params Node[] more)
    {
        var name = Ui.Text(key, NameSize).Aligned(Anchor.Top).Tinted(Theme.Ink).Sized(Cell.X + Theme.Gap - NameClearance, NameHeight)
            .Pin(Anchor.Bottom);
        name.Require<Label>().Halo = Theme.Halo;
        return Ui.Box(slot ?? button.Name + " Slot", button.Pin(Anchor.Top), name).Child(more);
    }

    private static Node Button(UISolar hud, Tool tool)
    {
        var (name, icon) = Look(tool);
        var button = Ui.IconButton(name, icon).Tip(Key(tool)).With(new UIButtonSystemSetInput { inputType = tool });
        hud.toolButtons.Add(new(tool, button.Require<Image>()));
        return button;
    }

    /// <summary>Takes up the create tool, and with it shows the strip of planets. Its icon becomes the planet chosen there.</summary>
    private static Node PlanetToggle(UISolar hud)
    {
        var (name, icon) = Look(Tool.SystemPlanet);
        var toggle = Ui.IconToggle(name, icon).Tip(Key(Tool.SystemPlanet)).Take(out hud._planetSceneToggle);
        (hud.planetToggleImage, hud.defaultPlanetToggleSprite) = (toggle.Icon, toggle.Icon.Sprite);
        hud.toolButtons.Add(new(Tool.SystemPlanet, toggle.Require<Image>()));
        return toggle.OnToggle(hud.TakePlanetTool);
    }

    /// <summary>The buttons of the categories, each with a menu that folds out towards the middle of the screen.</summary>
    private static IEnumerable<Node> Menus(UISolar hud, UIDynamicDeviceModeSystemVorn layout)
    {
        var (tweens, images) = (new List<ScaleTween>(), new List<Image>());
        foreach (var (index, (name, key, icon, tools)) in Categories.Index())
        {
            Node[] entries = [.. tools.Select(tool => Entry(hud, tool).Scaled(0).Inactive())];
            var menu = Ui.Column(name + " Menu", entries).Sized(MenuWidth, entries.Length * Step - Theme.Gap)
                .With(Ui.Cascade(0.1f, entries), out var tween).With(new Raised(), out var raised).Floating();

            // Like a window, a menu that folds out comes in front of what is open, such as the beam's panel over the bar in portrait.
            var button = Ui.IconButton(name, icon).Tip(key).With(new UIButton()).OnClick(() =>
            {
                raised.ToFront();
                hud.OnButtonClickCategory(index);
            });
            layout.subMenus.Add(menu.UiRect);
            tweens.Add(tween);
            images.Add(button.Require<Image>());
            yield return Named(button, key, name + " Category", menu);
        }

        (hud._weaponScaleTweens, hud._weaponCategory, hud._categoryTools) = ([.. tweens], [.. images], [.. Categories.Select(c => c.Tools)]);
    }

    /// <summary>A tool in a category's menu, with its name beside its icon.</summary>
    private static Node Entry(UISolar hud, Tool tool)
    {
        var (name, icon) = Look(tool);
        var entry = Ui.TextButton(name, Key(tool), icon).Tinted(Theme.Glass)
            .With(new UIButtonSystemSetInput { inputType = tool }).OnClick(hud.CloseToolMenus);
        hud.toolButtons.Add(new(tool, entry.Require<Image>()));
        return entry;
    }

    /// <summary>
    /// The planets that can be placed, between two arrows. The first is one of the player's own design. In landscape the strip hangs
    /// from the top, where neither the tool's plate nor the tutorial's panel is.
    /// </summary>
    private static Node PlanetStrip(UISolar hud)
    {
        Node[] cards =
        [
            Kind("Own Planet Kind", "SOLAR_OWN_PLANET", new(null, BodyLook.UnknownIcon)),
            .. SystemPlanets.Placeable.Select(planet => Kind(planet.planetName + " Kind", planet.jsonKey, new(planet, planet.icon))),
        ];
        var row = Ui.Row("Planet Strip", cards).Spaced(CardGap).Span(Anchor.BottomLeft, Anchor.TopLeft).Hug(width: true, height: false);
        row.UiRect.Pivot = Anchor.Left;
        hud.planetSelectRect = row.UiRect;

        return Ui.Row("Planet Kinds",
                Arrow("Previous Planets", "chevron-left", "SOLAR_PLANETS_PREVIOUS", hud.OnButtonClickLeftScroll),
                Ui.Box("Planet View", row).Backed(Color.Clear).With(new Mask()).Grow(),
                Arrow("Next Planets", "chevron-right", "SOLAR_PLANETS_NEXT", hud.OnButtonClickRightScroll))
            .Padded(new Insets(Theme.Gap, Theme.Gap)).Backed().Grouped(out hud.planetSelectGroup, shown: false);

        static Node Arrow(string name, string icon, string key, Action press) =>
            Ui.IconButton(name, icon).Tinted(Theme.Raised).Wide(ArrowWidth).Tip(key).With(new UIButton()).OnClick(press);
    }

    private static Node Kind(string name, string key, UISolar.PlanetKind kind)
    {
        // The name comes first, so that the lit colours fall on the card and not on the render of the planet. It keeps to its card: a
        // long one takes two lines, or shrinks.
        var caption = Ui.Text(key, 24).Sized(Card.X - 2 * CaptionInset, 56).Pin(Anchor.Bottom, 0, 2).Take(out Label label);
        return Ui.Box(name, caption, Ui.Picture("Planet", kind.Icon).Sized(76).Pin(Anchor.Top, 0, -8))
            .Backed(Theme.Raised).Sized(Card.X, Card.Y).Tip(key)
            .With(new Button(), new UIButtonSystemPlanetKind { kind = kind }, new ReadableInk { Inked = [label] });
    }

    private static Node Following(SystemStage stage, UISolar hud)
    {
        var orbit = Ui.IconToggle("Orbit", "rotate-360").Tip("HUD_ORBITAL").Grouped(out stage.Camera.uiOrbitalCameraToggle);
        return Ui.Row("Following",
                Button(hud, Tool.Beam),
                orbit.With(new UIToggleOrbitalCamera { orbitalCamera = stage.Camera, icon = orbit.Icon }),
                Ui.TextButton("Stop Following", "SOLAR_STOP_FOLLOWING", "arrow-left").Wide(540).Tinted(Theme.Glass).With(new UIButton())
                    .OnClick(hud.OnButtonClickStopFollowing))
            .High(Theme.ButtonSize).Hug(width: true, height: false).Pin(Anchor.BottomRight, -Margin, Margin);
    }

    private static Node Hint()
    {
        var hint = new ToolHint();
        return Ui.Column("Tool Hint",
                Ui.Text("", 38).Aligned(Anchor.Right).Take(out hint.Title).High(46),
                Ui.Text("", 30).Aligned(Anchor.TopRight).Tinted(Theme.FaintInk).Take(out hint.Advice).High(72))
            .Spaced(10).Padded(new Insets(28, 9)).Backed().Sized(640, Theme.ButtonSize + 44).With(hint);
    }

    /// <summary>Names the tool in hand, and says what to do with it.</summary>
    private sealed class ToolHint : Behaviour
    {
        internal UILocalisedText Title = null!, Advice = null!;

        protected override void OnEnable() => OrbitalInput.ToolChanged += Show;

        protected override void OnDisable() => OrbitalInput.ToolChanged -= Show;

        protected override void OnFirstFrame() => Show(OrbitalInput.controller!.ActiveInputType);

        private void Show(Tool tool)
        {
            (Title.jsonKey, Advice.jsonKey) = (Key(tool), Key(tool) + "_HINT");
            Title.UpdateLocale();
            Advice.UpdateLocale();
        }
    }
}
