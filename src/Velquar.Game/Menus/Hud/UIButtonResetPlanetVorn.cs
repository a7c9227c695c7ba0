namespace Corvane.UI;

/// <summary>Makes the planet whole again.</summary>
public sealed class UIButtonResetPlanetVorn : UIButton
{
    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        PlanetController.instance!.ResetPlanet();
    }
}
