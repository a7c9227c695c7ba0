/*
 * Puts the missiles into the weapon menu and supplies the two things they need beyond their own
 * templates: the interceptor, registered as a resource, and the shared swarm and blast pool, added
 * to the planet scene. Templates are passed as methods, so the menu entries hold a way to build
 * each weapon and not a finished node.
 */
using static Corvane.PlanetVorn.Weapons.WeaponSpawner;
using Option = Corvane.UI.UIWeaponCustomisationOption.UIWeaponCustomisationOptionType;

namespace Velquar.Content;

/// <summary>The missiles' entries in the weapon menu, and what they need in the planet scene.</summary>
internal sealed class MissileCatalogue : IContent
{
    public void Register()
    {
        var nuke = WeaponCatalogue.Entry("Nuke", WeaponCategory.Projectiles, order: 0, Option.Intensity, Option.Number);
        // The swarm is reached as a variant of the nuke, with 30 missiles as its starting cluster
        // against the nuke's 3. Variants are set before the entry goes to Add.
        nuke.variants =
        [
            WeaponCatalogue.Variant(
                WeaponCatalogue.Entry("Missile Swarm", WeaponCategory.Projectiles, order: 1, Option.Intensity, Option.Number),
                new WeaponData { WeaponCluster = 30 },
                NukeTemplate.SwarmLauncher),
        ];
        WeaponCatalogue.Add(nuke, new WeaponData { WeaponCluster = 3 }, NukeTemplate.Launcher);

        Add("Staged Rocket", WeaponCategory.Projectiles, order: 1, HomingMissileTemplates.TwoStageRocket);
        Add("Antimatter Missile", WeaponCategory.Projectiles, order: 2, HomingMissileTemplates.Antimatter);
        Add("Remote Charge", WeaponCategory.Projectiles, order: 3, RemoteChargeTemplate.Build);
        Add("Regeneration Missile", WeaponCategory.Defensive, order: 1, HomingMissileTemplates.Regeneration);

        // CityDefences.MissilePath is the key, so the registration and whatever loads by that path
        // must use the same constant.
        Resources.Register(CityDefences.MissilePath, NukeTemplate.Interceptor);
        PlanetScene.Extend(stage =>
        {
            // SwarmLauncher names no missile of its own; the particle missiles are given to the
            // scene's weapons here, marked as the player's.
            stage.Weapons.nukeParticlePrefab = NukeTemplate.Swarm(countsAsPlayers: true);
            stage.Root.Child(new Node("Missile Blasts").With(new ParticlePooler { _missileBlast = Effects.MissileBlast().Reusable() }));
        });
    }

    private static void Add(string name, WeaponCategory category, int order, Func<Node> template) =>
        WeaponCatalogue.Add(WeaponCatalogue.Entry(name, category, order), new WeaponData(), template);
}
