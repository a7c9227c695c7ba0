using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>The game's window: it feeds the engine input and time, and shows the frames.</summary>
public sealed unsafe class DesktopHost : IDisposable
{
    private const int DefaultWidth = 1280;
    private const int DefaultHeight = 720;
    private const int SmallestSide = 320;
    private const int MinimisedFrameRate = 10;
    private const float StandardDpi = 96;

    private readonly GlWindow _window;
    private readonly FrameRenderer _renderer;
    private readonly WindowInput _input = new();
    private readonly FramePacer _pacer = new();
    private readonly FileDialog _picker;
    private readonly Action _draw;

    /// <param name="title">The window's title.</param>
    /// <param name="size">Its size; without one, a size that suits the display and its scaling.</param>
    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public DesktopHost(string title, (int Width, int Height)? size = null)
    {
        // The engine itself makes a touch of the mouse and a mouse of the first touch.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        _window = GlWindow.OnDisplay(title, size?.Width ?? DefaultWidth, size?.Height ?? DefaultHeight);
        if (size == null) FitDisplay();
        SDL_SetWindowMinimumSize(_window.Handle, SmallestSide, SmallestSide);
        SDL_ShowWindow(_window.Handle);

        // Adaptive where it can be had, so that one slow frame does not halve the rate.
        if (!SDL_GL_SetSwapInterval(-1)) SDL_GL_SetSwapInterval(1);
        MeasureScreen();

        _renderer = new FrameRenderer(_window.Gl, new InterfacePainter(_window.Gl));
        _draw = Draw;
        Graphics.Images ??= new ImageCodec();
        _picker = new FileDialog(_window.Handle);
        DesktopServices.Install(new SystemLinks(), _picker);
        Graphics.ScreenReader = _renderer.Capture;
    }

    /// <summary>Plays until the window is closed or the game quits.</summary>
    public void Run()
    {
        // Being told to end, at log-out or by Ctrl+C, saves as closing the window does.
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitGently);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitGently);
        while (!Application.QuitRequested) RunFrame();
        GameLoop.Shutdown();
    }

    public void RunFrame()
    {
        var seconds = _pacer.Wait(Application.IsPaused ? MinimisedFrameRate : RenderSettings.TargetFrameRate);
        SDL_Event e;
        while (SDL_PollEvent(&e)) Handle(e);

        if (Application.IsPaused) GameLoop.Tick(0);
        else GameLoop.Tick(seconds, _draw);
        FollowRequests();
    }

    public void Dispose()
    {
        Graphics.ScreenReader = null;
        _window.Dispose();
    }

    private static void QuitGently(PosixSignalContext signal)
    {
        // A second signal is let through, in case the game hangs.
        signal.Cancel = !Application.QuitRequested;
        Application.Quit();
    }

    private void Draw()
    {
        _renderer.Draw(framebuffer: 0);
        SDL_GL_SwapWindow(_window.Handle);
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Application.Quit();
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                MeasureScreen();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Application.HasFocus = e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                Application.IsPaused = e.Type == SDL_EVENT_WINDOW_MINIMIZED;
                break;
            case SDL_EVENT_KEY_DOWN when e.key.scancode == SDL_Scancode.SDL_SCANCODE_F11 && !e.key.repeat:
                SDL_SetWindowFullscreen(_window.Handle, !SDL_GetWindowFlags(_window.Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
                break;
            case SDL_EVENT_DROP_FILE when e.drop.GetData() is { } path:
                _picker.Deliver(path);
                break;
            default:
                _input.Handle(e, SDL_GetWindowPixelDensity(_window.Handle));
                break;
        }
    }

    private void FollowRequests()
    {
        if (Input.IsTyping != SDL_TextInputActive(_window.Handle))
        {
            _ = Input.IsTyping ? SDL_StartTextInput(_window.Handle) : SDL_StopTextInput(_window.Handle);
        }

        if (Screen.KeepAwake == SDL_ScreenSaverEnabled()) _ = Screen.KeepAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    private void MeasureScreen()
    {
        var (width, height) = _window.PixelSize;
        Screen.Resize(width, height);
        Screen.Dpi = StandardDpi * Math.Max(SDL_GetWindowDisplayScale(_window.Handle), 1);
    }

    /// <summary>Grows the window with the display's scaling, as far as the desktop has room.</summary>
    private void FitDisplay()
    {
        var display = SDL_GetDisplayForWindow(_window.Handle);
        var scale = Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
        {
            scale = Math.Min(scale, Math.Min((float)room.w / DefaultWidth, (float)room.h / DefaultHeight));
        }

        SDL_SetWindowSize(_window.Handle, (int)(DefaultWidth * scale), (int)(DefaultHeight * scale));
        SDL_SetWindowPosition(_window.Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }
}
