namespace Velquar.Content;

/// <summary>
/// Planets as scenery, for the menu and for bodies in orbit. They have radius 1, and nothing in the scene affects their look.
/// </summary>
internal static class DecorativePlanets
{
    public const string Decorative = "DECORATIVE";

    /// <summary>A round planet of the catalogue, with its clouds, lights and air.</summary>
    public static Node Build(string name)
    {
        var planet = new Node(name).With(Shells.UnitBall, Surface(name));
        return PlanetCatalogue.Sheet(name).HasAir ? planet.Child(Air(PlanetCatalogue.Sheet(name).AirColour)) : planet;
    }

    /// <summary>For <see cref="Shells.UnitBall"/>, or the planet's own shell. Its colour map is "_Texture".</summary>
    public static Material Surface(string name)
    {
        var sheet = PlanetCatalogue.Sheet(name);
        var material = (sheet.Surface! with { Borders = false }).Build(Decorative);
        material.SetColor("_AtmosphereColour", sheet.AirColour);
        material.SetFloat("_StartIce", sheet.Type == PlanetObject.PlanetType.Ice ? 1 : 0);
        material.SetFloat("_CloudEdge", 0.9f);
        material.SetFloat("_CloudsOn", 1);
        return material;
    }

    /// <summary>A halo in a linear colour, whose alpha is its strength.</summary>
    public static Node Air(Color colour, Mesh? shape = null)
    {
        var material = PlanetShellTemplate.AirMaterial(Decorative);
        material.SetColor("_AtmosphereColour", colour);
        return new Node("Atmosphere").With(new MeshRenderer(shape ?? Shells.UnitBallAir, material) { NeverCulled = true });
    }
}
