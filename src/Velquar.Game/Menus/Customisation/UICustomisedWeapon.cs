namespace Corvane.UI;

/// <summary>Reports a customisation for a control that has no rule of its own.</summary>
public sealed class UICustomisedWeapon : Behaviour
{
    public void OnButtonPress() => AchievementsController.Report(AchievementType.WeaponCustomised);
}
