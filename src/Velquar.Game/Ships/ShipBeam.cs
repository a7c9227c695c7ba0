namespace Corvane.PlanetVorn.Weapons;

/// <summary>What the beams of ships have in common: a mesh stretched along its y axis, which a material value fades in and out.</summary>
internal static class ShipBeam
{
    /// <summary>Moves a material value by a step, within 0 to 1, and returns it.</summary>
    public static float Ramp(this Renderer renderer, string value, float step)
    {
        var level = Maths.Clamp01(renderer.Material.GetFloat(value) + step);
        renderer.Material.SetFloat(value, level);
        return level;
    }

    public static void Stretch(this Renderer beam, float length) => beam.Node.LocalScale = beam.Node.LocalScale with { Y = length };
}
