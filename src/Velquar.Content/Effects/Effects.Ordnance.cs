using static Velquar.Content.EffectLayers;

namespace Velquar.Content;

// What missiles, balls and falling rocks do.
internal static partial class Effects
{
    /// <summary>A small mushroom cloud of bursts alone, so that it can be played again elsewhere at once.</summary>
    public static Node MissileBlast()
    {
        var fire = EffectPalette.Fire;
        var stem = Stem(fire)
            .Each(emitter => (emitter.Rate, emitter.Duration, emitter.BurstCount, emitter.StartSpeed) = (0, 0, 6, (0.2f, 1.8f)));
        return OneShot("Missile Blast", 1.7f,
            Skirt(fire).Each(emitter => emitter.BurstCount = 6),
            Ring(fire.Hot.Brightened(1.6f), radius: 2.6f, seconds: 1),
            stem,
            Cap(fire).Each(emitter => (emitter.BurstCount, emitter.Lifetime) = (8, (2.4f, 3.2f))),
            EffectLayers.Sparks(fire, count: 14),
            Flash(fire.Hot.Brightened(5), size: 5.5f, seconds: 0.3f));
    }

    /// <summary>Antimatter losing its containment: ever more light falls in, between pulses that run over the ground.</summary>
    public static Node AntimatterCore(float seconds) => OneShot("Antimatter Core", 1,
        ChargeUp(size: 2.4f, seconds, EffectPalette.Void),
        Ring(EffectPalette.Void.Body.Brightened(2), radius: 4, seconds: 1).Streaming(perSecond: 1, seconds),
        Glow(EffectPalette.Void.Body.Brightened(1.5f), size: 4.5f, seconds: 0.6f).Streaming(perSecond: 4, seconds).Lighting(intensity: 2));

    public static Node Annihilation(float size)
    {
        var palette = EffectPalette.Void;
        return OneShot("Annihilation", size,
            Ring(palette.Hot.Brightened(2), radius: 3.2f, seconds: 1.6f),
            Fireball(palette, puffs: 7, seconds: 1.3f).Scaled(0.9f),
            Ring(palette.Body.Brightened(3), radius: 2, seconds: 0.9f, ParticleFacing.Camera),
            Arcs(palette.Hot.Brightened(3), count: 3).Streaming(perSecond: 22, seconds: 0.9f),
            Streamers(palette, count: 14, seconds: 1.6f),
            EffectLayers.Sparks(palette, count: 60, angle: 130, seconds: 1.4f),
            EffectLayers.Embers(palette, count: 30, seconds: 3.5f),
            Glow(palette.Body.Brightened(2), size: 3.2f, seconds: 1).Lighting(intensity: 4),
            Flash(palette.Hot.Brightened(6), size: 5.5f, seconds: 0.4f));
    }

    /// <summary>A well of green light that pulses over the ground for so many seconds.</summary>
    public static Node LifeSpring(float size, float seconds)
    {
        var life = EffectPalette.Life;
        return OneShot("Life Spring", size,
            Ring(life.Body.Brightened(1.4f), radius: 2.8f, seconds: 1.8f).Streaming(perSecond: 1.1f, seconds),
            Motes(life, count: 1).Streaming(perSecond: 26, seconds),
            Glints(life.Hot.Brightened(2.5f)).Scaled(1.6f).Streaming(perSecond: 8, seconds),
            Glow(life.Body, size: 1.8f, seconds: 0.7f).Streaming(perSecond: 4, seconds).Lighting(intensity: 2),
            Flash(life.Hot.Brightened(4), size: 5, seconds: 0.4f));
    }

    /// <summary>A few sparks on a single node, for knocks that come by the hundred.</summary>
    public static Node Clink(EffectPalette palette) =>
        EffectLayers.Sparks(palette, count: 6, angle: 180, seconds: 0.4f).Each(emitter => emitter.DestroyWhenDone = true);

    public static Node Hatching(float size) => OneShot("Hatching", size,
        Smoke(EffectPalette.Crimson.Smoke.WithAlpha(0.6f), puffs: 3),
        Ring(EffectPalette.Gold.Body.Brightened(2), radius: 2, seconds: 0.8f),
        Shards(new Color(0.4f, 0.08f, 0.1f), count: 26, seconds: 1.8f),
        EffectLayers.Embers(EffectPalette.Gold, count: 30),
        Flash(EffectPalette.Gold.Hot.Brightened(3), size: 4, seconds: 0.25f));

    public static Node Confetti(float size) => OneShot("Confetti", size,
        Shards(Color.White.Brightened(1.4f), count: 90, seconds: 2.6f).Each(emitter =>
        {
            emitter.ColorChoice = Gradient.Even(new(1, 0.05f, 0.05f), new(1, 0.7f, 0.05f), new(0.05f, 0.9f, 0.2f), new(0.1f, 0.3f, 1));
            (emitter.StartSize, emitter.Turbulence) = ((0.08f, 0.2f), 3);
        }),
        Glints(EffectPalette.Gold.Hot.Brightened(3), count: 14, seconds: 1.4f),
        Flash(EffectPalette.Gold.Hot.Brightened(3), size: 4, seconds: 0.2f));

    /// <summary>What a drill throws up. It is played at every bite, which may be every frame.</summary>
    public static Node Spoil(float size) => OneShot("Spoil", size,
        Smoke(new Color(0.25f, 0.18f, 0.13f, 0.35f), puffs: 1, seconds: 1),
        Rubble(count: 2, seconds: 1.3f),
        EffectLayers.Sparks(EffectPalette.Gold, count: 9, angle: 80));

    /// <summary>The fire around a falling rock one unit across. It waits to be played, and goes once it has been stopped.</summary>
    public static Node EntryFire()
    {
        var fire = FireTrail(size: 0.42f, seconds: 0.9f).Reusable().With(new StopParticleSystemOnReset());
        fire.Emitter().DestroyWhenDone = true;
        return fire;
    }

    /// <summary>A rock striking the ground: more stone and dust than fire.</summary>
    public static Node Cratering(float size)
    {
        var fire = EffectPalette.Fire;
        return OneShot("Cratering", size,
            Skirt(fire).Scaled(1.2f),
            Ring(fire.Hot.Brightened(2), radius: 3.4f, seconds: 1.4f),
            Fireball(fire, puffs: 7, seconds: 1.1f),
            Rubble(count: 30, seconds: 3),
            Streamers(fire, count: 14, seconds: 1.6f),
            EffectLayers.Sparks(fire, count: 40),
            Glow(fire.Body.Brightened(1.5f), size: 3.4f, seconds: 0.7f).Lighting(intensity: 3),
            Flash(fire.Hot.Brightened(4), size: 5, seconds: 0.22f));
    }
}
