/*
 * Creates and owns an SDL window with its OpenGL context. OnDisplay starts SDL's video subsystem,
 * refuses a driver that shows nothing unless one was chosen, and only then runs the private
 * constructor; Offscreen chooses such a driver on Linux and takes the same path. Dispose undoes
 * both stages.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>A native window, hidden at first, whose OpenGL 3.3 context is current on the thread that made it.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private const string OffscreenDriver = "offscreen";

    private readonly SDL_GLContextState* _context;

    private GlWindow(string title, int width, int height)
    {
        NativeHeap.ReturnLargeBlocksToTheSystem();
        // SDL reads these attributes while it creates the window and context, so they must all be
        // set first.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow(title, width, height, flags);
        if (Handle != null) _context = SDL_GL_CreateContext(Handle);
        // One test covers both failures, since the context stays null when there is no window.
        if (_context == null) throw new DisplayException($"OpenGL 3.3 is not available: {SDL_GetError()}");

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }

    /// <summary>
    /// Pixels, not window units: 1280 by 720 units at a density of 2 give 2560 by 1440.
    /// </summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    public static GlWindow OnDisplay(string title, int width, int height)
    {
        // Must precede the start of video. Otherwise SDL takes SIGINT and SIGTERM itself, which
        // DesktopHost.Run handles.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)) throw new DisplayException($"There is no display: {SDL_GetError()}");

        // Left to itself SDL falls back on a driver that shows nothing, and the game would run unseen.
        var wasChosen = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
        if (!wasChosen && SDL_GetCurrentVideoDriver() is OffscreenDriver or "dummy" or "evdev")
        {
            throw new DisplayException("There is no display to open a window on.");
        }

        return new GlWindow(title, width, height);
    }

    /// <summary>A context that needs no display. Only Linux has such a driver; elsewhere the window just stays hidden.</summary>
    public static GlWindow Offscreen()
    {
        // Override priority beats an environment variable, and the hint now being set gets this
        // driver past the check in OnDisplay.
        if (OperatingSystem.IsLinux()) SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, OffscreenDriver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        return OnDisplay("", 1, 1);
    }

    public void Dispose()
    {
        // Reverse order of creation; the last call balances the SDL_InitSubSystem in OnDisplay.
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
