namespace Corvane.Utilities;

/// <summary>Whether planets start from their stored population and ice.</summary>
[ExecutionOrder(StartOrder.Core)]
public sealed class CacheController : Singleton<CacheController>
{
    internal bool _useStoredStartPlanetValues;

    /// <summary>The game never writes start values; only the baker does.</summary>
    public static bool storeStartPlanetValues => false;

    public static bool useStoredStartPlanetValues => instanceExists && instance!._useStoredStartPlanetValues;
}
