/*
 * Loads the saved music volume into the slider and sends later changes to the audio controller.
 */
namespace Corvane.Audio;

/// <summary>The music's volume.</summary>
public sealed class UISliderMusic : UISliderBase
{
    public override void VolumeUpdated(float volume)
    {
        AudioController.SetMusicVolume(volume);
        base.VolumeUpdated(volume);
    }

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        AudioController.PlayButtonSound();
    }

    protected override void OnFirstFrame()
    {
        // Must precede the base call, which draws the icon from the slider's value.
        _slider.SetSilently(SaveGameData.GetMusicVolume());
        base.OnFirstFrame();
    }
}
