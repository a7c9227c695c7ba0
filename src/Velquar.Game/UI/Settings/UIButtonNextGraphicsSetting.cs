/*
 * Passes a press on in three stages, with the level itself left to the static event's subscribers.
 */
namespace Corvane.Graphics;

/// <summary>One quality level up.</summary>
public sealed class UIButtonNextGraphicsSetting : UIButton
{
    internal Action? _afterClickEvent;

    public static event Action? onButtonPressedE;

    public override void OnButtonPressed()
    {
        onButtonPressedE?.Invoke();
        base.OnButtonPressed();
        _afterClickEvent?.Invoke();
    }
}
