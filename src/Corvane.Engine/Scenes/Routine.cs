/*
 * Steps a behaviour's iterators forward, each yielded wait deciding when the next step runs. Start
 * runs the first steps at once and puts the routine in the shared list only if it is still going.
 * ResumeAll then offers each moment to the listed routines, and Advance runs a due one to its next
 * wait. Ended routines stay listed but are skipped until the end-of-frame pass removes them.
 */
namespace Corvane.Engine;

/// <summary>A running sequence of steps, owned by a behaviour. See <see cref="Behaviour.Run"/>.</summary>
public sealed class Routine : Asset
{
    private static readonly List<Routine> Running = [];

    private readonly Behaviour _owner;
    /// <summary>
    /// Taken from the owner at the start; once the owner's number differs, the routine counts as
    /// ended.
    /// </summary>
    private readonly int _epoch;
    private IEnumerator<Wait> _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private Wait _wait;
    private double _wakeTime;
    private int _waitingSinceFrame;
    private bool _ended;

    private Routine(Behaviour owner, IEnumerator<Wait> steps) => (_owner, _epoch, _steps) = (owner, owner.RoutineEpoch, steps);

    public bool IsRunning => !_ended && _epoch == _owner.RoutineEpoch && !_owner.IsDestroyed;

    public void Stop() => _ended = true;

    internal static Routine Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps) { _ended = !owner.Node.ActiveInTree };
        routine.Resume(WaitKind.NextFrame, starting: true);
        if (routine.IsRunning) Running.Add(routine);
        return routine;
    }

    /// <summary>Resumes the routines that are due at this point: the middle of the frame, its end, or a physics step.</summary>
    internal static void ResumeAll(WaitKind moment)
    {
        // The count is fixed first, so a routine started during this pass, having already run to
        // its first wait, is not resumed in it.
        for (int i = 0, count = Running.Count; i < count; i++) Running[i].Resume(moment, starting: false);
        if (moment == WaitKind.EndOfFrame) Running.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(WaitKind moment, bool starting)
    {
        try
        {
            if (IsRunning && (starting || IsDue(moment))) Advance();
        }
        catch (Exception exception)
        {
            // A step that throws ends its own routine, and the pass goes on to the others.
            _ended = true;
            Log.Exception(exception, _owner);
        }
    }

    private bool IsDue(WaitKind moment)
    {
        if (_wait.Kind is WaitKind.EndOfFrame or WaitKind.PhysicsStep) return _wait.Kind == moment;
        // A wait begun in frame 10 is first tested in frame 11, even one of zero seconds.
        if (moment != WaitKind.NextFrame || Time.Frame == _waitingSinceFrame) return false;

        return _wait.Kind switch
        {
            WaitKind.Seconds => Time.Precise >= _wakeTime,
            WaitKind.RealSeconds => Time.PreciseUnscaled >= _wakeTime,
            WaitKind.Until => ((Func<bool>)_wait.Subject!)(),
            _ => true,
        };
    }

    private void Advance()
    {
        while (IsRunning)
        {
            if (!_steps.MoveNext())
            {
                if (_callers is { Count: > 0 }) _steps = _callers.Pop();
                else _ended = true;
                continue;
            }

            _wait = _steps.Current;
            // The outer iterator is stacked and carries on, without a wait between, when the inner
            // one runs out.
            if (_wait.Subject is IEnumerator<Wait> inner)
            {
                (_callers ??= new()).Push(_steps);
                _steps = inner;
            }
            else if (_wait.Subject is not Func<bool> condition || !condition())
            {
                // A condition that already holds never gets here, so its steps go straight on. A
                // wait of 2 seconds begun at time 5 wakes at 7.
                _waitingSinceFrame = Time.Frame;
                _wakeTime = (_wait.Kind == WaitKind.RealSeconds ? Time.PreciseUnscaled : Time.Precise) + _wait.Duration;
                return;
            }
        }
    }
}
