namespace Corvane.PlanetVorn.Weapons;

/// <summary>A missile that regrows the planet.</summary>
public sealed class RegenMissile : WeaponBase;
