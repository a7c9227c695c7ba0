namespace Corvane.SystemVorn;

/// <summary>The order in which the system mode's components act within a pass. Bodies are at 0.</summary>
public static class SystemOrder
{
    public const int Controllers = -300;
    public const int Input = -290;
    public const int Camera = -280;
    public const int Hud = -270;

    /// <summary>A star takes the mass of its class before its body caches it.</summary>
    public const int Stars = -10;

    public const int AfterBodies = 10;

    /// <summary>Captions in view give way to the arrows, which are placed first.</summary>
    public const int Captions = 11;
}
