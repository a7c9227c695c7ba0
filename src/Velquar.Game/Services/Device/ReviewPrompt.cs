namespace Corvane.Services;

/// <summary>A desktop has no store to ask for a review, so the game asks in a window, and opens the page that the settings name.</summary>
public sealed class ReviewPrompt : Behaviour, IReviewFlow
{
    /// <summary>Makes the window, given what its button is to do.</summary>
    internal Func<Action, (Node Root, WindowTween Tween)> _window = null!;

    public Task<string?> RequestToken() => Task.FromResult(Settings.Get("reviewUrl") is { Length: > 0 } address ? address : null);

    public Task<bool> Launch(string token)
    {
        var asked = new TaskCompletionSource<bool>();
        var (root, tween) = _window(() => PlatformServices.OpenUrl(token));
        tween._onFinishedShrinkEvent += () => asked.TrySetResult(true);
        root.SetParent(Node, keepWorld: false);
        return asked.Task;
    }
}
