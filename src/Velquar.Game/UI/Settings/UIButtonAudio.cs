/*
 * Announces a press through a static event and then draws whichever state the listener's volume is
 * in. The button changes no volume itself; that is left to the event's subscribers.
 */
namespace Corvane.Audio;

/// <summary>Mutes and unmutes the whole game, and says which it is.</summary>
public sealed class UIButtonAudio : UIButton
{
    internal Node audioTextOn = null!;
    internal Node audioTextOff = null!;
    internal Image _audioIcon = null!;
    internal Sprite? _audioOff;
    internal Sprite? _audioOn;

    public static event Action? onButtonPressedE;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        // Subscribers run before the redraw, so a volume they set here is the one shown.
        onButtonPressedE?.Invoke();
        SetAudioText();
    }

    public void SetAudioText()
    {
        var on = AudioListener.Volume != 0;
        audioTextOn.SetActive(on);
        audioTextOff.SetActive(!on);
        _audioIcon.Sprite = on ? _audioOn : _audioOff;
    }

    protected override void OnFirstFrame() => SetAudioText();
}
