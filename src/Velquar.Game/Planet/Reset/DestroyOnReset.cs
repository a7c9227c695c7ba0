namespace Corvane.PlanetVorn;

/// <summary>Removes its object when the planet, or the system, is reset.</summary>
public class DestroyOnReset : OnPlanetResetCallback
{
    protected override void OnPlanetReset() => Node.Destroy();
}
