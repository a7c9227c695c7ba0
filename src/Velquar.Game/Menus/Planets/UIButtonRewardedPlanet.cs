namespace Corvane.UI;

/// <summary>Leaves the hints for the video that grants their planet.</summary>
public sealed class UIButtonRewardedPlanet : UIButton
{
    internal WindowTween outerTween = null!;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        SecretHints.ShowRewarded();
        outerTween.TriggerReactiveTransition(close: true);
    }
}
