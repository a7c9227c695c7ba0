/*
 * Pressing the button first advances the tutorial, then marks it complete if asked, then hands
 * over any weapon, and last places any planet, either as the scene's planet or as a new body in
 * the system.
 */
namespace Corvane.UI;

/// <summary>Goes on to the next step, and hands the player the weapon or the planet that it needs.</summary>
public sealed class UITutorialButtonNextStep : UIButton
{
    internal TutorialScene tutorialScene;
    internal WeaponSpawner? weaponSpawner;
    internal PlanetObject? planetObject;
    internal bool markTutorialComplete;

    public enum TutorialScene
    {
        Planet,
        System,
    }

    public override void OnButtonPressed()
    {
        base.OnButtonPressed();
        UITutorial.instance!.NextStepClicked();
        if (markTutorialComplete) UITutorial.instance.MarkTutorialComplete();
        if (weaponSpawner is not null) WeaponController.instance!.SetSpawnedWeapon(weaponSpawner, masterOverride: false, selected: true);
        // The weapon and the planet are independent, so a step may bring either, both or neither.
        if (planetObject is null) return;

        if (tutorialScene == TutorialScene.Planet) PlanetController.instance!.SetPlanet(planetObject, AnalyticsController.MatchEndReason.Switched_Planets);
        else SpawnInSystem(planetObject);
    }

    private static void SpawnInSystem(PlanetObject planet)
    {
        var body = SystemController.SpawnSystemPlanet(planet, planet.planetName, defaultScale: "5000", hasMoon: true);
        // Added only if missing, so the body does not get a second one here.
        if (body.Get<Selectable>() is null) body.Node.Add<Selectable>();
        body._trailRenderer.StartColor = SystemController.CombineColors(planet.planetColourOne, planet.planetColourTwo);
        body.BodySensor.SetUIDetails();
    }
}
