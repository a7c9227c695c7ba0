using System.Collections.Concurrent;
using System.Reflection;

namespace Corvane.Engine;

/// <summary>The running program: its version, its focus, and its end.</summary>
public static class Application
{
    private static readonly ConcurrentQueue<Action> Posted = new();

    public static event Action? Quitting;

    public static event Action<bool>? FocusChanged;

    /// <summary>True when the window is minimised, false when it comes back.</summary>
    public static event Action<bool>? PauseChanged;

    public static string Version => typeof(Application).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    public static bool QuitRequested { get; private set; }

    public static bool IsQuitting { get; private set; }

    public static bool HasFocus
    {
        get;
        set
        {
            if (field != value) Raise(FocusChanged, field = value);
        }
    } = true;

    public static bool IsPaused
    {
        get;
        set
        {
            if (field != value) Raise(PauseChanged, field = value);
        }
    }

    /// <summary>Asks the host to close after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Hands work from any thread to the main thread, which does it at the start of the next frame.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    internal static void RunPosted()
    {
        for (var count = Posted.Count; count > 0 && Posted.TryDequeue(out var action); count--) Guard(action);
    }

    internal static void NotifyQuitting()
    {
        IsQuitting = true;
        foreach (var listener in Delegate.EnumerateInvocationList(Quitting)) Guard(listener);
    }

    private static void Raise(Action<bool>? listeners, bool value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners)) Guard(() => listener(value));
    }

    private static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
