namespace Corvane.Tween;

/// <summary>Opens or closes a window.</summary>
public class UIButtonTriggerTween : UIButton
{
    public WindowTween? windowTween;

    /// <summary>Whether the button closes the window instead of opening it.</summary>
    public bool exitTween;

    public bool useReactiveTransition;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        if (useReactiveTransition) windowTween?.TriggerReactiveTransition(exitTween);
        else windowTween?.TriggerTransition(exitTween);
    }
}
