namespace Corvane.SystemVorn;

/// <summary>What is left of a planet: a cloud to look at, and debris that carries its mass and size to whatever it falls on.</summary>
public sealed class DestroyPlanetEffect : Behaviour
{
    private const float SlowestDrift = 0.25f;

    internal ParticleEmitter[] particleSystems = [];
    internal DebrisParticles[] debrisParticles = [];

    public void OnSpawn(float planetMass, float planetScale, Vector3 velocity)
    {
        foreach (var debris in debrisParticles)
        {
            debris.SpawnParticles(planetScale, planetMass / debrisParticles.Length, planetScale / debrisParticles.Length);
        }

        foreach (var cloud in particleSystems)
        {
            cloud.Node.SetActive(true);
            cloud.SetDrift(velocity * SlowestDrift, velocity);
            cloud.StartSize = cloud.StartSize.Max * planetScale;
            cloud.StartSpeed *= planetScale + 1;
            cloud.Play();
        }
    }

    /// <summary>Moves the debris to the far end of a wormhole, to be held back or let out there.</summary>
    public void WormHoleDebris(Vector3 position, bool play)
    {
        foreach (var debris in debrisParticles)
        {
            if (!play) debris.particles.Stop();
            debris.Node.Position = position;
            if (play) debris.particles.Play();
        }
    }

    protected override void OnLateFrame()
    {
        if (Array.TrueForAll(particleSystems, static cloud => cloud.IsStopped)) Node.Destroy();
    }
}
