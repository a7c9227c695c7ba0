namespace Corvane.Tween;

/// <summary>Opens or closes a window, but only once the data-consent question has been answered.</summary>
public sealed class UIButtonTriggerConsent : UIButton
{
    public WindowTween windowTween = null!;
    public bool exitTween;

    public delegate void ExitTweenHandler();

    public static event ExitTweenHandler? onExitTweenE;

    public override void OnButtonPressed()
    {
        if (MediationController.controller?.HasConsentBeenRequested() != true) return;

        if (exitTween) onExitTweenE?.Invoke();
        base.OnButtonPressed();
        windowTween.TriggerTransition(exitTween);
    }
}
