namespace Corvane.Tween.Toggling;

/// <summary>Pops a list of nodes in and out, with a curve for each direction.</summary>
public sealed class ScaleTween : TweenBase
{
    internal float _length;
    internal Node[] _objectsToTween = [];
    internal Curve _scaleInCurve = Curve.Linear(0, 1);
    internal Curve _scaleOutCurve = Curve.Linear(0, 1);

    private readonly ScaleMotion _motion = new();

    public override bool CheckIdle() => _currentState == CurrentState.Idle;

    public override bool CheckOpen() => _scaleIn;

    /// <summary>Closes an open tween whatever the argument, and opens a closed one unless asked to close. Acts only while idle.</summary>
    public override void TriggerTransition(bool close)
    {
        if (!CheckIdle() || (close && !_scaleIn)) return;

        _currentState = _motion.Begin(_objectsToTween, close: _scaleIn);
        _scaleIn = !_scaleIn;
    }

    protected override void OnFrame()
    {
        if (CheckIdle() || ScaleMotion.Waits(ref _delayTransition)) return;
        if (!_motion.Step(_objectsToTween, _scaleIn ? _scaleInCurve : _scaleOutCurve, _scaleIn, _length)) return;

        _currentState = CurrentState.Idle;
        if (_scaleIn) ScaleMotion.EnableButtons(_objectsToTween, true);
        else Array.ForEach(_objectsToTween, static node => node.SetActive(false));
    }
}
