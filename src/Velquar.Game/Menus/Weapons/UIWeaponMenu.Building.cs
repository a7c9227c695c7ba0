namespace Corvane.Tween;

// Makes the toggles from the weapon definitions.
public sealed partial class UIWeaponMenu
{
    public const string spawnerObjectResourcePath = "Weapons/Primary/Spawner/";
    public const string seasonalSpawnerObjectResourcePath = spawnerObjectResourcePath + "Seasonal/";

    internal Node variantTransform = null!;
    internal ToggleGroup weaponGroup = null!;
    internal ToggleGroup variantToggleGroup = null!;
    internal Node spacerObj = null!;
    internal UIToggleSetWeapon buttonWeaponObj = null!;
    internal UIToggleSetWeaponVariant buttonWeaponVariantObj = null!;
    internal List<WeaponCategories> weaponCategories = [];
    internal UISeasonalWeaponMenu? seasonalWeaponMenu;

    /// <summary>Worn by the button of a weapon that the player did not have at the first start, until it is pressed.</summary>
    internal Glow? newWeaponHighlightMaterial;

    /// <summary>The empty cells at the start of the variant row, which all weapons share.</summary>
    internal Node[] _variantEmptySpacer = [];

    /// <summary>Loaded when left empty.</summary>
    internal WeaponSpawner[] spawnerObjects = [], seasonalSpawnerObjects = [];

    internal readonly List<UIToggleSetWeapon> weapons = [];

    /// <summary>The buttons that a weapon can be new on, with the sections above each.</summary>
    private readonly List<(UIWeaponToggle Button, UINewWeaponRoot?[] Roots)> _newWeaponCandidates = [];

    private bool weaponsGenerated;
    private bool _seasonalsGenerated;

    public void GenerateWeapons()
    {
        if (weaponsGenerated) return;

        weaponsGenerated = true;
        if (mode == GameMode.Planet)
        {
            if (spawnerObjects.Length == 0) spawnerObjects = LoadAllYearRound();
            PositionList();
            GenerateWeaponButtons();
            MarkNewWeapons();
        }

        _currentTween?.TriggerTransition(close: true);
        _currentTween?.TriggerTransition(close: false);
    }

    /// <summary>To be called before <see cref="GenerateWeapons"/>, which hands each panel's toggles to its tween.</summary>
    public void GenerateSeasonalButtons()
    {
        if (_seasonalsGenerated || seasonalWeaponMenu?.activeSeason is not { } season) return;

        _seasonalsGenerated = true;
        if (seasonalSpawnerObjects.Length == 0) seasonalSpawnerObjects = Load($"{seasonalSpawnerObjectResourcePath}{season.season}/");
        foreach (var spawner in Primaries(seasonalSpawnerObjects))
        {
            SpawnPrimary(spawner, PanelOf(WeaponSpawner.WeaponCategory.Seasonal), categoryRoot: null);
        }
    }

    // The seasons' folders lie inside the main one.
    private static WeaponSpawner[] LoadAllYearRound() =>
        [.. Load(spawnerObjectResourcePath).Except(Load(seasonalSpawnerObjectResourcePath))];

    private static WeaponSpawner[] Load(string folder) => Resources.LoadAll<WeaponSpawner>(folder);

    private static IEnumerable<WeaponSpawner> Primaries(WeaponSpawner[] spawners) =>
        spawners.Where(spawner => spawner.status == WeaponSpawner.WeaponStatus.Primary);

    private WeaponCategories? PanelOf(WeaponSpawner.WeaponCategory category) =>
        weaponCategories.Find(panel => panel.weaponCategory == category);

    private void PositionList() =>
        spawnerObjects = [.. spawnerObjects.OrderBy(spawner => spawner.overrideOrdering ? spawner.order : long.MaxValue)];

    private void GenerateWeaponButtons()
    {
        foreach (var panel in weaponCategories) ConfigureSpacers(panel.preSpacers, panel.container);
        GeneratePrimaryButtons();
        foreach (var panel in weaponCategories)
        {
            panel.tween.objectsToTween = [.. panel.transform];
            if (!Screen.IsPortrait) ConfigureSpacers(panel.postSpacers, panel.container);
        }
    }

    private void ConfigureSpacers(int spacers, Node parent)
    {
        for (var i = 0; i < spacers; i++)
        {
            var spacer = spacerObj.Instantiate(parent);
            spacer.SetActive(!Screen.IsPortrait);
            UIDynamicDeviceModePlanetVorn.instance.OrNull()?.rectSubGroupGridLayoutSpacers.Add(spacer);
        }
    }

    private void GeneratePrimaryButtons()
    {
        foreach (var spawner in Primaries(spawnerObjects))
        {
            var panel = PanelOf(spawner.category);
            weapons.Add(SpawnPrimary(spawner, panel, panel?.secretWeaponRoot));
            SetPips(weapons[^1]);
        }
    }

    private UIToggleSetWeapon SpawnPrimary(WeaponSpawner spawner, WeaponCategories? panel, UISecretWeaponRoot? categoryRoot)
    {
        var weapon = buttonWeaponObj.Instantiate(panel?.container);
        weapon.Adopt(spawner, weaponGroup);
        (weapon.secretWeaponCategoryRoot, weapon.panelTween) = (categoryRoot, panel?.tween);
        panel?.transform.Add(weapon.Node);
        if (spawner.variants.Count > 0) weapon.scaleTween.objectsToTween = SpawnVariants(spawner, weapon);
        else _newWeaponCandidates.Add((weapon, [panel?.newWeaponRoot]));

        foreach (var variant in weapon.childVariants.Where(variant => variant.spawner is { } definition && !IsGated(definition)))
        {
            _newWeaponCandidates.Add((variant, [panel?.newWeaponRoot, weapon.newWeaponRoot]));
        }

        return weapon;
    }

    /// <summary>The row begins with the weapon itself.</summary>
    private Node[] SpawnVariants(WeaponSpawner primary, UIToggleSetWeapon parentWeapon)
    {
        var own = SpawnVariant(primary, null, parentWeapon);
        foreach (var variant in primary.variants) SpawnVariant(variant, own, parentWeapon);

        ProcessVariantSpaces(parentWeapon, primary.variants.Count);
        return [.. parentWeapon.childVariants.Select(variant => variant.Node)];
    }

    private UIToggleSetWeaponVariant SpawnVariant(
        WeaponSpawner spawner, UIToggleSetWeaponVariant? weaponPrimary, UIToggleSetWeapon parentWeapon)
    {
        var variant = buttonWeaponVariantObj.Instantiate(variantTransform);
        variant.Adopt(spawner, variantToggleGroup);
        (variant.primaryWeapon, variant.parentWeaponToggle) = (weaponPrimary, parentWeapon);
        variant.secretWeaponChain.AddRange(
            new[] { parentWeapon.secretWeaponCategoryRoot, parentWeapon.secretWeaponRoot }.OfType<UISecretWeaponRoot>());
        variant.CheckGate();
        parentWeapon.childVariants.Add(variant);

        if (spawner.unlockType == UnlockType.Achievement) Register(spawner, Secret.SecretType.Achievement, 0, spawner.achievement);
        if (spawner.unlockType == UnlockType.Level) Register(spawner, Secret.SecretType.Level, spawner.levelRequired, null);
        return variant;
    }

    /// <summary>
    /// A button glows while its weapon is new: one that came after the first start, in its season or with a later version. Gated
    /// variants glow through their gate instead, from the moment they are earned. The first start finds no marks at all, and marks
    /// what it offers, which has been the player's from the start.
    /// </summary>
    private void MarkNewWeapons()
    {
        if (!_newWeaponCandidates.Exists(candidate => UINewWeapon.IsMarked(candidate.Button.Node.Name)))
        {
            foreach (var (button, _) in _newWeaponCandidates) Preferences.SetInt(UINewWeapon.Prefix + button.Node.Name, 1);
            return;
        }

        foreach (var (button, roots) in _newWeaponCandidates.Where(candidate => !UINewWeapon.IsMarked(candidate.Button.Node.Name)))
        {
            if (button.Image is not { } image) continue;

            var chain = roots.OfType<UINewWeaponRoot>().ToList();
            foreach (var root in chain) root.AddNewWeaponToHighlight(button.Node.Name);
            button.Node.Add(new UINewWeapon
            {
                buttonImage = image,
                highlightMaterial = newWeaponHighlightMaterial,
                newWeaponChainNames = chain.ConvertAll(root => root.Node.Name),
            });
        }
    }

    private static bool IsGated(WeaponSpawner spawner) => spawner.unlockType is UnlockType.Level or UnlockType.Achievement;

    private static void Register(WeaponSpawner spawner, Secret.SecretType type, int level, Achievement? achievement) =>
        SecretsController.controller.OrNull()?.AddToSecrets(spawner.icon!, type, level, achievement);

    /// <summary>The row begins beside its weapon, or earlier if it would run past the last cell.</summary>
    private void ProcessVariantSpaces(UIToggleSetWeapon parentWeapon, int variantCount) =>
        parentWeapon.SetUISpacer(_variantEmptySpacer, Math.Min(parentWeapon.Node.SiblingIndex, _variantEmptySpacer.Length - variantCount));

    /// <summary>One category's panel.</summary>
    public sealed class WeaponCategories
    {
        internal WeaponSpawner.WeaponCategory weaponCategory;
        internal ScaleTween tween = null!;
        internal UISecretWeaponRoot? secretWeaponRoot;
        internal UINewWeaponRoot? newWeaponRoot;
        internal Node container = null!;

        /// <summary>Empty cells before and after the toggles, in landscape.</summary>
        internal int preSpacers, postSpacers;

        /// <summary>The panel's toggles, in the order of building.</summary>
        internal readonly List<Node> transform = [];
    }
}
