/*
 * Keeps a button's label, icon and clickability in step with the load state of the rewarded video.
 * Enabling the button or an availability event starts Refresh, which waits for the controller,
 * reads the state from it and, if nothing is loaded, goes on into the endless TurnHourglass. A
 * press puts this button's reward type on the controller before asking it for the video.
 */
namespace Corvane.Services;

/// <summary>Shows a rewarded video, and turns an hourglass while none is ready.</summary>
public sealed class UIButtonRewarded : UIButton
{
    private const float TurnSeconds = 1;

    internal UILocalisedText rewardedTweenText = null!;
    internal string rewardedAdNotLoadedJsonKey = "";
    internal string rewardedAdLoadedJsonKey = "";
    internal Image rewardedIconImage = null!;
    internal Sprite? rewardedAdLoadedSprite;
    internal Sprite? rewardedAdNotLoadedSprite;
    internal MediationController.RewardType rewardType;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        MediationController.controller?.rewardType = rewardType;
        MediationController.controller?.ShowRewardedAd();
    }

    public void SetInteractibility(bool value)
    {
        // The hourglass loop has no end of its own, so the old routine must stop before a new one
        // takes over the icon.
        StopRoutines();
        Run(Refresh());
    }

    protected override void OnEnable()
    {
        Run(Refresh());
        MediationController.onRewardedAdAvailabilityE += SetInteractibility;
    }

    protected override void OnDisable() => MediationController.onRewardedAdAvailabilityE -= SetInteractibility;

    private IEnumerator<Wait> Refresh()
    {
        yield return Wait.Until(() => MediationController.controller.Exists());

        var ready = btn.Interactable = MediationController.controller!.CheckRewardedLoadState();
        rewardedTweenText.jsonKey = ready ? rewardedAdLoadedJsonKey : rewardedAdNotLoadedJsonKey;
        rewardedTweenText.UpdateLocale();
        rewardedIconImage.Sprite = ready ? rewardedAdLoadedSprite : rewardedAdNotLoadedSprite;
        // A stopped hourglass can leave the icon tilted.
        rewardedIconImage.Node.LocalRotation = Quaternion.Identity;
        if (!ready) yield return Wait.For(TurnHourglass());
    }

    private IEnumerator<Wait> TurnHourglass()
    {
        // Swaps between 0 and 180, so each half turn starts where the last one ended.
        for (var from = 0f; ; from = 180 - from)
        {
            yield return Wait.Seconds(TurnSeconds);
            for (var elapsed = 0f; elapsed < TurnSeconds; elapsed += Time.Delta)
            {
                rewardedIconImage.Node.Turned(0, 0, from + 180 * elapsed / TurnSeconds);
                yield return Wait.NextFrame;
            }

            // The loop stops a little short of the half turn; this completes it.
            rewardedIconImage.Node.Turned(0, 0, from + 180);
        }
    }
}
