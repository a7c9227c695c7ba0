using Tool = Corvane.SystemVorn.OrbitalInput.InputType;

namespace Corvane.SystemVorn;

// The tool bar: tools that are one press away, categories that fold out the rest, and the strip of planets that the
// create tool places. What is lit is always what is in hand, so the bar follows the dispatcher rather than its own presses.
public sealed partial class UISolar
{
    /// <summary>How far one press of an arrow moves the strip of planets, in canvas units.</summary>
    public const float PlanetScrollStep = 250;

    internal List<ToolButton> toolButtons = [];

    /// <summary>The folded-out menus of the categories, index for index.</summary>
    internal ScaleTween[] _weaponScaleTweens = [];

    internal Image[] _weaponCategory = [];

    /// <summary>The tools in each category, which keep it lit while one of them is in hand.</summary>
    internal Tool[][] _categoryTools = [];

    /// <summary>On while the create tool is in hand, which shows the strip of planets.</summary>
    internal Toggle _planetSceneToggle = null!;

    internal CanvasGroup planetSelectGroup = null!;
    internal UiRect planetSelectRect = null!;
    internal Image planetToggleImage = null!;
    internal Sprite? defaultPlanetToggleSprite;

    private Image? _currentPlanetImage;

    /// <summary>The planet that the create tool places, once one has been chosen on the strip.</summary>
    public PlanetKind? chosenPlanet { get; private set; }

    /// <summary>Opens a category's menu and closes the others; the same category again closes it.</summary>
    public void OnButtonClickCategory(int index)
    {
        for (var i = 0; i < _weaponScaleTweens.Length; i++)
        {
            var tween = _weaponScaleTweens[i];
            tween.TriggerReactiveTransition(close: i != index || tween.scaleIn);
        }

        PaintCategories(OrbitalInput.controller!.ActiveInputType);
    }

    public void CloseToolMenus()
    {
        foreach (var tween in _weaponScaleTweens) tween.TriggerReactiveTransition(close: true);
        PaintCategories(OrbitalInput.controller!.ActiveInputType);
    }

    /// <summary>Chooses the planet that the create tool places. The same one again goes back to choosing on the panel.</summary>
    public void UISelectPlanet(Image planetImage, PlanetKind kind)
    {
        _currentPlanetImage?.ShowSelected(false);
        var again = planetImage == _currentPlanetImage;
        (_currentPlanetImage, chosenPlanet) = again ? (null, null) : (planetImage, kind);
        _currentPlanetImage?.ShowSelected(true);
        ShowChosenPlanet(OrbitalInput.controller!.ActiveInputType);

        if (OrbitalInput.controller.ActiveInputType != Tool.SystemPlanet) OrbitalInput.controller.SetSystemPlanet();
    }

    public void OnButtonClickLeftScroll() => ScrollPlanets(PlanetScrollStep);

    public void OnButtonClickRightScroll() => ScrollPlanets(-PlanetScrollStep);

    // The strip stops at its ends, where the next press would otherwise show nothing at all.
    private void ScrollPlanets(float step)
    {
        var view = planetSelectRect.Node.Parent!.UiRect.Rect.Width;
        var least = MathF.Min(0, view - planetSelectRect.Rect.Width);
        var x = Math.Clamp(planetSelectRect.AnchoredPosition.X + step, least, 0);
        planetSelectRect.AnchoredPosition = planetSelectRect.AnchoredPosition with { X = x };
    }

    /// <summary>The create tool is taken up or put down by the planet toggle.</summary>
    public void TakePlanetTool(bool on)
    {
        var inHand = OrbitalInput.controller!.ActiveInputType == Tool.SystemPlanet;
        if (on == inHand) return;

        AudioController.PlayButtonSound();
        OrbitalInput.controller.SetActiveInputType(on ? Tool.SystemPlanet : Tool.Default);
    }

    // Whatever changed the tool, the menus have served.
    private void UISelectWeapon(Tool tool)
    {
        foreach (var tween in _weaponScaleTweens) tween.TriggerReactiveTransition(close: true);

        // The choice goes with the tool, so the strip comes back from its first planet rather than where it was left.
        var creating = tool == Tool.SystemPlanet;
        _planetSceneToggle.SetSilently(creating);
        if (!creating)
        {
            _currentPlanetImage?.ShowSelected(false);
            (_currentPlanetImage, chosenPlanet) = (null, null);
            planetSelectRect.AnchoredPosition = planetSelectRect.AnchoredPosition with { X = 0 };
        }

        ShowChosenPlanet(tool);
    }

    // An open menu covers the strip in portrait, and is the more recent choice in either layout: while one is open, it alone is lit,
    // and the tool in hand and its category are lit again once it has closed.
    private void PaintCategories(Tool tool)
    {
        var open = Array.FindIndex(_weaponScaleTweens, tween => tween.scaleIn);
        foreach (var button in toolButtons) button.Image.ShowSelected(open < 0 && button.Tool == tool);
        for (var i = 0; i < _weaponCategory.Length; i++)
        {
            _weaponCategory[i].ShowSelected(open >= 0 ? i == open : _categoryTools[i].Contains(tool));
        }

        planetSelectGroup.SetShown(tool == Tool.SystemPlanet && !_weaponScaleTweens.Any(tween => tween.scaleIn));
    }

    // The create tool's button shows the planet it places, painted again since a render and a line icon take different colours.
    private void ShowChosenPlanet(Tool tool)
    {
        planetToggleImage.Sprite = chosenPlanet?.Icon ?? defaultPlanetToggleSprite;
        PaintCategories(tool);
    }

    /// <summary>Puts the bar back as it is before anything is chosen.</summary>
    private void ResetToolBar()
    {
        foreach (var tween in _weaponScaleTweens) tween.TriggerReactiveTransition(close: true);
        foreach (var category in _weaponCategory) category.ShowSelected(false);
        if (_planetSceneToggle.Node.ActiveInTree && _planetSceneToggle.IsOn) _planetSceneToggle.IsOn = false;
    }

    internal sealed record ToolButton(Tool Tool, Image Image);

    /// <summary>A choice on the strip: a planet that is known, or one of the player's own design.</summary>
    public sealed record PlanetKind(PlanetObject? Planet, Sprite? Icon);
}
