namespace Corvane.Engine;

/// <summary>Gives the light on its node the colour and the size of the node's newest particle, so that a flash casts light.</summary>
public sealed class ParticleLight : Behaviour
{
    [NotCopied] private Light _light = null!;
    [NotCopied] private ParticleEmitter _emitter = null!;
    [NotCopied] private ParticleRenderer _renderer = null!;

    /// <summary>How far the light reaches, in sizes of the particle.</summary>
    public float Reach { get; set; } = 2;

    protected override void OnCreate()
    {
        (_light, _emitter, _renderer) = (Node.Require<Light>(), Node.Require<ParticleEmitter>(), Node.Require<ParticleRenderer>());
        _light.Enabled = false;
    }

    protected override void OnLateFrame()
    {
        _light.Enabled = _emitter.ParticleCount > 0;
        if (!_light.Enabled) return;

        ref readonly var newest = ref _emitter.Particles[^1];
        var color = _renderer.ColorOf(newest);
        _light.Color = color.Brightened(color.A);
        _light.Range = newest.Size * Reach * (_emitter.FollowsNode ? MathF.Abs(Node.WorldScale.X) : 1);
    }
}
