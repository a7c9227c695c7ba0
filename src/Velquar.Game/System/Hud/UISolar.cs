namespace Corvane.SystemVorn;

/// <summary>The HUD of the system mode.</summary>
public sealed class UISolar : Behaviour
{
    public static void JoystickVisibility(bool visible)
    {
    }
}
