namespace Corvane.Localisation;

/// <summary>Reports that the player has found the invented language.</summary>
public sealed class UIButtonTallana : Behaviour
{
    public void OnButtonClick() => AchievementsController.Report(AchievementType.Tallana);
}
