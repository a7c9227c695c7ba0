/*
 * Builds the table of stars and planets and hands their materials to the resource system. The
 * first read of All creates every entry, and all later reads get the same array and the same
 * objects. Star, Known and Ringed all rest on World, which fills in a PlanetObject and records its
 * look in Looks. RegisterMaterials goes through All and pairs each planet with its recorded look.
 * A planet's name is therefore more than a label: it also makes the text key and the material
 * path, and is what Named searches for.
 */
using static Corvane.PlanetVorn.PlanetObject;
using static Corvane.PlanetVorn.PlanetObject.PlanetSubType;

namespace Velquar.Content;

/// <summary>Every star and planet that a system can hold. Diameters are in kilometres, masses in Earths, densities in kg/m³.</summary>
internal static class SystemPlanets
{
    /// <summary>
    /// In Earths, as World expects for its mass; Star gives this same figure to a dwarf of 2700 K
    /// and to the Sun.
    /// </summary>
    private const float SolarMass = 333_000;

    /// <summary>
    /// The look each planet was built with, filled by World while All is being created. It is empty
    /// until All has first been read.
    /// </summary>
    private static readonly Dictionary<PlanetObject, BodyLook> Looks = [];

    /// <summary>
    /// Created on first use and then kept, so a change to one of these objects is seen by all who
    /// read the table. The order of the rows is also the order of Placeable.
    /// </summary>
    public static PlanetObject[] All => field ??=
    [
        Star("Sun", kelvin: 5778),
        Star("Alpha Centauri", kelvin: 5900),
        Star("Alpha Centauri B", kelvin: 5260),
        Star("Proxima", kelvin: 2700),
        Star("Tau Ceti", kelvin: 5320),
        Star("TRAPPIST-1", kelvin: 2800),

        Known("Mercury", Terrestrial_Planet, diameter: 4879, mass: 0.055f, density: 5429, spin: 0.02f),
        Known("Venus", Terrestrial_Planet, 12_104, 0.815f, 5243, spin: -0.02f),
        Known("Earth", Terrestrial_Planet, 12_742, 1, 5514, tilt: 23),
        Known("Moon", Moon, 3475, 0.0123f, 3344, spin: 0.02f),
        Known("Mars", Desert_Planet, 6779, 0.107f, 3934, tilt: 25),
        Known("Ceres", Dwarf_Planet, 1000, 0.00016f, 2162),
        World("Jupiter", BodyLook.Giant("Jupiter"), Gas_Giant, 139_820, 317.8f, 1326, spin: 0.1f, tilt: 3),
        Known("Europa", Moon, 3122, 0.008f, 3013),
        Known("Ganymede", Moon, 5268, 0.025f, 1936),
        World("Saturn", BodyLook.Giant("Saturn"), Gas_Giant, 116_460, 95.2f, 687, spin: 0.1f, tilt: 27)
            .Ringed(GlobeMaps.RingStrip(0xA08C6E, 0xE6D6B4, opacity: 0.95f, 0.66f, 0.91f)),
        World("Uranus", BodyLook.Giant("Uranus"), Ice_Giant, 50_724, 14.5f, 1270, spin: -0.07f, tilt: 82)
            .Ringed(GlobeMaps.RingStrip(0x70848C, 0xB4CCD2, opacity: 0.2f, 0.3f, 0.45f, 0.55f, 0.7f, 0.75f, 0.8f)),
        World("Neptune", BodyLook.Giant("Neptune"), Ice_Giant, 49_244, 17.1f, 1638, spin: 0.07f, tilt: 28),
        Known("Pluto", Dwarf_Planet, 2377, 0.0022f, 1854),

        Known("Oculus", Eyeball_Planet, 13_600, 1.2f, 5450, spin: 0.01f),
        Known("Sirocco", Desert_Planet, 11_200, 0.7f, 5680, tilt: 12),
        Known("Metropole", City_Planet, 15_800, 2, 5780, tilt: 8),
        World("Aureole", BodyLook.Painted(0xA4502E, 0xF6D6A0, air: 0xFFC890, isGas: true), Gas_Giant, 128_000, 130, 710, tilt: 12)
            .Ringed(GlobeMaps.RingStrip(0xB07A78, 0xF2DCCB, opacity: 0.8f, 0.42f, 0.78f)),

        World("Tau Ceti g", BodyLook.Painted(0x4A3028, 0xC98A56), Desert_Planet, 15_000, 1.75f, 5910),
        World("Tau Ceti e", BodyLook.Painted(0x14527A, 0x7FB069, air: 0x6CC4FF), Ocean_Planet, 19_400, 3.9f, 6090, tilt: 15),
        Known("Boreas", Ice_Planet, 17_000, 2.2f, 5110, tilt: 30),
        World("Mallow", BodyLook.Giant("Mallow"), Gas_Dwarf, 44_000, 9, 1205, spin: 0.1f, tilt: 10),

        Known("Cinder", Lava_Planet, 14_200, 1.37f, 5440, spin: 0.02f),
        World("TRAPPIST-1c", BodyLook.Painted(0x7A5230, 0xE0B070, air: 0xFFC080), Desert_Planet, 14_000, 1.31f, 5460),
        Known("Geode", Dwarf_Planet, 10_000, 0.39f, 4370),
        World("TRAPPIST-1e", BodyLook.Painted(0x1A3C6E, 0xB8685A, air: 0x80A8FF), Ocean_Planet, 11_700, 0.69f, 4900),
        World("TRAPPIST-1f", BodyLook.Painted(0x1E5E80, 0xC8E4EC, air: 0x90D0FF), Ocean_Planet, 13_300, 1.04f, 5020),
        World("TRAPPIST-1g", BodyLook.Painted(0x3E6A62, 0xA4CCB0, air: 0x9CE8D0), Terrestrial_Planet, 14_400, 1.32f, 5060),
        World("TRAPPIST-1h", BodyLook.Painted(0x7C7C96, 0xDCD8EC), Ice_Planet, 9600, 0.33f, 4160),
    ];

    /// <summary>What the player can place: every planet, in order outwards through each system.</summary>
    public static IEnumerable<PlanetObject> Placeable => All.Where(planet => planet.planetType != PlanetType.Star);

    /// <summary>
    /// The match is exact, capitals included, and a name that is not in the table throws. It
    /// returns the shared object, not a new one.
    /// </summary>
    public static PlanetObject Named(string name) => All.First(planet => planet.planetName == name);

    /// <summary>
    /// Each material is registered as a recipe under the material folder, with the planet's own
    /// name as the last part of the path.
    /// </summary>
    public static void RegisterMaterials()
    {
        // Belongs to no row of the table, so its two-tone look is made inside the recipe instead
        // of being taken from Looks.
        Resources.Register(Body.MaterialFolder + "CustomPlanet", () => BodyLook.TwoTone());
        // Reading All comes first and fills Looks, so every lookup in the loop finds its entry.
        foreach (var planet in All) Resources.Register(Body.MaterialFolder + planet.planetName, Looks[planet].Material);
    }

    /// <summary>Its size and mass are the Sun's until its class gives it its own.</summary>
    private static PlanetObject Star(string name, float kelvin)
    {
        // World divides a diameter by TenThousandMeterMultiplier to get the scale, so this figure
        // goes through the same division as a planet's kilometres.
        var diameter = 2 * SystemController.SRDivisor * SystemController.SunMultiplyTransformScale;
        // World knows only gas and basic bodies and would leave a star as Basic, so the type is
        // overwritten straight afterwards, together with the temperature.
        var star = World(name, BodyLook.Star(kelvin), PlanetSubType.Star, diameter, SolarMass, density: 1408, spin: 0.005f);
        (star.planetType, star.effectiveTemperature) = (PlanetType.Star, kelvin);
        return star;
    }

    /// <summary>
    /// For bodies whose look is found by their name alone. Renaming such a row also changes what is
    /// asked of BodyLook.Of, whereas a row that calls World brings its look with it.
    /// </summary>
    private static PlanetObject Known(string name, PlanetSubType kind, float diameter, float mass, float density, float spin = 0.05f,
        float tilt = 0) =>
        World(name, BodyLook.Of(name), kind, diameter, mass, density, spin, tilt);

    /// <summary>
    /// The one place where a PlanetObject is made. Star and Ringed adjust the result afterwards, so
    /// a value set here may not be the final one: Saturn leaves here as Gas and becomes GasRing.
    /// </summary>
    private static PlanetObject World(
        string name, BodyLook look, PlanetSubType kind, float diameter, float mass, float density, float spin = 0.05f, float tilt = 0)
    {
        // The text key keeps only letters and digits, so "Tau Ceti g" becomes PLANET_TAUCETIG, and
        // two names that differ only in spaces, marks or capitals would share a key. The tilt is
        // negated about the X axis: 27 gives (-27, 0, 0). An air colour with zero alpha means no
        // atmosphere, and then no atmosphere object is built.
        var planet = new PlanetObject
        {
            Name = name,
            planetName = name,
            jsonKey = "PLANET_" + string.Concat(name.ToUpperInvariant().Where(char.IsLetterOrDigit)),
            icon = look.Icon,
            planetType = kind is Gas_Giant or Ice_Giant or Gas_Dwarf ? PlanetType.Gas : PlanetType.Basic,
            planetSubType = kind,
            rotation = new Vector3(-tilt, 0, 0),
            defaultScale = new Vector3(diameter / SystemController.TenThousandMeterMultiplier),
            defaultMass = mass,
            defaultDensity = density,
            defaultRotationSpeed = spin,
            hasAtmosphere = look.Air.A > 0,
            atmosphereObj = look.Air.A > 0 ? look.Atmosphere() : null,
            atmosphereColour = look.Air,
            uiColor = look.Tint,
            planetColourOne = look.Tint,
            planetColourTwo = look.Shade,
        };
        Looks[planet] = look;
        return planet;
    }

    /// <summary>
    /// Changes the given planet and returns it, so that it can be chained inside the table. Each
    /// planet gets a newly built ring and its own strip, but all share the same bounds, from 1.22 ×
    /// 27 - 3 = 29.94 to 2.2 × 27 + 3 = 62.4 texels.
    /// </summary>
    private static PlanetObject Ringed(this PlanetObject planet, Texture2D strip)
    {
        (planet.planetType, planet.ringObj, planet.ringTex, planet.ringBounds) =
            (PlanetType.GasRing, RingTemplate.Build(), strip, RingTemplate.Bounds);
        return planet;
    }
}
