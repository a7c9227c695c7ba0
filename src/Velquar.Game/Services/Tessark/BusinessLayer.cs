/*
 * Turns pauses, resumes and quitting into sessions, and starts and stops the Tessark client with
 * them. Setup configures the client, hooks one layer to the application's events and enters the
 * foreground itself. After that SetForeground acts on real changes only, so quitting while paused
 * reports nothing twice.
 */
namespace Jelvora.Tessark;

/// <summary>The game's part in session tracking.</summary>
public interface IBusinessLayerDelegate
{
    void ReportInitEvent();

    void ReportClientInitEvent();

    void ReportSessionEvent(long durationInSeconds);
}

/// <summary>Tracks sessions, and runs the client while the game is in the foreground.</summary>
public sealed class BusinessLayer
{
    private static readonly TimeSpan LongestBreak = TimeSpan.FromMinutes(2);

    private readonly IBusinessLayerDelegate _reporter;
    /// <summary>
    /// The minimum makes the first break look centuries long, so the first start always gets a
    /// session id and the init events.
    /// </summary>
    private DateTime _lastChange = DateTime.MinValue;
    private bool _inForeground;

    private BusinessLayer(IBusinessLayerDelegate reporter) => _reporter = reporter;

    public static void Setup(EnvironmentProperties? properties, IBusinessLayerDelegate reporter, string userId)
    {
        // This comes first because setting UserId recalls stored user properties only if there is
        // an address, and Start refuses to run before Setup.
        Tessark.Instance.Setup(properties);
        Tessark.Instance.UserId = userId;

        var layer = new BusinessLayer(reporter);
        Application.PauseChanged += paused => layer.SetForeground(!paused);
        Application.Quitting += () => layer.SetForeground(false);
        layer.SetForeground(true);
    }

    private void SetForeground(bool foreground)
    {
        if (foreground == _inForeground) return;

        var elapsed = Calendar.UtcNow - _lastChange;
        (_inForeground, _lastChange) = (foreground, Calendar.UtcNow);
        if (!foreground)
        {
            // Reported before Stop, which saves the queue, so an event that the reporter queues
            // here is saved too.
            _reporter.ReportSessionEvent((long)Math.Round(elapsed.TotalSeconds));
            Tessark.Instance.Stop();
            return;
        }

        Tessark.Instance.Start();
        // A break of 90 seconds keeps the session id, while one of 121 seconds gets a new one. The
        // id is set before the reports because events are refused without one.
        if (elapsed <= LongestBreak) return;

        Tessark.Instance.SessionId = Guid.NewGuid().ToString();
        _reporter.ReportInitEvent();
        _reporter.ReportClientInitEvent();
    }
}
