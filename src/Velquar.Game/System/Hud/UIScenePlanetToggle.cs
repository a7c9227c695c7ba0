namespace Corvane.SystemVorn;

/// <summary>A body's entry in the list. While it is on, the camera follows the body and its panel is open.</summary>
public sealed class UIScenePlanetToggle : UIToggle
{
    internal UILocalisedText localisedText = null!;
    internal Image outline = null!;

    /// <summary>The disc inside the outline, and over it the planet's picture if it has one.</summary>
    internal Image disc = null!, picture = null!;

    private Body body = null!;

    public void StandFor(Body body, PlanetObject planetObject)
    {
        this.body = body;
        Node.Name = body.bodyName + " Entry";
        (picture.Sprite, picture.Enabled) = (planetObject.icon, planetObject.icon != null);
        body.BodySensor.scenePlanetToggle = this;
        body.BodySensor.SetScenePlanetToggleText();
        UpdateColours();
    }

    public override void ToggleValueChanged(bool isOn)
    {
        base.ToggleValueChanged(isOn);
        UISolarPlanetCreate.Instance.OrNull()?.OnButtonClickExitCreate();
        UIGravityWaveGeneratorCustomisation.Instance.OrNull()?.ClosePlanel();
        OrbitalCamera.instance!.SetFollowTarget(body.Node, isOn);
        UISolar.OnButtonClickTriggerCustomisation(body, isOn);
        UISolar.SetWeaponsUI();
    }

    public void UpdateColours() => (outline.Color, disc.Color) = (body.BodySensor.uiColor, body.BodySensor.uiColor / 2);

    /// <summary>The template binds the toggle instead: a tap on a body must work before the list has ever been opened.</summary>
    protected override void OnFirstFrame()
    {
    }
}
