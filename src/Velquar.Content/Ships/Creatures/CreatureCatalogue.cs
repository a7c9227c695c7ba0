/*
 * Registers each creature as a spawner in the Monsters category, passing its template as a
 * delegate, so that no creature is built during registration.
 */
namespace Velquar.Content;

/// <summary>The creatures' entries in the weapon menu.</summary>
internal sealed class CreatureCatalogue : IContent
{
    private static readonly (string Name, Func<Node> Template)[] Creatures =
    [
        ("Space Worm", SpacewormTemplate.Build),
        ("Tentacles", TentaclesTemplate.Build),
        ("Dragon", DragonTemplate.Build),
        ("Locust Swarm", LocustSwarmTemplate.Build),
        ("Space Dog", SpaceDogTemplate.Build),
        ("Celestial Giant", CelestialTemplate.Build),
        ("Bonk Dog", BonkDogTemplate.Build),
    ];

    public void Register()
    {
        // A creature's place in the array becomes its explicit order, from 0 for the worm to 6 for
        // the bonk dog, so moving an entry renumbers those it passes.
        foreach (var (order, (name, template)) in Creatures.Index())
        {
            var spawner = new WeaponSpawner
            {
                WeaponName = name,
                category = WeaponSpawner.WeaponCategory.Monsters,
                overrideOrdering = true,
                order = order,
            };
            WeaponCatalogue.Add(spawner, new WeaponData { WeaponCluster = 1 }, template);
        }
    }
}
