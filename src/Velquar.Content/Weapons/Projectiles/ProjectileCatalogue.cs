/*
 * Registers each projectile by pairing its menu entry and settings with the method that builds its
 * template, which is passed on and not called here.
 */
using static Corvane.PlanetVorn.Weapons.WeaponSpawner;

namespace Velquar.Content;

/// <summary>The menu entries of the balls, the present and the drill.</summary>
internal sealed class ProjectileCatalogue : IContent
{
    public void Register()
    {
        var ball = WeaponCatalogue.Entry("Bouncing Mine", WeaponCategory.Projectiles, order: 4);
        // Variant registers the egg outside the menu's folder, so it gets no button and is offered
        // through this list.
        ball.variants =
        [
            WeaponCatalogue.Variant(WeaponCatalogue.Entry("Dragon Egg", WeaponCategory.Projectiles, order: 1), new(), BallTemplates.Egg),
        ];
        WeaponCatalogue.Add(ball, new WeaponData(), BallTemplates.Mine);

        WeaponCatalogue.Add(WeaponCatalogue.Entry("Drill", WeaponCategory.Projectiles, order: 5), new WeaponData(), DrillTemplate.Build);
        WeaponCatalogue.Add(
            WeaponCatalogue.Entry("Repair Ball", WeaponCategory.Defensive, order: 2),
            new WeaponData { WeaponRange = 6 },
            BallTemplates.Repair);
        // The Seasonal category makes Add register it in the Christmas subfolder.
        WeaponCatalogue.Add(WeaponCatalogue.Entry("Present", WeaponCategory.Seasonal, order: 0), new WeaponData(), BallTemplates.Present);
    }
}
