namespace Corvane.UI;

/// <summary>Repeats a button's click while it is held. It counts real time, so that it also works while the game is stopped.</summary>
public sealed class UIButtonClickWhileButtonDown : Behaviour
{
    internal float _delayBeforeNextButtonClick = 0.01f;
    internal float _delayBeforeStartRepeatButtonClick = 0.45f;
    internal Button? _button;

    private float _nextClickTime;

    protected override void OnCreate() => _button ??= Get<Button>();

    protected override void OnFrame()
    {
        if (Input.WasReleased(MouseButton.Left)) _nextClickTime = 0;
        if (Gui.Selected != Node || Time.UnscaledNow < _nextClickTime) return;

        if (Input.WasPressed(MouseButton.Left))
        {
            _nextClickTime = Time.UnscaledNow + _delayBeforeStartRepeatButtonClick;
            AudioController.PlayButtonLoopSound();
        }
        else if (Input.IsHeld(MouseButton.Left))
        {
            _nextClickTime = Time.UnscaledNow + _delayBeforeNextButtonClick;
            _button?.Click();
            AudioController.PlayButtonLoopSound();
        }
    }
}
