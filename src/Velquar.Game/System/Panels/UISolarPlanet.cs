namespace Corvane.SystemVorn;

/// <summary>What the panels that create and edit a planet share: the limits of its values, and the kinds of planet.</summary>
public abstract class UISolarPlanet : Behaviour
{
    public const string dwarfPlanetJsonKey = "DWARF_PLANET", planetJsonKey = "SOLAR_PLANET";
    public const string iceGiantJsonKey = "ICE_GIANT", gasGiantJsonKey = "GAS_GIANT";

    /// <summary>Kilometres of diameter for each Earth mass.</summary>
    private const float DwarfRatio = 182_769.23f, PlanetRatio = 2136.683f, IceGiantRatio = 1441, GasGiantRatio = 2798.917f;

    private const float PlutoDiameter = 2376, SaturnDiameter = 120_536, SaturnMass = 95.142f;

    /// <summary>The key of the text that names the kind.</summary>
    public static string SetPlanetType(float diameterKm, float mass) => (diameterKm / mass, diameterKm, mass) switch
    {
        ( >= DwarfRatio, <= PlutoDiameter, <= 0.002f) => dwarfPlanetJsonKey,
        ( >= PlanetRatio and < DwarfRatio, _, _) => planetJsonKey,
        ( >= IceGiantRatio, >= 12_000 and < SaturnDiameter, >= 14 and < SaturnMass) => iceGiantJsonKey,
        ( <= GasGiantRatio, >= SaturnDiameter, >= SaturnMass) => gasGiantJsonKey,
        _ => planetJsonKey,
    };

    private protected static float ClampDiameter(float km) => Maths.Clamp(km, SystemController.MinScale, SystemController.MaxScale);

    private protected static float ClampMass(float earths) => Maths.Clamp(earths, SystemController.MinMass, SystemController.MaxMass);

    /// <summary>The picker would go on colouring something that the panel no longer shows.</summary>
    private protected static void CloseColourPicker() =>
        UIColourPicker.instance.OrNull()?.Node.GetInChildren<WindowTween>()?.TriggerReactiveTransition(close: true);
}
