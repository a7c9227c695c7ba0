namespace Corvane.Tween;

/// <summary>Grows a window from the size it was made with, and then pops in its content with the scale tween on the same node.</summary>
public class WindowTween : Tween
{
    public float tweenSpeed = 7500;

    /// <summary>Of the button that owns the window: it is lit while the window is open.</summary>
    public Image? buttonImage;

    public Image? iconImage;

    /// <summary>The size when open.</summary>
    public Vector2 rectSize;

    public ScaleTween scaleTween { get; private set; } = null!;

    internal Action? _onFinishedExpandEvent;
    internal Action? _onFinishedShrinkEvent;
    internal bool _restoreOriginalImageDefaultColour;

    private WindowMotion? _motion;
    private Color _originalImageColour;
    private Color _originalImageIcon;

    private WindowMotion Motion => _motion ??= new WindowMotion(Node.UiRect.SizeDelta);

    public override bool CheckIdle() => currentState == CurrentState.Idle && scaleTween is not { IsIdle: false };

    public override bool CheckOpen() => currentState == CurrentState.Idle && Motion.Size.Y == rectSize.Y;

    public bool CheckFullyClosed() => currentState == CurrentState.Idle && Motion.Size.Y == 0;

    /// <summary>Acts only while the window and its content are idle.</summary>
    public override void TriggerTransition(bool close)
    {
        if (CheckIdle()) TriggerReactiveTransition(close);
    }

    /// <summary>Turns round at once, even in the middle of a movement.</summary>
    public void TriggerReactiveTransition(bool close)
    {
        scaleTween ??= Node.Require<ScaleTween>();
        currentState = close ? CurrentState.Shrink : CurrentState.Expand;
        // Content that was shown for the unfolding but has not yet popped in is put away with the window,
        // or it would stay active at scale 0, an invisible window that takes every Escape.
        if (close && scaleTween.IsClosed) Array.ForEach(scaleTween.objectsToTween, static node => node.SetActive(false));
        else if (close) scaleTween.TriggerReactiveTransition(true);
        else Array.ForEach(scaleTween.objectsToTween, static node => node.SetActive(true));

        if (close && _restoreOriginalImageDefaultColour)
        {
            buttonImage?.Color = _originalImageColour;
            iconImage?.Color = _originalImageIcon;
        }
        else
        {
            MasterController.Paint(buttonImage, iconImage, selected: !close);
        }
    }

    /// <summary>Gives the window another open size, and takes it at once if it is open.</summary>
    public void Resize(Vector2 openSize)
    {
        if (CheckOpen()) Node.UiRect.SizeDelta = Motion.Size = openSize;
        rectSize = openSize;
    }

    public override void CheckTween()
    {
        if (!scaleTween.IsIdle) return;

        var opening = currentState == CurrentState.Expand;
        var arrived = Motion.Step(rectSize, opening, tweenSpeed);
        Node.UiRect.SizeDelta = Motion.Size;
        if (!arrived) return;

        currentState = CurrentState.Idle;
        if (opening) scaleTween.TriggerTransition(false);
        (opening ? _onFinishedExpandEvent : _onFinishedShrinkEvent)?.Invoke();
    }

    protected override void OnCreate()
    {
        scaleTween = Node.Require<ScaleTween>();
        _motion = new WindowMotion(Node.UiRect.SizeDelta);
        _originalImageColour = buttonImage?.Color ?? default;
        _originalImageIcon = iconImage?.Color ?? default;
    }
}
