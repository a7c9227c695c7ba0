using static Velquar.Content.EffectLayers;

namespace Velquar.Content;

// Things that blow up.
internal static partial class Effects
{
    /// <summary>
    /// A flash, a fireball, sparks, a ring along the ground and fading smoke, and a shove to the smoke of others nearby. The larger it
    /// is, the slower it unfolds.
    /// </summary>
    public static Node Explosion(float size, EffectPalette? palette = null)
    {
        palette ??= EffectPalette.Fire;
        var pace = 0.65f + 0.25f * MathF.Sqrt(size);
        return OneShot("Explosion", size,
            Smoke(palette.Smoke.WithAlpha(0.8f), seconds: 2.4f * pace),
            Ring(palette.Hot.Brightened(1.6f), radius: 2.4f, seconds: 0.8f * pace),
            Fireball(palette, seconds: pace),
            Streamers(palette, seconds: 1.1f * pace),
            EffectLayers.Sparks(palette),
            EffectLayers.Embers(palette),
            Glow(palette.Body.Brightened(1.5f), size: 3.4f, seconds: 0.5f * pace).Lighting(intensity: 3),
            Flash(palette.Hot.Brightened(3), size: 5, seconds: 0.16f),
            Blasts.Shove(size));
    }

    /// <summary>An explosion of a few particles, for weapons that set off dozens at once.</summary>
    public static Node SmallBlast(float size, EffectPalette? palette = null)
    {
        palette ??= EffectPalette.Fire;
        return OneShot("Small Blast", size,
            Smoke(palette.Smoke.WithAlpha(0.6f), puffs: 2, seconds: 1.4f),
            Fireball(palette, puffs: 4, seconds: 0.65f),
            EffectLayers.Sparks(palette, count: 9, seconds: 0.6f),
            Flash(palette.Hot.Brightened(4), size: 4, seconds: 0.14f));
    }

    /// <summary>A lick of flame on a single node: the cheapest effect to instantiate.</summary>
    public static Node Puff(float size, EffectPalette? palette = null) =>
        Fireball(palette ?? EffectPalette.Fire, puffs: 3, seconds: 0.45f).Scaled(size).Each(emitter => emitter.DestroyWhenDone = true);

    /// <summary>A blinding flash, two rings, and a mushroom cloud that climbs away from the planet.</summary>
    public static Node NuclearBlast(float size, EffectPalette? palette = null)
    {
        palette ??= EffectPalette.Fire;
        return OneShot("Nuclear Blast", size,
            Skirt(palette),
            Ring(palette.Hot.Brightened(2.2f), radius: 3.2f, seconds: 1.3f),
            Ring(palette.Body.Brightened(1.4f), radius: 2.2f, seconds: 1.8f).Delayed(0.25f),
            Stem(palette),
            Cap(palette),
            Fireball(palette, puffs: 5, seconds: 1.3f).Scaled(0.8f),
            EffectLayers.Sparks(palette, count: 40, seconds: 1.2f),
            EffectLayers.Embers(palette, count: 20, seconds: 3.2f),
            Glow(palette.Body.Brightened(2.5f), size: 3.6f, seconds: 1.2f).Lighting(intensity: 4),
            Flash(palette.Hot.Brightened(6), size: 6.5f, seconds: 0.4f));
    }

    /// <summary>A burst of energy with no fire or smoke: a flash, a bubble, arcs and sparks in every direction.</summary>
    public static Node EnergyBurst(float size, EffectPalette? palette = null)
    {
        palette ??= EffectPalette.Plasma;
        return OneShot("Energy Burst", size,
            Ring(palette.Body.Brightened(2.5f), radius: 1.7f, seconds: 0.55f, ParticleFacing.Camera),
            Arcs(palette.Body.Brightened(3), count: 3).Streaming(perSecond: 35, seconds: 0.35f),
            EffectLayers.Sparks(palette, count: 36, angle: 180),
            Glow(palette.Body.Brightened(1.6f), size: 3, seconds: 0.6f).Lighting(intensity: 2.5f),
            Flash(palette.Body.Brightened(3), size: 5, seconds: 0.22f));
    }

    /// <summary>A machine coming apart in space: an explosion in every direction, with pieces of hull.</summary>
    public static Node Wreck(float size, EffectPalette? palette = null)
    {
        palette ??= EffectPalette.Fire;
        return OneShot("Wreck", size,
            Smoke(palette.Smoke.WithAlpha(0.7f), puffs: 4, seconds: 1.8f),
            Fireball(palette, puffs: 7, seconds: 0.8f),
            Shards(new Color(0.3f, 0.32f, 0.36f), count: 14, seconds: 2),
            Streamers(palette, count: 7),
            EffectLayers.Sparks(palette),
            Ring(palette.Hot, radius: 2, seconds: 0.4f, ParticleFacing.Camera),
            Flash(palette.Hot.Brightened(3), size: 5, seconds: 0.16f)).Each(emitter => emitter.Shape.Angle = 180);
    }

    /// <summary>A ring that runs out to the given radius.</summary>
    public static Node ShockRing(float size, EffectPalette? palette = null, float seconds = 0.9f) =>
        OneShot("Shock Ring", size, Ring((palette ?? EffectPalette.Fire).Hot.Brightened(2), radius: 1, seconds));

    private static Node Stem(EffectPalette palette) => Layer("Stem",
        new()
        {
            Rate = 16,
            Duration = 1.3f,
            Upright = true,
            Shape = EmitterShape.Cone(angle: 4, radius: 0.06f),
            Lifetime = (2.2f, 2.8f),
            StartSpeed = (1.2f, 2),
            Drag = 1.1f,
            StartSize = (0.55f, 0.75f),
            StartRoll = AnyRoll,
        },
        new() { SharedMaterial = Materials.ParticleFire, ColorOverLife = palette.Burning(3), SizeOverLife = Swell });

    private static Node Cap(EffectPalette palette) => Layer("Cap",
        new()
        {
            BurstCount = 16,
            Upright = true,
            Shape = EmitterShape.Cone(angle: 23, radius: 0.12f),
            Lifetime = (3.4f, 4.4f),
            StartSpeed = (2.1f, 2.35f),
            Drag = 1.1f,
            StartSize = (1, 1.35f),
            StartRoll = AnyRoll,
            Spin = (-25, 25),
        },
        new() { SharedMaterial = Materials.ParticleFire, ColorOverLife = palette.Burning(4.5f), SizeOverLife = Swell });

    /// <summary>Dust driven outward along the ground.</summary>
    private static Node Skirt(EffectPalette palette) => Layer("Skirt",
        new()
        {
            BurstCount = 14,
            Upright = true,
            Shape = EmitterShape.Circle(radius: 0.4f),
            Lifetime = (2.4f, 3.4f),
            StartSpeed = (1.3f, 1.7f),
            Drag = 1.3f,
            StartSize = (1.4f, 1.9f),
            StartRoll = AnyRoll,
        },
        new()
        {
            SharedMaterial = Materials.ParticleSmoke,
            ColorOverLife = new(
                (0, palette.Body.WithAlpha(0)),
                (0.15f, palette.Body.Brightened(0.5f).WithAlpha(0.8f)),
                (0.5f, palette.Smoke.WithAlpha(0.7f)),
                (1, palette.Smoke.WithAlpha(0))),
            SizeOverLife = Swell,
        });
}
