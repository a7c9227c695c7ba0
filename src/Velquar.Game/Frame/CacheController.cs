namespace Corvane.PlanetVorn.Controllers;

/// <summary>Says whether planets start from their stored population and ice.</summary>
public sealed class CacheController : Singleton<CacheController>
{
    public static bool useStoredStartPlanetValues => true;
}
