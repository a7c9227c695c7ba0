/*
 * Registers the piloted fighter and its four variants. All five share the Launcher recipe, and
 * what tells them apart is the craft in SpecialRecipe, a method of PlayerFighterTemplate that is
 * passed on without being run.
 */
using static Corvane.PlanetVorn.Weapons.WeaponSpawner;

namespace Velquar.Content;

/// <summary>The piloted fighters' entries in the weapon menu.</summary>
internal sealed class CraftCatalogue : IContent
{
    public void Register()
    {
        var fighter = WeaponCatalogue.Entry("Piloted Fighter", WeaponCategory.Ships, order: 20);
        fighter.variants =
        [
            Variant("Pulse Fighter", order: 1, PlayerFighterTemplate.Pulse),
            Variant("Laser Fighter", order: 2, PlayerFighterTemplate.Laser),
            Variant("Arc Fighter", order: 3, PlayerFighterTemplate.Tesla),
            Variant("Flame Fighter", order: 4, PlayerFighterTemplate.Flame),
        ];
        WeaponCatalogue.Add(fighter, new WeaponData { SpecialRecipe = PlayerFighterTemplate.Bolts }, Launcher);
    }

    /// <summary>
    /// A new fighter needs only a name, a place and a method that builds its craft.
    /// </summary>
    private static WeaponSpawner Variant(string name, int order, Func<Node> craft) =>
        WeaponCatalogue.Variant(
            WeaponCatalogue.Entry(name, WeaponCategory.Ships, order), new WeaponData { SpecialRecipe = craft }, Launcher);

    /// <summary>
    /// Holds no craft itself, only the launcher component.
    /// </summary>
    private static Node Launcher() => new Node("Fighter Launcher", Layers.Weapon).With(new FighterLauncher());
}
