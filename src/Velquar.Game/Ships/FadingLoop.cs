namespace Corvane.PlanetVorn.Weapons;

/// <summary>A ship's looping beam sound, which holds an audio source only while it can be heard.</summary>
internal struct FadingLoop
{
    private const float FadePerSecond = 4;

    private AudioSource? _source;
    private float _volume;

    /// <summary>One frame of fading in or out.</summary>
    public void Fade(WeaponBase owner, bool heard)
    {
        _volume = Maths.Clamp01(_volume + (heard ? FadePerSecond : -FadePerSecond) * Time.Delta);
        if (heard && !_source.Exists()) _source = owner.PlayPassiveSound(owner._shootSound, loop: true);
        if (!_source.Exists()) return;

        _source.Volume = AudioController.defaultVolume * _volume;
        if (heard || _volume > 0) return;

        AudioController.ReleaseAudioSource(_source);
        _source = null;
    }
}
