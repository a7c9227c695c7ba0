namespace Corvane.PlanetVorn.Weapons;

/// <summary>The fighter that the player flies.</summary>
public sealed class PlayerFighter : Destroyable
{
    public static Node? fighter;
    public static bool switchedCams;

    public bool shooting;
    public float moveSpeed;
    public float maxSpeed;

    public void ControlMovement(Vector2 move)
    {
    }
}
