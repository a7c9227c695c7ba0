namespace Corvane.Statistics;

/// <summary>Shows or hides the HUD's counts of the living and the dead.</summary>
public sealed class UIButtonGameStatistics : UIButton
{
    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        UIPlanet.instance!.TogglePopulationVisibility();
    }
}
