/*
 * Stores 1 for Accept or 0 for Deny before initialising the mediation integration, so the answer
 * is already set when that starts, then closes the dialog window.
 */
namespace Corvane.Services;

/// <summary>One of the two answers of the consent dialog.</summary>
public sealed class UIButtonDataAcceptance : UIButton
{
    internal WindowTween windowTween = null!;
    internal Status status;

    public enum Status
    {
        Accept,
        Deny,
    }

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        MediationController.controller?.SetConsentRequestedStatus(status == Status.Accept ? 1 : 0);
        MediationController.controller?.InitialiseIntegration();
        windowTween.TriggerReactiveTransition(close: true);
    }
}
