using static Corvane.PlanetVorn.Weapons.WeaponSpawner;
using Option = Corvane.UI.UIWeaponCustomisationOption.UIWeaponCustomisationOptionType;

namespace Velquar.Content;

/// <summary>The beams' entries in the weapon menu.</summary>
internal sealed class BeamCatalogue : IContent
{
    /// <summary>A little ahead of the spawn point, so that the beam enters the picture at a modest width.</summary>
    private static readonly Vector3 Muzzle = new(0.9f, -0.9f, 2.6f);

    public void Register()
    {
        var laser = Beam("Laser", WeaponCategory.Energy, order: 0, Option.Intensity, Option.Colours);

        // The variants share one beam in the scene, so each must name its sound, or it would keep the last one's.
        laser.shootAudio = Sounds.LaserLoop;
        laser.variants =
        [
            Restyled("Rainbow Laser", BeamType.Rainbow, Sounds.RainbowLoop, Option.Intensity),
            Restyled("Dark Laser", BeamType.Dark, Sounds.HeavyBeamLoop, Option.Intensity, Option.Colours),
        ];
        WeaponCatalogue.Add(laser, new WeaponData { WeaponColour = new Color(1, 0.2f, 0.16f), WeaponIntensity = 3 }, LaserTemplate.Build);

        WeaponCatalogue.Add(
            Beam("Freeze Ray", WeaponCategory.Energy, order: 1, Option.Intensity, Option.Colours),
            new WeaponData { WeaponColour = new Color(0.4f, 0.78f, 1), WeaponIntensity = 3 },
            FreezeRayTemplate.Build);

        var regen = Beam("Regeneration Beam", WeaponCategory.Defensive, order: 0);
        regen.beamCategory = BeamCategory.Regen;
        WeaponCatalogue.Add(regen, new WeaponData(), RegenBeamTemplate.Build);
    }

    private static WeaponSpawner Beam(string name, WeaponCategory category, int order, params Option[] options) => new()
    {
        WeaponName = name,
        category = category,
        overrideOrdering = true,
        order = order,
        customisationOptions = [.. options],
        isPermanentSceneWeapon = true,
        offset = Muzzle,
        beamCategory = BeamCategory.Laser,
    };

    private static WeaponSpawner Restyled(string name, BeamType type, AudioClip sound, params Option[] options)
    {
        var variant = Beam("Laser", WeaponCategory.Energy, order: (int)type, options);
        variant.Name = name;
        variant.beamType = type;
        variant.shootAudio = sound;
        variant.glow = type != BeamType.Dark;
        variant.overriteSceneWeaponWithParent = true;
        return WeaponCatalogue.Variant(variant);
    }
}
