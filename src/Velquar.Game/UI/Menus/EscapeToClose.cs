namespace Corvane.UI;

/// <summary>
/// Sits on a window's close button, and presses it on Escape if that window is the front one. The button is the window's closing
/// tween button, or for a window that closes otherwise (such as the video) its plain button. A window that must be answered first
/// keeps its close button hidden: while it is in front, Escape closes nothing, neither it nor what lies behind it.
/// </summary>
public sealed class EscapeToClose : Behaviour
{
    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.Escape) || Input.IsTyping || UITutorial.instance.OrNull() is { tutorialIsActive: true }) return;

        if (Front() == this) (Node.Get<UIButtonTriggerTween>() ?? Node.Require<UIButton>()).TriggerButtonClickEvent();
    }

    /// <summary>The close button of the front open window, whether it is shown or not; none while no window is open.</summary>
    internal static EscapeToClose? Front()
    {
        // The sort is stable, so among equals the one drawn last is in front.
        return Scene.FindAll<EscapeToClose>(includeInactive: true).Where(IsOpen).OrderBy(window => window.Node.Position.Z).LastOrDefault();
    }

    /// <summary>Its window is open: the header that holds the button is shown, whether or not the button itself is.</summary>
    private static bool IsOpen(EscapeToClose close) => close.Node.Parent is { ActiveInTree: true };
}
