/*
 * Stands between the game and the rewarded video player, and stores the answer about consent.
 * OnRegistered attaches the handlers, InitialiseIntegration starts the player, and loading and
 * showing do nothing until the player has reported that it is initialised. For a video, the caller
 * sets rewardType and calls ShowRewardedAd; the player's Opened and Rewarded events then lead to
 * RewardUser and to onRewardedAdWatchedE. If ANRManager watches videos only, the watch starts
 * before the video is shown and stops when it closes.
 */
namespace Corvane.Services;

/// <summary>The front of rewarded videos, and the keeper of the player's answer about their data.</summary>
public sealed class MediationController : PersistentController<MediationController>
{
    public const string consentPreferenceKey = "ConsentRequested";

    /// <summary>What the next video pays. Whoever shows one sets it first.</summary>
    public RewardType rewardType;

    internal IRewardedVideos _videos = null!;

    private bool rewardedAdOpened;

    public delegate void RewardedAdAvailabilityHandler(bool value);

    public delegate void RewardedAdWatchedHandler();

    public delegate void MediationInitialisedHandler();

    public static event RewardedAdAvailabilityHandler? onRewardedAdAvailabilityE;

    public static event RewardedAdWatchedHandler? onRewardedAdWatchedE;

    public static event MediationInitialisedHandler? onMediationInitialisedE;

    public enum RewardType
    {
        /// <summary>
        /// Numbering starts at 1, so a rewardType that was never set is 0, matches no case in
        /// RewardUser and pays nothing.
        /// </summary>
        PlanetHint = 1,
        DoubleExp,
        TripleExp,
    }

    public bool isInitialised { get; private set; }

    private static string primaryAppKey => Settings.Get("primaryAppKey");

    /// <summary>
    /// False if there is no ANRManager, or if it watches the whole run, in which case stopping
    /// after a video would end that watch.
    /// </summary>
    private static bool SupervisesVideosOnly => ANRManager.controller is { _runOnAdsOnly: true };

    public void InitialiseIntegration()
    {
        Log.Info("Initialising Mediation");
        // The answer is handed to the videos only here, so it has to be stored before this call to
        // count.
        _videos.Initialise(primaryAppKey, consent: ConsentStatus() == 1);
    }

    public bool CheckRewardedLoadState() => _videos.IsAvailable;

    public void LoadRewardedAd()
    {
        if (!isInitialised) return;

        Log.Info("LoadRewardedAd: Entered");
        Log.Info(_videos.IsAvailable ? "LoadRewardedAd: Ad already loaded" : "LoadRewardedAd: Loading ad");
        if (!_videos.IsAvailable) _videos.Load();
    }

    public void ShowRewardedAd()
    {
        if (!isInitialised) return;

        if (!_videos.IsAvailable)
        {
            Log.Info("Rewarded ad is not ready yet.");
            return;
        }

        if (SupervisesVideosOnly) AdHandler.CaptureANRBeforeShow();
        _videos.Show();
    }

    /// <summary>1 accepts and 0 denies.</summary>
    public void SetConsentRequestedStatus(int value)
    {
        Preferences.SetInt(consentPreferenceKey, value);
        Preferences.Save();
    }

    /// <summary>
    /// Tells a stored 0, which is a denial, from no answer at all.
    /// </summary>
    public bool HasConsentBeenRequested() => Preferences.Has(consentPreferenceKey);

    public int ConsentStatus() => Preferences.GetInt(consentPreferenceKey);

    protected override void OnRegistered()
    {
        Log.Info("Starting MediationController");
        // OnRegistered runs only for the one instance that is kept for the whole run, so these
        // handlers are attached once and never need removing.
        _videos.Initialised += OnInitialised;
        _videos.AvailabilityChanged += available => onRewardedAdAvailabilityE?.Invoke(available);
        _videos.Opened += () => rewardedAdOpened = true;
        _videos.Rewarded += OnRewarded;
        _videos.Closed += OnClosed;

        // A refusal of the video player, such as a second video while one plays, is not a fault of ours.
        _videos.ShowFailed += Log.Warning;
    }

    /// <summary>
    /// OnDisable removes exactly this handler only if _videos is still the same object, so it must
    /// not be replaced while this is enabled.
    /// </summary>
    protected override void OnEnable() => Application.PauseChanged += _videos.SetPaused;

    protected override void OnDisable() => Application.PauseChanged -= _videos.SetPaused;

    private static void OnClosed()
    {
        Log.Info("Rewarded Ad Closed");
        if (SupervisesVideosOnly) AdHandler.CaptureANRAfterShow();
    }

    private static void GrantExperience(int multiple)
    {
        // With 40 earned, TripleExp hands over 120. EarnedExp is then cleared, so the same
        // experience is not multiplied again by a later video.
        LevelController.controller?.AdditionalExp = UIPlanetCompletion.EarnedExp * multiple;
        UIPlanetCompletion.EarnedExp = 0;
    }

    private void OnInitialised()
    {
        isInitialised = true;
        onMediationInitialisedE?.Invoke();
    }

    private void OnRewarded()
    {
        // Each opening pays at most once: the flag is cleared here, and a second Rewarded without
        // a new Opened is ignored. Closing leaves the flag alone, so a reward that arrives after
        // Closed still counts.
        if (!rewardedAdOpened) return;

        rewardedAdOpened = false;
        // Paid before the event is raised, so listeners already see the result.
        RewardUser();
        onRewardedAdWatchedE?.Invoke();
    }

    private void RewardUser()
    {
        switch (rewardType)
        {
            case RewardType.PlanetHint: SecretHints.RewardPlanet(); break;
            case RewardType.DoubleExp: GrantExperience(multiple: 2); break;
            case RewardType.TripleExp: GrantExperience(multiple: 3); break;
        }
    }
}
