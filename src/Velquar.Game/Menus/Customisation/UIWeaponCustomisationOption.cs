/*
 * Writes the selected weapon's current speed, cluster or intensity into the row's label, read
 * afresh from WeaponController with no copy kept. The panel calls UpdateText as it shows the row,
 * and the row's buttons call it after a change.
 */
using System.Globalization;

namespace Corvane.UI;

/// <summary>One row of the customisation panel.</summary>
public sealed class UIWeaponCustomisationOption : Behaviour
{
    internal UIWeaponCustomisationOptionType type;
    internal Label? displayText;

    public enum UIWeaponCustomisationOptionType
    {
        Size,
        Speed,
        Intensity,
        Number,
        Colours,
    }

    public void UpdateText()
    {
        // A row without a label, or a selection without data, leaves the text as it was.
        if (displayText is null || WeaponController.instance!.GetWeaponData(WeaponController.selectedWeapon) is not { } data) return;

        var value = type switch
        {
            UIWeaponCustomisationOptionType.Speed => data.WeaponSpeed,
            UIWeaponCustomisationOptionType.Number => data.WeaponCluster,
            _ => data.WeaponIntensity,
        };

        // Rounded, since steps of a tenth do not add up exactly.
        displayText.Text = value.ToString("0.##", CultureInfo.InvariantCulture);
    }
}
