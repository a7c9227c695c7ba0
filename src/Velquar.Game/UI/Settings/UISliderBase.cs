/*
 * Ties a slider, its icon and a mute button together. A press sets the slider and calls the
 * virtual VolumeUpdated, where subclasses pass the volume on before the icon is redrawn.
 */
namespace Corvane.Audio;

/// <summary>A volume slider. It sits on the icon button beside the slider, which mutes and restores.</summary>
public class UISliderBase : Behaviour
{
    /// <summary>
    /// The comparison is strict, so a slider at exactly 0.01 counts as muted.
    /// </summary>
    private const float Muted = 0.01f;
    private const float KeyStepPerFrame = 0.01f;

    internal Slider _slider = null!;
    internal Image _icon = null!;
    internal Sprite? _audioOn;
    internal Sprite? _audioOff;

    protected bool IsAudible => _slider.Value > Muted;

    public virtual void VolumeUpdated(float volume) => UpdateIcon();

    public void UpdateIcon() => _icon.Sprite = IsAudible ? _audioOn : _audioOff;

    public virtual void OnButtonPressed()
    {
        // The earlier volume is not remembered: from 0.4 one press gives 0.01 and the next gives
        // 1.
        _slider.SetSilently(IsAudible ? Muted : 1);
        VolumeUpdated(_slider.Value);
    }

    /// <summary>Lets the player hear the new volume.</summary>
    public void OnEndDrag() => AudioController.PlayButtonSound();

    public void OnClicked() => AudioController.PlayButtonSound();

    protected override void OnFirstFrame()
    {
        UpdateIcon();
        Node.Require<Button>().Clicked += OnButtonPressed;
    }

    protected override void OnFrame()
    {
        if (Gui.Selected != _slider.Node) return;

        // The step is per frame, so a key held for 60 frames moves the slider by 0.6.
        if (Input.IsHeld(Key.A) || Input.IsHeld(Key.Left)) _slider.Value -= KeyStepPerFrame;
        if (Input.IsHeld(Key.D) || Input.IsHeld(Key.Right)) _slider.Value += KeyStepPerFrame;
    }
}
