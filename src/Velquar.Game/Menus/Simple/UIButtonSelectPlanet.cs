/*
 * Sorts a press by state: an active button sets its planet, one pending unlock only gives the
 * plain press, and any other reports failure.
 */
namespace Corvane.PlanetVorn.UI;

/// <summary>A plain planet button that may be locked.</summary>
public sealed class UIButtonSelectPlanet : UIOnPlanetSelect
{
    internal bool isActive;
    internal bool pendingUnlock;

    public override void OnButtonPressed()
    {
        if (isActive)
        {
            Log.Info("Setting Planet: " + planetName);
            base.OnButtonPressed();
        }
        else if (pendingUnlock)
        {
            PressButton();
        }
        else
        {
            OnButtonPressedFailed();
        }
    }
}
