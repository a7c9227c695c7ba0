namespace Corvane.Tween.Toggling;

/// <summary>The tweens of the planet editor. Unlike the others, they turn round when asked to open twice, and raise no events.</summary>
public class TweenBase : Behaviour
{
    internal float _delayTransition;

    private protected CurrentState _currentState = CurrentState.Idle;
    private protected bool _scaleIn;

    public virtual void TriggerTransition(bool close)
    {
    }

    public virtual bool CheckIdle() => false;

    public virtual bool CheckOpen() => false;
}
