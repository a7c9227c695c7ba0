namespace Corvane.PlanetVorn;

/// <summary>Puts a belt of rocks around a planet.</summary>
public sealed class RingSpawner : Behaviour
{
    public void PopulateRing()
    {
    }

    public void RemoveRing()
    {
    }
}
