namespace Corvane.Levels;

/// <summary>Works the player's level out from their achievements and their stored extra experience, and announces each rise.</summary>
[ExecutionOrder(StartOrder.Services)]
public sealed class LevelController : PersistentController<LevelController>
{
    /// <summary>Experience to a level.</summary>
    public const int Increment = 150;

    /// <summary>The key of the level that the player was last told about.</summary>
    public const string levelKey = "CURRENT-LEVEL";

    /// <summary>The key of the experience that does not come from achievements.</summary>
    public const string adhocLevelXp = "FADSHBTEQHE";

    // Whoever has experience but never saw the first tutorial played before there were levels, and keeps everything they had.
    private const int VeteranFrom = 100, VeteranExperience = 30_000;
    private const float SecondsToAnnounce = 5;

    internal Func<UIDynamicMenuInstance> levelInstance = null!;

    /// <summary>A rise whose dialog had no scene to show in: only a planet knows what the level brings.</summary>
    private bool _announcementWaiting;

    public delegate void LevelAchievedHandler();

    public static event LevelAchievedHandler? onLevelAchievedHandlerE;

    /// <summary>As last computed, like <see cref="XP"/> and <see cref="HoldingXP"/>.</summary>
    public int CurrentLevel => 1 + HoldingXP / Increment;

    /// <summary>Experience within the level.</summary>
    public int XP => HoldingXP % Increment;

    /// <summary>All experience.</summary>
    public int HoldingXP { get; private set; }

    /// <summary>Assigning adds to what is stored, so never use += on it.</summary>
    public int AdditionalExp
    {
        get => Preferences.GetInt(adhocLevelXp);
        set
        {
            Preferences.SetInt(adhocLevelXp, AdditionalExp + value);
            ValidateHasLevelledUp();
        }
    }

    /// <summary>Computes the level afresh.</summary>
    public static int GetCurrentLevel() => controller?.CalculateExperience() ?? 1;

    public void ValidateHasLevelledUp()
    {
        var previous = Preferences.GetInt(levelKey, fallback: 1);
        var current = CalculateExperience();
        if (previous < current) After(SecondsToAnnounce, OpenTimedDialog);
        Preferences.SetInt(levelKey, current);
    }

    public void CheckIfLevelledUp(Achievement value) => ValidateHasLevelledUp();

    // Some read the level without computing it.
    protected override void OnFirstFrame() => CalculateExperience();

    protected override void OnEnable()
    {
        Achievement.onAchievementCompletedE += CheckIfLevelledUp;
        Scene.Loaded += AnnounceWhatWaits;
    }

    protected override void OnDisable()
    {
        Achievement.onAchievementCompletedE -= CheckIfLevelledUp;
        Scene.Loaded -= AnnounceWhatWaits;
    }

    private int CalculateExperience()
    {
        var total = AdditionalExp + (AchievementsController.controller?.completedAchievements.Sum(each => each.rewardedXp) ?? 0);
        if (!Preferences.Has(UITutorial.MenuKey) && total is >= VeteranFrom and < VeteranExperience)
        {
            AdditionalExp = VeteranExperience - total;
            total = VeteranExperience;
        }

        HoldingXP = total;
        if (CurrentLevel == 1) Preferences.SetInt(UITutorial.ForceKey, 1);
        return CurrentLevel;
    }

    private void OpenTimedDialog()
    {
        ShowDialog();
        onLevelAchievedHandlerE?.Invoke();
        Log.Info($"Reached new level: {CalculateExperience()}");
    }

    /// <summary>Where there are no secrets to show, the dialog would stay closed, and the rise would never be told.</summary>
    private void ShowDialog()
    {
        _announcementWaiting = !SecretsController.controller.Exists();
        if (!_announcementWaiting) this.OpenMenuInScene(levelInstance());
    }

    private void AnnounceWhatWaits(string scene)
    {
        if (!_announcementWaiting) return;

        // As long after the planet appears as after a rise, by when its menus have listed their secrets.
        After(SecondsToAnnounce, () =>
        {
            if (_announcementWaiting) ShowDialog();
        });
    }
}
