/*
 * Takes requests to play or release sounds and does nothing with them: methods that return a
 * source give null, and the rest have empty bodies. Callers have to cope with a null source.
 */
namespace Corvane.Audio;

/// <summary>Plays the game's sounds.</summary>
public sealed class AudioController : Behaviour
{
    public static AudioController? controller;

    public AudioSource? PlaySound3D(AudioClip? audioclip, Vector3 position) => null;

    public AudioSource? CaptureAudioSource(Node objectToParent, AudioClip? audioclip, bool loop) => null;

    public AudioSource? CapturePassiveAudio(Node objectToParent, AudioClip? audioclip, bool loopAudio) => null;

    public void PlaySound(AudioClip? audioclip, float volume)
    {
    }

    public void ReleaseAudioSource(AudioSource? audioSource)
    {
    }

    public void ReleaseAllAudioSources(List<AudioSource> audioSources)
    {
    }
}
