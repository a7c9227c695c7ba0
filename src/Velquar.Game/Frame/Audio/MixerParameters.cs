namespace Corvane.Audio;

/// <summary>The mixer's volume parameters, in decibels.</summary>
public static class MixerParameters
{
    public const string Effects = "sfxVol";
    public const string Interface = "menuVol";
    public const string Music = "musicVol";
}
