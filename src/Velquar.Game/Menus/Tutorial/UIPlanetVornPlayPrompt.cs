namespace Corvane.UI;

/// <summary>Starts the scene's tutorial once the player has answered the question about their data, so that they meet one thing at a time.</summary>
public sealed class UIPlanetVornPlayPrompt : Behaviour
{
    public void StartTutorial() => UITutorial.instance!.StartTutorial();

    protected override void OnLateFrame()
    {
        if (MediationController.controller?.HasConsentBeenRequested() == false) return;

        Enabled = false;
        StartTutorial();
    }
}
