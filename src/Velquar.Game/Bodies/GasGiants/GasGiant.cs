namespace Corvane.PlanetVorn;

/// <summary>The body of a gas giant or a star.</summary>
public sealed class GasGiant : Behaviour
{
    public int sizeX;
    public int sizeY;
    public int sizeZ;
    public Vector3 originalScale = Vector3.One;

    public void Spawn(WorldGenerator worldGenerator, int size, Material material, PlanetObject planet)
    {
    }

    public float SampleTerrainOffset(int x, int y, int z) => 1;

    public void Scale()
    {
    }
}
