namespace Corvane.PlanetVorn;

/// <summary>Puts a moon into its orbit.</summary>
public sealed class VoxelMoonOrbitalInit : Behaviour;
