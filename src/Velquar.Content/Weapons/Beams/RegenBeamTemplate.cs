/*
 * Assembles the regeneration beam, which uses a single mesh strip where the other beams use a pair
 * of lines. One ForceField object ties the parts together: it sits on its own node, acts on the
 * motes, and its node is given to the RegenBeam.
 */
namespace Velquar.Content;

/// <summary>The regeneration beam: two twining strands, with motes that a force field spins along them.</summary>
internal static class RegenBeamTemplate
{
    /// <summary>
    /// Scales the strip across its width only; its Y scale starts at zero.
    /// </summary>
    private const float Width = 2.4f;

    private static readonly Color Green = new(0.3f, 1, 0.5f);

    public static Node Build()
    {
        var swirl = new ForceField { IsCylinder = true, Length = 100, Gravity = 14, RotationSpeed = 3, RotationAttraction = 6 };
        // OverTheRim makes a copy first, so the green tint does not reach the shared helix
        // material.
        var helix = BeamLines.OverTheRim(Materials.HelixBeam).Tinted(Green);
        var strip = new MeshRenderer(EffectMeshes.BeamStrip, helix) { NeverCulled = true, SortingOrder = 1 };

        // The motes are children of the strands, which start inactive, so both appear together.
        return new Node("Regeneration Beam", Layers.Weapon)
            .Child(new Node("Swirl").With(swirl))
            .Child(new Node("Strands").With(strip).Turned(90, 0, 0).Scaled(new Vector3(Width, 0, Width)).Child(Motes(swirl)).Inactive())
            .Child(Effects.Regrowth(size: 2, amount: 1).Reusable(), out var impact)
            .With(new RegenBeam
            {
                holdToFire = true,
                _beam = strip,
                _forcefieldTransform = swirl.Node,
                _impactEffect = impact,
                _shootSound = Sounds.RegenerationLoop,
                _removeOnReset = false,
            });
    }

    /// <summary>
    /// The turn by -90 cancels the 90 of the strands above it.
    /// </summary>
    private static Node Motes(ForceField swirl) => Effects.Layer("Motes",
        new()
        {
            Looping = true,
            Rate = 50,
            Influences = { swirl },
            Shape = EmitterShape.Cone(angle: 0, radius: 0.35f, length: 5),
            Lifetime = (0.6f, 0.9f),
            StartSpeed = (5, 8),
            StartSize = (0.02f, 0.04f),
        },
        new() { SharedMaterial = Materials.ParticleSpark, ColorOverLife = Effects.FadeInOut(EffectPalette.Life.Hot.Brightened(3)) })
        .Turned(-90, 0, 0);
}
