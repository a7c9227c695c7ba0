/*
 * Registers each ship as a spawner, its starting settings and a function that builds its node, so
 * the shape and weapons of a ship stay in its template. Register adds the UFO directly and the
 * others through Add, which fills in the fields they share. The traffic comes last, because its
 * manager looks up the UFO in the weapon catalogue by name.
 */
using static Corvane.PlanetVorn.Weapons.WeaponSpawner;
using Option = Corvane.UI.UIWeaponCustomisationOption.UIWeaponCustomisationOptionType;

namespace Velquar.Content;

/// <summary>The ships' entries in the weapon menu, and the planet scene's traffic.</summary>
internal sealed class ShipCatalogue : IContent
{
    private const WeaponCategory Attackers = WeaponCategory.Ships;
    private const WeaponCategory Defenders = WeaponCategory.Defensive;

    public void Register()
    {
        // The icon of its own name is the one on the menu's tab.
        WeaponCatalogue.Add(
            new WeaponSpawner { WeaponName = "UFO", category = Attackers, overrideOrdering = true, icon = Icons.Get("saucer") },
            new WeaponData(),
            UFOTemplate.Build);
        Add("Fighter Squadron", Attackers, order: 1, new() { WeaponIntensity = 2 }, SquadronTemplate.Build, Option.Intensity);
        Add("Battleship", Attackers, order: 2, new(), BattleshipTemplate.Build);
        // Tinted sets the intensity to 3 along with the colour, so the ships that offer
        // Option.Colours start stronger than the fighters and the laser ball, which start at 2.
        Add("Orbital Cannon", Attackers, order: 3, Tinted(0xFF7A1F), OrbitalCannonTemplate.Cutting, Option.Intensity, Option.Colours);
        Add("Nuke Platform", Attackers, order: 4, Tinted(0xFFE94A), NukePlatformTemplate.Build, Option.Intensity, Option.Colours);
        Add("Laser Ball", Attackers, order: 5, new() { WeaponIntensity = 2 }, LaserBallTemplate.Build, Option.Intensity);
        Add("Planet Killer", Attackers, order: 6, Tinted(0xFF3322), PlanetKillerTemplate.Build, Option.Intensity, Option.Colours);

        Add("Shield Ship", Defenders, order: 10, new(), ShieldShipTemplate.Build);
        Add("Defensive Satellite", Defenders, order: 11, new(), DefensiveSatelliteTemplate.Build);
        Add("Repair Cannon", Defenders, order: 12, new() { WeaponRange = 3 }, OrbitalCannonTemplate.Healing);

        // The manager calls WeaponCatalogue.Find("UFO"), so that entry must keep its name and be
        // added before this callback runs.
        PlanetScene.Extend(stage => stage.Planet.Node.With(TrafficTemplates.Manager()));
    }

    private static WeaponData Tinted(int rgb) => new() { WeaponColour = Color.Hex(rgb), WeaponIntensity = 3 };

    /// <summary>
    /// The template is passed on as a function and is not called here. With no options given,
    /// customisationOptions becomes an empty collection and not null.
    /// </summary>
    private static void Add(
        string name, WeaponCategory category, int order, WeaponData settings, Func<Node> template, params Option[] options) =>
        WeaponCatalogue.Add(
            new WeaponSpawner
            {
                WeaponName = name,
                category = category,
                overrideOrdering = true,
                order = order,
                customisationOptions = [.. options],
            },
            settings,
            template);
}
