namespace Corvane.Engine;

/// <summary>Where a window or a test reports what the player does. Positions are pixels from the bottom left.</summary>
public static class InputQueue
{
    internal static readonly Queue<InputEvent> Events = new();

    public static void MoveMouse(Vector2 position) => Events.Enqueue(new(InputEventKind.MouseMove, Position: position));

    public static void SetButton(MouseButton button, bool down) => Events.Enqueue(new(InputEventKind.Button, (int)button, down));

    public static void TurnWheel(float notches) => Events.Enqueue(new(InputEventKind.Wheel, Position: new Vector2(0, notches)));

    /// <summary>A press of a key that is already down is a repeat.</summary>
    public static void SetKey(Key key, bool down) => Events.Enqueue(new(InputEventKind.Key, (int)key, down));

    public static void Type(string text) => Events.Enqueue(new(InputEventKind.Text, Text: text));

    public static void SetFinger(int id, Vector2 position, bool down) => Events.Enqueue(new(InputEventKind.Finger, id, down, position));

    public static void MoveFinger(int id, Vector2 position) => Events.Enqueue(new(InputEventKind.FingerMove, id, Position: position));
}

internal enum InputEventKind
{
    MouseMove,
    Button,
    Wheel,
    Key,
    Text,
    Finger,
    FingerMove,
}

internal readonly record struct InputEvent(InputEventKind Kind, int Code = 0, bool Down = false, Vector2 Position = default, string? Text = null);
