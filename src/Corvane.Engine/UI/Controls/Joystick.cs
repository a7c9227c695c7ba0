namespace Corvane.Engine;

/// <summary>The four keys that stand in for a thumb on a joystick.</summary>
public enum JoystickKeys
{
    None,
    Wasd,
    Arrows,
}

/// <summary>An on-screen stick. While it is shown it also follows its keys, since one mouse cannot hold two sticks.</summary>
public class Joystick : Behaviour, IPressHandler, IDragHandler
{
    private const float KeyTravelPerSecond = 6;

    private static readonly List<Joystick> Live = [];

    private Vector2 _tilt;
    private bool _held;

    /// <summary>A child, anchored at the centre, that shows the tilt.</summary>
    public UiRect? Knob { get; set; }

    public JoystickKeys Keys { get; set; }

    /// <summary>The length of the movement reported at full tilt.</summary>
    public float Reach { get; set; } = 1;

    /// <summary>This frame's movement: x to the right, y downwards, zero at rest.</summary>
    public Vector2 Displacement { get; set; }

    public bool IsShown => IsActive && CanvasGroup.Allows(Node) && CanvasGroup.Shows(Node);

    internal static bool AnyShown => Live.Exists(static stick => stick.IsShown);

    private float Travel => Node.UiRect.Size.X / 3;

    /// <summary>Hears the stick's movement once a frame.</summary>
    public virtual void UpdateMovementAmount(Vector2 delta) => Displacement = delta;

    public void OnPress(PointerEvent pointer)
    {
        _held = IsShown;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_held) _tilt = ((Node.UiRect.ScreenToLocal(pointer.Position) - Node.UiRect.Rect.Centre) / Travel).ClampLength(1);
    }

    public void OnRelease(PointerEvent pointer) => (_held, _tilt) = (false, default);

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable()
    {
        Live.Remove(this);
        (_held, _tilt, Displacement) = (false, default, default);
    }

    protected override void OnFrame()
    {
        if (!_held)
        {
            var step = KeyTravelPerSecond * Time.UnscaledDelta;
            _tilt = Maths.MoveTowards(new Vector3(_tilt, 0), new Vector3(KeyTilt(), 0), step).XY;
        }

        Knob?.AnchoredPosition = _tilt * Travel;
        UpdateMovementAmount(new Vector2(_tilt.X, -_tilt.Y) * Reach);
    }

    private Vector2 KeyTilt()
    {
        if (Keys == JoystickKeys.None || Input.IsTyping || !IsShown) return default;

        var (left, right, down, up) = Keys == JoystickKeys.Wasd ? (Key.A, Key.D, Key.S, Key.W) : (Key.Left, Key.Right, Key.Down, Key.Up);
        return new Vector2(Axis(left, right), Axis(down, up)).Normalized();
    }

    private static float Axis(Key less, Key more) => (Input.IsHeld(more) ? 1 : 0) - (Input.IsHeld(less) ? 1 : 0);
}
