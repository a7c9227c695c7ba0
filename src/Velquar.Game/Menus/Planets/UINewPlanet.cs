namespace Corvane.UI;

/// <summary>Makes the card of a planet that is new to the player glow until it has been pressed once.</summary>
public sealed class UINewPlanet : UIButton
{
    /// <summary>Before a card's name, the key that says that it has been pressed.</summary>
    public const string prefix = "NewPlanet_";

    internal Glow? highlightMaterial;

    /// <summary>What glows along with this card.</summary>
    internal UINewPlanetRoot[] newPlanetChain = [];

    public override void OnButtonPressed()
    {
        ClickedNewPlanet();
        UIPlanetSelectMenuBtn.instance.OrNull()?.ShouldHighlightBtn();
    }

    public void ClickedNewPlanet()
    {
        Preferences.SetInt(prefix + Node.Name, 1);
        Node.Require<Image>().Glow = null;
        foreach (var root in newPlanetChain) root.RemoveNewPlanetToHighlight(Node.Name);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Require<Image>().Glow = Preferences.GetInt(prefix + Node.Name) == 1 ? null : highlightMaterial;
    }
}
