/*
 * Rebuilds its list on each refresh: it empties the panel, opens the window, adds an entry per
 * achievement, then sorts the entries and shows the level. Filtering works on the entries already
 * built and only switches their nodes on or off. The filter mode and the highlighted filter image
 * are separate state, so a caller has to pass a choice to both FilterAchievements and
 * UISelectFilter to keep them in step.
 */
namespace Corvane.Achievements;

/// <summary>The window that lists every achievement, under the player's level.</summary>
public sealed class UIAchievement : Behaviour
{
    public const int UnlockedFilter = 0, LockedFilter = 1, NoFilter = 2;

    internal UIAchievementItem uIAchievementItemObj = null!;
    internal Node achievementContentPanel = null!;
    internal Color unlockedBasicColour, unlockedSecretColour;
    internal Label currentLevelText = null!, experienceText = null!;
    internal Image experienceSlider = null!;
    internal WindowTween tween = null!;

    private readonly List<UIAchievementItem> _entries = [];
    private int currentFilter = NoFilter;
    private Image? currentFilterImage;

    public void RefreshAchievementsContentPanel()
    {
        ClearAchievementsContentPanel();
        tween.TriggerTransition(close: false);
        PopulateAchievements();
    }

    public void ClearAchievementsContentPanel()
    {
        achievementContentPanel.Clear();
        // Has to empty along with the panel, because sorting and filtering walk this list.
        _entries.Clear();
    }

    public void PopulateAchievements()
    {
        foreach (var achievement in AchievementsController.controller!.achievements)
        {
            // Must come before Reconcile, which compares IsUnlocked with the service; run
            // afterwards, it would overwrite the unlocked state that StatisticsMigration sets in
            // memory only.
            achievement.InitialiseAchievement();
            if (CloudController.IsSocialAuthenticated) Reconcile(achievement);

            _entries.Add(uIAchievementItemObj.Instantiate(achievementContentPanel));
            _entries[^1].SetOfflineValues(achievement, this);
        }

        // Sorting waits until all entries exist, as the last index depends on their number. Each
        // unlocked entry jumps to the front in turn, so they end up reversed: with A and C
        // unlocked, A B C becomes C A B. Locked hidden entries go to the end.
        foreach (var entry in _entries)
        {
            if (entry.Unlocked) entry.Node.SiblingIndex = 0;
            else if (entry.Hidden) entry.Node.SiblingIndex = achievementContentPanel.Children.Count - 1;
        }

        UpdateLevelInformation();
    }

    public void UpdateLevelInformation()
    {
        currentLevelText.Text = string.Format(LocalisationController.GetText("PROGRESS_LEVEL"), LevelController.GetCurrentLevel());
        experienceText.Text = $"{LevelController.controller!.XP}/{LevelController.Increment}";
        experienceSlider.FillAmount = (float)LevelController.controller.XP / LevelController.Increment;
    }

    /// <summary>Choosing the filter that is in use lifts it.</summary>
    public void FilterAchievements(int filterMode)
    {
        // From NoFilter (2), choosing LockedFilter gives 1, and choosing it again gives 2.
        currentFilter = filterMode == currentFilter ? NoFilter : filterMode;
        foreach (var entry in _entries)
        {
            // An unlocked entry is off only under LockedFilter. A locked one is off under
            // UnlockedFilter, and a locked hidden one in every mode, NoFilter included.
            entry.Node.SetActive(entry.Unlocked ? currentFilter != LockedFilter : !entry.Hidden && currentFilter != UnlockedFilter);
        }

        achievementContentPanel.UiRect.AnchoredPosition = achievementContentPanel.UiRect.AnchoredPosition with { Y = 0 };
    }

    public void UISelectFilter(Image? filterImage)
    {
        currentFilterImage?.ShowSelected(false);
        currentFilterImage = filterImage == currentFilterImage ? null : filterImage;
        currentFilterImage?.ShowSelected(true);
    }

    public void ClearFilters()
    {
        // Passing the current choice back in makes both toggles lift it; with nothing chosen, both
        // stay as they are.
        FilterAchievements(currentFilter);
        UISelectFilter(currentFilterImage);
    }

    /// <summary>Gives whichever side lacks the achievement the other's word for it.</summary>
    private static void Reconcile(Achievement achievement)
    {
        // FindAll copies the matches, so this loop survives the service's list being cleared and
        // reloaded by a sign-in that UnlockAchievement sets off. An id the service does not list
        // is left alone.
        foreach (var entry in CloudController.instance!.RetrieveAchievements().FindAll(entry => entry.id == achievement.serviceId))
        {
            if (achievement.IsUnlocked && !entry.completed) CloudController.instance.UnlockAchievement(achievement.serviceId);
            else if (!achievement.IsUnlocked && entry.completed) achievement.StatisticsMigration();
        }
    }
}
