namespace Corvane.Achievements;

/// <summary>A feat that the player can complete once. Whether and when they did is kept in the preferences, under its id.</summary>
public sealed class Achievement : Asset
{
    public string uid = "";
    public AchievementType achievementType;
    public string localised_title_key = "", localised_desc_key = "";
    public Sprite? icon;

    /// <summary>Its id on the game service.</summary>
    public string serviceId = "";

    /// <summary>Progress, in memory only.</summary>
    public int currentCount;

    public int completionCount = 1;
    public int rewardedXp;

    /// <summary>Nothing about it is shown until it is unlocked.</summary>
    public bool hidden;

    /// <summary>Its texts are written in the invented language.</summary>
    public bool IsTallana;

    /// <summary>How to find the secret planet that it unlocks.</summary>
    public Sprite? hintImage1, hintImage2, hintImage3;

    public delegate void AchievementUpdatedHandler(Achievement achievement);

    public delegate void AchievementCompletedHandler(Achievement achievement);

    public static event AchievementUpdatedHandler? onAchievementUpdatedE;

    public static event AchievementCompletedHandler? onAchievementCompletedE;

    /// <summary>The copy of <see cref="Unlocked"/> that was last read.</summary>
    public bool IsUnlocked { get; private set; }

    public bool Unlocked { get => Preferences.GetInt(uid) != 0; set => Store(uid, value ? 1 : 0); }

    public int Year { get => Preferences.GetInt(uid + "year"); set => Store(uid + "year", value); }

    public int Month { get => Preferences.GetInt(uid + "month"); set => Store(uid + "month", value); }

    public int Day { get => Preferences.GetInt(uid + "day"); set => Store(uid + "day", value); }

    /// <summary>The secret that it unlocks has been revealed.</summary>
    public bool unlockedSavedInPreferences => Preferences.Has(SecretsController.prefix + uid);

    private int Statistic => achievementType switch
    {
        AchievementType.PlanetDestroyed => StatisticsController.PlanetsDestroyed,
        AchievementType.WeaponsFired => StatisticsController.WeaponsFired,
        _ => 0,
    };

    public void InitialiseAchievement()
    {
        IsUnlocked = Unlocked;
        currentCount = IsUnlocked ? completionCount : Statistic;
        if (IsUnlocked) AchievementsController.controller?.ListAsCompleted(this);
    }

    /// <param name="value">The whole progress so far, not an increment.</param>
    public void ValidateAchievement(int value)
    {
        currentCount = Math.Clamp(value, 0, completionCount);
        if (currentCount == completionCount) AchievementCompleted();
        AchievementUpdated();
    }

    public void AchievementCompleted()
    {
        if (!Unlocked) (Year, Month, Day) = (Calendar.Now.Year, Calendar.Now.Month, Calendar.Now.Day);
        Unlocked = true;
        IsUnlocked = Unlocked;

        CloudController.instance.OrNull()?.UnlockAchievement(serviceId);
        Log.Info("Unlocked: " + serviceId);
        AchievementsController.controller?.ProcessAchievements(this);
        AchievementsController.controller?.ListAsCompleted(this);
        onAchievementCompletedE?.Invoke(this);
    }

    public void AchievementUpdated() => onAchievementUpdatedE?.Invoke(this);

    /// <summary>The game service shows it completed: the statistic behind it catches up, and it shows as unlocked for now.</summary>
    public void StatisticsMigration()
    {
        var count = Math.Max(Statistic, completionCount);
        if (achievementType == AchievementType.PlanetDestroyed) StatisticsController.RestorePlanetsDestroyed(count);
        if (achievementType == AchievementType.WeaponsFired) StatisticsController.WeaponsFired = count;
        (IsUnlocked, currentCount) = (true, completionCount);
    }

    private static void Store(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }
}
