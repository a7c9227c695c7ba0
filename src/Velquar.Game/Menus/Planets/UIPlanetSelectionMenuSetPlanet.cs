/*
 * Fills in a planet's card and puts the planet in play when pressed. Show sets the texts and
 * pictures, then leaves the locking to the UISecretPlanet on the same node, which writes isActive
 * and the name text back to this card. The colours come last, from whether the planet is available
 * and whether it is in play.
 */
namespace Corvane.PlanetVorn;

/// <summary>The card of one planet. Pressing it puts that planet in play.</summary>
public sealed class UIPlanetSelectionMenuSetPlanet : UIButton
{
    internal PlanetObject planetObject = null!;
    internal Image planetIcon = null!;
    internal Image planetTypeImage = null!;
    internal UILocalisedText planetNameLocalisedText = null!;
    internal UILocalisedText planetTypeLocalisedText = null!;
    internal Label planetPopulationText = null!;

    /// <summary>False while the planet is a secret.</summary>
    public bool isActive { get; set; }

    internal UISecretPlanet secretPlanet => Node.Require<UISecretPlanet>();

    /// <summary>The frame around the planet's picture.</summary>
    internal Image planetParentIcon => planetIcon.Node.Parent!.Require<Image>();

    internal Image mainImage => Node.Require<Image>();

    public override void OnButtonPressed()
    {
        // A locked or pending planet can't be selected; UISecretPlanet sets isActive once it is
        // revealed.
        if (!isActive) return;

        base.OnButtonPressed();
        UIPlanetSelectionMenu.OnButtonPressSelectPlanet(planetObject);
    }

    /// <param name="chain">What is to glow while this planet waits to be revealed.</param>
    internal void Show(PlanetObject planet, Sprite typeIcon, IEnumerable<UISecretPlanetRoot> chain)
    {
        (planetObject, Node.Name, planetIcon.Sprite, planetTypeImage.Sprite) = (planet, planet.jsonKey, planet.icon, typeIcon);
        planetTypeLocalisedText.jsonKey = planet.planetSubType.ToString().ToUpperInvariant();
        planetTypeLocalisedText.UpdateLocale();
        // A planet missing from the dictionary is shown with a population of 0.
        planetPopulationText.Text = PopulationFormat.Of(UIPlanetSelectionMenu.totalPopulationDictionary.GetValueOrDefault(planet.Name));

        // The chain must be filled before ConfigureSecretPlanet, which may go straight to pending
        // or revealed and tell these roots. It is appended to, so a second Show would add the
        // roots again.
        secretPlanet.secretPlanetChain.AddRange(chain);
        var available = secretPlanet.ConfigureSecretPlanet(planet);
        var current = planet == PlanetController.currentPlanetStatic;
        // Tinted after the configuring, because AllowUnlock tints the card as unselected and would
        // undo the mark of the planet in play.
        mainImage.TintBackground(current);
        planetParentIcon.TintIcon(current);
        // The locked colour replaces the tint just set, but not on the planet in play.
        if (!available && !current) mainImage.Color = planetParentIcon.Color = MasterController.Control!._variationSecretLocked;
    }
}
