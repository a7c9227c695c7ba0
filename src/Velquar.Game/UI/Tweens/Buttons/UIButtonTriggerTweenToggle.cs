namespace Corvane.Tween;

/// <summary>Opens a closed window and closes an open one.</summary>
public class UIButtonTriggerTweenToggle : UIButtonTriggerTweenImage
{
    public override void OnButtonPressed()
    {
        exitTween = windowTween?.CheckOpen() ?? false;
        base.OnButtonPressed();
    }
}
