namespace Corvane.PlanetVorn;

/// <summary>Stops and clears the particles of its object, and of its children, when the planet is reset.</summary>
public sealed class StopParticleSystemOnReset : OnPlanetResetCallback
{
    protected override void OnPlanetReset() => Node.Get<ParticleEmitter>()?.Stop(withChildren: true, clear: true);
}
