namespace Corvane.Tween;

/// <summary>Pops a list of nodes in and out.</summary>
public class ScaleTween : Tween
{
    /// <summary>Seconds over which the nodes start to open, one after another; 0 moves them together.</summary>
    public float length;

    public Node[] objectsToTween = [];

    /// <summary>Scale by progress, in both directions.</summary>
    public Curve scaleOutCurve = Curve.Linear(0, 1);

    /// <summary>Whether the last request was to open.</summary>
    public bool scaleIn;

    internal Action? _onFinishedExpandEvent;
    internal Action? _onFinishedShrinkEvent;

    private readonly ScaleMotion _motion = new();

    public bool IsIdle => currentState == CurrentState.Idle;

    public bool IsClosed => IsIdle && !scaleIn;

    public override bool CheckIdle() => IsIdle;

    public override bool CheckOpen() => scaleIn;

    /// <summary>Acts only while idle.</summary>
    public override void TriggerTransition(bool close)
    {
        if (IsIdle && (!close || scaleIn)) _TriggerTransition(close);
    }

    public void _TriggerTransition(bool close)
    {
        scaleIn = !close;
        currentState = _motion.Begin(objectsToTween, close);
    }

    /// <summary>Turns round at once, even in the middle of a movement.</summary>
    public void TriggerReactiveTransition(bool close)
    {
        if (close == scaleIn) _TriggerTransition(close);
    }

    public void TriggerInverseTransition(bool open)
    {
        if (open != scaleIn) TriggerTransition(!open);
    }

    public override void CheckTween()
    {
        if (!ScaleMotion.Waits(ref delayTransition) && _motion.Step(objectsToTween, scaleOutCurve, scaleIn, length)) SetIdle();
    }

    public void SetIdle()
    {
        currentState = CurrentState.Idle;
        if (scaleIn)
        {
            ScaleMotion.EnableButtons(objectsToTween, true);
            _onFinishedExpandEvent?.Invoke();
            return;
        }

        foreach (var node in objectsToTween) node.Scaled(0).SetActive(false);
        _motion.Rewind();
        _onFinishedShrinkEvent?.Invoke();
    }
}
