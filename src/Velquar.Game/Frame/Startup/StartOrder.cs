namespace Corvane.Utilities;

/// <summary>The app-wide controllers start before everything in a scene, and in this order.</summary>
public static class StartOrder
{
    public const int Checker = -10_000;
    public const int Core = -9_900;
    public const int Services = -9_800;
    public const int Music = -9_700;
}
