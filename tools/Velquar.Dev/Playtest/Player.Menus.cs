namespace Velquar.Dev;

// The HUD's menus.
public sealed partial class Player
{
    /// <summary>Selects a weapon, or a variant, by its name in the catalogue: through its tab, its button and its row.</summary>
    public Player Choose(string weapon)
    {
        var wanted = WeaponCatalogue.Find(weapon);
        var primary = WeaponCatalogue.All.FirstOrDefault(spawner => spawner.variants.Contains(wanted)) ?? wanted;
        SwitchOn($"Categories/{primary.category}");
        SwitchOn($"{primary.category} Panel/{primary.Name}");
        if (primary.variants.Count > 0) SwitchOn($"Variants/{wanted.Name}");

        var chosen = WeaponController.selectedWeapon is not null && WeaponController.selectedWeaponSpawner == wanted;
        return chosen ? this : throw new InvalidOperationException($"The menu did not select '{weapon}'. Is it locked?");
    }

    /// <summary>Puts a planet, or a variant, in play through its picker, and waits for the picker to close.</summary>
    public Player ChoosePlanet(string planet)
    {
        var wanted = PlanetCatalogue.Load(planet);
        var primary = Resources.LoadAll<PlanetObject>(PlanetCatalogue.Folder).FirstOrDefault(p => p.variants?.Contains(wanted) == true)
            ?? wanted;
        if (UIPlanetSelectionMenu.Lists(UIPlanetSelectionMenu.MenuType.Custom, primary)) Click("Custom Planets");
        else Click("Planets").SwitchOn($"Systems/{primary.parentSystem}");

        var card = $"{primary.Name}/{wanted.jsonKey}";
        for (var leaf = 0; leaf < primary.variants?.Count && !Named(card).Any(); leaf++) Click($"{primary.Name}/Next");
        return Click(card).WaitUntil(() => !UIPlanetSelectionMenu.instanceExists, seconds: 3);
    }

    /// <summary>Clicks a toggle unless it is on already.</summary>
    public Player SwitchOn(string name)
    {
        PointOf(name);
        return Named(name).Any(node => node.Get<Toggle>() is { IsOn: true }) ? this : Click(name);
    }
}
