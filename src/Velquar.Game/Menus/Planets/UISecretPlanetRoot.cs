/*
 * Holds the names still to be revealed in a set, so a planet added twice counts once and the image
 * glows until the last name goes.
 */
namespace Corvane.UI;

/// <summary>Glows while a planet below it waits to be revealed.</summary>
public sealed class UISecretPlanetRoot : Behaviour
{
    private readonly HashSet<string> secretPlanetNames = [];

    public void AddSecretPlanetToHighlight(string planetName)
    {
        secretPlanetNames.Add(planetName);
        HighlightImage(true);
    }

    public void RemoveSecretPlanetToHighlight(string planetName)
    {
        // Removing a name that was not held leaves the glow alone; going from two names to one
        // keeps it lit.
        if (secretPlanetNames.Remove(planetName)) HighlightImage(secretPlanetNames.Count > 0);
    }

    public void HighlightImage(bool doHighlightMaterial) =>
        Node.Require<Image>().Glow = doHighlightMaterial ? SecretsController.controller.OrNull()?.highlightMaterial : null;

    public int GetPlanetListCount() => secretPlanetNames.Count;
}
