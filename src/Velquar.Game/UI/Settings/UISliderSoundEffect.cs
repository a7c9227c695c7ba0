/*
 * Does for sound effects what the base leaves open: loading the saved volume and applying changes.
 */
namespace Corvane.Audio;

/// <summary>The volume of effects and of the interface.</summary>
public sealed class UISliderSoundEffect : UISliderBase
{
    public override void VolumeUpdated(float volume)
    {
        AudioController.SetSoundEffectsVolume(volume);
        base.VolumeUpdated(volume);
    }

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        // The base call has already applied the new volume, so only unmuting clicks.
        if (IsAudible) AudioController.PlayButtonSound();
    }

    protected override void OnFirstFrame()
    {
        _slider.SetSilently(SaveGameData.GetSfxLogVolume());
        base.OnFirstFrame();
    }
}
