namespace Corvane.PlanetVorn.Weapons;

/// <summary>A weapon as the weapon menu shows it: its template, how it unlocks, its variants and the look of its beam.</summary>
public sealed class WeaponSpawner : Asset
{
    public const string TemplateFolder = "Weapons/Objects/";

    /// <summary>The weapon's name in match analytics.</summary>
    public string eventName = "";

    /// <summary>A lasting variant shares the scene instance of its primary weapon.</summary>
    public bool overriteSceneWeaponWithParent;

    /// <summary>The weapon is one lasting instance under the weapon spawn point, placed when it is first selected.</summary>
    public bool isPermanentSceneWeapon;

    /// <summary>Where that instance stands, along the spawn point's right, up and forward axes.</summary>
    public Vector3 offset;

    /// <summary>When set, replaces the selected weapon's shoot clip.</summary>
    public AudioClip? shootAudio;

    public List<UIWeaponCustomisationOption.UIWeaponCustomisationOptionType> customisationOptions = [];
    public string WeaponName = "";
    public Sprite? icon;
    public WeaponCategory category;
    public WeaponStatus status;
    public List<WeaponSpawner> variants = [];
    public bool overrideOrdering;
    public int order;
    public UnlockType unlockType;
    public Achievement? achievement;
    public int levelRequired;
    public BeamCategory beamCategory;
    public BeamType beamType;
    public bool glow = true;

    /// <summary>The menu tab. Its name is also the folder of the weapon's template.</summary>
    public enum WeaponCategory
    {
        Energy,
        Monsters,
        Phenomena,
        Projectiles,
        Ships,
        Variants,
        Seasonal,
        Defensive,
    }

    public enum WeaponStatus
    {
        Primary,
        Variant,
    }

    public enum BeamCategory
    {
        None,
        Blade,
        Laser,
        Regen,
    }

    public enum BeamType
    {
        Default,
        Rainbow,

        /// <summary>Aims through shields.</summary>
        Dark,
    }

    public string TemplatePath => $"{TemplateFolder}{category}/{WeaponName}";

    public WeaponBase LoadTemplate() => LoadTemplate(TemplatePath);

    public static WeaponBase LoadTemplate(string path) =>
        Resources.Load<Node>(path).Get<WeaponBase>() ?? throw new InvalidOperationException($"The template {path} is not a weapon.");

    public void ConfigureGlow(Node? obj) => obj?.SetActive(glow);

    public void ConfigureParticleSystem(ParticleRenderer renderer)
    {
        ResetParticleSystem(renderer);
        ConfigureBlade(renderer);
    }

    public void ConfigureLineRenderer(LineRenderer lineRenderer)
    {
        ResetLineRenderer(lineRenderer);
        ConfigureLaser(lineRenderer);
    }

    public void ResetParticleSystem(ParticleRenderer renderer)
    {
        BladeMaterial(renderer).SetFloat("_RainbowBlade", 0);
        BladeMaterial(renderer).SetFloat("_DarkBlade", 0);
    }

    public void ConfigureBlade(ParticleRenderer renderer) => ShowBeamType(BladeMaterial(renderer), "_RainbowBlade", "_DarkBlade");

    public void ResetLineRenderer(LineRenderer lineRenderer)
    {
        lineRenderer.Material.SetFloat("_RainbowBeam", 0);
        lineRenderer.Material.SetFloat("_DarkBeam", 0);
    }

    public void ConfigureLaser(LineRenderer lineRenderer) => ShowBeamType(lineRenderer.Material, "_RainbowBeam", "_DarkBeam");

    private static Material BladeMaterial(ParticleRenderer renderer) => renderer.TrailMaterial ?? renderer.Material;

    private void ShowBeamType(Material material, string rainbow, string dark)
    {
        if (beamType != BeamType.Default) material.SetFloat(beamType == BeamType.Dark ? dark : rainbow, 1);
    }
}
