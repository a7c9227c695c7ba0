/*
 * Registers two families of swords, one held and one thrown, each with a rainbow and a dark
 * variant. Family builds the plain entry and its variants through one local function, so that they
 * differ only in type, place and options. The recipes are passed as methods and are not run here.
 */
using static Corvane.PlanetVorn.Weapons.WeaponSpawner;
using Option = Corvane.UI.UIWeaponCustomisationOption.UIWeaponCustomisationOptionType;

namespace Velquar.Content;

/// <summary>The swords' entries in the weapon menu.</summary>
internal sealed class SwordCatalogue : IContent
{
    public void Register()
    {
        // With the crosshair there is no pointer to swing by, so the held sword is thrown instead.
        WeaponCatalogue.Add(
            Family("Laser Sword", "Sword", order: 5, held: true),
            new WeaponData { WeaponColour = new Color(0.15f, 0.95f, 0.8f), SpecialRecipe = SwordTemplates.Thrown },
            SwordTemplates.Held);
        WeaponCatalogue.Add(
            Family("Thrown Sword", "Thrown Sword", order: 6, held: false),
            new WeaponData { WeaponColour = new Color(1, 0.3f, 0.75f) },
            SwordTemplates.Thrown);
    }

    /// <summary>
    /// The noun serves only the variants' names: "Sword" gives "Rainbow Sword" and "Dark Sword".
    /// </summary>
    private static WeaponSpawner Family(string name, string noun, int order, bool held)
    {
        var plain = Sword(order, BeamType.Default, Option.Colours);
        // The rainbow variant offers no choice of colours.
        plain.variants = [Restyled(BeamType.Rainbow), Restyled(BeamType.Dark, Option.Colours)];
        return plain;

        WeaponSpawner Sword(int place, BeamType type, params Option[] options)
        {
            var sword = WeaponCatalogue.Entry(name, WeaponCategory.Energy, place, options);
            (sword.beamCategory, sword.beamType, sword.glow) = (BeamCategory.Blade, type, type != BeamType.Dark);
            // A held sword stays in the scene, and its variants are flagged to take over the
            // parent's; a thrown one does neither.
            sword.isPermanentSceneWeapon = held;
            return sword;
        }

        WeaponSpawner Restyled(BeamType type, params Option[] options)
        {
            // Variants are ordered by the number of their beam type, not by the family's place in
            // the menu.
            var variant = Sword((int)type, type, options);
            (variant.Name, variant.overriteSceneWeaponWithParent) = ($"{type} {noun}", held);
            return WeaponCatalogue.Variant(variant);
        }
    }
}
