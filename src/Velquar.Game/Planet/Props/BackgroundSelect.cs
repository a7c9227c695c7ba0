/*
 * Keeps the last background and outline passed in, so a switch has to undo only that one.
 */
namespace Corvane.PlanetVorn;

/// <summary>Shows one of several backgrounds, and outlines the button that chose it.</summary>
public sealed class BackgroundSelect : Behaviour
{
    internal Node? _selectedBackground;
    internal Image? _selectedOutline;

    public void SelectBackground(Node background)
    {
        if (background == _selectedBackground) return;

        _selectedBackground?.SetActive(false);
        _selectedBackground = background;
        background.SetActive(true);
    }

    public void SetOutline(Image outline)
    {
        if (outline == _selectedOutline) return;

        // On the first call there is no earlier outline, so this assignment is skipped, right-hand
        // side included.
        _selectedOutline?.Color = MasterController.Control!.defaultColour;
        _selectedOutline = outline;
        outline.Color = MasterController.Control!.selectedColour;
    }
}
