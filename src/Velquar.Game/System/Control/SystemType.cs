namespace Corvane.SystemVorn.Templates;

/// <summary>Marks the root of a predefined system.</summary>
public sealed class SystemType : Component
{
    /// <summary>Minutes on the system clock for each second of game time.</summary>
    public float clockTimeScale = 1;
}
