namespace Corvane.Engine;

/// <summary>A component that takes part in the frame: the base of every rule.</summary>
public abstract partial class Behaviour : Component
{
    [NotCopied] internal bool HadFirstFrame;
    [NotCopied] internal Passes ListedIn;

    // Routines and delayed calls remember the epoch that they began in, and lapse when it has moved on.
    [NotCopied] internal int RoutineEpoch;
    [NotCopied] internal int CallEpoch;

    /// <summary>
    /// Runs the routine up to its first wait. It ends early when the node is deactivated or this behaviour is destroyed, but not
    /// when the behaviour is only disabled. On an inactive node it does not begin.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Calls the action after so many game seconds, even if the node is inactive by then.</summary>
    public DelayedCall After(float seconds, Action action) => DelayedCall.Start(this, action, seconds, interval: null);

    /// <summary>Calls the action after a first delay and then at an interval, in game seconds, at most once a frame.</summary>
    public DelayedCall Every(float delay, float interval, Action action) => DelayedCall.Start(this, action, delay, interval);

    public void CancelCalls() => CallEpoch++;

    /// <summary>Cancels this behaviour's pending calls of one method.</summary>
    public void CancelCalls(Action action) => DelayedCall.CancelAll(this, action);

    /// <summary>Once, before the first pass that finds the behaviour enabled, so that its creator can set fields first.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnPhysicsStep() { }

    private protected sealed override void Started() => BehaviourPass.Admit(this);

    internal sealed override void NodeDeactivated() => StopRoutines();

    internal void Call(Passes pass)
    {
        try
        {
            switch (pass)
            {
                case Passes.FirstFrame: OnFirstFrame(); break;
                case Passes.Frame: OnFrame(); break;
                case Passes.LateFrame: OnLateFrame(); break;
                case Passes.PhysicsStep: OnPhysicsStep(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
