namespace Corvane.PlanetVorn;

/// <summary>The rings that spread over one voxel body's shell.</summary>
public interface IShockwave : IDisposable
{
    /// <summary>The whole surface is burnt out, so new rings and gauss burns are refused.</summary>
    bool isDeadVertsMoreThanEarthVertsLength { get; }

    /// <summary>Starts a ring at radius <paramref name="damageSpeed"/>, which grows to <paramref name="damageRange"/>.</summary>
    void NewShockwave(float damageSpeed, float damageRange, Vector3 impactPos, float shockwaveEffectSize, float shockwaveSpeed);

    /// <summary>Applies every live ring to the shell, then grows it.</summary>
    void OnFrame();

    void Reset();
}
