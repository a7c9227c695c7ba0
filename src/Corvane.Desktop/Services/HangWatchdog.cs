namespace Corvane.Desktop;

/// <summary>Sends the main thread a question now and then, and logs it once if no frame has answered by the next.</summary>
public sealed class HangWatchdog(TimeSpan patience) : IHangSupervisor
{
    private Timer? _timer;
    private int _unanswered;

    public void Start() => _timer ??= new Timer(_ => Ask(), null, TimeSpan.Zero, patience);

    public void Stop()
    {
        _timer?.Dispose();
        _timer = null;
    }

    private void Ask()
    {
        var asked = Interlocked.Increment(ref _unanswered);
        if (asked == 1) Application.Post(() => Volatile.Write(ref _unanswered, 0));
        else if (asked == 2) Log.Warning($"The game has not answered for {patience.TotalSeconds:0.#} s.");
    }
}
