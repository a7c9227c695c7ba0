/*
 * Finds the row whose temperature range holds a given temperature, and blends that row's bounds
 * into a radius, mass and luminosity. The instance method tries the rows in list order and stops
 * at the first that the static method accepts, so the range and blending rules live in the static
 * one. StarOrbital sizes and weighs a star by the result.
 */
namespace Corvane.SystemVorn;

/// <summary>The table that gives a star its size, mass and class from its temperature.</summary>
[ExecutionOrder(SystemOrder.Controllers)]
public sealed class StellarClassification : Singleton<StellarClassification>
{
    /// <summary>Where two rows share a bound, the earlier one holds.</summary>
    internal Classification[] _classificationList = [];

    public static bool CheckClassificationFromEffectiveTemperature(
        float effectiveTemperature, Classification checkClassification,
        out float solarRadii, out string classification, out float solarMass, out float luminosity, out string spectralClass)
    {
        var row = checkClassification;
        (solarRadii, classification, solarMass, luminosity, spectralClass) = (0, "", 0, 0, "");
        // Both bounds are inclusive. The negated form also turns away NaN, for which each
        // comparison is false.
        if (!(effectiveTemperature >= row.FromEffectiveTemperature && effectiveTemperature <= row.ToEffectiveTemperature)) return false;

        var share = Maths.InverseLerp(row.FromEffectiveTemperature, row.ToEffectiveTemperature, effectiveTemperature);
        // An infinite upper bound cannot be blended, so the lower one stands: at a share of 0.25,
        // bounds of 10 and 20 give 12.5, but 10 and infinity give 10.
        float Blend(float from, float to) => float.IsInfinity(to) ? from : Maths.Lerp(from, to, share);
        (spectralClass, classification) = (row.SpectralClass, row.StarClassification);
        solarRadii = Blend(row.FromSolarRadii, row.ToSolarRadii);
        solarMass = Blend(row.FromSolarMass, row.ToSolarMass);
        luminosity = Blend(row.FromLuminosity, row.ToLuminosity);
        return true;
    }

    public bool GetClassificationFromEffectiveTemperature(
        float effectiveTemperature,
        out float solarRadii, out string classification, out string spectralClass, out float solarMass, out float luminosity)
    {
        (solarRadii, classification, spectralClass, solarMass, luminosity) = (0, "", "", 0, 0);
        foreach (var row in _classificationList)
        {
            if (CheckClassificationFromEffectiveTemperature(
                effectiveTemperature, row, out solarRadii, out classification, out solarMass, out luminosity,
                out spectralClass)) return true;
        }

        // Whether the list was empty or the rows all refused, the out values are zeros and empty
        // strings here.
        return false;
    }

    /// <summary>Radii, masses and luminosities are in suns, and temperatures in kelvin. An infinite bound leaves the row open.</summary>
    public readonly record struct Classification(
        string SpectralClass, string StarClassification,
        float FromSolarRadii, float ToSolarRadii,
        float FromSolarMass, float ToSolarMass,
        float FromEffectiveTemperature, float ToEffectiveTemperature,
        float FromLuminosity, float ToLuminosity);
}
