using static Velquar.Content.EffectLayers;

namespace Velquar.Content;

// Where something strikes. Those for beams are small enough to be played twenty times a second.
internal static partial class Effects
{
    public static Node Sparks(float size, EffectPalette? palette = null, int count = 24)
    {
        palette ??= EffectPalette.Fire;
        return OneShot("Sparks", size, EffectLayers.Sparks(palette, count), Flash(palette.Hot.Brightened(3), size: 2.5f, seconds: 0.12f));
    }

    public static Node Embers(float size, EffectPalette? palette = null, int count = 24) =>
        OneShot("Embers", size, EffectLayers.Embers(palette ?? EffectPalette.Fire, count));

    /// <summary>Rock and dust thrown up by something heavy, with no fire.</summary>
    public static Node DustBurst(float size) => OneShot("Dust Burst", size,
        Smoke(new Color(0.3f, 0.23f, 0.17f, 0.85f), seconds: 1.8f),
        Ring(new Color(0.8f, 0.65f, 0.5f), radius: 2, seconds: 0.7f),
        Rubble(count: 14));

    /// <summary>The white-hot spot of a cutting beam. Its layer "Glow" is colourless, to be tinted like the beam.</summary>
    public static Node BeamImpact(float size, EffectPalette? palette = null)
    {
        palette ??= EffectPalette.Fire;
        return OneShot("Beam Impact", size,
            EffectLayers.Sparks(palette, count: 6, angle: 75, seconds: 1.5f).Scaled(2.6f),
            Glow(Color.White.Brightened(0.5f), size: 5, seconds: 0.14f).InRealTime().Lighting(intensity: 2, reach: 1.6f),
            Flash(palette.Hot.Brightened(2), size: 7, seconds: 0.12f).InRealTime());
    }

    /// <summary>Cold mist, splinters of ice and glitter.</summary>
    public static Node FrostBurst(float size, int amount = 4) => OneShot("Frost Burst", size,
        Smoke(EffectPalette.Frost.Smoke.WithAlpha(0.4f), puffs: amount, seconds: 0.9f),
        Shards(EffectPalette.Frost.Hot.Brightened(1.3f), count: 3 * amount, seconds: 1),
        Glints(EffectPalette.Frost.Body.Brightened(3), count: 2 * amount).Scaled(1.4f),
        Glow(EffectPalette.Frost.Body.Brightened(0.5f), size: 4, seconds: 0.16f).Lighting(intensity: 2),
        Flash(EffectPalette.Frost.Body.Brightened(1.5f), size: 4.5f, seconds: 0.12f));

    /// <summary>Green motes that spiral up from healing ground.</summary>
    public static Node Regrowth(float size, int amount = 4) => OneShot("Regrowth", size,
        Motes(EffectPalette.Life, count: 3 * amount),
        Glints(EffectPalette.Life.Hot.Brightened(2.5f), count: amount),
        Glow(EffectPalette.Life.Body.Brightened(0.7f), size: 3.2f, seconds: 0.18f).Lighting(intensity: 2.5f),
        Flash(EffectPalette.Life.Body.Brightened(2), size: 2.6f, seconds: 0.12f));

    /// <summary>Bolts that crackle around a point for a moment.</summary>
    public static Node Lightning(float size, EffectPalette? palette = null, float seconds = 0.4f)
    {
        palette ??= EffectPalette.Plasma;
        return OneShot("Lightning", size,
            Arcs(palette.Body.Brightened(4)).Streaming(perSecond: 45, seconds),
            EffectLayers.Sparks(palette).Scaled(0.6f).Streaming(perSecond: 40, seconds),
            Glow(palette.Body.Brightened(1.5f), size: 2.5f, seconds: 0.12f).Streaming(perSecond: 18, seconds).Lighting(intensity: 3));
    }

    /// <summary>The chips that a fresh crater throws. The rules point it into the crater, and set its burst and radius.</summary>
    public static Node DebrisBurst() => Layer("Debris Burst",
        new()
        {
            PlayOnEnable = false,
            MaxParticles = 160,
            Shape = EmitterShape.Cone(angle: 50, radius: 1),
            Lifetime = (1.2f, 3),
            StartSpeed = (-19, -7),
            Drag = 0.5f,
            StartSize = (0.15f, 0.75f),
            Spin = (-360, 360),
        },
        new() { SharedMaterial = Materials.Rubble, Mesh = EffectMeshes.Chip, SizeOverLife = Dwindle })
        .With(new StopParticleSystemOnReset());

    private static Node Motes(EffectPalette palette, int count) => Layer("Motes",
        new()
        {
            BurstCount = count,
            Upright = true,
            Shape = EmitterShape.Cone(angle: 25, radius: 1.1f),
            Lifetime = (0.7f, 1.4f),
            StartSpeed = (0.5f, 1.8f),
            Turbulence = 5,
            StartSize = (0.05f, 0.1f),
            TrailSeconds = 0.35f,
        },
        new()
        {
            SharedMaterial = Materials.ParticleSpark,
            TrailMaterial = Materials.Trail,
            TrailWidth = 0.7f,
            ColorOverLife = FadeInOut(palette.Body.Brightened(3)),
        });
}
