namespace Corvane.Engine;

/// <summary>Keeps the time of every playing sound, and hands the sounds to an output if there is one.</summary>
public static class AudioSystem
{
    private static readonly List<Voice> Playing = [];
    private static readonly List<Voice> Starting = [];

    /// <summary>What a device pulls its samples from. None in a silent run.</summary>
    public static AudioOutput? Output { get; set; }

    public static bool HasOutput => Output != null;

    /// <summary>The group of sources that name none.</summary>
    public static AudioMixerGroup? DefaultGroup { get; set; }

    /// <summary>Runs at the end of a frame, so a sound is first heard with the volume and place that the whole frame gave it.</summary>
    public static void Update(float realSeconds)
    {
        var kept = 0;
        for (var i = 0; i < Playing.Count; i++)
        {
            var voice = Playing[i];
            if (!voice.IsStopped && voice.Advance(realSeconds)) Playing[kept++] = voice;
        }

        Playing.RemoveRange(kept, Playing.Count - kept);
        foreach (var voice in Starting)
        {
            if (!voice.IsStopped) Playing.Add(voice);
        }

        Starting.Clear();
        if (Output is not { } output) return;

        for (var i = 0; i < Playing.Count; i++)
        {
            Playing[i].Steer(AudioListener.Current);
            if (i >= kept) output.Add(Playing[i]);
        }
    }

    internal static Voice Start(AudioSource source, AudioClip clip, float volume, bool isOneShot)
    {
        clip.Prepare();
        var voice = new Voice(source, clip, volume, isOneShot);
        Starting.Add(voice);
        return voice;
    }

    internal static void StopAll(AudioSource source)
    {
        StopAll(source, Playing);
        StopAll(source, Starting);
    }

    private static void StopAll(AudioSource source, List<Voice> voices)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source) voice.Stop();
        }
    }
}
