namespace Corvane.SystemVorn;

/// <summary>The HUD of the system mode.</summary>
public sealed class UISolar : Behaviour
{
    public static void JoystickVisibility(bool visible)
    {
    }

    public static void SetWeaponsUI()
    {
    }

    public static void OnButtonClickTriggerCustomisationClose()
    {
    }

    public static void OpenBodyForEditing(Body body)
    {
    }

    public static void OpenCreatePlanet()
    {
    }

    public static void OpenWaveGenerator()
    {
    }
}
