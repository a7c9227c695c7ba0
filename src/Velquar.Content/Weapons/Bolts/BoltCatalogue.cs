/*
 * Registers the laser blast with its salvo and cold variants. Each variant brings its own data and
 * recipe, since the three bolts are built differently and not merely restyled.
 */
using static Corvane.PlanetVorn.Weapons.WeaponSpawner;
using static Velquar.Content.WeaponCatalogue;
using Option = Corvane.UI.UIWeaponCustomisationOption.UIWeaponCustomisationOptionType;

namespace Velquar.Content;

/// <summary>The energy bolts' entries in the weapon menu.</summary>
internal sealed class BoltCatalogue : IContent
{
    public void Register()
    {
        // Place 2 follows the laser at 0 and the freeze ray at 1 in the same category. The
        // variants' places, 1 and 2, count within this family.
        var blast = Entry("Laser Blast", WeaponCategory.Energy, order: 2, Option.Intensity, Option.Colours);
        blast.variants =
        [
            Variant(
                Entry("Laser Salvo", WeaponCategory.Energy, order: 1, Option.Intensity, Option.Colours),
                new WeaponData { WeaponColour = new Color(0.55f, 1, 0.2f), WeaponIntensity = 1.5f },
                LaserBlastTemplate.Salvo),
            Variant(
                Entry("Cold Blast", WeaponCategory.Energy, order: 2, Option.Colours),
                new WeaponData { WeaponColour = new Color(0.5f, 0.82f, 1) },
                LaserBlastTemplate.Cold),
        ];
        Add(blast, new WeaponData { WeaponColour = new Color(1, 0.3f, 0.25f), WeaponIntensity = 3 }, LaserBlastTemplate.Plain);
    }
}
