namespace Corvane.UI;

/// <summary>
/// Picks a colour by hue, saturation and value for a swatch, and sends it on: to a body's trail, else to a particle system, else to a
/// global shader colour; and in wireframe mode also to the preview of a new planet.
/// </summary>
public sealed class ColourPicker : Behaviour
{
    /// <summary>The side of the square and the length of the strip, in canvas units.</summary>
    public const float Side = 480;

    public bool SettingBodyTrail;
    public Body? _setBody;

    /// <summary>The square of saturation and value, tinted with the pure hue. Its handle is its sibling.</summary>
    internal Image _colourGradient = null!, _colourPickerPos = null!;

    /// <summary>The strip of hues. Its handle is its child.</summary>
    internal Image _hueGradient = null!, _huePickerPos = null!;

    private Image? _colour;
    private (float Hue, float Saturation, float Value) HSV;
    private string _shaderColour = "";
    private string wireframeString = "";
    private bool wireframeMode;
    private ParticleEmitter? _particleSystem;

    public void SetColourImage(Image image)
    {
        (_particleSystem, _colour, wireframeMode) = (null, image, false);
        SetHSV(image.Color);
    }

    public void SetColourString(string shaderColour) =>
        (_particleSystem, _shaderColour, wireframeMode, SettingBodyTrail) = (null, shaderColour, false, false);

    public void SetParticleSystem(ParticleEmitter? system) => _particleSystem = system;

    public void SetColourImageCustomPlanet(Image image)
    {
        Log.Info(image.Node.Name + " image object");
        SetColourImage(image);
        wireframeMode = true;
        Log.Info(image.Node.Name + " colour object");
    }

    public void SetColourStringCustomPlanet(string wireframeMaterialColour)
    {
        (_particleSystem, wireframeString, wireframeMode) = (null, wireframeMaterialColour, true);
        if (_colour.Exists()) SetHSV(_colour.Color);
    }

    /// <summary>Takes the hue from where the pointer is along the strip.</summary>
    public void SetHue(Image hueImage)
    {
        _huePickerPos.Node.SetActive(true);
        HSV.Hue = PointerShare(_hueGradient).X;
        PlaceHandles();
        Output(Color.FromHsv(HSV.Hue, HSV.Saturation, HSV.Value), wholeTrail: false);
    }

    /// <summary>Takes the saturation and the value from where the pointer is on the square.</summary>
    public void ColourSelect()
    {
        var share = PointerShare(_colourGradient);
        (HSV.Saturation, HSV.Value) = (share.X, share.Y);
        PlaceHandles();
        Output(Color.FromHsv(HSV.Hue, HSV.Saturation, HSV.Value), wholeTrail: true);
    }

    public void ColourSelectButton(Image image)
    {
        Output(image.Color, wholeTrail: true);
        SetHSV(image.Color);
    }

    public void SetHSV(Color colour)
    {
        HSV = colour.ToHsv();
        PlaceHandles();
    }

    private static Vector2 PointerShare(Image area) =>
        Vector2.Clamp(area.Rect.ScreenToLocal(Input.MousePosition) / Side + Anchor.Centre, Vector2.Zero, Vector2.One);

    private void PlaceHandles()
    {
        _colourGradient.Color = Color.FromHsv(HSV.Hue, 1, 1);
        _colourPickerPos.Rect.AnchoredPosition =
            _colourGradient.Rect.AnchoredPosition + (new Vector2(HSV.Saturation, HSV.Value) - Anchor.Centre) * Side;
        _huePickerPos.Rect.AnchoredPosition = _huePickerPos.Rect.AnchoredPosition with { X = (HSV.Hue - 0.5f) * Side };
    }

    private void Output(Color colour, bool wholeTrail)
    {
        _colour.OrNull()?.Color = colour;
        if (SettingBodyTrail) _setBody.OrNull()?.RecolourTrail(colour, wholeTrail);
        else if (_particleSystem.Exists()) _particleSystem.StartColor = colour;
        else if (_shaderColour != "") ShaderValues.Globals.SetColor(_shaderColour, colour);

        if (wireframeMode) SystemController.controller.OrNull()?.createPlanetWireframe.material.SetColor(wireframeString, colour);
    }
}
