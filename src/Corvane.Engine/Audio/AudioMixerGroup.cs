namespace Corvane.Engine;

/// <summary>Sources that share one volume.</summary>
public sealed class AudioMixerGroup : Asset
{
    /// <summary>Minus infinity is silence.</summary>
    public float Decibels
    {
        get;
        set => (field, Gain) = (value, AudioMixer.ToLinear(value));
    }

    public float Gain { get; private set; } = 1;
}
