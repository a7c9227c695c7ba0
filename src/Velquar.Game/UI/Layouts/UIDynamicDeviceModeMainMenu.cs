/*
 * Lays the main menu out afresh whenever the orientation changes. The base class calls one of the
 * two overrides on the first frame, if an orientation listener exists, and again for each
 * orientation message. Both lead to Configure, which takes one half of every Oriented pair and
 * writes it to the scene, so a new element needs a pair of its own and a line there.
 */
namespace Corvane.UI;

/// <summary>The main menu: a column beside the planet in landscape, and above and below it in portrait.</summary>
public sealed class UIDynamicDeviceModeMainMenu : UIDynamicDeviceMode
{
    private const float LandscapeBackdropAlpha = 0.4f;

    internal Image menuBack = null!;
    /// <summary>
    /// Unlike the pairs below it has no default, so it must be filled before the first Configure,
    /// or the backdrop gets all-zero anchors, pivot and position.
    /// </summary>
    internal Oriented<Placement> menuBackPlacement;

    internal UiRect menuButtons = null!;
    internal Oriented<Vector2> menuButtonsPosition = new(new Vector2(0, -500), Vector2.Zero);

    internal UiRect titleLogo = null!;
    internal Oriented<Vector2> titleLogoPosition = new(new Vector2(0, 175), new Vector2(447, 0));

    internal UiRect socialRect = null!;
    internal Oriented<Vector2> socialPosition = new(new Vector2(0, 175), new Vector2(0, 175));

    internal UiRect promotionalRect = null!;
    internal Oriented<Vector2> promotionalPosition = new(new Vector2(0, 200), new Vector2(0, 100));

    internal UiRect otherButtonsRect = null!;
    internal Oriented<Vector2> otherButtonsPosition = new(new Vector2(0, 200), new Vector2(0, 100));

    internal Node _camera = null!;
    internal Oriented<Vector3> _cameraPosition = new(new Vector3(-21, 17, -47.5f), new Vector3(-16, 7.8f, -21.5f));

    public override void ConfigurePortrait() => Configure(portrait: true);

    public override void ConfigureLandscape() => Configure(portrait: false);

    private void Configure(bool portrait)
    {
        Log.Info(portrait ? "Portrait" : "Landscape");
        // Works on the list of scalers that the base fills on its first frame; before then the
        // list is empty and no canvas is rescaled.
        ScaleCanvases(portrait);
        menuBack.Color = menuBack.Color.WithAlpha(portrait ? 0 : LandscapeBackdropAlpha);
        menuBackPlacement.For(portrait).ApplyTo(menuBack.Rect);
        menuButtons.AnchoredPosition = menuButtonsPosition.For(portrait);
        titleLogo.AnchoredPosition = titleLogoPosition.For(portrait);
        socialRect.AnchoredPosition = socialPosition.For(portrait);
        promotionalRect.AnchoredPosition = promotionalPosition.For(portrait);
        otherButtonsRect.AnchoredPosition = otherButtonsPosition.For(portrait);
        _camera.Position = _cameraPosition.For(portrait);
    }
}
