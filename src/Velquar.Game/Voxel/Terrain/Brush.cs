namespace Corvane.PlanetVorn;

/// <summary>What a carve does to the temperature of the rock around it.</summary>
internal enum Heating { None, Warm, Cool }

/// <summary>A ball that takes rock away, most at its centre, and changes the heat in a slightly larger ball.</summary>
/// <param name="Range">The radius of the cut, in voxels.</param>
/// <param name="Amplitude">The density added at the centre. A negative amplitude cuts nothing.</param>
/// <param name="Heating">Warming also stamps the rock with a fresh glow.</param>
/// <param name="HeatGain">The change of heat at the centre in this call.</param>
internal readonly record struct Brush(float Range, float Amplitude, Heating Heating, float HeatGain)
{
    private const float HeatMargin = 2;
    private const float WarmingRate = 2;
    private const float CoolingRate = 5;

    public float HeatRange => Range + HeatMargin;

    /// <summary>From the hit to the centre of the ball, in voxels.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>The most density that one call adds to a voxel.</summary>
    public float DeepestCut { get; init; } = float.PositiveInfinity;

    // Heat follows real time, so that rock glows as brightly in slow motion.
    public static Brush Standard(float range, float amplitude) => amplitude > 0
        ? new Brush(range, amplitude, Heating.Warm, WarmingRate * Time.UnscaledDelta * amplitude)
        : new Brush(range, amplitude, Heating.Cool, CoolingRate * Time.UnscaledDelta * amplitude);

    public static Brush ReducedHeat(float range, float amplitude, float heatMultiplier) =>
        new(range, amplitude, Heating.Warm, Time.UnscaledDelta * heatMultiplier * amplitude);
}
