/*
 * Builds the two lightning weapons from shared parts. Both roots carry a line from Stroke and use
 * a Strike effect where they hit; the storm adds a cloud and a stream of arcs around itself.
 * Vortex.Lifetime times the cloud and the arcs, so the picture follows the weapon's own constant.
 */
namespace Velquar.Content;

/// <summary>The storm that hangs over the planet, and the single bolt from the player's hand.</summary>
internal static class LightningTemplates
{
    private static readonly Color Violet = new(0.36f, 0.3f, 1);

    /// <summary>
    /// The arcs start after 0.7 seconds and stream for Vortex.Lifetime - 4, so they stop coming 3.3
    /// seconds before the cloud ends. The lifetime must stay above 4 for there to be a stream at
    /// all.
    /// </summary>
    public static Node Storm() =>
        new Node("Lightning Vortex", Layers.Weapon)
            .With(Stroke(Violet, width: 0.7f))
            .Child(Cloud())
            .Child(EffectLayers.Arcs(Violet.Brightened(4)).Scaled(2.6f).Streaming(perSecond: 12, Vortex.Lifetime - 4).Delayed(0.7f))
            .With(new Vortex
            {
                damageIntensity = 2,
                damageRange = 2.8f,
                amplitude = 1.6f,
                _impactEffect = Strike(size: 1.3f, EffectPalette.Of(Violet)),
                _idleSound = Sounds.StormWind,
                _shockSound = [Sounds.ThunderCrack, Sounds.Spark, Sounds.Thunder],
            });

    public static Node Bolt() =>
        new Node("Lightning Bolt", Layers.Weapon)
            .With(Stroke(EffectPalette.Plasma.Body, width: 0.7f))
            .With(new VortexFPS
            {
                damageIntensity = 3,
                damageRange = 4,
                amplitude = 2.2f,
                _impactEffect = Strike(size: 2.4f, EffectPalette.Plasma),
                _shockSound = [Sounds.ThunderCrack, Sounds.Thunder],
            });

    /// <summary>
    /// Width is 0 at first, so the line has no thickness until Width is raised; the width argument
    /// only sets the multiplier.
    /// </summary>
    private static LineRenderer Stroke(Color colour, float width) =>
        new() { SharedMaterial = Materials.Beam, Color = colour, Width = 0, WidthMultiplier = width, SortingOrder = 1 };

    private static Node Strike(float size, EffectPalette palette) => Effects.OneShot("Strike", size,
        EffectLayers.Arcs(palette.Body.Brightened(4)).Scaled(1.5f).Streaming(perSecond: 45, seconds: 0.45f),
        EffectLayers.Sparks(palette, count: 22),
        EffectLayers.Glow(palette.Body.Brightened(1.2f), size: 3.5f, seconds: 0.4f).Lighting(intensity: 4),
        EffectLayers.Flash(palette.Body.Brightened(2), size: 4.5f, seconds: 0.2f));

    /// <summary>
    /// The cloud is a single particle that lives as long as the vortex. Its size of 10 grows from
    /// 0.5 to full by 9% of its life, holds until 76%, then shrinks to 3 while it fades out. Violet
    /// comes from the material, so the colour over life stays white and changes only alpha. Sorting
    /// order 2 puts it above the stroke's 1.
    /// </summary>
    private static Node Cloud() => Effects.Layer("Cloud",
        new() { BurstCount = 1, FollowsNode = true, Lifetime = Vortex.Lifetime, StartSize = 10 },
        new()
        {
            SharedMaterial = new Material("Shaders/Effects/Storm.glsl")
            {
                Blend = BlendMode.Premultiplied,
                Cull = CullMode.None,
                Color = Violet,
            },
            Facing = ParticleFacing.Flat,
            SizeOverLife = Curve.Eased((0, 0.05f), (0.09f, 1), (0.76f, 1), (1, 0.3f)),
            ColorOverLife = new((0, Color.White), (0.76f, Color.White), (1, Color.White.WithAlpha(0))),
            SortingOrder = 2,
        });
}
