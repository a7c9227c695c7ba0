/*
 * Builds nodes that each carry one particle emitter and its renderer settings, which the methods
 * of Effects combine, scale, delay or tint into whole effects. Helpers such as Layer, FadeOut,
 * Swell and AnyRoll come from Effects through this static import, and Effects imports this class
 * in turn; as both declare Sparks and Embers, Effects has to write EffectLayers.Sparks to reach
 * the layer. Sizes and distances assume a radius of 1, so the caller's size belongs in the scaling
 * and not in these numbers. Streaming works on a layer that is already built: it empties the
 * bursts, so the count passed earlier no longer matters, and sets a rate and duration instead.
 */
using static Velquar.Content.Effects;

namespace Velquar.Content;

/// <summary>The single layers that effects are put together from, each made for a radius of 1 and thrown away from the planet.</summary>
/// <remarks>Large see-through quads cost frames, so the wide layers are one short-lived particle and the rest are small.</remarks>
internal static class EffectLayers
{
    /// <summary>A soft ball of light.</summary>
    public static Node Glow(Color color, float size, float seconds) => Layer("Glow",
        new() { BurstCount = 1, Lifetime = seconds, StartSize = size },
        new() { SharedMaterial = Materials.ParticleGlow, ColorOverLife = FadeOut(color) });

    /// <summary>A star of light with long thin rays.</summary>
    public static Node Flash(Color color, float size, float seconds) => Layer("Flash",
        new() { BurstCount = 1, Lifetime = seconds, StartSize = size },
        new()
        {
            SharedMaterial = Materials.ParticleFlare,
            ColorOverLife = FadeOut(color),
            SizeOverLife = new((0, 0.7f), (0.15f, 1), (1, 0.6f)),
        });

    /// <summary>
    /// A ball of burning puffs that slow down as they swell and darken to the palette's smoke.
    /// Lifetimes grow with the seconds while speeds and drag shrink by the same factor, so a slower
    /// fireball still spreads about as far: at 0.5 seconds the puffs live 0.45 to 0.8 and start at
    /// 2.8 to 7.6 with a drag of 9, against 0.9 to 1.6, 1.4 to 3.8 and 4.5 at 1 second. Change one
    /// of the three alone and the blast's reach depends on its pace. The longest puffs outlive the
    /// given seconds by 60 percent. The cone of 105 degrees lets some puffs leave slightly below
    /// the horizontal.
    /// </summary>
    public static Node Fireball(EffectPalette palette, int puffs = 9, float seconds = 1) => Layer("Fireball",
        new()
        {
            BurstCount = puffs,
            Upright = true,
            Shape = EmitterShape.Cone(angle: 105, radius: 0.15f),
            Lifetime = (0.9f * seconds, 1.6f * seconds),
            StartSpeed = (1.4f / seconds, 3.8f / seconds),
            Drag = 4.5f / seconds,
            StartSize = (1.4f, 2.1f),
            StartRoll = AnyRoll,
            Spin = (-35, 35),
        },
        new() { SharedMaterial = Materials.ParticleFire, ColorOverLife = palette.Burning(5), SizeOverLife = Swell });

    /// <summary>
    /// Puffs that rise and spread, then thin away. The alpha of the given colour is the peak
    /// opacity: it climbs from 0 during the first fifth of a puff's life, holds until 0.55 and
    /// falls back to 0, so smoke neither pops in over the flash nor vanishes abruptly. Here the
    /// given seconds are the longest life, unlike in Fireball; the default 2.4 gives lives of 1.68
    /// to 2.4, speeds of about 0.67 to 1.5 and a drag of 1.5. Speed and drag divide by the seconds
    /// to keep the spread the same at any pace. FieldLayers lets the shove of an Explosion push
    /// these puffs, as it does the embers.
    /// </summary>
    public static Node Smoke(Color color, int puffs = 6, float seconds = 2.4f) => Layer("Smoke",
        new()
        {
            BurstCount = puffs,
            Upright = true,
            Shape = EmitterShape.Cone(angle: 85, radius: 0.3f),
            Lifetime = (0.7f * seconds, seconds),
            StartSpeed = (1.6f / seconds, 3.6f / seconds),
            Drag = 3.6f / seconds,
            StartSize = (2, 2.8f),
            StartRoll = AnyRoll,
            Spin = (-18, 18),
            FieldLayers = Blasts.Felt,
        },
        new()
        {
            SharedMaterial = Materials.ParticleSmoke,
            ColorOverLife = new((0, color.WithAlpha(0)), (0.2f, color), (0.55f, color), (1, color.WithAlpha(0))),
            SizeOverLife = Swell,
        });

    /// <summary>Fast streaks within so many degrees of straight up.</summary>
    public static Node Sparks(EffectPalette palette, int count = 30, float angle = 100, float seconds = 0.9f) => Layer("Sparks",
        new()
        {
            BurstCount = count,
            Upright = true,
            Shape = EmitterShape.Cone(angle, radius: 0.15f),
            Lifetime = (0.4f * seconds, seconds),
            StartSpeed = (2.5f, 9),
            Drag = 2 / seconds,
            StartSize = (0.03f, 0.065f),
        },
        new()
        {
            SharedMaterial = Materials.ParticleSpark,
            Facing = ParticleFacing.Streak,
            StreakSeconds = 0.12f,
            ColorOverLife = palette.Cooling(6),
        });

    /// <summary>Slow specks that wander and outlast the fire.</summary>
    public static Node Embers(EffectPalette palette, int count = 14, float seconds = 2.4f) => Layer("Embers",
        new()
        {
            BurstCount = count,
            Upright = true,
            Shape = EmitterShape.Cone(angle: 90, radius: 0.4f),
            Lifetime = (0.5f * seconds, seconds),
            StartSpeed = (0.8f, 3),
            Drag = 1.4f,
            Turbulence = 1.5f,
            StartSize = (0.04f, 0.09f),
            FieldLayers = Blasts.Felt,
        },
        new() { SharedMaterial = Materials.ParticleSpark, ColorOverLife = palette.Cooling(5), SizeOverLife = Dwindle });

    /// <summary>Burning fragments that draw long tails.</summary>
    public static Node Streamers(EffectPalette palette, int count = 6, float seconds = 1.1f) => Layer("Streamers",
        new()
        {
            BurstCount = count,
            Upright = true,
            Shape = EmitterShape.Cone(angle: 80),
            Lifetime = (0.6f * seconds, seconds),
            StartSpeed = (3 / seconds, 6 / seconds),
            Drag = 1.8f / seconds,
            Turbulence = 9,
            StartSize = (0.07f, 0.13f),
            TrailSeconds = 0.45f * seconds,
        },
        new() { SharedMaterial = Materials.ParticleSpark, TrailMaterial = Materials.Trail, ColorOverLife = palette.Cooling(3.5f) });

    /// <summary>A front that runs out to a radius, along the ground or facing the camera.</summary>
    public static Node Ring(Color color, float radius, float seconds, ParticleFacing facing = ParticleFacing.Flat) => Layer("Ring",
        new() { BurstCount = 1, Upright = true, Lifetime = seconds, StartSize = 2 * radius, StartRoll = AnyRoll },
        new()
        {
            SharedMaterial = facing == ParticleFacing.Flat ? Materials.ShockRing : Materials.ParticleRing,
            Mesh = facing == ParticleFacing.Flat ? EffectMeshes.Annulus : null,
            Facing = facing,
            ColorOverLife = FadeOut(color),
            SizeOverLife = Spread,
        });

    /// <summary>Small stars that wink once.</summary>
    public static Node Glints(Color color, int count = 6, float seconds = 0.8f) => Layer("Glints",
        new()
        {
            BurstCount = count,
            Upright = true,
            Shape = EmitterShape.Cone(angle: 70, radius: 1),
            Lifetime = (0.5f * seconds, seconds),
            StartSpeed = (0.3f, 1.6f),
            StartSize = (0.3f, 0.7f),
        },
        new() { SharedMaterial = Materials.ParticleFlare, ColorOverLife = Gradient.Even(color), SizeOverLife = Twinkle });

    /// <summary>Spinning splinters of ice, glass or hull.</summary>
    public static Node Shards(Color color, int count = 12, float seconds = 1.2f) => Layer("Shards",
        new()
        {
            BurstCount = count,
            Upright = true,
            Shape = EmitterShape.Cone(angle: 85, radius: 0.3f),
            Lifetime = (0.5f * seconds, seconds),
            StartSpeed = (1.5f, 5),
            Drag = 1.2f,
            StartSize = (0.12f, 0.34f),
            StartRoll = AnyRoll,
            Spin = (-400, 400),
        },
        new() { SharedMaterial = Materials.ParticleShard, ColorOverLife = Gradient.Even(color), SizeOverLife = Dwindle });

    /// <summary>Tumbling lumps of glowing rock.</summary>
    public static Node Rubble(int count = 8, float seconds = 1.8f) => Layer("Rubble",
        new()
        {
            BurstCount = count,
            Upright = true,
            Shape = EmitterShape.Cone(angle: 70, radius: 0.3f),
            Lifetime = (0.6f * seconds, seconds),
            StartSpeed = (1.5f, 4),
            Drag = 0.5f,
            StartSize = (0.06f, 0.17f),
            Spin = (-300, 300),
        },
        new() { SharedMaterial = Materials.Rubble, Mesh = EffectMeshes.Chip, SizeOverLife = Dwindle });

    /// <summary>Jagged bolts that crackle outward from the centre.</summary>
    public static Node Arcs(Color color, int count = 5, float seconds = 0.18f) => Layer("Arcs",
        new() { BurstCount = count, Lifetime = (0.6f * seconds, seconds), StartSize = (1.6f, 3), StartRoll = AnyRoll },
        new() { SharedMaterial = Materials.Arc, ColorOverLife = FadeOut(color) });

    /// <summary>Streaks that fall inward from a sphere and end at its centre.</summary>
    public static Node Inrush(Color color, int count = 24, float seconds = 0.45f) => Layer("Inrush",
        new()
        {
            BurstCount = count,
            FollowsNode = true,
            Shape = EmitterShape.Sphere(radius: 1.6f, hollow: 0.75f),
            Lifetime = (0.8f * seconds, seconds),
            StartSpeed = -1.4f / seconds,
            StartSize = (0.035f, 0.07f),
        },
        new()
        {
            SharedMaterial = Materials.ParticleSpark,
            Facing = ParticleFacing.Streak,
            StreakSeconds = 0.3f * seconds,
            ColorOverLife = FadeInOut(color, peak: 0.75f),
        });

    /// <summary>Turns a layer's burst into a steady stream, for so many seconds or, in a lasting effect, for good.</summary>
    public static Node Streaming(this Node layer, float perSecond, float seconds = 0) =>
        layer.Each(emitter => (emitter.Bursts, emitter.Rate, emitter.Duration) = ([], perSecond, seconds));
}
