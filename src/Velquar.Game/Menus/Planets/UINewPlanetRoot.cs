namespace Corvane.UI;

/// <summary>Glows while a new planet below it has not been pressed.</summary>
public sealed class UINewPlanetRoot : Behaviour
{
    internal Glow? highlightMaterial;

    /// <summary>The names of the new planets' cards.</summary>
    internal List<string> newPlanetNames = [];

    /// <summary>Makes a card glow with this root, if it is one of the new ones.</summary>
    public void Adopt(Node card)
    {
        if (newPlanetNames.Contains(card.Name)) card.Add(new UINewPlanet { highlightMaterial = highlightMaterial, newPlanetChain = [this] });
    }

    public void RemoveNewPlanetToHighlight(string planetName)
    {
        newPlanetNames.Remove(planetName);
        if (newPlanetNames.Count == 0) ShouldRemoveHighlightImage();
    }

    /// <summary>The glow stays while a secret planet below waits to be revealed.</summary>
    public void ShouldRemoveHighlightImage()
    {
        if (Get<UISecretPlanetRoot>()?.GetPlanetListCount() is null or 0) Node.Require<Image>().Glow = null;
    }

    protected override void OnFirstFrame()
    {
        newPlanetNames.RemoveAll(name => Preferences.Has(UINewPlanet.prefix + name));
        if (newPlanetNames.Count > 0) Node.Require<Image>().Glow = highlightMaterial;
    }
}
