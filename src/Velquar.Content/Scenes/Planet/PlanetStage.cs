namespace Velquar.Content;

/// <summary>The planet scene while it is being built, as it is handed to the features that add to it.</summary>
internal sealed class PlanetStage
{
    /// <summary>Whatever a feature puts under this node is in the scene.</summary>
    public Node Root { get; } = new("Stage");

    /// <summary>Turns with day and night.</summary>
    public required DayNight Environment { get; init; }

    public required Camera Camera { get; init; }

    public required CameraController CameraController { get; init; }

    public required GameController Game { get; init; }

    public required InputController Input { get; init; }

    public required PlanetController Planet { get; init; }

    public required WeaponController Weapons { get; init; }

    public required WorldGenerator Generator { get; init; }

    public required Earth Shell { get; init; }
}
