/*
 * Runs actions after a delay in game time, once or repeatedly. Start puts a call on the shared
 * Pending list, and GameLoop has RunDue invoke what is due and then drop what has ended.
 * Cancelling only sets a flag, so entries keep their places while RunDue walks the list.
 */
namespace Corvane.Engine;

/// <summary>A call that waits for game time. See <see cref="Behaviour.After"/>.</summary>
public sealed class DelayedCall : Asset
{
    private static readonly List<DelayedCall> Pending = [];

    private readonly Behaviour _owner;
    /// <summary>
    /// The owner's epoch at the start; once the owner's differs, the call has ended.
    /// </summary>
    private readonly int _epoch;
    private readonly Action _action;
    private readonly float? _interval;
    private double _dueTime;
    private bool _ended;

    private DelayedCall(Behaviour owner, Action action, float delay, float? interval) =>
        (_owner, _epoch, _action, _dueTime, _interval) = (owner, owner.CallEpoch, action, Time.Precise + delay, interval);

    public bool IsPending => !_ended && _epoch == _owner.CallEpoch && !_owner.IsDestroyed;

    public void Cancel() => _ended = true;

    internal static DelayedCall Start(Behaviour owner, Action action, float delay, float? interval)
    {
        var call = new DelayedCall(owner, action, delay, interval);
        Pending.Add(call);
        return call;
    }

    internal static void CancelAll(Behaviour owner, Action action)
    {
        foreach (var call in Pending)
        {
            if (call.Is(owner, action)) call.Cancel();
        }
    }

    internal static void RunDue()
    {
        // The count is fixed first, so a call started by an action waits for the next RunDue.
        for (int i = 0, count = Pending.Count; i < count; i++)
        {
            if (Pending[i] is { IsPending: true } call && call._dueTime <= Time.Precise) call.Invoke();
        }

        Pending.RemoveAll(static call => !call.IsPending);
    }

    private bool Is(Behaviour owner, Action action) => _owner == owner && IsPending && _action == action;

    private void Invoke()
    {
        // Due at 5 with interval 1 but run at 7.5, it falls due again at 7.5, not 6, so missed
        // runs don't pile up.
        if (_interval is { } interval) _dueTime = Math.Max(_dueTime + interval, Time.Precise);
        else _ended = true;

        try
        {
            _action();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, _owner);
        }
    }
}
