/*
 * Assembles the freeze ray's node: two beam lines, a reusable frost burst where it strikes, and
 * the FreezeRay component that drives them. BeamCatalogue registers Build as the recipe.
 */
namespace Velquar.Content;

/// <summary>The freeze ray: a crystalline beam that ends in mist and splinters.</summary>
internal static class FreezeRayTemplate
{
    /// <summary>
    /// Both lines come from BeamLines inactive. The burst must contain a child called "Glow", whose
    /// emitters are the ones listed as colour particles.
    /// </summary>
    public static Node Build() =>
        new Node("Freeze Ray", Layers.Weapon)
            .Child(BeamLines.Core(out var core), BeamLines.Halo(Materials.FrostHalo, out var halo))
            .Child(Effects.FrostBurst(size: 1.2f, amount: 1).Reusable(), out var impact)
            .With(new FreezeRay
            {
                holdToFire = true,
                canAttackStar = true,
                amplitude = -1,
                hpDamage = 1,
                lineRenderers = [core, halo],
                _beam = core,
                _beamGlow = halo,
                _colourParticles = impact.Find("Glow")!.Emitters(),
                _impactEffect = impact,
                _impactSound = Sounds.IceCrackle,
                _shootSound = Sounds.FreezeLoop,
                _removeOnReset = false,
            });
}
