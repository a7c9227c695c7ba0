namespace Corvane.PlanetVorn;

/// <summary>The rule that gives a planet its shape. Rules keep no state, so worker threads may ask them side by side.</summary>
public abstract class VoxelType : Asset
{
    /// <summary>Outer heat layers are measured inwards from this radius, whatever the size of the planet.</summary>
    private const float CrustRadius = 15;

    protected static readonly Vector3 HalfVoxel = new(0.5f);

    /// <summary>The density (x; solid below 0.5) and the starting heat (y) of one voxel.</summary>
    /// <param name="index">The voxel's flat index.</param>
    /// <param name="pos">Its position, measured from the centre of the grid.</param>
    /// <param name="planet">The planet being made.</param>
    /// <param name="offset">Half the size of the grid.</param>
    public abstract Vector2 GetIndexValues(int index, Vector3 pos, PlanetObject planet, Vector3 offset);

    /// <summary>Tests the lower bound first and accepts bounds in either order, which the outer heat layers rely on.</summary>
    protected static float Clamp(float value, float low, float high) => value < low ? low : value > high ? high : value;

    protected static float Length(float a, float b) => MathF.Sqrt(a * a + b * b);

    protected static float Length(float a, float b, float c) => MathF.Sqrt(a * a + b * b + c * c);

    protected static int HalfWidth(PlanetObject planet) => planet.voxelGridDimensions.X / 2;

    /// <summary>A ball that fills the width of the grid.</summary>
    protected static float BallDensity(Vector3 pos, PlanetObject planet) => Clamp(pos.Length() - (HalfWidth(planet) - 0.5f), -1, 1.5f);

    /// <summary>Adds up the planet's heat layers: outer shells as seen from one point, inner balls from another.</summary>
    protected static float CoreHeat(PlanetObject planet, Vector3 shellPoint, Vector3 ballPoint)
    {
        var heat = 0f;
        foreach (var (temperature, range) in planet.coreTemps)
        {
            if (range < 0) heat -= temperature * Clamp(shellPoint.Length() - (CrustRadius + range), 0, range);
            else heat += temperature * Clamp(range - ballPoint.Length(), 0, range - 1);
        }

        return heat;
    }
}
