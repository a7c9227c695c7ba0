namespace Corvane.PlanetVorn.Weapons;

/// <summary>A nuke that is drawn as a particle.</summary>
public sealed class NukeParticle : WeaponBase;
