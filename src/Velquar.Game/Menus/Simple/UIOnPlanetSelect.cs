/*
 * Puts its planet into play when pressed and moves the highlight to itself. The static list holds
 * the buttons from creation to removal, so Highlight can reset them all before it colours one.
 */
namespace Corvane.PlanetVorn.UI;

/// <summary>A plain button for one planet. The one whose planet is in play is highlighted.</summary>
public class UIOnPlanetSelect : UIButton
{
    public static readonly List<UIOnPlanetSelect> instances = [];

    internal PlanetObject _planet = null!;
    internal Image _selectedPlanet = null!;

    public string planetName => _planet.Name;

    public override void OnButtonPressed()
    {
        PressButton();
        SetPlanet();
    }

    /// <summary>
    /// Gives the base press without changing planets, which UIButtonSelectPlanet needs while an
    /// unlock is pending.
    /// </summary>
    public void PressButton() => base.OnButtonPressed();

    public void SetPlanet()
    {
        PlanetController.instance!.SetPlanet(_planet, AnalyticsController.MatchEndReason.Switched_Planets);
        Highlight();
    }

    public void Highlight()
    {
        foreach (var button in instances) button.SetColour(MasterController.Control!.defaultColour);
        SetSelectedColour();
    }

    public void SetColour(Color colour) => _selectedPlanet.Color = colour;

    public void SetSelectedColour() => SetColour(MasterController.Control!.selectedColour);

    protected override void OnCreate()
    {
        instances.Add(this);
        base.OnCreate();
        if (_planet == PlanetController.currentPlanetStatic) SetSelectedColour();
    }

    /// <summary>
    /// The list is static, so a removed button left in it would still be coloured by Highlight.
    /// </summary>
    protected override void OnRemove() => instances.Remove(this);
}
