namespace Corvane.PlanetVorn;

/// <summary>Gives every voxel of a new planet its density, heat and cracks, one slice along x to an item.</summary>
internal readonly struct PopulateVoxelsJob(WorldGenerator grid, VoxelType shape, Vector3[] crackSeeds) : IJob
{
    /// <summary>The distance from the nearest seed at which the crack scale is 1.</summary>
    private const float CrackSpacing = 5;

    private const float SecondsUntilCracks = 1200;

    private readonly float _crackTime = Time.Now + SecondsUntilCracks;

    public void Execute(int x)
    {
        for (var y = 0; y < grid.sizeY; y++)
        {
            for (var z = 0; z < grid.sizeZ; z++)
            {
                var index = grid.GetIndex(x, y, z);
                var pos = new Vector3(x, y, z) - grid.offset;
                var values = shape.GetIndexValues(index, pos, grid.currentPlanet, grid.offset);
                grid.defaultVals[index] = values;
                grid.density[index] = values.X;
                grid.temperature[index] = new Vector2(0, values.Y);
                grid.temperatureCracks[index] = new Vector2(CrackScale(pos), _crackTime);
            }
        }
    }

    private float CrackScale(Vector3 pos)
    {
        var nearestSquared = float.MaxValue;
        foreach (var seed in crackSeeds) nearestSquared = float.MinNative(nearestSquared, Vector3.DistanceSquared(pos, seed));

        var spacings = MathF.Sqrt(nearestSquared) / CrackSpacing;
        return Maths.Clamp(spacings * spacings * spacings, 0.25f, 5);
    }
}
