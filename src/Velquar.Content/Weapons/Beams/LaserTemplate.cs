/*
 * Assembles the laser's node from two beam lines, a reusable impact and the Laser component that
 * refers to them. The weapon menu and the Laser Fighter's gun both use it, so a change here
 * reaches both.
 */
namespace Velquar.Content;

/// <summary>The laser, which its rainbow and dark variants only restyle.</summary>
internal static class LaserTemplate
{
    /// <summary>
    /// The impact must contain a child called "Glow", since its emitters become the colour
    /// particles.
    /// </summary>
    public static Node Build() =>
        new Node("Laser", Layers.Weapon)
            .Child(BeamLines.Core(out var core), BeamLines.Halo(Materials.BeamHalo, out var halo))
            .Child(Effects.BeamImpact(size: 1).Reusable(), out var impact)
            .With(new Laser
            {
                holdToFire = true,
                canAttackStar = true,
                amplitude = 3,
                lineRenderers = [core, halo],
                _beam = core,
                _beamGlow = halo,
                _colourParticles = impact.Find("Glow")!.Emitters(),
                _impactEffect = impact,
                _shootSound = Sounds.LaserLoop,
                _removeOnReset = false,
            });
}
