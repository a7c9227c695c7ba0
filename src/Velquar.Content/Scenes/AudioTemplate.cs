/*
 * Builds the audio node that becomes part of the global controllers. One mixer is shared by the
 * sound and music controllers, and each source plays through one of its groups, so music,
 * interface and effects can be set apart from each other.
 */
namespace Velquar.Content;

/// <summary>The mixer, the listener, and the sources that the audio and music controllers play through.</summary>
internal static class AudioTemplate
{
    public static Node Build()
    {
        var mixer = new AudioMixer { Name = "Mixer" };
        var audio = new AudioController
        {
            audioMixer = mixer,
            musicSource = Source("Music", mixer.Group(MixerParameters.Music)),
            buttonAudio = Source("Buttons", mixer.Group(MixerParameters.Interface)),
            achievementSource = Source("Rewards", mixer.Group(MixerParameters.Interface)),
            activeSource = Source("Effect", mixer.Group(MixerParameters.Effects), spatialBlend: 1),
            passiveSource = Source("Ambience", mixer.Group(MixerParameters.Effects), spatialBlend: 1),
            buttonSound = Sounds.Click,
            buttonLoopSound = Sounds.CountLoop,
            buttonFailedSound = Sounds.Denied,
            achievementUnlockedSound = Sounds.Achievement,
            achievementSecretUnlockedSound = Sounds.SecretAchievement,
            itemUnlockedSound = Sounds.Unlock,
            winSound = Sounds.Victory,
            xpGain = Sounds.CountLoop,
        };
        var music = new MusicController
        {
            _audioMixer = mixer,
            _mainMenuMusics = Music.Menu,
            _gameMusics = Music.Play,
            _angelMonsterMusic = Music.Special,
            _playMainMenuMusicsOnLoad = true,
        };

        // The music, button and reward sources become children here, while the effect and ambience
        // sources are held only by the controller's fields. The listener has a node of its own, so
        // following the camera does not move the rest.
        return new Node("Audio")
            .With(audio, music)
            .Child(audio.musicSource.Node, audio.buttonAudio.Node, audio.achievementSource.Node)
            .Child(new Node("Listener").With(new AudioListener(), new ListenFromMainCamera()));
    }

    /// <summary>
    /// A blend of 0 plays flat, wherever the listener is; the effect and ambience sources pass 1 to
    /// be heard from a position.
    /// </summary>
    private static AudioSource Source(string name, AudioMixerGroup group, float spatialBlend = 0) =>
        new Node(name).Add(new AudioSource { Group = group, SpatialBlend = spatialBlend });
}
