namespace Velquar.Content;

/// <summary>The system scene while it is being built, as it is handed to the features that add to it.</summary>
internal sealed class SystemStage
{
    /// <summary>Whatever a feature puts under this node is in the scene.</summary>
    public Node Root { get; } = new("Stage");

    public required OrbitalCamera Camera { get; init; }

    public required OrbitalInput Input { get; init; }

    public required SystemController Controller { get; init; }

    public OrbitalGameController Game { get; } = new();

    public SystemClock Clock { get; } = new();
}
