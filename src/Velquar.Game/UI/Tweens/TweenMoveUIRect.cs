namespace Corvane.Tween;

/// <summary>Slides a rectangle from where it was made, on the negative side of an axis, to position 0 and back.</summary>
public class TweenMoveUIRect : Tween
{
    public Direction direction;
    public float tweenSpeed = 7500;

    /// <summary>Set when it has slid out again.</summary>
    public bool HasShown;

    /// <summary>Makes the next opening slide out again by itself.</summary>
    public bool TimedRemoval;

    public float timeToHideNotification = 3;

    private float _hidden;
    private float _position;

    public enum Direction
    {
        Vertical,
        Horizontal,
    }

    private Vector2 Axis => direction == Direction.Vertical ? Vector2.UnitY : Vector2.UnitX;

    /// <summary>Unlike the other tweens, true opens. Acts only while idle.</summary>
    public override void TriggerTransition(bool moveOpen)
    {
        if (currentState == CurrentState.Idle) currentState = moveOpen ? CurrentState.Expand : CurrentState.Shrink;
    }

    public override void CheckTween()
    {
        var opening = currentState == CurrentState.Expand;
        var target = opening ? 0 : _hidden;
        _position = Maths.MoveTowards(_position, target, tweenSpeed * Time.UnscaledDelta);
        Node.UiRect.AnchoredPosition = Axis * _position;
        if (_position != target) return;

        currentState = CurrentState.Idle;
        if (!opening)
        {
            HasShown = true;
        }
        else if (TimedRemoval)
        {
            TimedRemoval = false;
            Run(TimedNotificationHide());
        }
    }

    public IEnumerator<Wait> TimedNotificationHide()
    {
        yield return Wait.RealSeconds(timeToHideNotification);
        currentState = CurrentState.Shrink;
    }

    protected override void OnFirstFrame() => _position = _hidden = Vector2.Dot(Node.UiRect.AnchoredPosition, Axis);
}
