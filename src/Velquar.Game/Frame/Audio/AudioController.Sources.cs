namespace Corvane.Audio;

// The two pools: a bounded one of positional sources, and an unbounded one for ambient loops.
public sealed partial class AudioController
{
    private const int MostSources = 30;
    private const int MostTakeOversBeforeGrowthStops = 5;
    private const float PitchSpread = 0.05f;
    private const float LeastPitch = 0.0001f;
    private const float NearlyFrozen = 0.1f;
    private const string Captured = "CapturedAudio";
    private const string Free = "Untagged";

    internal AudioSource activeSource = null!;
    internal AudioSource passiveSource = null!;

    // A source goes with the node that it follows when that is destroyed, and then leaves its pool at once.

    /// <summary>The first is never chosen again, since it carries the one-shots of <see cref="PlaySound"/>.</summary>
    internal readonly SceneList<AudioSource> _activeSources = new();

    private readonly SceneList<AudioSource> _passiveSources = new();

    /// <summary>By position in the list: the game time at which that source last began a positional one-shot.</summary>
    private readonly float[] _activeSourceAge = new float[MostSources];

    private int _soundsForFrame;

    /// <summary>The pitch that goes with the game's speed.</summary>
    public static float defaultPitch { get; private set; } = 1;

    /// <summary>The volume that goes with the game's speed.</summary>
    public static float defaultVolume { get; private set; } = 1;

    /// <summary>Plays a clip once at a place. Returns none if the sound had to be dropped.</summary>
    public static AudioSource? PlaySound3D(AudioClip? audioclip, Vector3 position)
    {
        if (audioclip == null || controller?.ChooseSource() is not (>= 0 and var index)) return null;

        controller._activeSourceAge[index] = Time.Now;
        var source = controller._activeSources[index];
        Capture(source, controller.Node, position);
        source.Pitch = defaultPitch * Rng.Range(1 - PitchSpread, 1 + PitchSpread);
        source.Volume = defaultVolume;
        Play(source, audioclip);
        return source;
    }

    /// <summary>Plays a clip on a source that follows a node. The caller releases it.</summary>
    public static AudioSource? CaptureAudioSource(Node objectToParent, AudioClip? audioclip, bool loop)
    {
        if (audioclip == null || controller?.ChooseSource() is not (>= 0 and var index)) return null;

        return Follow(controller._activeSources[index], objectToParent, audioclip, loop);
    }

    /// <summary>Like <see cref="CaptureAudioSource"/>, from the pool that is never full and never cuts a sound short.</summary>
    public static AudioSource? CapturePassiveAudio(Node objectToParent, AudioClip? audioclip, bool loopAudio)
    {
        if (controller == null) return null;

        var sources = controller._passiveSources;
        var idle = sources.Count - 1;
        while (idle >= 0 && sources[idle].IsPlaying) idle--;
        var source = idle >= 0 ? sources[idle] : controller.AddSource(controller.passiveSource, sources);
        return Follow(source, objectToParent, audioclip, loopAudio);
    }

    public static void PlaySound(AudioClip? audioclip, float volume)
    {
        if (controller is { _activeSources: [var first, ..] }) first.PlayOneShot(audioclip, Maths.Clamp01(volume));
    }

    public static void ReleaseAudioSource(AudioSource? audioSource)
    {
        if (!audioSource.Exists()) return;

        audioSource.Stop();
        (audioSource.Node.Tag, audioSource.Volume, audioSource.Loop) = (Free, defaultVolume, false);
        if (controller is { IsActive: true }) audioSource.Node.SetParent(controller.Node);
    }

    public static void ReleaseAllAudioSources(IEnumerable<AudioSource?> audioSources)
    {
        foreach (var source in audioSources) ReleaseAudioSource(source);
    }

    /// <summary>Stops and forgets every pooled source.</summary>
    public static void ResetSources()
    {
        if (controller == null) return;

        ReleaseAllAudioSources([.. controller._activeSources, .. controller._passiveSources]);
        controller._activeSources.Clear();
        controller._passiveSources.Clear();
    }

    /// <summary>Follows the game's speed. Every speed but the normal one is quieter.</summary>
    public static void ChangeAudioPitch(float scale)
    {
        defaultPitch = MathF.Max(scale, LeastPitch);
        defaultVolume = scale == 1 ? 1 : scale > NearlyFrozen ? 0.4f : 0.1f;
        if (controller == null) return;

        foreach (var source in controller._activeSources) ApplyDefaults(source);
        foreach (var source in controller._passiveSources) ApplyDefaults(source);
    }

    protected override void OnLateFrame() => _soundsForFrame = 0;

    private static void ApplyDefaults(AudioSource source) => (source.Pitch, source.Volume) = (defaultPitch, defaultVolume);

    private static void Capture(AudioSource source, Node parent, Vector3 position)
    {
        source.Node.Tag = Captured;
        if (source.Node.Parent != parent) source.Node.SetParent(parent, keepWorld: false);
        source.Node.Position = position;
    }

    private static AudioSource Follow(AudioSource source, Node node, AudioClip? clip, bool loop)
    {
        Capture(source, node, node.Position);
        source.Pitch = defaultPitch;
        Play(source, clip, loop);
        return source;
    }

    /// <summary>An idle source, else a new one, else the one that began longest ago; -1 if all began in this frame.</summary>
    private int ChooseSource()
    {
        var index = Oldest(static source => !source.IsPlaying && source.Node.Tag == Free);
        if (index < 0) index = Oldest(static source => !source.IsPlaying);
        if (index >= 0) return index;

        if (_activeSources.Count < MostSources && _soundsForFrame < MostTakeOversBeforeGrowthStops)
        {
            AddSource(activeSource, _activeSources);
            return _activeSources.Count - 1;
        }

        _soundsForFrame++;
        return Oldest(static _ => true);
    }

    private int Oldest(Func<AudioSource, bool> qualifies)
    {
        var (oldest, began) = (-1, Time.Now);
        for (var i = 1; i < _activeSources.Count; i++)
        {
            if (_activeSourceAge[i] < began && qualifies(_activeSources[i])) (oldest, began) = (i, _activeSourceAge[i]);
        }

        return oldest;
    }

    private AudioSource AddSource(AudioSource template, SceneList<AudioSource> pool)
    {
        var source = template.Instantiate(Node);
        ApplyDefaults(source);
        pool.Add(source);
        return source;
    }
}
