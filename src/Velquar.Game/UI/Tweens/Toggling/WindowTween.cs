/*
 * Resizes its node between the size it had at creation and _rectSize, with the ScaleTween on the
 * same node as a second stage. A request flips _scaleIn and sets _currentState, and OnFrame then
 * steps the WindowMotion and copies its size to the node. Closing runs the scale tween first and
 * the window after it, while opening runs the window first.
 */
namespace Corvane.Tween.Toggling;

/// <summary>A window that each request opens if it is closed and closes if it is open.</summary>
public sealed class WindowTween : TweenBase
{
    internal float _tweenSpeed = 7500;
    internal Image? _buttonImage;
    internal Image? _iconImage;
    internal Vector2 _rectSize;

    private ScaleTween _scaleTween = null!;
    private WindowMotion _motion = null!;

    public override bool CheckIdle() => _currentState == CurrentState.Idle && _scaleTween.CheckIdle();

    public override bool CheckOpen() => _currentState == CurrentState.Idle && _scaleIn;

    public override void TriggerTransition(bool close)
    {
        // The argument is ignored: the direction is the opposite of _scaleIn, and a request made
        // during a movement is dropped.
        if (CheckIdle()) TriggerReactiveTransition(close: _scaleIn);
    }

    public void TriggerReactiveTransition(bool close)
    {
        _scaleIn = !close;
        _currentState = close ? CurrentState.Shrink : CurrentState.Expand;
        if (close) _scaleTween.TriggerTransition(true);
        MasterController.Paint(_buttonImage, _iconImage, selected: _scaleIn);
    }

    protected override void OnCreate()
    {
        Log.Info("WindowTween attached to: " + Node.Name);
        _scaleTween = Node.Require<ScaleTween>();
        _motion = new WindowMotion(Node.UiRect.SizeDelta);
    }

    protected override void OnFrame()
    {
        // When closing, this holds the window at its size until the scale tween has finished.
        if (_currentState == CurrentState.Idle || !_scaleTween.CheckIdle()) return;

        var arrived = _motion.Step(_rectSize, _scaleIn, _tweenSpeed);
        Node.UiRect.SizeDelta = _motion.Size;
        if (!arrived) return;

        _currentState = CurrentState.Idle;
        if (_scaleIn) _scaleTween.TriggerTransition(false);
    }
}
