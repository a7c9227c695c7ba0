using Corvane;

namespace Velquar.Content;

/// <summary>What the crosshair and the free camera are played with: two sticks, a trigger, a throttle and the sights.</summary>
internal static class FlightControls
{
    public static Node Build(UIPlanet hud, InputController input)
    {
        var controls = Ui.Box("Flight Controls").Fill().Grouped(out hud._shootUI, shown: false).Child(
            hud._uiFollowTwo = Ui.Glyph("crosshair-ring", 300).Named("Outer Ring").Tinted(Theme.Ink.WithAlpha(0.35f)),
            hud._uiFollowOne = Ui.Glyph("crosshair-ring", 190).Named("Inner Ring").Tinted(Theme.Ink.WithAlpha(0.7f)),
            hud._uiCrosshair = input._aimTransform = Ui.Glyph("crosshair-mark", 110).Named("Sights"),
            Gauges(input, out var throttle),
            hud._shootMovePlaceholder = Spot(Anchor.BottomLeft, 280, 260),
            hud._shootAimPlaceholder = Spot(Anchor.BottomRight, -280, 260),
            hud._shootLandscapePlaceholder = Spot(Anchor.BottomRight, -280, 600),
            hud._freeMovePlaceholder = Spot(Anchor.BottomLeft, 400, 360),
            hud._freeAimPlaceholder = Spot(Anchor.BottomRight, -600, 360),
            hud._shootMovePortraitPlaceholder = Spot(Anchor.BottomLeft, 240, 760),
            hud._shootAimPortraitPlaceholder = Spot(Anchor.BottomRight, -240, 760),
            hud._shootPortraitPlaceholder = Spot(Anchor.BottomRight, -240, 420));

        var move = new PlayerJoystick { Keys = JoystickKeys.Wasd, _throttleUI = throttle };
        var aim = new AimJoystick { Keys = JoystickKeys.Arrows, Reach = 3 };
        (aim._aimTransform, aim._ring1, aim._ring2) = (hud._uiCrosshair, hud._uiFollowOne, hud._uiFollowTwo);
        hud._shootMovePlaceholder.Child(hud._joystickMove = Ui.Joystick("Move Stick", move).Child(throttle.Node));

        // The aiming stick hides itself by its parent, so it has one of its own.
        hud._shootAimPlaceholder.Child(hud._joystickAim = Ui.Box("Aim", Ui.Joystick("Aim Stick", aim)));
        hud._shootLandscapePlaceholder.Child(hud._shootButton = Trigger(input, move));
        return controls;
    }

    private const float ThrottleHeight = 420;

    /// <summary>From the stick's right edge to the throttle's.</summary>
    private const float ThrottleBeside = Theme.RowHeight + 40;

    private static Node Spot(Vector2 corner, float x, float y) => Ui.Box("Spot").Pin(corner, x, y);

    private static Node Trigger(InputController input, PlayerJoystick stick)
    {
        var button = new HoldButton { Key = Key.Space };
        button.HeldChanged += input.HoldFire;
        button.HeldChanged += stick.OnButtonClickShootPrimary;
        return Ui.Box("Shoot", Ui.Glyph("focus-2", 120).Tinted(Theme.InkOnAccent)).Backed(Theme.Accent, Theme.Disc).Sized(220).With(button);
    }

    /// <summary>
    /// The gauges on both sides of the sights, and the throttle that they are shown with. The throttle stands beside the stick that
    /// steers, which each layout places clear of the buttons at the left and their drawers.
    /// </summary>
    private static Node Gauges(InputController input, out Slider slider)
    {
        var throttle = Ui.Slider("Throttle", value: 1, vertical: true).High(ThrottleHeight).Pin(Anchor.BottomRight, ThrottleBeside).Inactive()
            .OnSlide(input.UpdateThrottleSlider).Take(out slider);
        var gauges = Ui.Box("Gauges", Gauge(-1, out var left), Gauge(1, out var right)).Inactive();
        return Ui.Box("Fighter Controls", gauges).Fill().With(
            new UIShipIndicators { _speedIndicators = [left, right], _maxSpeed = PlayerFighterTemplate.TopSpeed },
            new ShownWith { Leader = throttle, Follower = gauges });
    }

    private static Node Gauge(float side, out Image fill)
    {
        var level = Ui.Glyph("gauge-arc").Tinted(Theme.Accent).Fill().Take(out fill);
        (fill.FillMethod, fill.FillAmount) = (FillMethod.Upwards, 0);
        return Ui.Glyph("gauge-arc", 320).Tinted(Theme.Hairline).Pin(Anchor.Centre, side * 300).Scaled(new Vector3(-side, 1, 1))
            .Child(level);
    }

    /// <summary>Keeps one node switched as another is.</summary>
    private sealed class ShownWith : Behaviour
    {
        internal required Node Leader, Follower;

        protected override void OnLateFrame() => Follower.SetActive(Leader.Active);
    }
}
