namespace Corvane.Tween;

/// <summary>Keeps one of several panels open. A request made while the open one is moving waits, and a later one replaces it.</summary>
public abstract class TweenQueue : Behaviour
{
    internal Tween? _currentTween;
    private Tween? _nextTween;

    /// <summary>Asking for the panel that is open closes it.</summary>
    protected void Show(Tween tween)
    {
        if (_currentTween.Exists() && !_currentTween.CheckIdle())
        {
            _nextTween = tween;
            return;
        }

        var open = _currentTween.Exists() && _currentTween.CheckOpen() ? _currentTween : null;
        if (tween != open) Mark(tween, selected: true);
        if (open is not null)
        {
            Mark(open, selected: false);
            open.TriggerTransition(close: true);
        }

        if (tween != open) tween.TriggerTransition(close: false);
        _currentTween = tween;
        if (_nextTween == tween) _nextTween = null;
    }

    protected abstract void Mark(Tween tween, bool selected);

    protected override void OnFrame()
    {
        if (_nextTween is not null) Show(_nextTween);
    }
}
