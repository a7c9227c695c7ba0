/*
 * Shows completed achievements one after another on a single reused panel. AchievementsController
 * opens it, waits until instance is set, calls SetValues, and takes the next from its queue only
 * once HasShown is true.
 */
namespace Corvane.Achievements;

/// <summary>The panel that slides in to say what the player has just achieved.</summary>
public sealed class UIAchievementNotification : TweenMoveUIRect
{
    internal Image icon = null!;
    internal UILocalisedText titleText = null!;
    internal Color defaultColour, secretColour;

    public static UIAchievementNotification? instance { get => Current.Value; private set => Current.Value = value; }

    private static readonly SceneStatic<UIAchievementNotification> Current = new();

    /// <summary>
    /// HasShown is cleared before anything else, as a value left from the previous achievement
    /// would let the queue move on at once.
    /// </summary>
    public void SetValues(Achievement data)
    {
        (HasShown, icon.Sprite, titleText.jsonKey) = (false, data.icon, data.localised_desc_key);
        titleText.UpdateLocale();
        Node.Require<Image>().Color = data.hidden ? secretColour : defaultColour;
        if (data.hidden) AudioController.PlaySecretAchievementSound();
        else AudioController.PlayAchievementSound();

        TimedRemoval = true;
        TriggerTransition(moveOpen: true);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Publishing the panel ends the controller's wait, so it comes after the base class has
        // had its first frame.
        instance = this;
    }

    /// <summary>Stays in front of any window that opens meanwhile.</summary>
    protected override void OnLateFrame()
    {
        var menu = Node.Parent!;
        // The parent menu is what moves among its siblings, and only when it is not already last.
        if (!HasShown && menu.Parent!.Children[^1] != menu) menu.SiblingIndex = menu.Parent.Children.Count - 1;
    }
}
