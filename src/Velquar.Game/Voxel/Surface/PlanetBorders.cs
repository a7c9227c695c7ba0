/*
 * Keeps two things apart: whether borders are switched on, a global shader value set by
 * ToggleBorders, and whether this planet shows them, set by the node's scale on each planet reset.
 * Scaling to zero leaves the node active and still subscribed, so the overlay can return.
 */
namespace Corvane.PlanetVorn;

/// <summary>The switch of the national-borders overlay. It shows itself on Earth only, and keeps its state from planet to planet.</summary>
public sealed class PlanetBorders : Behaviour
{
    private const string Visibility = "_BorderVisibility";

    public bool border;

    public void ToggleBorders(Image icon)
    {
        border = !border;
        var palette = MasterController.Control!;
        icon.Color = border ? palette.selectedColour : palette.defaultColour;
        // The icon's first child must carry an Image.
        icon.Node.Children[0].Get<Image>()!.Color = border ? palette.selectedIconColour : palette.defaultIconColour;
        ShaderValues.Globals.SetFloat(Visibility, border ? 1 : 0);
    }

    public void SetVisibility() =>
        Node.LocalScale = PlanetController.currentPlanetStatic?.planetName == "Earth" ? Vector3.One : Vector3.Zero;

    /// <summary>
    /// Matches the false that border starts with.
    /// </summary>
    protected override void OnCreate() => ShaderValues.Globals.SetFloat(Visibility, 0);

    protected override void OnEnable() => PlanetController.onPlanetReset += SetVisibility;

    protected override void OnDisable() => PlanetController.onPlanetReset -= SetVisibility;
}
