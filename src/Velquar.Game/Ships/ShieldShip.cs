namespace Corvane.PlanetVorn.Weapons;

/// <summary>A ship that holds a shield in front of it.</summary>
public sealed class ShieldShip : Destroyable
{
    public static int SpawnCount;
}
