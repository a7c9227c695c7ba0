namespace Corvane.PlanetVorn.Weapons;

/// <summary>A thrown ball.</summary>
public class Ball : Destroyable
{
    public static int spawnCount;
}
