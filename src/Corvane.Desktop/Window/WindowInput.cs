/*
 * Translates SDL events into InputQueue calls. Handle picks the call by event type, with ButtonOf
 * and KeyOf mapping codes and FromTopLeft flipping positions to count up from the bottom edge.
 * Touches go through HandleFinger, whose list of fingers is the only state kept between events.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Corvane.Desktop;

/// <summary>Passes the window's keys, mouse and touches on to the engine.</summary>
internal sealed class WindowInput
{
    /// <summary>
    /// The index is the engine's finger number and the value SDL's id; null marks a free number.
    /// Entries are never removed, as that would renumber the fingers after them.
    /// </summary>
    private readonly List<SDL_FingerID?> _fingers = [];

    /// <param name="e">Any event; those that are not input are ignored.</param>
    /// <param name="pixelDensity">Pixels to each unit of the window's coordinates.</param>
    public void Handle(in SDL_Event e, float pixelDensity)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                // Mouse positions come in window units, so they are scaled before the flip: (100,
                // 50) at density 2 is pixel (200, 100), which on a screen 1440 high becomes (200,
                // 1340).
                InputQueue.MoveMouse(FromTopLeft(new Vector2(e.motion.x, e.motion.y) * pixelDensity));
                break;
            // A button without a counterpart gives null, so the guard fails and the event is
            // dropped. Keys work the same way.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e.button.Button) is { } button:
                InputQueue.SetButton(button, e.Type == SDL_EVENT_MOUSE_BUTTON_DOWN);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputQueue.TurnWheel(e.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyOf(e.key.scancode) is { } key:
                InputQueue.SetKey(key, e.Type == SDL_EVENT_KEY_DOWN);
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputQueue.Type(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                HandleFinger(e.Type, e.tfinger);
                break;
        }
    }

    private static Vector2 FromTopLeft(Vector2 pixel) => new(pixel.X, Screen.Height - pixel.Y);

    private static MouseButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    /// <summary>Keys go by their place, so that W, A, S and D are a cross on every layout.</summary>
    private static Key? KeyOf(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (code - SDL_SCANCODE_1),
        SDL_SCANCODE_0 => Key.Digit0,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL => Key.Control,
        SDL_SCANCODE_LALT or SDL_SCANCODE_RALT => Key.Alt,
        _ => null,
    };

    /// <summary>The system's finger ids are arbitrary; the engine gets the lowest free number.</summary>
    private void HandleFinger(SDL_EventType type, in SDL_TouchFingerEvent finger)
    {
        // SDL gives touches as fractions of the window from 0 to 1, so they are multiplied by the
        // screen's size and need no pixel density.
        var position = FromTopLeft(new Vector2(finger.x, finger.y) * Screen.Size);
        if (type == SDL_EVENT_FINGER_DOWN)
        {
            // Grows the list only when no number is free. With fingers 0 and 1 down, lifting the
            // first frees 0; the next touch takes 0 while the other finger remains 1.
            if (!_fingers.Contains(null)) _fingers.Add(null);
            _fingers[_fingers.IndexOf(null)] = finger.fingerID;
        }

        var id = _fingers.IndexOf(finger.fingerID);
        // Movement or release of a finger that holds no number is ignored.
        if (id < 0) return;

        if (type == SDL_EVENT_FINGER_MOTION) InputQueue.MoveFinger(id, position);
        else InputQueue.SetFinger(id, position, type == SDL_EVENT_FINGER_DOWN);
        // Freed only after the release has been reported, so that it still goes out under the
        // finger's own number.
        if (type is SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED) _fingers[id] = null;
    }
}
