/*
 * Names the keys and mouse buttons that InputQueue casts to integers and queues as an event's
 * code.
 */
namespace Corvane.Engine;

public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Left, Right, Up, Down, Home, End,
    Escape, Tab, Enter, Space, Backspace, Delete, Shift, Control, Alt,
}

public enum MouseButton
{
    Left,
    Right,
    Middle,
}
