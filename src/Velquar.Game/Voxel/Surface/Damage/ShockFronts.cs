namespace Corvane.PlanetVorn;

/// <summary>
/// Tells the shell's shader where the newest rings are. A stamp in the clouds shows where a ring has been, but not its front.
/// </summary>
internal static class ShockFronts
{
    /// <summary>The length of the arrays in Shell.glsl.</summary>
    private const int Shown = 6;

    private static readonly (string Ring, string Strength)[] Names =
        [.. Enumerable.Range(0, Shown).Select(slot => ($"_Rings[{slot}]", $"_RingStrengths[{slot}]"))];

    public static void Show(List<ShockRing> rings)
    {
        for (var slot = 0; slot < Shown; slot++)
        {
            var live = slot < rings.Count;
            var ring = live ? rings[^(slot + 1)] : default;
            ShaderValues.Globals.SetVector(Names[slot].Ring, new Vector4(ring.Centre, ring.StampRadius));
            ShaderValues.Globals.SetFloat(Names[slot].Strength, live ? Maths.Clamp01(ring.Soften) : 0);
        }
    }
}
