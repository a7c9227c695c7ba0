using static Corvane.PlanetVorn.Weapons.WeaponSpawner;
using Option = Corvane.UI.UIWeaponCustomisationOption.UIWeaponCustomisationOptionType;

namespace Velquar.Content;

/// <summary>The menu entries of what falls from the sky: asteroids, meteors and black holes.</summary>
internal sealed class FallingRockCatalogue : IContent
{
    /// <summary>Beyond the top right corner of the picture, so that the meteors streak across it.</summary>
    private static readonly Vector3 Radiant = new(15, 15, 4);

    public void Register()
    {
        var asteroid = WeaponCatalogue.Entry("Asteroid", WeaponCategory.Phenomena, order: 0, Option.Size, Option.Speed);
        asteroid.variants =
        [
            WeaponCatalogue.Variant(
                WeaponCatalogue.Entry("Block Asteroid", WeaponCategory.Phenomena, order: 1), new(), AsteroidTemplates.Block),
        ];
        WeaponCatalogue.Add(asteroid, new WeaponData { WeaponIntensity = 3.5f, WeaponSpeed = 1 }, AsteroidTemplates.Asteroid);

        var shower = WeaponCatalogue.Entry("Meteor Shower", WeaponCategory.Phenomena, order: 1, Option.Size, Option.Number);
        (shower.isPermanentSceneWeapon, shower.offset) = (true, Radiant);
        WeaponCatalogue.Add(shower, new WeaponData { WeaponCluster = 2 }, AsteroidTemplates.Shower);

        WeaponCatalogue.Add(WeaponCatalogue.Entry("Black Hole", WeaponCategory.Phenomena, order: 2), new(), BlackHoleTemplate.Black);
        WeaponCatalogue.Add(WeaponCatalogue.Entry("White Hole", WeaponCategory.Defensive, order: 3), new(), BlackHoleTemplate.White);
    }
}
