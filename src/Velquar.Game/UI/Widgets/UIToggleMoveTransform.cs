namespace Corvane.UI;

/// <summary>Slides a panel in and out, and turns its arrow to match.</summary>
public sealed class UIToggleMoveTransform : UIToggle
{
    internal TweenMoveUIRect tween = null!;

    public override void ToggleValueChanged(bool isOn)
    {
        base.ToggleValueChanged(isOn);
        tween.TriggerTransition(isOn);

        var angle = (isOn ? 180 : 0) - (tween.direction == TweenMoveUIRect.Direction.Horizontal ? 90 : 0);
        icon?.Node.Rotation = Quaternion.Euler(new Vector3(0, 0, angle));
    }
}
