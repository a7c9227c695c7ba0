namespace Corvane.External;

/// <summary>A button that asks for a page outside the game.</summary>
public sealed class UIButtonExternal : UIButton
{
    internal ExternalLink link;

    public delegate void UIButtonExitPressedHandler(ExternalLink link);

    public static event UIButtonExitPressedHandler? onButtonPressedE;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        onButtonPressedE?.Invoke(link);
    }
}
