/*
 * Shows the system's dialog for opening a file and hands the chosen path on. Show claims the
 * static slot _open, and SDL later calls OnClosed, which empties the slot and passes the outcome
 * to the instance that claimed it. Picked and Unavailable are raised through Application.Post, not
 * directly in SDL's callback.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>The system's dialog for opening a picture.</summary>
internal sealed unsafe class FileDialog(SDL_Window* window) : IImagePicker
{
    /// <summary>SDL reads the filter until the dialog closes, so it is made once and never freed.</summary>
    private static readonly SDL_DialogFileFilter* Pictures = MakeFilter("Pictures", "png;jpg;jpeg;webp;gif;bmp");

    /// <summary>
    /// The native callback is static and is given no user data, so it finds its instance here. Null
    /// means that no dialog is open.
    /// </summary>
    private static FileDialog? _open;

    public event Action<string>? Picked;

    public event Action<string>? Unavailable;

    public void Show(string title)
    {
        // While a dialog is open, a further call returns without raising an event, whichever
        // instance makes it.
        if (Interlocked.CompareExchange(ref _open, this, null) is not null) return;

        var properties = SDL_CreateProperties();
        SDL_SetStringProperty(properties, SDL_PROP_FILE_DIALOG_TITLE_STRING, title);
        SDL_SetPointerProperty(properties, SDL_PROP_FILE_DIALOG_WINDOW_POINTER, (nint)window);
        SDL_SetPointerProperty(properties, SDL_PROP_FILE_DIALOG_FILTERS_POINTER, (nint)Pictures);
        SDL_SetNumberProperty(properties, SDL_PROP_FILE_DIALOG_NFILTERS_NUMBER, 1);
        SDL_ShowFileDialogWithProperties(SDL_FileDialogType.SDL_FILEDIALOG_OPENFILE, &OnClosed, 0, properties);
        SDL_DestroyProperties(properties);
    }

    /// <summary>May be called on any thread.</summary>
    public void Deliver(string path) => Application.Post(() => Picked?.Invoke(path));

    private void Refuse(string reason)
    {
        Log.Warning($"The file dialog cannot open ({reason}). Drop the picture on the window instead.");
        Application.Post(() => Unavailable?.Invoke(reason));
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnClosed(nint userData, byte** files, int filter)
    {
        // Emptied before the outcome is looked at, so that a failed or cancelled dialog also lets
        // the next Show through.
        var dialog = Interlocked.Exchange(ref _open, null);
        // A null list is an error. A list whose first entry is null means that the player
        // cancelled, which raises nothing.
        if (files is null) dialog?.Refuse(SDL_GetError() ?? "");
        else if (Marshal.PtrToStringUTF8((nint)(*files)) is { Length: > 0 } path) dialog?.Deliver(path);
    }

    private static SDL_DialogFileFilter* MakeFilter(string name, string endings)
    {
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8(name);
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(endings);
        return filter;
    }
}
