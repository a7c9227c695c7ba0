namespace Velquar.Dev;

/// <summary>How a <see cref="Player"/> starts the game.</summary>
public sealed record PlayerOptions
{
    public string Scene { get; init; } = GameContent.FirstScene;

    /// <summary>Whether pictures can be taken. In the gallery they always can.</summary>
    public bool HasScreen { get; init; } = Gallery.IsRunning;

    public (int Width, int Height) Size { get; init; } = (1280, 720);

    /// <summary>The quality level to choose, if there is a screen.</summary>
    public int Quality { get; init; } = 3;

    public int Seed { get; init; } = 1;

    /// <summary>An ordinary day, outside every season.</summary>
    public DateTimeOffset Date { get; init; } = new(2026, 6, 15, 12, 0, 0, TimeSpan.Zero);

    /// <summary>A data folder that outlives the run; without one the player gets an empty folder.</summary>
    public string? Data { get; init; }

    /// <summary>A new player meets the consent dialog, the tutorials and the locks. The default player has earned everything.</summary>
    public bool IsNew { get; init; }

    /// <summary>A beginner is past the consent dialog and the tutorials, but has earned nothing yet, and is shown their rewards.</summary>
    public bool IsBeginner { get; init; }

    /// <summary>Runs when the data folder is open and content is registered, before the first scene.</summary>
    public Action? Prepare { get; init; }
}
