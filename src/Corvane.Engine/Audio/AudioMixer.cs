namespace Corvane.Engine;

/// <summary>Named volume parameters in decibels, each governing one group of sources.</summary>
public sealed class AudioMixer : Asset
{
    private readonly Dictionary<string, AudioMixerGroup> _groups = [];

    public static float ToDecibels(float linear) => 20 * MathF.Log10(MathF.Max(linear, 0));

    public static float ToLinear(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>The group that a parameter governs. It starts at 0 dB.</summary>
    public AudioMixerGroup Group(string parameter)
    {
        if (!_groups.TryGetValue(parameter, out var group)) _groups[parameter] = group = new AudioMixerGroup();
        return group;
    }

    public float GetFloat(string parameter) => Group(parameter).Decibels;

    public void SetFloat(string parameter, float decibels) => Group(parameter).Decibels = decibels;
}
