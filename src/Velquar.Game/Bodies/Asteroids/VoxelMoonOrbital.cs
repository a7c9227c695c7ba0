namespace Corvane.PlanetVorn;

/// <summary>A planet's own moon. It is carved like an asteroid, but shots that know only their damage wear down its hit points.</summary>
public sealed class VoxelMoonOrbital : MovingVoxelBody;
