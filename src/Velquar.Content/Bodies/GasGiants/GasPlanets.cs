/*
 * Lists the bodies that share the gas giant template and registers what each needs: a definition,
 * a core material, a fallback variant of it and, for a ringed one, a ring material. GasSheet turns
 * each entry into those objects, and the lambdas here delay that work until a resource is built.
 * Sheet and Decorative serve callers who want one body's look by name.
 */
using static Corvane.PlanetVorn.PlanetObject.PlanetSubType;
using static Corvane.PlanetVorn.PlanetObject.SystemType;

namespace Velquar.Content;

/// <summary>Registers the worlds that flow shut after a hit: the giants, the ocean, the Sun and the self-repairing machine.</summary>
internal sealed class GasPlanets : IContent
{
    /// <summary>
    /// Static initialisers run in textual order, so this must stay above Sheets, which reads it for
    /// Uranus, Neptune and Mallow.
    /// </summary>
    private static readonly RockLook ColdFire = RockLook.Icy with { Ember = 0x2A6BFF, Flame = 0x8CE4FF };

    public static IReadOnlyList<GasSheet> Sheets { get; } =
    [
        new(new("Sun", Sol, PlanetObject.PlanetSubType.Star, Order: 5) { Tint = 0xFFB03A }, Scale: 3) { Shader = "Star", Healing = 3 },
        new(new("Jupiter", Sol, Gas_Giant, Order: 50) { Air = (0xF5D9B8, 0.45f), Tint = 0xD9A878, Rotation = new(19, 0, 3) }, Scale: 2),
        new(new("Saturn", Sol, Gas_Giant, Order: 60) { Air = (0xF7E2B0, 0.4f), Tint = 0xE5CC94, Rotation = new(0, 0, 16) }, Scale: 1.8f)
        {
            // Setting a ring also makes GasSheet choose the ringed planet type, define RINGED and
            // start the camera half as far off again.
            Deep = 0xA06E30, Ring = RingLook.Broad,
        },
        new(new("Uranus", Sol, Ice_Giant, Order: 70)
        {
            Air = (0x9CF0F2, 0.8f), Tint = 0x9CE2E6, Rotation = new(-8, -22, 68), Rock = ColdFire with { Ember = 0x14B8C8 },
        }, Scale: 1.5f)
        {
            Deep = 0x1E7484, Ring = RingLook.Narrow,
        },
        new(new("Neptune", Sol, Ice_Giant, Order: 80)
        {
            Air = (0x5C9CFF, 0.9f), Tint = 0x4674E8, Rotation = new(16, 0, -20), Rock = ColdFire,
        }, Scale: 1.5f)
        {
            Deep = 0x1A2C84,
        },
        new(new("Thalassa", Alpha_Centauri, Ocean_Planet, Order: 40) { Air = (0x58C4FF, 0.9f), Tint = 0x2AA8D8 }, Scale: 1.5f)
        {
            // A shader other than the usual one leaves the sheet's Map null, so no cloud map is
            // sought under this planet's name.
            Shader = "Ocean", Healing = 3,
        },
        new(new("Mallow", Tau_Ceti, Gas_Dwarf, Order: 40)
        {
            Air = (0xF08CE0, 0.8f), Tint = 0xD070C0, Rotation = new(12, 0, 24), Rock = ColdFire with { Ember = 0xFF2A9C, Flame = 0xFFA8C8 },
        }, Scale: 1.1f)
        {
            Deep = 0x5A1E6E,
        },
        new(new("Mainframe", TRAPPIST_1, Constructed_Planet, Order: 40)
        {
            Air = (0x30D8FF, 0.25f), Tint = 0x40D8F0, Adjust = planet => planet.planetVornMechanic = "WorldShield",
        }, Scale: 1)
        {
            Shader = "Machine", Healing = 1,
        },
    ];

    /// <summary>
    /// The name must match a sheet exactly, case included; First throws if none does.
    /// </summary>
    public static GasSheet Sheet(string name) => Sheets.First(sheet => sheet.Name == name);

    /// <summary>The planet's look for a ball of any size, which nothing damages and no ring shades.</summary>
    public static Material Decorative(string name)
    {
        // A ringed sheet still defines RINGED here, and no RingShadow component updates this
        // material, so the shadow is set to 0 by hand.
        var material = Sheet(name).BuildMaterial(DecorativePlanets.Decorative);
        material.SetFloat(RingShadow.Property, 0);
        return material;
    }

    public void Register()
    {
        Resources.Register("PlanetVornMechanics/GasGiant", GasGiantTemplate.Build);
        foreach (var sheet in Sheets)
        {
            Resources.Register(PlanetCatalogue.Folder + sheet.Name, sheet.Define);
            Resources.Register(VoxelBase.CoreMaterials + sheet.Name, () => sheet.BuildMaterial());
            Resources.Register(VoxelBase.CoreMaterials + sheet.Name + "Fallback", () => sheet.BuildMaterial("FALLBACK"));
            if (sheet.Ring is { } ring) Resources.Register("PlanetMaterials/Ring/" + sheet.Name, () => ring.BuildMaterial());
        }
    }
}
