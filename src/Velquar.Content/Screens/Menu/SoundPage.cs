/*
 * Builds the sound page from two volume rows and a button for all sound. In each row one rule
 * component sits on the mute button and also receives the slider's changes, clicks and drag ends,
 * so both controls act on the same state.
 */
namespace Velquar.Content;

/// <summary>The two volumes, and the button that silences everything.</summary>
internal static class SoundPage
{
    private const float SliderWidth = 600;

    public static Node Build() => Ui.Column("Sound Page",
        Volume("SETTINGS_MUSIC", "Music", "music", new UISliderMusic()),
        Volume("SETTINGS_EFFECTS", "Effects", "volume", new UISliderSoundEffect()),
        Ui.Divider(),
        Ui.Row("Mute Row", Ui.Spring(), Mute()));

    private static Node Volume(string key, string name, string icon, UISliderBase rule)
    {
        // The icon name must have a partner ending in "-off", as "music" has "music-off"; the rule
        // gets both pictures below.
        var button = Ui.IconButton("Mute " + name, icon).Tinted(Theme.Raised).Sized(Theme.RowHeight).With(rule);
        var slider = Ui.Slider(name + " Volume").Wide(SliderWidth).Take(out rule._slider)
            .OnSlide(volume => rule.VolumeUpdated(volume))
            .With(new PointerEvents { Clicked = _ => rule.OnClicked(), DragEnded = _ => rule.OnEndDrag() });

        // The rule reads the keys itself.
        rule._slider.KeyStep = 0;
        (rule._icon, rule._audioOn, rule._audioOff) = (button.Icon, Icons.Get(icon), Icons.Get(icon + "-off"));
        return Ui.Setting(key, button).Child(slider);
    }

    private static Node Mute()
    {
        var on = Ui.Text("SETTINGS_SOUND_ON");
        // As wide as a volume row's button, gap and slider together, so the edges line up.
        var button = Ui.TextButton("Mute", on, "volume").Wide(SliderWidth + Theme.RowHeight + Theme.Gap);
        // A copy keeps the look of the first caption and differs only in its text key. It starts
        // inactive, so that one caption shows at a time.
        var off = on.Copy().Inactive();
        off.Require<UILocalisedText>().jsonKey = "SETTINGS_SOUND_OFF";

        return button.Child(off).With(new UIButtonAudio
        {
            audioTextOn = on,
            audioTextOff = off,
            _audioIcon = button.Icon,
            _audioOn = Icons.Get("volume"),
            _audioOff = Icons.Get("volume-off"),
        });
    }
}
