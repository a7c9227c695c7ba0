/*
 * Routes button clicks, reward sounds and volume settings to a few fixed sources and one mixer,
 * through static methods that act on the current controller. OnFirstFrame subscribes the handlers,
 * publishes this instance and then loads the stored volumes; OnDisable takes the handlers off
 * again. Button sounds share one source and rewards another, so a new clip takes the place of the
 * one before it.
 */
namespace Corvane.Audio;

/// <summary>
/// The game's sound: volumes, interface and reward sounds, and pooled sources for everything in the world. Its operations are static,
/// and do nothing until the controller has started.
/// </summary>
[ExecutionOrder(StartOrder.Services)]
public sealed partial class AudioController : Behaviour
{
    internal AudioSource musicSource = null!;
    internal AudioSource buttonAudio = null!;
    internal AudioSource achievementSource = null!;
    internal AudioMixer audioMixer = null!;

    internal AudioClip? buttonSound;
    internal AudioClip? buttonLoopSound;
    internal AudioClip? buttonFailedSound;
    internal AudioClip? achievementUnlockedSound;
    internal AudioClip? achievementSecretUnlockedSound;
    internal AudioClip? itemUnlockedSound;
    internal AudioClip? winSound;
    internal AudioClip? xpGain;

    public static AudioController? controller { get => Current.Value; private set => Current.Value = value; }

    private static readonly SceneStatic<AudioController> Current = new();

    /// <summary>
    /// Any volume other than exactly 1 counts as muted, so a call at 0.5 goes to 1, not to 0.
    /// </summary>
    public static void ToggleMute() => AudioListener.Volume = AudioListener.Volume == 1 ? 0 : 1;

    public static void SetSoundEffectsVolume(float volume)
    {
        // Stored first, because the load below reads the value back from the save. Without a
        // controller the value is still stored, and OnFirstFrame applies it later.
        SaveGameData.SetSfxVolume(volume);
        LoadSoundEffectVolumeFromPrefs();
    }

    public static void SetMusicVolume(float volume)
    {
        SaveGameData.SetMusicVolume(volume);
        LoadMusicVolumeFromPrefs();
    }

    public static void LoadSoundEffectVolumeFromPrefs()
    {
        SetLevel(MixerParameters.Effects, SaveGameData.GetSfxLogVolume());
        SetLevel(MixerParameters.Interface, SaveGameData.GetSfxLogVolume());
    }

    public static void LoadMusicVolumeFromPrefs() => SetLevel(MixerParameters.Music, SaveGameData.GetMusicVolume());

    public static void PlayButtonSound() => Play(controller?.buttonAudio, controller?.buttonSound);

    public static void PlayButtonFailedSound() => Play(controller?.buttonAudio, controller?.buttonFailedSound);

    public static void PlayButtonLoopSound() => Play(controller?.buttonAudio, controller?.buttonLoopSound);

    public static void PlayAchievementSound() => PlayReward(controller?.achievementUnlockedSound);

    public static void PlaySecretAchievementSound() => PlayReward(controller?.achievementSecretUnlockedSound);

    public static void PlayItemUnlockedSound() => PlayReward(controller?.itemUnlockedSound);

    public static void PlayWinSound() => PlayReward(controller?.winSound);

    /// <summary>Loops until <see cref="StopXPGain"/>. It does not interrupt another reward sound.</summary>
    public static void PlayXPGain()
    {
        // A call while the loop already runs is ignored too, so repeated calls do not restart the
        // clip.
        if (controller is { achievementSource.IsPlaying: false }) Play(controller.achievementSource, controller.xpGain, loop: true);
    }

    public static void StopXPGain()
    {
        // Stops the shared source whatever it is playing, so a reward sound that has replaced the
        // loop ends here as well.
        controller?.achievementSource.Stop();
        controller?.achievementSource.Loop = false;
    }

    protected override void OnFirstFrame()
    {
        UIButtonAudio.onButtonPressedE += ToggleMute;
        UIButton.onUIButtonPressedE += PlayButtonSound;
        UIButton.onUIButtonPressedFailedE += PlayButtonFailedSound;
        GameController.onSlowMoClick += ChangeAudioPitch;

        // Must come before the two volume loads, since SetLevel finds the mixer through controller
        // and does nothing while that is null.
        controller = this;
        (defaultPitch, defaultVolume) = (1, 1);
        AudioSystem.DefaultGroup = audioMixer.Group(MixerParameters.Effects);
        LoadSoundEffectVolumeFromPrefs();
        LoadMusicVolumeFromPrefs();
        buttonSound?.Prepare();
    }

    protected override void OnDisable()
    {
        // These events are static and outlive the controller. A handler left behind would run
        // twice once another controller subscribed, and two calls of ToggleMute cancel out: 1
        // becomes 0 and then 1 again.
        UIButtonAudio.onButtonPressedE -= ToggleMute;
        UIButton.onUIButtonPressedE -= PlayButtonSound;
        UIButton.onUIButtonPressedFailedE -= PlayButtonFailedSound;
        GameController.onSlowMoClick -= ChangeAudioPitch;
    }

    private static void SetLevel(string parameter, float volume) =>
        controller?.audioMixer.SetFloat(parameter, AudioMixer.ToDecibels(volume));

    private static void PlayReward(AudioClip? clip) => Play(controller?.achievementSource, clip);

    /// <summary>
    /// Writes the loop flag on every call, so a reward sound that follows the XP loop on the same
    /// source plays once.
    /// </summary>
    private static void Play(AudioSource? source, AudioClip? clip, bool loop = false)
    {
        if (source == null) return;

        (source.Clip, source.Loop, source.Enabled) = (clip, loop, true);
        source.Play();
    }
}
