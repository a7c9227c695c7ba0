namespace Corvane.Services;

/// <summary>The window that offers the picker. It closes once the planet wears a picture, or another planet is set.</summary>
public sealed class GallerySelect : Behaviour
{
    internal WindowTween _window = null!;

    /// <summary>The line that says why no dialog opened, hidden until then.</summary>
    internal Node _noDialog = null!;

    public void ShowPicker() => PickerController.ShowPicker();

    protected override void OnEnable()
    {
        PickerController.PictureShown += Close;
        PickerController.PickerUnavailable += SayWhy;
    }

    protected override void OnDisable()
    {
        PickerController.PictureShown -= Close;
        PickerController.PickerUnavailable -= SayWhy;
    }

    private void SayWhy() => _noDialog.SetActive(true);

    protected override void OnFrame()
    {
        if (PlanetController.currentPlanetStatic?.planetType != PlanetObject.PlanetType.CustomTexture) Close();
    }

    private void Close() => _window.TriggerReactiveTransition(close: true);
}
