namespace Corvane.Services;

/// <summary>The window that offers the picker. It closes once the planet wears a picture, or another planet is set.</summary>
public sealed class GallerySelect : Behaviour
{
    internal WindowTween _window = null!;

    public void ShowPicker() => PickerController.ShowPicker();

    protected override void OnEnable() => PickerController.PictureShown += Close;

    protected override void OnDisable() => PickerController.PictureShown -= Close;

    protected override void OnFrame()
    {
        if (PlanetController.currentPlanetStatic?.planetType != PlanetObject.PlanetType.CustomTexture) Close();
    }

    private void Close() => _window.TriggerReactiveTransition(close: true);
}
