namespace Corvane.PlanetVorn;

/// <summary>The picture of the protective box, which goes away when the planet is reset.</summary>
public sealed class PlanetGrid : OnPlanetResetCallback
{
    protected override void OnPlanetReset()
    {
        Node.LocalScale = Vector3.Zero;
        Node.SetActive(false);
    }
}
