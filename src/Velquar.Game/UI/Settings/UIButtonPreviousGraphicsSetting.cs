/*
 * Raises the static event first and the instance's own callback last, so that callback sees what
 * subscribers changed.
 */
namespace Corvane.Graphics;

/// <summary>One quality level down.</summary>
public sealed class UIButtonPreviousGraphicsSetting : UIButton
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
