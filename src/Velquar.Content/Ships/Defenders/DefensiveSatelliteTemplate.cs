/*
 * Builds the defensive satellite from a scaled model, a hull, a beam that starts inactive and an
 * impact effect, and hands the beam and the impact emitter to its behaviour.
 */
namespace Velquar.Content;

/// <summary>The defensive satellite and its cyan beam.</summary>
internal static class DefensiveSatelliteTemplate
{
    /// <summary>
    /// Applied to the model and also to the beam's offset, 1.2 * 1.05 = 1.26, so the beam still
    /// starts at the same spot on the model if the scale changes. The collider's radius is not
    /// scaled by it.
    /// </summary>
    private const float Scale = 1.05f;

    public static Node Build()
    {
        var palette = EffectPalette.Plasma;
        var model = Shipyard.Model(Models.DefensiveSatellite).Scaled(Scale);

        return Shipyard.Hull("Defensive Satellite", Layers.Friendly, model, new SphereCollider { Radius = 0.9f }, mass: 30, palette)
            .Child(Shipyard.Beam(Materials.StripBeam, new Color(0.3f, 0.8f, 1), width: 1.5f, "_Power", out var beam)
                .At(0, 0, 1.2f * Scale).Inactive())
            .Child(Effects.Sparks(size: 0.8f, palette, count: 3).Reusable(), out var impact)
            .With(new DefensiveSatellite
            {
                objectHP = 8,
                damageIntensity = 8,
                damageRange = 1,
                amplitude = 0.2f,
                _speed = 14,
                _ai = new AIDefensiveSatellite { _rotateLerpModifier = 7, targetLerp = 7 },
                _targets = LayerMask.Of(Layers.Weapon, Layers.ExplodeBall, Layers.UFO, Layers.MovingVoxel),
                _beamRenderer = beam,
                _beamImpact = impact.Emitter(),
                _shootSound = Sounds.ColdZap,
            }.Commissioned(size: 1.2f, palette));
    }
}
