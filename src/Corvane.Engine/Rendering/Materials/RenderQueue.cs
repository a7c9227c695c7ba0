namespace Corvane.Engine;

/// <summary>Lower queues are drawn first. Within one, solids go from near to far and anything see-through from far to near.</summary>
public static class RenderQueue
{
    public const int Opaque = 2000;

    /// <summary>After the solids, so that no sky is shaded behind them.</summary>
    public const int Sky = 2500;

    public const int Transparent = 3000;
    public const int Overlay = 4000;
}
