namespace Corvane.PlanetVorn.Controllers;

/// <summary>Owns the weapon catalogue and the selection, and is the gate through which every shot of the player passes.</summary>
/// <remarks>This file holds the catalogue, selection and customisation. The fire rules have a file of their own.</remarks>
[ExecutionOrder(PlanetOrder.Weapons)]
public sealed partial class WeaponController : Singleton<WeaponController>
{
    public const string CatalogueFolder = "Weapons/Primary";

    /// <summary>The selected weapon's template, or its lasting scene instance if it has one.</summary>
    public static WeaponBase? selectedWeapon;

    // A lasting scene instance goes with its scene. A new planet scene clears the selection on its first frame anyway.
    static WeaponController() => SceneStatic.Forget(static () => selectedWeapon = null);

    public static WeaponSpawner? selectedWeaponSpawner;

    /// <summary>The selected weapon's place in <see cref="weapons"/>, or -1.</summary>
    public static int weaponIndex = -1;

    /// <summary>Only celestials have been summoned against this planet so far.</summary>
    public static bool celestialOnly = true;

    internal Node _weaponSpawn = null!;
    internal Node? _permanentWeaponParent;

    /// <summary>The player's own copy of every weapon's settings, in order of name.</summary>
    public WeaponData[] weapons { get; private set; } = [];

    /// <summary>Where weapons appear.</summary>
    public Node weaponSpawn => _weaponSpawn;

    private WeaponData? SelectedEntry => weaponIndex >= 0 && weaponIndex < weapons.Length ? weapons[weaponIndex] : null;

    /// <summary>Selects a weapon. Choosing the selected one again, without the override, clears the selection.</summary>
    public void SetSelectedWeapon(WeaponBase? weapon, bool masterOverride)
    {
        selectedWeapon = masterOverride || weapon != selectedWeapon ? weapon : null;
        if (!GetWeaponIndex(selectedWeapon, out weaponIndex)) return;

        // The colour is left as the player chose it. The rest is brought within its limits.
        Adjust(weapons[weaponIndex], intensity: 0, speed: 0, cluster: 0);
        SetLaserColours(selectedWeapon!);
        SetLaserAudio(selectedWeapon!);
    }

    public void SetSpawnedWeapon(WeaponSpawner spawner, bool masterOverride, bool selected)
    {
        if (!selected) return;

        selectedWeaponSpawner = spawner;
        SetSelectedWeapon(spawner.LoadTemplate(), masterOverride);
    }

    /// <summary>Places the lasting scene instance of a weapon under the spawn point.</summary>
    public WeaponBase SpawnWeapon(WeaponSpawner spawner)
    {
        selectedWeaponSpawner = spawner;
        return Mount(spawner.LoadTemplate(), _weaponSpawn, spawner.offset);
    }

    public void SetPermanentSpawnWeapon(PermanentWeaponSelect weapon) => SetSelectedWeapon(weapon.GetWeapon(), false);

    public bool GetWeaponIndex(WeaponBase? weapon, out int index)
    {
        var name = weapon?.data?.Name;
        for (index = 0; name is not null && index < weapons.Length; index++)
        {
            if (weapons[index].Name == name) return true;
        }

        index = -1;
        return false;
    }

    public WeaponData? GetWeaponData(WeaponBase? weapon) => GetWeaponIndex(weapon, out var index) ? weapons[index] : null;

    public void ChangeWeaponColour(Color colour)
    {
        if (SelectedEntry is not { } entry) return;

        entry.WeaponColour = colour;
        SaveCustomizableWeaponData();
    }

    public void ChangeWeaponColourImage(Image image)
    {
        AchievementsController.Report(AchievementType.WeaponCustomised);
        ChangeWeaponColour(image.Color);
    }

    public void ChangeWeaponIntensity(float amount) => Adjust(SelectedEntry, intensity: amount, speed: 0, cluster: 0);

    public void ChangeWeaponSpeed(float amount) => Adjust(SelectedEntry, intensity: 0, speed: amount, cluster: 0);

    public void ChangeWeaponCluster(int amount) => Adjust(SelectedEntry, intensity: 0, speed: 0, cluster: amount);

    public void SaveCustomizableWeaponData() => SaveGameData.SaveCustomizableWeaponData(weapons);

    /// <summary>Gives a weapon the beam look of the selected definition.</summary>
    public void SetLaserColours(WeaponBase weaponBase)
    {
        switch (selectedWeaponSpawner)
        {
            case { beamCategory: WeaponSpawner.BeamCategory.Laser } laser:
                weaponBase._enableGlow = laser.glow;
                foreach (var line in weaponBase.lineRenderers) laser.ConfigureLineRenderer(line);
                break;
            case { beamCategory: WeaponSpawner.BeamCategory.Blade } blade:
                blade.ConfigureGlow(weaponBase._innerGlowObj);
                foreach (var renderer in weaponBase.psRenderers) blade.ConfigureParticleSystem(renderer);
                break;
        }
    }

    public void SetLaserAudio(WeaponBase weaponBase)
    {
        if (selectedWeaponSpawner?.shootAudio is { } clip) weaponBase._shootSound = clip;
    }

    public void RemovePermanentWeapons()
    {
        if (!_permanentWeaponParent.Exists()) return;

        foreach (var weapon in _permanentWeaponParent.GetAllInChildren<WeaponBase>())
        {
            // The selected weapon may have parts that are weapons themselves.
            if (selectedWeapon is null || !weapon.Node.IsWithin(selectedWeapon.Node)) weapon.Destroy();
        }
    }

    /// <summary>Has the HUD lay itself out again, whatever <paramref name="show"/> says.</summary>
    public void ShowHUD(bool show)
    {
        if (UIPlanet.instance.Exists()) UIPlanet.instance.CheckOrientation();
    }

    internal static WeaponBase Mount(WeaponBase template, Node mount, Vector3 offset) =>
        template.Instantiate(mount.Position + mount.Rotation * offset, mount.Rotation, mount);

    protected override void OnCreate()
    {
        base.OnCreate();
        LoadCatalogue();
    }

    protected override void OnFirstFrame() => selectedWeapon = null;

    protected override void OnEnable() => PlanetController.onPlanetReset += OnPlanetReset;

    protected override void OnDisable() => PlanetController.onPlanetReset -= OnPlanetReset;

    private void OnPlanetReset()
    {
        _resets++;
        RemovePermanentWeapons();
        ResetPausedWeaponsCounter();
    }

    private void LoadCatalogue()
    {
        weapons = [.. Resources.LoadAll<WeaponData>(CatalogueFolder).OrderBy(data => data.Name).Select(data => data.Copy())];

        var saved = SaveGameData.HasCustomizableWeaponInitialised() ? SaveGameData.LoadCustomizableWeaponData() : null;
        foreach (var entry in weapons)
        {
            if (saved?.FirstOrDefault(data => data.Name == entry.Name) is not { } stored) continue;

            entry.WeaponColour = stored.WeaponColour;
            entry.WeaponIntensity = stored.WeaponIntensity;
            entry.WeaponSpeed = stored.WeaponSpeed;
            entry.WeaponCluster = stored.WeaponCluster;
            entry.PausedWeapons = stored.PausedWeapons;
            entry.NextSpawn = 0;
        }

        // Not the player's choice: the defaults do not take the place of a record that could not be read.
        if (saved is null || !saved.Select(data => data.Name).SequenceEqual(weapons.Select(data => data.Name)))
        {
            SaveGameData.SaveCustomizableWeaponData(weapons, chosen: false);
        }
    }

    /// <summary>Changes an entry within its limits. Saving encrypts and writes a file, so it is done only when something changed.</summary>
    private void Adjust(WeaponData? entry, float intensity, float speed, int cluster)
    {
        if (entry is null) return;

        var before = (entry.WeaponIntensity, entry.WeaponSpeed, entry.WeaponCluster);
        entry.WeaponIntensity = Math.Clamp(entry.WeaponIntensity + intensity, 0.5f, 5);
        entry.WeaponSpeed = Math.Clamp(entry.WeaponSpeed + speed, 1, 10);
        if (entry.WeaponCluster >= 0) entry.WeaponCluster = Math.Clamp(entry.WeaponCluster + cluster, 1, 100);
        if (before != (entry.WeaponIntensity, entry.WeaponSpeed, entry.WeaponCluster)) SaveCustomizableWeaponData();
    }
}
