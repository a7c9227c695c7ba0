/*
 * Copies its fields into shader globals once, on the first frame, so later changes to them have no
 * effect.
 */
namespace Corvane.PlanetVorn;

/// <summary>Gives the sky its colours.</summary>
public sealed class SetSkybox : Behaviour
{
    internal Color nebulaColour1;
    internal Color nebulaColour2;
    internal float galaxyIntensity;
    internal float nebulaIntensity;

    protected override void OnFirstFrame()
    {
        var globals = ShaderValues.Globals;
        globals.SetColor("NebulaColour1", nebulaColour1);
        // The border shares the first nebula colour, so changing that field alters both.
        globals.SetColor("_BorderColour", nebulaColour1);
        globals.SetColor("NebulaColour2", nebulaColour2);
        globals.SetFloat("GalaxyIntensity", galaxyIntensity);
        globals.SetFloat("NebulaIntensity", nebulaIntensity);
    }
}
