namespace Corvane.SystemVorn;

/// <summary>Drains every star that has come near the black hole.</summary>
public sealed class BlackHoleOrbital : Behaviour
{
    public const string Tag = "BlackHole";

    internal ParticleEmitter ejectParticleObject = null!;
    internal ForceField forcefield = null!;

    private readonly StarDrain _drain = new();
    private bool merged;

    /// <summary>Hands the streams to the black hole that has absorbed this one.</summary>
    public void ReleaseEjectParticles(ForceField? forcefield)
    {
        merged = true;
        _drain.Release(forcefield);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.TryGet<StarOrbital>(out var star)) _drain.Add(star, ejectParticleObject, star.Node.Position, forcefield);
    }

    protected override void OnLateFrame()
    {
        if (!merged) _drain.Step(Node.Position);
    }

    protected override void OnRemove() => _drain.Release(heir: null);
}
