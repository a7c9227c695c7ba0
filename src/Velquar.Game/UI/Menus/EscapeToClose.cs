namespace Corvane.UI;

/// <summary>
/// Sits on a window's close button, and presses it on Escape if that window is the front one. The button is the window's closing
/// tween button, or for a window that closes otherwise (such as the video) its plain button.
/// </summary>
public sealed class EscapeToClose : Behaviour
{
    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.Escape) || Input.IsTyping || UITutorial.instance.OrNull() is { tutorialIsActive: true }) return;

        // The sort is stable, so among equals the one drawn last is in front.
        var front = Scene.FindAll<EscapeToClose>().OrderBy(window => window.Node.Position.Z).Last();
        if (front == this) (Node.Get<UIButtonTriggerTween>() ?? Node.Require<UIButton>()).TriggerButtonClickEvent();
    }
}
