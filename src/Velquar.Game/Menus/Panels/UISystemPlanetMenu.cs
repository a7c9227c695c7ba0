namespace Corvane.Tween;

/// <summary>Opens one of a set of animated menus at a time.</summary>
public sealed class UISystemPlanetMenu : TweenQueue
{
    public void ShowPlanetMenu(Tween tween) => Show(tween);

    // A closed menu's button goes back to the plain face of every other button.
    protected override void Mark(Tween tween, bool selected) =>
        tween.Get<Image>()?.Color = selected ? MasterController.Control!.selectedColour : MasterController.Control!.defaultColour;
}
