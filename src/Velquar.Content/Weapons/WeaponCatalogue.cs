namespace Velquar.Content;

/// <summary>Where each family of weapons registers its own, so that there is no list of them all to maintain.</summary>
/// <remarks>A weapon that names no icon gets the SVG file that is named after it, such as "freeze-ray".</remarks>
/// <example><code>
/// WeaponCatalogue.Add(
///     new WeaponSpawner { WeaponName = "Drill", category = Projectiles },
///     new WeaponData { WeaponIntensity = 2 },
///     DrillTemplate.Build);
/// </code></example>
internal static class WeaponCatalogue
{
    private const string SettingsFolder = WeaponController.CatalogueFolder + "/";
    private const string MenuFolder = SettingsFolder + "Spawner/";

    // Outside the menu's folder, which is read with all its subfolders.
    private const string VariantFolder = "Weapons/Variants/";

    private static readonly List<WeaponSpawner> Definitions = [];

    /// <summary>Every weapon and variant.</summary>
    public static IReadOnlyList<WeaponSpawner> All => Definitions;

    public static WeaponSpawner Find(string name) =>
        Definitions.Find(spawner => spawner.Name == name) ?? throw new KeyNotFoundException($"There is no weapon named '{name}'.");

    /// <summary>The key of the weapon's name in the texts: "WEAPON_" and its name in capitals, without spaces.</summary>
    public static string TextKey(WeaponSpawner spawner) => "WEAPON_" + spawner.Name.Replace(" ", "").ToUpperInvariant();

    /// <summary>A weapon's definition, at its place in a tab and with the options that it obeys.</summary>
    public static WeaponSpawner Entry(
        string name, WeaponSpawner.WeaponCategory category, int order,
        params UIWeaponCustomisationOption.UIWeaponCustomisationOptionType[] options) =>
        new() { WeaponName = name, category = category, overrideOrdering = true, order = order, customisationOptions = [.. options] };

    /// <summary>Adds a weapon with a button of its own in the menu.</summary>
    public static WeaponSpawner Add(WeaponSpawner spawner, WeaponData settings, Func<Node> template)
    {
        var seasonal = spawner.category == WeaponSpawner.WeaponCategory.Seasonal;
        Define(seasonal ? $"{MenuFolder}Seasonal/{SeasonalData.Season.Christmas}/" : MenuFolder, spawner);
        AddTemplate(spawner, settings, template);
        return spawner;
    }

    /// <summary>Makes a variant with a template and settings of its own, for its primary's list of variants.</summary>
    public static WeaponSpawner Variant(WeaponSpawner spawner, WeaponData settings, Func<Node> template)
    {
        AddTemplate(Variant(spawner), settings, template);
        return spawner;
    }

    /// <summary>
    /// Makes a variant that only restyles another weapon. Its <c>WeaponName</c> and category are that weapon's, and its
    /// <c>Name</c> is its own.
    /// </summary>
    public static WeaponSpawner Variant(WeaponSpawner spawner)
    {
        spawner.status = WeaponSpawner.WeaponStatus.Variant;
        Define(VariantFolder, spawner);
        return spawner;
    }

    private static void Define(string folder, WeaponSpawner spawner)
    {
        if (spawner.Name == "") spawner.Name = spawner.WeaponName;
        if (spawner.eventName == "") spawner.eventName = spawner.Name;
        spawner.icon ??= Icons.Get(spawner.Name.Replace(' ', '-').ToLowerInvariant());
        Definitions.Add(spawner);
        Resources.Register(folder + spawner.Name, () => spawner);
    }

    private static void AddTemplate(WeaponSpawner spawner, WeaponData settings, Func<Node> template)
    {
        settings.Name = spawner.WeaponName;
        settings.weaponIcon ??= spawner.icon;
        Resources.Register(SettingsFolder + settings.Name, () => settings);
        Resources.Register(spawner.TemplatePath, () =>
        {
            var node = template();
            node.Require<WeaponBase>().data = settings;
            return node;
        });
    }
}
