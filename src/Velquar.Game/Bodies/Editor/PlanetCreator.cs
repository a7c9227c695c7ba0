namespace Corvane.PlanetVorn;

/// <summary>The editor in which the player paints a planet.</summary>
public sealed class PlanetCreator : Behaviour
{
    public static PlanetCreator instance = null!;

    public int brushSelected;
    public bool ringEnabled;
    public Material? originalPlanetMaterial;

    public bool PlanetHasNoLand() => false;

    public void ResetPlanet()
    {
    }

    public void PaintArea(Vector3 position)
    {
    }
}
