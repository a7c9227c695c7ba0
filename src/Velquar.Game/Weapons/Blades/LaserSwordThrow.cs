namespace Corvane.PlanetVorn.Weapons;

/// <summary>A thrown laser sword.</summary>
public sealed class LaserSwordThrow : WeaponBase;
