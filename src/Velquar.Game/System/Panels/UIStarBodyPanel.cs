/*
 * Edits a star through its effective temperature alone. The field, the step buttons and the reset
 * all end in SetTemperature, which writes to the star and has it work out the rest. The display is
 * refreshed by ShowTemperature, on opening and whenever StarOrbital.TemperatureChanged is raised.
 */
namespace Corvane.SystemVorn;

/// <summary>Edits a star's name and its temperature, from which its size, mass, colour and class follow.</summary>
public sealed class UIStarBodyPanel : UISolarPlanetCustomisation
{
    private const float effectiveTemperatureIncrementStep = 100;

    internal TextField EffectiveTemperatureInputField = null!;
    internal Label starClassificationLabel = null!;

    private StarOrbital? Star => Edited?.Get<StarOrbital>();

    /// <summary>
    /// The comma appears only between two parts: "G" and "Dwarf" give "G, Dwarf", while an empty
    /// classification leaves just "G".
    /// </summary>
    public static string ConcatClassificationAndSpectralClass(string classification, string spectralClass) =>
        classification == "" || spectralClass == "" ? spectralClass + classification : $"{spectralClass}, {classification}";

    public override bool Suits(Body body) => body.IsStar;

    /// <summary>
    /// Without a star the sum is null, and SetTemperature stops before using it.
    /// </summary>
    public void StepTemperature(int direction) =>
        SetTemperature(Star?.effectiveTemperature + direction * effectiveTemperatureIncrementStep);

    public void OnButtonClickStarResetValues() => SetTemperature(Edited?.Definition?.effectiveTemperature);

    protected override void OnCreate()
    {
        base.OnCreate();
        EffectiveTemperatureInputField.EditEnded += text => SetTemperature(PanelNumbers.Read(text));
    }

    protected override void OnEnable() => StarOrbital.TemperatureChanged += ShowTemperature;

    protected override void OnDisable() => StarOrbital.TemperatureChanged -= ShowTemperature;

    private protected override void Open(Body body) => ShowTemperature(body.Node.Require<StarOrbital>());

    private void SetTemperature(float? kelvin)
    {
        if (Star is not { } star) return;

        // Null, from unreadable text or a missing definition, keeps the present temperature.
        star.effectiveTemperature = kelvin ?? star.effectiveTemperature;
        star.ChangeMass(0, backhole: false, clampValue: true);
        // Read after ChangeMass, so that _startScale gets the scale in use after the change.
        star._startScale = star.Node.Require<Body>().scaleUsed;
    }

    private void ShowTemperature(StarOrbital star)
    {
        // The event is shared by all stars, so those not being edited are ignored.
        if (star != Star) return;

        // Text that the player is still typing is not overwritten, but the classification below is
        // updated regardless.
        if (!EffectiveTemperatureInputField.IsEditing) EffectiveTemperatureInputField.Text = PanelNumbers.Write(star.effectiveTemperature);
        StellarClassification.instance!.GetClassificationFromEffectiveTemperature(
            star.effectiveTemperature, out _, out var classification, out var spectralClass, out _, out _);
        starClassificationLabel.Text =
            ConcatClassificationAndSpectralClass(UILocalisedText.ObtainTranslation(classification), spectralClass);
    }
}
