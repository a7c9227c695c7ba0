namespace Corvane.Engine;

/// <summary>Short videos that pay a reward to a player who watches them to the end. All events come on the main thread.</summary>
public interface IRewardedVideos
{
    event Action? Initialised;

    event Action<bool>? AvailabilityChanged;

    event Action? Opened;

    event Action? Rewarded;

    event Action? Closed;

    event Action<string>? ShowFailed;

    bool IsAvailable { get; }

    void Initialise(string appKey, bool consent);

    void Load();

    void Show();

    void SetPaused(bool paused);
}
