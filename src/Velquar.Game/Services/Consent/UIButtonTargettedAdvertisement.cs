/*
 * Shows by its icon whether consent is given, and opens the consent dialog again when pressed. The
 * icon is refreshed on enabling and whenever mediation reports that it has initialised.
 */
namespace Corvane.Services;

/// <summary>The entry in the settings that shows the player's answer and asks again.</summary>
public sealed class UIButtonTargettedAdvertisement : UIButton
{
    internal Sprite? pipOn;
    internal Sprite? pipOff;
    internal Image icon = null!;

    public static void SetMediationConsent() => UIDataDialog.instance?.ShowDialog(forcedShow: true);

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        SetMediationConsent();
    }

    public void SetLocalisedTextValue()
    {
        // Only status 1 shows pipOn; with no controller the comparison is false and pipOff
        // appears.
        if (PlatformServices.IsReady) icon.Sprite = MediationController.controller?.ConsentStatus() == 1 ? pipOn : pipOff;
    }

    protected override void OnEnable()
    {
        SetLocalisedTextValue();
        MediationController.onMediationInitialisedE += SetLocalisedTextValue;
    }

    protected override void OnDisable() => MediationController.onMediationInitialisedE -= SetLocalisedTextValue;
}
