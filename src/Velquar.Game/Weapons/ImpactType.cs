namespace Corvane.PlanetVorn.Weapons;

/// <summary>What a hit does to terrain.</summary>
public enum ImpactType
{
    Damage,
    Regen,
}
