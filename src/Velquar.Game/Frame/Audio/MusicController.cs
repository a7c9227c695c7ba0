/*
 * Keeps a shuffled queue of the scene's tracks and plays it as a chain: PlayMusic starts a track
 * and plans its own next call, which takes the following one. A scene change stops the chain and
 * fades out, then refills the queue and starts afresh once the scene is loaded. The special track
 * also breaks the chain, which resumes only through TransitionFromAngelMonsterMusicToPlayMusic or
 * a scene load. Delayed calls gather in _plannedCalls so that they can be cancelled together,
 * while fades run outside that list and work on the mixer's music level.
 */
using SceneName = Corvane.SceneManagement.SceneController.SceneName;

namespace Corvane.Audio;

/// <summary>Plays each scene's music in shuffled order, fading between tracks, and the special track when it is asked for.</summary>
[ExecutionOrder(StartOrder.Music)]
public sealed class MusicController : Behaviour
{
    private const float GapSeconds = 0.5f;
    private const float Quietest = 0.0001f;

    internal AudioClip[] _mainMenuMusics = [];
    internal AudioClip[] _gameMusics = [];
    internal AudioClip? _angelMonsterMusic;
    internal AudioMixer _audioMixer = null!;
    internal float _fadeTimer = 1;
    internal bool _playMainMenuMusicsOnLoad;

    private readonly Queue<AudioClip> _playList = [];
    private readonly List<Routine> _plannedCalls = [];
    private AudioClip? currentClip;

    private static AudioSource? Source => AudioController.controller?.musicSource;

    public void OnSceneLoading(SceneName sceneName)
    {
        // Without this, a planned PlayMusic could start another track while the scene is still
        // loading.
        CancelPlannedCalls();
        FadeOutMusic();
    }

    public void OnSceneLoaded(SceneName sceneName)
    {
        Log.Info("play music");
        CancelPlannedCalls();
        AddScenePlayList(sceneName);
        PlayMusic();
    }

    /// <summary>Starts the next track, and plans its fade and the track after it.</summary>
    public void PlayMusic()
    {
        if (Source is not { } source || NextClip() is not { } clip) return;

        source.Clip = currentClip = clip;
        source.Play();
        FadeInMusic();

        // Whatever was planned belongs to the track before; left alone it would cut this one short.
        CancelPlannedCalls();
        // With a clip of 180 seconds and a fade of 1, the fade out starts at 179 and the next
        // track at 180.5; the queue's head is prepared at 4, after the fade in is over.
        UnscaledInvoke(PlayMusic, clip.Length + GapSeconds);
        UnscaledInvoke(FadeOutMusic, clip.Length - _fadeTimer);
        UnscaledInvoke(PrepareWhatMayFollow, _fadeTimer * 4);
    }

    public void AddScenePlayList(SceneName sceneName) => AddPlayList(sceneName == SceneName.Menu ? _mainMenuMusics : _gameMusics);

    public void AddPlayList(AudioClip[] playList)
    {
        _playList.Clear();
        AddRandomPlayList(playList);
    }

    /// <summary>
    /// Adds to the queue without clearing it, which AddPlayList does first. Each pass moves one
    /// random track out of the copy, so every entry is queued once and the caller's array stays as
    /// it was.
    /// </summary>
    public void AddRandomPlayList(AudioClip[] playList)
    {
        var remaining = playList.ToList();
        while (remaining.Count > 0)
        {
            var drawn = Rng.Range(0, remaining.Count);
            _playList.Enqueue(remaining[drawn]);
            remaining.RemoveAt(drawn);
        }
    }

    public void FadeOutMusic() => Run(StartFade(MixerParameters.Music, _fadeTimer, 0));

    public void FadeInMusic()
    {
        // Silenced first because StartFade takes its starting level from the mixer; the rise then
        // begins at nothing, whatever an unfinished fade had left there.
        _audioMixer.SetFloat(MixerParameters.Music, float.NegativeInfinity);
        Run(StartFade(MixerParameters.Music, _fadeTimer, SaveGameData.GetMusicVolume()));
    }

    /// <summary>Linear in amplitude, on real time. Of two fades at once, the later has the last word in each frame.</summary>
    public IEnumerator<Wait> StartFade(string exposedParam, float duration, float targetVolume)
    {
        var start = AudioMixer.ToLinear(_audioMixer.GetFloat(exposedParam));
        // Zero amplitude has no finite decibel value, so a fade to 0 ends at 0.0001, which is -80
        // dB.
        var target = Math.Clamp(targetVolume, Quietest, 1);
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Time.UnscaledDelta;
            _audioMixer.SetFloat(exposedParam, AudioMixer.ToDecibels(Maths.Lerp(start, target, elapsed / duration)));
            yield return Wait.NextFrame;
        }
    }

    public void UnscaledInvoke(Action method, float unscaledDelay) => _plannedCalls.Add(Run(CallLater(method, unscaledDelay)));

    public void PlayAngelMonsterMusic()
    {
        if (Source == null || Source.Clip == _angelMonsterMusic) return;

        _angelMonsterMusic?.Prepare();
        // Drops the planned next track, which would otherwise replace the special one partway
        // through.
        CancelPlannedCalls();
        FadeOutMusic();
        After(_fadeTimer, _PlayAngelMonsterMusic);
        After(_fadeTimer, FadeInMusic);
    }

    public void _PlayAngelMonsterMusic()
    {
        if (Source is not { } source || source.Clip == _angelMonsterMusic) return;

        source.Clip = _angelMonsterMusic;
        source.Play();
    }

    public void TransitionFromAngelMonsterMusicToPlayMusic()
    {
        FadeOutMusic();
        // currentClip still names the track from before the special one, so NextClip passes over
        // that track if it can.
        UnscaledInvoke(PlayMusic, _fadeTimer);
    }

    protected override void OnEnable()
    {
        if (!SceneController.instanceExists) return;

        SceneController.instance!.onLoadingSceneHandlerE += OnSceneLoading;
        SceneController.instance.onActiveSceneHandlerE += OnSceneLoaded;
    }

    protected override void OnDisable()
    {
        if (!SceneController.instanceExists) return;

        SceneController.instance!.onLoadingSceneHandlerE -= OnSceneLoading;
        SceneController.instance.onActiveSceneHandlerE -= OnSceneLoaded;
    }

    protected override void OnFirstFrame()
    {
        if (_playMainMenuMusicsOnLoad) OnSceneLoaded(SceneName.Menu);
    }

    private static IEnumerator<Wait> CallLater(Action method, float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        // The call comes last because PlayMusic, run from here, stops this very routine through
        // CancelPlannedCalls; by then nothing is left for it to do.
        method();
    }

    /// <summary>Never the same track twice running, if there is another.</summary>
    private AudioClip? NextClip()
    {
        if (_playList.Count == 0) AddScenePlayList(SceneController.ActiveScene);
        // A new shuffle may open with the track just heard: after A, a queue of A, C, B gives C,
        // and A sits out that round. With no tracks at all the result is null, and PlayMusic
        // returns without planning anything.
        if (!_playList.TryDequeue(out var clip) || clip != currentClip) return clip;
        if (_playList.TryDequeue(out var other)) return other;

        // The repeated track was the last in the queue, so it plays again, and the refill gives
        // PrepareWhatMayFollow something to look at.
        AddScenePlayList(SceneController.ActiveScene);
        return clip;
    }

    private void PrepareWhatMayFollow()
    {
        if (_playList.TryPeek(out var next)) next.Prepare();
    }

    private void CancelPlannedCalls()
    {
        CancelCalls();
        foreach (var call in _plannedCalls) call.Stop();
        _plannedCalls.Clear();
    }
}
