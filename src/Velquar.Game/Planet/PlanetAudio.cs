namespace Corvane.PlanetVorn;

/// <summary>Plays sounds for things that may have no clip, in scenes that may have no audio controller.</summary>
internal static class PlanetAudio
{
    public static AudioController? Controller => AudioController.controller.OrNull();

    public static AudioSource? Play(AudioClip? clip, Vector3 position) => clip is null ? null : Controller?.PlaySound3D(clip, position);
}
