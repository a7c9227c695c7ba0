/*
 * Turns the finished match's duration and weapon counts into experience, stores it with
 * LevelController, and animates it. ShowDialog fills the texts, grants the award and starts a
 * routine that opens the window after a delay and then sets fillXP. From then on OnFrame calls
 * FillXP, which moves the bar and the number until the bar reaches earnedXpFill. RewardedWatched
 * swaps in the larger goals and sets the counting going again. Closing, a planet reset and
 * disabling all end in StopCounting.
 */
namespace Corvane.PlanetVorn;

/// <summary>The dialog at a planet's end. It grants experience for speed and variety at once, and then counts it up.</summary>
public sealed class UIPlanetCompletion : Behaviour
{
    private const int LeastAward = 10, varietyXp = 3, MostExtraWeapons = 10;

    /// <summary>With the video, the award is this many times as large.</summary>
    private const int VideoFactor = 3;

    private const float SecondsToOpen = 3, SecondsToCount = 1;
    /// <summary>
    /// The bar runs in levels and the number in points. With 150 points to a level the bar gains 15
    /// points a second against the number's 200, so the number is done before the bar stops the
    /// count.
    /// </summary>
    private const float LevelsPerSecond = 0.1f, PointsPerSecond = 200;

    internal WindowTween tween = null!;
    internal UIWeaponUsed weaponUsedObj = null!;
    internal Node contentPanel = null!;
    internal Label weaponsUsedCountText = null!, varietyBonusText = null!, matchDurationText = null!, speedBonusText = null!;
    internal Label tripleExpText = null!, currentLevelText = null!, experienceEarnedText = null!, nextLevelText = null!;
    internal Button? tripleXPButton;

    /// <summary>The bar: what there was before, and the award growing out from under it.</summary>
    internal Image expImage = null!, earnedExpImage = null!;

    private bool fillXP;
    private int currentLevel;
    private int targetXP;
    private float xpTextIncrement;

    /// <summary>Where the bar is to end, in levels from the start of the one that it shows.</summary>
    private float earnedXpFill, tripleEarnedXpFill;

    /// <summary>What the last dialog granted. A video multiplies it and then clears it.</summary>
    public static int EarnedExp { get; set; }

    /// <summary>
    /// The bounds are inclusive: 60 seconds give 100, 61 give 50 and 301 give nothing.
    /// </summary>
    public static int CalculateSpeedBonus(long seconds) => seconds switch { <= 60 => 100, <= 300 => 50, _ => 0 };

    /// <summary>
    /// The first weapon earns nothing and the tenth extra is the last to count: 1 weapon gives 0, 4
    /// give 9, and 11 or more give 30. The clamp also turns the -1 of an empty list into 0.
    /// </summary>
    public static int CalculateVarietyBonus(int weapons) => Math.Clamp(weapons - 1, 0, MostExtraWeapons) * varietyXp;

    /// <summary>
    /// The least award is a floor, not an addition: 400 seconds with 2 weapons come to 3 and give
    /// 10, while 200 seconds with 4 weapons give 50 + 9 = 59.
    /// </summary>
    public static int CalculateExp(long seconds, int weapons) =>
        Math.Max(LeastAward, CalculateSpeedBonus(seconds) + CalculateVarietyBonus(weapons));

    public void ShowDialog()
    {
        MediationController.controller?.LoadRewardedAd();
        contentPanel.Clear();
        // The award is stored here, before the wait, so a planet reset that closes the dialog
        // early costs only the animation.
        PopulateStats();
        Run(OpenTimedDialog());
    }

    public void CloseDialog()
    {
        // A routine still waiting would otherwise open the window, or start the count, after the
        // close.
        StopRoutines();
        StopCounting();
        tween.TriggerReactiveTransition(close: true);
    }

    public void RewardedWatched()
    {
        // Videos watched for a planet hint raise the same event, and must not change this award.
        if (MediationController.controller?.rewardType == MediationController.RewardType.PlanetHint) return;

        (fillXP, earnedXpFill) = (true, tripleEarnedXpFill);
        // Only the displayed goal grows here, and the number counts on from where it stands: 59
        // becomes 177.
        targetXP *= VideoFactor;
        tripleXPButton?.Get<UIButtonRewarded>()?.Enabled = false;
        tripleXPButton?.Interactable = false;
    }

    protected override void OnEnable()
    {
        PlanetController.onPlanetReset += CloseDialog;
        MediationController.onRewardedAdWatchedE += RewardedWatched;
    }

    protected override void OnDisable()
    {
        PlanetController.onPlanetReset -= CloseDialog;
        MediationController.onRewardedAdWatchedE -= RewardedWatched;
        StopCounting();
    }

    protected override void OnFrame()
    {
        if (fillXP) FillXP();
    }

    private void PopulateStats()
    {
        var (seconds, weapons) = (AnalyticsController.instance!.matchDuration, AnalyticsController.instance.completionWeaponsUsed);
        foreach (var (icon, count) in weapons)
        {
            var row = weaponUsedObj.Instantiate(contentPanel);
            (row.weaponIcon.Sprite, row.value.Text) = (icon, $"{count}");
        }

        // The count is of different weapons, not of shots, since each entry pairs an icon with its
        // own number of uses.
        targetXP = EarnedExp = CalculateExp(seconds, weapons.Count);
        weaponsUsedCountText.Text = $"{weapons.Count}";
        matchDurationText.Text = $"{seconds / 60:00}:{seconds % 60:00}";
        speedBonusText.Text = $"{CalculateSpeedBonus(seconds)} XP";
        varietyBonusText.Text = $"{CalculateVarietyBonus(weapons.Count)} XP";
        // One share is already granted, so the offer names only the other two: an award of 59
        // shows +118.
        tripleExpText.Text = $"(+{(VideoFactor - 1) * EarnedExp}XP)";
        experienceEarnedText.Text = "0";

        PopulateLevel();
        // This has to follow PopulateLevel: the assignment recomputes XP with the award in it, and
        // the bar would then start where it should end.
        LevelController.controller!.AdditionalExp = EarnedExp;
    }

    /// <summary>Shows the level and the bar as they are before the award.</summary>
    private void PopulateLevel()
    {
        // GetCurrentLevel is evaluated first and refreshes the total that XP is read from.
        ShowLevel(LevelController.GetCurrentLevel(), (float)LevelController.controller!.XP / LevelController.Increment);
        // A goal above 1 means a level is passed: with 120 XP and an award of 59 it is 179 / 150,
        // about 1.19, and the tripled one is 297 / 150 = 1.98.
        earnedXpFill = (float)(LevelController.controller.XP + EarnedExp) / LevelController.Increment;
        tripleEarnedXpFill = (float)(LevelController.controller.XP + VideoFactor * EarnedExp) / LevelController.Increment;
    }

    private void ShowLevel(int level, float fill)
    {
        currentLevel = level;
        (currentLevelText.Text, nextLevelText.Text) = ($"{level}", $"{level + 1}");
        expImage.FillAmount = earnedExpImage.FillAmount = fill;
    }

    private IEnumerator<Wait> OpenTimedDialog()
    {
        yield return Wait.RealSeconds(SecondsToOpen);
        tween.TriggerTransition(close: false);
        AudioController.PlayWinSound();
        yield return Wait.RealSeconds(SecondsToCount);
        fillXP = true;
    }

    private void FillXP()
    {
        earnedExpImage.FillAmount = MathF.Min(earnedExpImage.FillAmount + LevelsPerSecond * Time.UnscaledDelta, earnedXpFill);
        xpTextIncrement = MathF.Min(xpTextIncrement + PointsPerSecond * Time.UnscaledDelta, targetXP);
        experienceEarnedText.Text = $"{(int)xpTextIncrement} XP";

        // A full bar starts the next level from empty, and both goals drop by one level to stay
        // relative to it: 1.19 becomes 0.19. The tripled goal moves too, so that a video watched
        // later still fits the level shown.
        if (earnedExpImage.FillAmount == 1)
        {
            (earnedXpFill, tripleEarnedXpFill) = (earnedXpFill - 1, tripleEarnedXpFill - 1);
            ShowLevel(currentLevel + 1, fill: 0);
        }

        // MathF.Min returns the goal itself once it is reached, which is why an exact comparison
        // can end the count.
        if (earnedExpImage.FillAmount != earnedXpFill) AudioController.PlayXPGain();
        else StopCounting();
    }

    private void StopCounting()
    {
        if (fillXP) AudioController.StopXPGain();
        fillXP = false;
    }
}

/// <summary>A weapon that was used on the planet, and how often.</summary>
public sealed class UIWeaponUsed : Behaviour
{
    internal Image weaponIcon = null!;
    internal Label value = null!;
}
