namespace Corvane.Tween;

/// <summary>An opening and closing animation of the interface. It runs on real time, whatever the game's speed.</summary>
public abstract class Tween : Behaviour
{
    /// <summary>Seconds to wait before the very first movement.</summary>
    public float delayTransition;

    public CurrentState currentState = CurrentState.Idle;

    public abstract void TriggerTransition(bool close);

    /// <summary>One frame of the animation.</summary>
    public abstract void CheckTween();

    public virtual bool CheckIdle() => false;

    public virtual bool CheckOpen() => false;

    protected override void OnFrame()
    {
        if (currentState != CurrentState.Idle) CheckTween();
    }
}
