namespace Corvane.Audio;

/// <summary>A toggle that clicks, except when its group switches it off before it was ever on.</summary>
public class UIToggleAudio : UIToggle
{
    private bool toggleHasBeenOn;

    public override void ToggleValueChanged(bool isOn)
    {
        base.ToggleValueChanged(isOn);
        toggleHasBeenOn |= isOn;
        if (toggleHasBeenOn) AudioController.PlayButtonSound();
    }
}
