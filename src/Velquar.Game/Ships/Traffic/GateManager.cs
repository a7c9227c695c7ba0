namespace Corvane.PlanetVorn;

/// <summary>Owns the gates of the civilian traffic.</summary>
public sealed class GateManager : Behaviour
{
    public void ClearGates()
    {
    }

    public void SpawnGates(IReadOnlyList<GateDetail> gates)
    {
    }
}
