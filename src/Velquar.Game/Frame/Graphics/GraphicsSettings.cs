namespace Corvane.Graphics;

/// <summary>The stored graphics settings. The field names are the keys of its JSON.</summary>
public sealed class GraphicsSettings
{
    public bool BloomEnabled = true;

    /// <summary>0, 2, 4 or 8.</summary>
    public int MsaaSampleCount;

    public int TargetFramesPerSecond = 60;
    public int RenderScaleResolutionLevel;

    /// <summary>Whether these values rule instead of the quality level.</summary>
    public bool UseCustomSettings;
}
