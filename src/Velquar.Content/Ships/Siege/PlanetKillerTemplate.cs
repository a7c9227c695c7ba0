/*
 * Assembles the ship from a bladed model, a delayed particle beam and an animation graph for the
 * blades. Build takes the beam and its impact spray from Beam and the graph from Blades, then
 * gives the PlanetKiller the emitters it is to play and colour. Ship and beam both turn off
 * _removeOnReset, and DestroyWithPlanet takes over the removal.
 */
namespace Velquar.Content;

/// <summary>The planet killer, which opens like a flower and gathers light for two seconds before it fires.</summary>
internal static class PlanetKillerTemplate
{
    private const float Scale = 1.35f;
    private const float ChargeSeconds = 2.2f;
    private const float OpenDegrees = -48;

    /// <summary>
    /// In the ship's units, 1.2 * 1.35 = 1.62 ahead of its origin. The beam is not under the scaled
    /// model, so Scale is applied here.
    /// </summary>
    private static readonly Vector3 Muzzle = new(0, 0, 1.2f * Scale);

    public static Node Build()
    {
        var palette = EffectPalette.Crimson;
        var model = Models.PlanetKiller().Scaled(Scale).Child(Effects.EngineGlow(size: 0.4f, palette).At(0, 0, -3.4f), out var engine);
        var beam = Beam(out var spray);

        var hull = new CapsuleCollider { Axis = Axis.Z, Radius = 1.7f, Height = 8.4f };
        return Shipyard.Hull("Planet Killer", Layers.Weapon, model, hull, mass: 2000, palette)
            .Child(beam.At(Muzzle), spray)
            .With(new Animator(Blades()), new DestroyWithPlanet(), new PlanetKiller
            {
                objectHP = 150,
                _speed = 12,
                _offsetFromPickPosition = 13,
                _removeOnReset = false,
                _ai = new AIPlanetKiller { _rotateLerpModifier = 0.7f },
                _particles = beam.Emitter(),
                _colourParticles = beam.Emitters(),
                _engine = engine.Emitter(),
                _charger = model.Find("Charger"),
                _shootSound = Sounds.LongChargeUp,
                _engineSound = Sounds.HeavyEngineLoop,
            }.Commissioned(size: 3, palette));
    }

    /// <summary>
    /// The spray is handed back separately and hung beside the beam. Beneath it, the spray would be
    /// among beam.Emitters(), which Build passes on as the particles to colour.
    /// </summary>
    private static Node Beam(out Node spray)
    {
        // The delay goes on before the charge-up is added, so that the charge-up fills those 2.2
        // seconds and does not wait them out. White and neutral colours leave room for a tint,
        // which StreamBeam copies from the stream to the strip.
        var beam = Shipyard.ParticleBeam(Materials.StripBeam, Color.White, width: 9, seconds: 14).Delayed(ChargeSeconds);
        spray = Effects.Sparks(size: 6, EffectPalette.Gold, count: 1).Reusable();
        beam.Emitter().Collision.Effect = spray.Emitter();
        return beam
            .Child(Effects.ChargeUp(size: 2.6f, ChargeSeconds, EffectPalette.Neutral).Reusable())
            .With(new PlanetKillerBeam
            {
                damageIntensity = 5,
                amplitude = 2,
                spawnDebris = false,
                apocalypseEvent = ApocalypseTemplate.Build(timeToBlast: 7),
                _impactEffect = Effects.Explosion(size: 5.5f),
                _removeOnReset = false,
            });
    }

    /// <summary>
    /// Only the open clip gets keys.
    /// </summary>
    private static AnimationGraph Blades()
    {
        var (closed, open) = (new Clip("Closed", seconds: 1, loops: true), new Clip("Open", seconds: 1, loops: true));
        for (var i = 0; i < Models.PlanetKillerBlades; i++)
        {
            // The blades breathe from -48 to -49.5 degrees and back within a second. The first and
            // last keys are equal, so the loop has no jump. The names must match the nodes of the
            // model.
            open.Turn($"Blade{i}", (0, OpenDegrees, 0, 0), (0.5f, OpenDegrees - 1.5f, 0, 0), (1, OpenDegrees, 0, 0));
        }

        return new AnimationGraph(closed)
            .When(PlanetKiller.BladesParameter, true, closed, open, fade: 1.6f)
            .When(PlanetKiller.BladesParameter, false, open, closed, fade: 1.3f);
    }
}
