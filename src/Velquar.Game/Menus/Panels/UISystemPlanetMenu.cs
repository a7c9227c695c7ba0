namespace Corvane.Tween;

/// <summary>Opens one of a set of animated menus at a time.</summary>
public sealed class UISystemPlanetMenu : TweenQueue
{
    public void ShowPlanetMenu(Tween tween) => Show(tween);

    protected override void Mark(Tween tween, bool selected) =>
        tween.Get<Image>()?.Color = selected ? MasterController.Control.selectedColour : Color.White;
}
