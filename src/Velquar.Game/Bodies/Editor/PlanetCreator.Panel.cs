using Corvane.Tween.Toggling;

namespace Corvane.PlanetVorn;

// The editor's panel: one tool menu open at a time, and one brush or swatch selected.
public sealed partial class PlanetCreator
{
    public Material? originalPlanetMaterial;

    internal Material populationDensity = null!;
    internal SliderUpdate[] slidersToUpdate = [];
    internal Tween.WindowTween colourPicker = null!;
    internal Image ringSelect = null!;
    internal Image shieldSelect = null!;

    /// <summary>Each shows the shader global that it is listed with.</summary>
    internal (string Global, Image Swatch)[] swatches = [];

    private TweenBase? currentTween;
    private TweenBase? nextTween;
    private Image? selectedButton;

    /// <summary>A moving menu ignores requests, so closing it is remembered until it rests.</summary>
    private bool _closeWhenIdle;

    /// <summary>Opens a menu once the open one has closed, or closes it if it is the open one. The tween sits on the menu's button.</summary>
    public void ShowMenu(TweenBase tween)
    {
        var reopening = tween == currentTween;
        CloseOpenTools();
        if (!reopening) nextTween = tween;
    }

    public void SetTerrainBrush(Image button) => SetBrush(brushType.Terrain, button);

    public void SetPopulationBrush(Image button) => SetBrush(brushType.Population, button);

    /// <summary>Opens the picker for a swatch, moves it to another, or closes it at a second press.</summary>
    public void TriggerColourWheelTween(Image swatch)
    {
        SetButton(swatch == selectedButton && colourPicker.CheckOpen() ? null : swatch);
        if (selectedButton is null || !colourPicker.CheckOpen()) colourPicker.TriggerReactiveTransition(close: selectedButton is null);
    }

    public void CloseColourWheel() => SetButton(null);

    protected override void OnFrame()
    {
        if (currentTween is { } open && open.CheckIdle() && !open.CheckOpen()) currentTween = null;
        if (currentTween is not null && _closeWhenIdle) currentTween.TriggerTransition(close: true);
        if (currentTween is not null || nextTween is null) return;

        (currentTween, nextTween, _closeWhenIdle) = (nextTween, null, false);
        currentTween.TriggerTransition(close: false);
        currentTween.Get<Image>()?.ShowSelected(true);
    }

    /// <summary>Closes the open menu and puts the brush down, so that a click fires again.</summary>
    public void CloseOpenTools()
    {
        (nextTween, _closeWhenIdle) = (null, true);
        currentTween?.Get<Image>()?.ShowSelected(false);
        if (colourPicker.CheckOpen()) colourPicker.TriggerReactiveTransition(close: true);
        SetBrush(brushType.Default, null);
    }

    private void SetBrush(brushType brush, Image? button)
    {
        SetButton(button == selectedButton ? null : button);
        brushSelected = selectedButton is null ? brushType.Default : brush;
        earth.rend.SharedMaterial = brushSelected == brushType.Population ? populationDensity : originalPlanetMaterial;
    }

    private void SetButton(Image? button)
    {
        Light(selectedButton, false);
        Light(selectedButton = button, true);
    }

    /// <summary>A swatch's first child is its colour, and stays as it is.</summary>
    private void Light(Image? button, bool selected)
    {
        if (Array.Exists(swatches, entry => entry.Swatch.Node.Parent == button?.Node)) MasterController.Paint(button, null, selected);
        else button?.ShowSelected(selected);
    }

    private void ShowSwatches()
    {
        foreach (var (global, swatch) in swatches) swatch.Color = Globals.GetColor(global).WithAlpha(1);
    }
}
