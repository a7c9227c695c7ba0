namespace Corvane.PlanetVorn;

/// <summary>Like <see cref="StopParticleSystemOnReset"/>, but a system that has already stopped is left to fade.</summary>
public sealed class StopParticlesOnReset : OnPlanetResetCallback
{
    protected override void OnPlanetReset()
    {
        if (Node.Get<ParticleEmitter>() is { IsStopped: false } particles) particles.Stop(withChildren: true, clear: true);
    }
}
