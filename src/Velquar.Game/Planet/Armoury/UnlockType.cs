namespace Corvane.PlanetVorn.Weapons;

/// <summary>How a weapon becomes available to the player.</summary>
public enum UnlockType
{
    None,
    Secret,
    Level,
    Achievement,
    Rewarded,
}
