namespace Corvane.UI;

/// <summary>One row of the weapon customisation panel.</summary>
public sealed class UIWeaponCustomisationOption : Behaviour
{
    public enum UIWeaponCustomisationOptionType
    {
        Size,
        Speed,
        Intensity,
        Number,
        Colours,
    }
}
