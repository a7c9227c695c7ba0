using Tool = Corvane.SystemVorn.OrbitalInput.InputType;

namespace Velquar.Content;

/// <summary>The ten tools, a plate that says how to use the one in hand, and the few buttons that serve while a body is followed.</summary>
internal static class ToolBar
{
    private const float Margin = Theme.Margin, Step = PlanetHud.Step;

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

    public static Node Build(SystemStage stage, UISolar hud, UIDynamicDeviceModeSystemVorn layout)
    {
        var length = Tools.Length * Step - Theme.Gap;
        layout.rectGroupGridLayout = new GridLayout { CellSize = new Vector2(Theme.ButtonSize), Spacing = new Vector2(Theme.Gap) };
        layout.rightGroupPlacement = new(
            new(new(0, Margin + Step + Margin), Anchor.Bottom, Anchor.Bottom, Anchor.Bottom, new(length, Theme.ButtonSize)),
            new(new(-Margin, -Margin), Anchor.TopRight, Anchor.TopRight, Anchor.TopRight, new(Theme.ButtonSize, length)));

        return Ui.Box("Tool Controls",
            Ui.Box("Tools").Child(Tools.Select(tool => Button(hud, tool.Tool))).With(layout.rectGroupGridLayout)
                .Grouped(out hud.weaponsGroup),
            Hint().Pin(Anchor.BottomRight, -Margin, Margin).Grouped(out hud.weaponsSecondaryGroup),
            Following(stage, hud).Grouped(out hud.followWeaponsGroup, shown: false),
            DeviceWindows.Beam(stage.Input)).Fill();
    }

    private static string Key(Tool tool) => "TOOL_" + tool.ToString().ToUpperInvariant();

    private static Node Button(UISolar hud, Tool tool)
    {
        var (_, name, icon) = Array.Find(Tools, entry => entry.Tool == tool);
        var button = Ui.IconButton(name, icon).Tip(Key(tool)).With(new UIButtonSystemSetInput { inputType = tool });
        hud.toolButtons.Add(new(tool, button.Require<Image>()));
        return button;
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
                Ui.Text("", 30).Aligned(Anchor.Right).Tinted(Theme.FaintInk).Take(out hint.Advice))
            .Spaced(0).Padded(new Insets(28, 9)).Backed().Sized(640, Theme.ButtonSize).With(hint);
    }

    /// <summary>Names the tool in hand, and says what to do with it.</summary>
    private sealed class ToolHint : Behaviour
    {
        internal UILocalisedText Title = null!, Advice = null!;

        protected override void OnEnable() => OrbitalInput.ToolChanged += Show;

        protected override void OnDisable() => OrbitalInput.ToolChanged -= Show;

        protected override void OnFirstFrame() => Show(OrbitalInput.controller.ActiveInputType);

        private void Show(Tool tool)
        {
            (Title.jsonKey, Advice.jsonKey) = (Key(tool), Key(tool) + "_HINT");
            Title.UpdateLocale();
            Advice.UpdateLocale();
        }
    }
}
