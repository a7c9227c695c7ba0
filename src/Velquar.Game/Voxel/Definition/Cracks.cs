namespace Corvane.PlanetVorn;

/// <summary>A crack scale for every voxel of a grid, worked out beforehand.</summary>
public sealed class Cracks : Asset
{
    public float[] cracks = [];
}
