/*
 * Runs the base button's press handling, then has SystemController destroy the selected planet.
 */
namespace Corvane.SystemVorn;

/// <summary>Destroys the selected body.</summary>
public sealed class UIScenePlanetButtonDestroy : UIButton
{
    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        SystemController.DestroySelectedPlanet();
    }
}
