/*
 * Fills one entry from the local achievement or from the service's record. Both ways share
 * ShowProgress for the bar and SetColour for the locked or unlocked look. SetColour also records
 * Unlocked and Hidden, which the window reads to sort and filter, so an entry has to be filled
 * before either is done.
 */
namespace Corvane.Achievements;

/// <summary>One entry of the list of achievements.</summary>
public sealed class UIAchievementItem : Behaviour
{
    private const string Unknown = "???";

    internal Label titleText = null!, descriptionText = null!, rewardedText = null!, rewardDateText = null!, progressSliderText = null!;
    internal Image achievementColour = null!, progressSlider = null!, achievementIcon = null!, background = null!, lockOverlay = null!;

    public bool Unlocked { get; private set; }

    public bool Hidden { get; private set; }

    public void SetOfflineValues(Achievement value, UIAchievement parent)
    {
        // Secret only while both hidden and locked. Title, description and reward are then masked,
        // whereas the date and progress are filled in as usual.
        var secret = value is { hidden: true, IsUnlocked: false };
        var texts = LocalisationController.controller!;
        titleText.Font = descriptionText.Font = progressSliderText.Font = value.IsTallana ? texts.tallanaFont : texts.defaultFont;
        (titleText.Text, descriptionText.Text) = secret ? (Unknown, Unknown)
            : value.IsTallana ? (LocalisationController.TallanaAchievementTitle, LocalisationController.TallanaAchievementDesc)
            : (LocalisationController.GetText(value.localised_title_key), LocalisationController.GetText(value.localised_desc_key));

        Node.Name = value.uid;
        rewardedText.Text = secret ? Unknown : $"{value.rewardedXp} XP";
        rewardDateText.Text = $"{value.Day}/{value.Month}/{value.Year}";
        // Completion is judged by the count here; InitialiseAchievement lifts the count to the
        // target for anything unlocked, so the two agree.
        ShowProgress(value.currentCount, value.completionCount, value.currentCount == value.completionCount);
        // An achievement without an icon keeps the sprite that the entry already has.
        achievementIcon.Sprite = value.icon ?? achievementIcon.Sprite;
        SetColour(value.IsUnlocked, value.hidden, parent);
    }

    /// <summary>Fills the entry from the game service's view of the achievement.</summary>
    public void SetOnlineValuesWithOfflineStats(CloudAchievement value, UIAchievement parent, float currentCount, float completionCount)
    {
        (titleText.Text, rewardedText.Text, achievementIcon.Sprite) = (value.title, $"{value.points} XP", value.icon);
        descriptionText.Text = value.completed ? value.achievedDescription : value.unachievedDescription;
        ShowProgress(currentCount, completionCount, value.completed);
        SetColour(value.completed, value.hidden, parent);
    }

    public void SetColour(bool IsUnlocked, bool IsHidden, UIAchievement parent)
    {
        (Unlocked, Hidden) = (IsUnlocked, IsHidden);
        Node.SetActive(true);
        Node.Require<Toggle>().Interactable = IsUnlocked;
        lockOverlay.Node.SetActive(!IsUnlocked);
        achievementIcon.Node.SetActive(IsUnlocked);
        // A locked entry keeps whatever colours it had, since its icon is off and the lock overlay
        // is on.
        if (!IsUnlocked) return;

        // The hidden flag outlasts the unlocking, which is how a revealed secret still gets its
        // own colour.
        achievementColour.Color = IsHidden ? parent.unlockedSecretColour : parent.unlockedBasicColour;
        // Halfway to white, so a channel of 0.2 becomes 0.6 and the backdrop stays paler than
        // achievementColour.
        background.Color = achievementIcon.Color = Color.Lerp(achievementColour.Color, Color.White, 0.5f);
    }

    private void ShowProgress(float count, float target, bool completed)
    {
        // Division is in floats, so 3 of 4 fills 0.75 and reads "3/4"; the target must not be
        // zero.
        progressSlider.FillAmount = count / target;
        progressSliderText.Text = completed ? LocalisationController.GetText("PROGRESS_COMPLETED") : $"{count}/{target}";
    }
}
