namespace Corvane.SystemVorn;

/// <summary>One choice of the create-planet panel. Without a definition it stands for the player's own design.</summary>
public sealed class UISystemPlanetSelect : UIButton
{
    internal PlanetObject? planetObject;

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        UISolarPlanetCreate.Instance!.SetPlanet(planetObject);
    }
}
