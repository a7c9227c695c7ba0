namespace Corvane.UI;

/// <summary>The overlay that guides a new player.</summary>
public sealed class UITutorial : Behaviour
{
    public static UITutorial instance = null!;

    public bool tutorialIsActive;

    public static bool IsRunning => instance.Exists() && instance.tutorialIsActive;

    public bool GetCameraRotateStep() => false;

    public bool GetWeaponStep() => false;

    public bool GetSystemVornCreatePlanetStep() => false;

    public bool GetThrowStep() => false;

    public void NextStepClicked()
    {
    }
}
