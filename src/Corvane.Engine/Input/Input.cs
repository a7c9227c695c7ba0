namespace Corvane.Engine;

/// <summary>
/// What the player is doing in this frame. Positions are pixels from the bottom left. The left mouse button is a touch, and the first
/// finger is the mouse, so a rule may read either. The host reports events through <see cref="InputQueue"/>.
/// </summary>
public static class Input
{
    private const float AxisPerPixel = 0.1f;
    private const float AxisPerNotch = 0.1f;

    private static readonly List<Touch> TouchList = [];
    private static Switches _keys;
    private static Switches _buttons;
    private static ulong _repeatedKeys;
    private static int? _pointerTouch;

    public static Vector2 MousePosition { get; private set; }

    public static Vector2 MouseDelta { get; private set; }

    /// <summary>Wheel notches in this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The axis "Mouse X".</summary>
    public static float MouseX => MouseDelta.X * AxisPerPixel;

    /// <summary>The axis "Mouse Y".</summary>
    public static float MouseY => MouseDelta.Y * AxisPerPixel;

    /// <summary>The axis "Mouse ScrollWheel".</summary>
    public static float MouseScrollWheel => Wheel * AxisPerNotch;

    /// <summary>Oldest first. A touch is still listed in the frame in which it ends.</summary>
    public static IReadOnlyList<Touch> Touches => TouchList;

    public static int TouchCount => TouchList.Count;

    public static string TypedText { get; private set; } = "";

    /// <summary>Set while a text field has the keyboard, so that shortcuts keep still and the host composes text.</summary>
    public static bool IsTyping { get; set; }

    public static bool AnyPressed => (_keys.Pressed | _buttons.Pressed) != 0;

    public static bool IsHeld(Key key) => (_keys.Held & Bit((int)key)) != 0;

    public static bool WasPressed(Key key) => (_keys.Pressed & Bit((int)key)) != 0;

    public static bool WasReleased(Key key) => (_keys.Released & Bit((int)key)) != 0;

    /// <summary>Pressed, or repeated by the keyboard while held.</summary>
    public static bool WasTyped(Key key) => ((_keys.Pressed | _repeatedKeys) & Bit((int)key)) != 0;

    public static bool IsHeld(MouseButton button) => (_buttons.Held & Bit((int)button)) != 0;

    public static bool WasPressed(MouseButton button) => (_buttons.Pressed & Bit((int)button)) != 0;

    public static bool WasReleased(MouseButton button) => (_buttons.Released & Bit((int)button)) != 0;

    internal static void BeginFrame()
    {
        (MouseDelta, Wheel, TypedText, _repeatedKeys) = (default, 0, "", 0);
        _keys = new Switches { Held = _keys.Held };
        _buttons = new Switches { Held = _buttons.Held };
        TouchList.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < TouchList.Count; i++) TouchList[i] = TouchList[i] with { Delta = default, Phase = TouchPhase.Stationary };

        // An event that would hide an earlier one of this frame waits for the next, so that even the quickest click is seen whole.
        while (InputQueue.Events.TryPeek(out var next) && TryApply(next)) InputQueue.Events.Dequeue();
    }

    private static ulong Bit(int index) => 1UL << index;

    private static bool TryApply(in InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.MouseMove:
                if (_buttons.Changed != 0) return false;
                MovePointer(e.Position);
                MoveTouch(Touch.MouseId, e.Position);
                return true;
            case InputEventKind.Button:
                if (MouseDelta != default) return false;
                return e.Code == (int)MouseButton.Left ? TrySetTouch(Touch.MouseId, MousePosition, e.Down) : _buttons.TrySet(e.Code, e.Down);
            case InputEventKind.FingerMove:
                if (e.Code == _pointerTouch) MovePointer(e.Position);
                MoveTouch(e.Code, e.Position);
                return true;
            case InputEventKind.Finger:
                return TrySetTouch(e.Code, e.Position, e.Down);
            case InputEventKind.Key:
                if (e.Down && IsHeld((Key)e.Code)) _repeatedKeys |= Bit(e.Code);
                return _keys.TrySet(e.Code, e.Down);
            case InputEventKind.Wheel:
                Wheel += e.Position.Y;
                return true;
            default:
                TypedText += e.Text;
                return true;
        }
    }

    private static void MovePointer(Vector2 position)
    {
        MouseDelta += position - MousePosition;
        MousePosition = position;
    }

    private static int IndexOfTouch(int id)
    {
        var index = TouchList.Count - 1;
        while (index >= 0 && TouchList[index].Id != id) index--;
        return index;
    }

    private static void MoveTouch(int id, Vector2 position)
    {
        var index = IndexOfTouch(id);
        if (index < 0 || TouchList[index] is not { Phase: not TouchPhase.Ended } touch || touch.Position == position) return;

        var phase = touch.Phase == TouchPhase.Began ? TouchPhase.Began : TouchPhase.Moved;
        TouchList[index] = new Touch(id, position, touch.Delta + position - touch.Position, phase);
    }

    private static bool TrySetTouch(int id, Vector2 position, bool down)
    {
        var index = IndexOfTouch(id);
        if (index >= 0 && TouchList[index].Phase is TouchPhase.Began or TouchPhase.Ended) return false;
        if (down == index >= 0) return true;

        if (id == (_pointerTouch ?? id) && (down || _pointerTouch is not null))
        {
            if (!_buttons.TrySet((int)MouseButton.Left, down)) return false;
            MousePosition = position;
            _pointerTouch = down ? id : null;
        }

        if (down) TouchList.Add(new Touch(id, position, default, TouchPhase.Began));
        else TouchList[index] = TouchList[index] with { Position = position, Phase = TouchPhase.Ended };
        return true;
    }

    /// <summary>Up to 64 keys or buttons, a bit each.</summary>
    private struct Switches
    {
        public ulong Held;
        public ulong Pressed;
        public ulong Released;

        public readonly ulong Changed => Pressed | Released;

        public bool TrySet(int index, bool down)
        {
            var bit = Bit(index);
            if (down == ((Held & bit) != 0)) return true;
            if ((Changed & bit) != 0) return false;

            Held ^= bit;
            if (down) Pressed |= bit;
            else Released |= bit;
            return true;
        }
    }
}
