/*
 * Lets the player edit the selected planet through text fields and step buttons, and keeps the
 * fields in line with the body. Every edit goes through Change, which does nothing without an
 * edited body and afterwards rereads the body into the fields. Diameters are handled in kilometres
 * and masses in Earth masses; the small static helpers convert them to and from the body's own
 * units and clamp them. Open takes a snapshot for the reset button, and Follow refreshes the
 * fields when the body changes by itself.
 */
namespace Corvane.SystemVorn;

/// <summary>Edits a planet's name, diameter, mass and spin, and shows its kind and its speed.</summary>
public sealed class UIPlanetBodyPanel : UISolarPlanetCustomisation
{
    internal TextField sizeInputField = null!, earthMassInput = null!, rotationInputField = null!;
    internal UILocalisedText solarTypeLabelLocalisedText = null!;
    internal Label solarSpeedLabel = null!;
    internal Image trailColourImage = null!;

    private Values _atOpening;
    /// <summary>
    /// The diameter and mass last written to the fields. Follow compares the body with them to
    /// notice changes that did not come from this panel.
    /// </summary>
    private (float Diameter, float Mass) _shown;

    public override bool Suits(Body body) => !body.IsStar;

    /// <summary>
    /// The step depends on the present size: 12,742 km goes up by 1000 to 13,742, while 9000 km
    /// goes up by 100.
    /// </summary>
    public void StepDiameter(int direction) => Change(body => SetDiameter(body, MathsHelper.Stepped(DiameterOf(body), direction)));

    public void StepMass(int direction) => Change(body => SetMass(body, MathsHelper.Stepped(MassOf(body), direction)));

    public void StepRotation(int direction) => Change(body => SetRotation(body, MathsHelper.Stepped(body._planetRotation, direction)));

    /// <summary>Takes back everything that has been changed since the panel opened.</summary>
    public void OnButtonClickResetValues() => Change(body =>
    {
        // Restores the custom name and not the shown one, so a planet that had none goes back to
        // its own name.
        SystemController.SetPlanetDetails(body.BodySensor, _atOpening.Name);
        SetDiameter(body, _atOpening.Diameter);
        SetMass(body, _atOpening.Mass);
        SetRotation(body, _atOpening.Rotation);
        body.RecolourTrail(_atOpening.Trail, wholeTrail: true);
        // Only a difference calls for a change, so a moon that is already as it was at opening is
        // left alone.
        if (SystemController.HasMoon() != _atOpening.HasMoon) SystemController.SpawnMoon(body, _atOpening.HasMoon);
        // Change refreshes the numbers but not the name, so the name field is refreshed here.
        ShowName(body);
    });

    /// <summary>Gives the planet the values of its definition, and heals its surface.</summary>
    public void ResetPlanetSizeToDefault() => Change(body =>
    {
        var definition = body.Definition!;
        SetDiameter(body, definition.defaultScale.X * SystemController.TenThousandMeterMultiplier);
        SetMass(body, definition.defaultMass);
        SetRotation(body, definition.defaultRotationSpeed);
        body.ClearColours();
    });

    protected override void OnCreate()
    {
        // The base class binds the name field; without this call, renaming would do nothing.
        base.OnCreate();
        Bind(sizeInputField, SetDiameter);
        Bind(earthMassInput, SetMass);
        Bind(rotationInputField, SetRotation);
    }

    private protected override void Open(Body body)
    {
        _atOpening = new Values(
            body.BodySensor.customPlanetString, DiameterOf(body), MassOf(body), body._planetRotation,
            SystemController.HasMoon(), body._trailRenderer.StartColor);
        ShowValues(body);
    }

    private protected override void Follow(Body body)
    {
        solarSpeedLabel.Text = body.BodySensor.speed;

        // A planet that another falls into grows and gains mass by itself. What the player is typing is left alone.
        if ((DiameterOf(body), MassOf(body)) != _shown && !sizeInputField.IsEditing && !earthMassInput.IsEditing) ShowValues(body);
    }

    private protected override void Rename(string name)
    {
        // The base method returns quietly when nothing is edited, so without this check a name
        // could still earn an achievement or destroy the planets.
        if (Edited == null) return;

        base.Rename(name);
        if (name == "Pebble") AchievementsController.Report(AchievementType.Pebble);
        if (name != "everythingmustgo") return;

        AchievementsController.Report(AchievementType.EverythingMustGo);
        SystemController.DestroyAllPlanets();
    }

    /// <summary>
    /// Clamped on reading too, so a body outside the limits is shown, and stepped, from the nearest
    /// limit.
    /// </summary>
    private static float DiameterOf(Body body) => ClampDiameter(body._targetScale.X * SystemController.TenThousandMeterMultiplier);

    private static float MassOf(Body body) => body._rb.Mass / SystemController.EarthMass;

    private static void SetDiameter(Body body, float km) => SystemController.SetPlanetSize(body, ClampDiameter(km));

    private static void SetMass(Body body, float earths) =>
        SystemController.SetPlanetMass(body, ClampMass(earths) * SystemController.EarthMass);

    private static void SetRotation(Body body, float spin) =>
        body.UpdateRotation(Maths.Clamp(spin, SystemController.MinRotation, SystemController.MaxRotation));

    /// <summary>What is not a number changes nothing, and the field shows the body's value again.</summary>
    private void Bind(TextField field, Action<Body, float> apply) => field.EditEnded += text => Change(body =>
    {
        if (PanelNumbers.Read(text) is { } value) apply(body, value);
    });

    private void Change(Action<Body> change)
    {
        if (Edited is not { } body) return;

        change(body);
        // Rereading the body makes the fields show what was really applied: a diameter typed above
        // MaxScale turns into MaxScale.
        ShowValues(body);
    }

    private void ShowValues(Body body)
    {
        // Recorded together with the fields, so that Follow stays quiet until the body moves away
        // from these values.
        _shown = (DiameterOf(body), MassOf(body));
        sizeInputField.Text = PanelNumbers.Write(DiameterOf(body));
        earthMassInput.Text = PanelNumbers.GetSmartDecimalPlaces(MassOf(body));
        rotationInputField.Text = PanelNumbers.GetSmartDecimalPlaces(body._planetRotation);
        trailColourImage.Color = body._trailRenderer.StartColor.WithAlpha(1);
        // The kind follows from diameter and mass: 12,742 km at 1 Earth mass is a ratio of 12,742,
        // which gives the planet key.
        solarTypeLabelLocalisedText.jsonKey = SetPlanetType(DiameterOf(body), MassOf(body));
        solarTypeLabelLocalisedText.UpdateLocale();
    }

    private readonly record struct Values(string Name, float Diameter, float Mass, float Rotation, bool HasMoon, Color Trail);
}
