namespace Corvane.Engine;

/// <summary>The ears, usually on the camera. Without one, every sound is heard centred and at full strength.</summary>
public sealed class AudioListener : Component
{
    private static readonly List<AudioListener> Listeners = [];

    /// <summary>The master volume, 0 to 1.</summary>
    public static float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    internal static AudioListener? Current => Listeners.Count > 0 ? Listeners[^1] : null;

    protected override void OnEnable() => Listeners.Add(this);

    protected override void OnDisable() => Listeners.Remove(this);
}
