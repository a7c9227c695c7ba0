namespace Corvane.Services;

/// <summary>Rewarded videos without a network: a short clip of the game's own, with a countdown and a way out.</summary>
public sealed class RewardedClipPlayer : Behaviour, IRewardedVideos
{
    public const float Seconds = 12;

    /// <summary>So that a stall does not count as watching.</summary>
    private const float LongestStep = 0.1f;

    internal Func<RewardedClip> _clip = null!;

    private RewardedClip? _showing;
    private float _watched;
    private bool _paused;

    public event Action? Initialised;

    public event Action<bool>? AvailabilityChanged;

    public event Action? Opened;

    public event Action? Rewarded;

    public event Action? Closed;

    public event Action<string>? ShowFailed;

    public bool IsAvailable { get; private set; }

    /// <summary>Nothing leaves the machine, so neither the key nor the consent is needed.</summary>
    public void Initialise(string appKey, bool consent) => Initialised?.Invoke();

    public void Load() => AvailabilityChanged?.Invoke(IsAvailable = true);

    public void SetPaused(bool paused) => _paused = paused;

    public void Show()
    {
        if (_showing is not null)
        {
            ShowFailed?.Invoke("A video is already playing.");
            return;
        }

        (_showing, _watched) = (_clip().Instantiate(Node), 0);
        _showing._close.Clicked += Close;
        _showing.Show(0, Seconds);
        AvailabilityChanged?.Invoke(IsAvailable = false);
        Opened?.Invoke();
    }

    protected override void OnFrame()
    {
        if (_showing is null || _paused) return;

        _watched += MathF.Min(Time.UnscaledDelta, LongestStep);
        _showing.Show(_watched, Seconds);
        if (_watched < Seconds) return;

        Rewarded?.Invoke();
        Close();
    }

    private void Close()
    {
        _showing?.Node.Destroy();
        _showing = null;
        Closed?.Invoke();

        // A player who left early may want another try.
        if (_watched < Seconds) Load();
    }
}
