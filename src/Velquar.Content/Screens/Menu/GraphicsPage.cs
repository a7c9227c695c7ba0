/*
 * Builds the settings page that offers graphics either as one quality level or, behind a switch,
 * as four separate settings. Each control is paired with a rule component: the builder hands the
 * rule the labels or images it works on and puts it on the control. Bloom, render scale and frame
 * rate go through one stepper helper that forwards clicks to the rule, while quality and
 * anti-aliasing carry components on their own buttons.
 */
namespace Velquar.Content;

/// <summary>The quality level, or behind the Advanced switch each setting by itself.</summary>
internal static class GraphicsPage
{
    private const int Levels = 4;
    private const float ControlWidth = 560;

    private static readonly PanelSprite Lit = new() { Name = "Lit Pip", Radius = 10 };
    private static readonly PanelSprite Unlit = new() { Name = "Unlit Pip", Radius = 10, BorderWidth = 3, Hollow = true };

    public static Node Build()
    {
        var basic = Ui.Setting("SETTINGS_QUALITY", Quality());
        var advanced = Ui.Column("Advanced Panel",
            Ui.Setting("SETTINGS_BLOOM", Bloom()),
            Ui.Setting("SETTINGS_ANTI_ALIASING", AntiAliasing()),
            Ui.Setting("SETTINGS_RENDER_SCALE", RenderScale()),
            Ui.Setting("SETTINGS_FRAME_RATE", FrameRate())).Hug().Inactive();
        // The component gets both panels, of which only the basic one starts active. The handler
        // added here plays the sound and nothing else.
        var toggle = Ui.Switch("Advanced")
            .With(new UIToggleAdvancedGraphicsSettings { basicGraphicsSettings = basic, advancedGraphicsSettings = advanced })
            .OnToggle(static _ => AudioController.PlayButtonSound());

        return Ui.Column("Graphics Page", Ui.Setting("SETTINGS_ADVANCED", toggle), Ui.Divider(), basic, advanced);
    }

    private static Node Quality()
    {
        // Four pips rise by 12 and stand 72 apart, and -108 centres them: heights 26, 38, 50 and
        // 62 at x -108, -36, 36 and 108. Another number of levels needs another offset.
        var pips = Enumerable.Range(0, Levels)
            .Select(level => Pip().Sized(56, 26 + 12 * level).Pin(Anchor.Bottom, 72 * level - 108, 16)).ToArray();
        var custom = Ui.Text("SETTINGS_CUSTOM").Fill();
        var shown = Ui.Box("Level", [.. pips, custom]).With(new UIGraphicsSetting
        {
            _graphicsPip = [.. pips.Select(pip => pip.Require<Image>())],
            _graphicsOn = Lit,
            _graphicsOff = Unlit,
            _customText = custom,
        });

        var stepper = Ui.Stepper("Quality", shown, out var less, out var more);
        less.With(new UIButtonPreviousGraphicsSetting());
        more.With(new UIButtonNextGraphicsSetting());
        return stepper.Wide(ControlWidth);
    }

    private static Node Bloom()
    {
        var shown = Ui.Box("Value", Pip().Sized(120, 38).Take(out Image pip));
        // One instance holds the pip, answers both buttons and sits on the stepper. The two ends
        // set off and on outright, so a repeated click does not cycle.
        var rule = new UIToggleBloom { _graphicsPip = pip, _graphicsOn = Lit, _graphicsOff = Unlit };
        return Stepper("Bloom", shown, rule, () => rule.TurnOffBloom(), () => rule.TurnOnBloom());
    }

    private static Node AntiAliasing()
    {
        var off = Ui.Text("SETTINGS_OFF").Fill(12);
        var samples = Ui.Literal("").Fill(12).Take(out Label label);
        return Ui.Box("Anti-aliasing", samples, off).Backed(Theme.Raised).Wide(ControlWidth)
            .With(new Button(), new UIToggleAntiAliasing { _text = label, _disableText = off });
    }

    private static Node RenderScale()
    {
        var rule = new UIButtonRenderScale();
        // Arguments are evaluated from left to right, so the rule has its label before the helper
        // attaches it to the stepper.
        return Stepper("Render Scale", Ui.Literal("").Take(out rule._text), rule, () => rule.PreviousSetting(), () => rule.NextSetting());
    }

    private static Node FrameRate()
    {
        var rule = new UIButtonFramesPerSecond();
        var shown = Ui.Literal("").Take(out rule._targetFps);
        return Stepper("Frame Rate", shown, rule, () => rule.PreviousSetting(), () => rule.NextSetting());
    }

    private static Node Stepper(string name, Node shown, Behaviour rule, Action down, Action up)
    {
        var stepper = Ui.Stepper(name, shown, out var less, out var more);
        less.With(new UIButton()).OnClick(down);
        more.With(new UIButton()).OnClick(up);
        return stepper.Wide(ControlWidth).With(rule);
    }

    private static Node Pip() => Ui.Picture("Pip", Unlit, Theme.Accent);
}
