namespace Corvane.PlanetVorn.Weapons;

// The sounds of a weapon. Without a clip or an audio controller each call does nothing.
public partial class WeaponBase
{
    internal AudioClip? _idleSound;
    internal AudioClip? _impactSound;
    internal AudioClip? _shootSound;
    internal AudioClip? _destroyedSound;

    [NotCopied] protected AudioSource? _idleAudioSource;
    [NotCopied] protected AudioSource? _impactAudioSource;
    [NotCopied] protected AudioSource? _shootAudioSource;
    [NotCopied] protected AudioSource? _destroyedAudioSource;

    // Made on first use: most weapons never need it, and a storm spawns hundreds of them.
    [NotCopied] private Dictionary<AudioClip, List<AudioSource>>? _audioSourceDictionary;

    public bool HasPlayedShootSound => _shootAudioSource.Exists();

    public float ShootAudioClipLength => _shootSound?.Length ?? 0;

    public float IdleAudioClipLength => _idleSound?.Length ?? 0;

    public AudioClip? GetImpactAudioClip() => _impactSound;

    public AudioClip? GetDestroyedAudioClip() => _destroyedSound;

    public AudioSource? Play3dSound(AudioClip? clip, Vector3 position) => AudioController.PlaySound3D(clip, position);

    /// <summary>Plays a clip at a fixed volume, wherever the camera is.</summary>
    public void Play3dSound(AudioClip? clip, float volume)
    {
        if (clip is not null) AudioController.PlaySound(clip, volume);
    }

    public AudioSource? Play3dShootAudio(Vector3 position) => _shootAudioSource = Play3dSound(_shootSound, position);

    /// <summary>Plays the shoot clip at the weapon. A looping one follows it.</summary>
    public AudioSource? PlayShootSound(bool loop = false)
    {
        if (Play3dShootAudio(Node.Position) is not { } source) return null;

        source.Loop = loop;
        if (loop) source.Node.SetParent(Node, keepWorld: true);
        return source;
    }

    public AudioSource? PlayDestroyedSound(bool saveAudioSource = false)
    {
        var source = Play3dDestroyedSound(Node.Position);
        return saveAudioSource ? _destroyedAudioSource = source : null;
    }

    public AudioSource? Play3dDestroyedSound(Vector3 position) => Play3dSound(_destroyedSound, position);

    public AudioSource? PlayImpactSound(bool passiveAudio = false, bool loop = false) =>
        _impactAudioSource = Capture(_impactSound, passiveAudio, loop);

    public AudioSource? Play3dImpactSound(Vector3 position) => _impactAudioSource = Play3dSound(_impactSound, position);

    public AudioSource? PlayIdleSound(bool passiveAudio = false, bool loop = false) =>
        _idleAudioSource = Capture(_idleSound, passiveAudio, loop);

    public AudioSource? PlayPassiveSound(AudioClip? clip, bool loop) => CapturePassiveAudio(clip, loop);

    public AudioSource? CaptureAudioSource(AudioClip? clip, bool loop) =>
        clip is null ? null : AudioController.CaptureAudioSource(Node, clip, loop);

    public AudioSource? CapturePassiveAudio(AudioClip? clip, bool loopAudio) =>
        clip is null ? null : AudioController.CapturePassiveAudio(Node, clip, loopAudio);

    /// <summary>Records a source to give back when the weapon ends.</summary>
    public void AddAudioSourceToDictionary(AudioClip clip, AudioSource? source)
    {
        if (source is null) return;

        _audioSourceDictionary ??= [];
        if (!_audioSourceDictionary.TryGetValue(clip, out var sources)) _audioSourceDictionary[clip] = sources = [];
        sources.Add(source);
    }

    public List<AudioSource> GetAllAudioSources(AudioClip clip) => _audioSourceDictionary?.GetValueOrDefault(clip) ?? [];

    public void ReleaseAllAudioSource(AudioClip clip)
    {
        if (_audioSourceDictionary?.Remove(clip, out var sources) == true) AudioController.ReleaseAllAudioSources(sources);
    }

    /// <summary>Gives one source back. The clip's other sources stay recorded, so that they are given back in their turn.</summary>
    public void ReleaseAudioSource(AudioSource? source)
    {
        if (!source.Exists()) return;

        AudioController.ReleaseAudioSource(source);
        if (_audioSourceDictionary is null) return;
        foreach (var sources in _audioSourceDictionary.Values) sources.Remove(source);
    }

    public virtual void ReleaseAllAudio()
    {
        if (_audioSourceDictionary is not null)
        {
            foreach (var sources in _audioSourceDictionary.Values) AudioController.ReleaseAllAudioSources(sources);
            _audioSourceDictionary.Clear();
        }

        Stop(_idleAudioSource, _idleSound);
        Stop(_impactAudioSource, _impactSound);
        Stop(_shootAudioSource, _shootSound);
        Stop(_destroyedAudioSource, _destroyedSound);
    }

    // A source whose one-shot has ended goes back to the pool, and by now may be playing this very weapon's blast.
    private static void Stop(AudioSource? source, AudioClip? clip)
    {
        if (source.Exists() && (source.Loop || source.Clip == clip)) source.Stop();
    }

    private AudioSource? Capture(AudioClip? clip, bool passive, bool loop) =>
        passive ? CapturePassiveAudio(clip, loop) : CaptureAudioSource(clip, loop);
}
