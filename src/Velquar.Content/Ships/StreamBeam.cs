namespace Velquar.Content;

/// <summary>Draws a beam along a stream of particles, as far as the foremost has come.</summary>
internal sealed class StreamBeam(ParticleEmitter stream, MeshRenderer strip) : Behaviour
{
    private const float PowerPerSecond = 7;

    private float _length;

    protected override void OnLateFrame()
    {
        var flowing = stream.ParticleCount > 0;
        strip.Enabled = strip.Ramp("_Power", (flowing ? PowerPerSecond : -PowerPerSecond) * Time.Delta) > 0;
        if (!flowing) return;

        _length = 0;
        foreach (var particle in stream.Particles) _length = MathF.Max(_length, Vector3.Distance(particle.Position, Node.Position));

        // The particle that would be foremost has just landed.
        strip.Stretch(_length + stream.StartSpeed.Max / stream.Rate);
        strip.Material.Color = stream.StartColor.Srgb();
    }
}
