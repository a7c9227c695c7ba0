namespace Corvane.PlanetVorn.Weapons;

/// <summary>One of a squadron of small ships.</summary>
public sealed class Fighter : WeaponBase
{
    public Fighter? squadronLeader;
    public Vector3 offset;
}
