using static Velquar.Content.EffectLayers;

namespace Velquar.Content;

// What ships and shots carry. Each points along its node's forward axis, and exhausts go the other way.
internal static partial class Effects
{
    /// <summary>A nozzle's light and a flame some six radii long.</summary>
    public static Node EngineGlow(float size, EffectPalette? palette = null)
    {
        palette ??= EffectPalette.Plasma;
        return Lasting("Engine Glow", size, Jet(palette), Shine(palette.Body.Brightened(1.2f), size: 5, Materials.ParticleGlow));
    }

    /// <summary>Flames left along the node's path, which turn to smoke.</summary>
    public static Node FireTrail(float size, EffectPalette? palette = null, float seconds = 0.6f)
    {
        palette ??= EffectPalette.Fire;
        return Lasting("Fire Trail", size,
            Wake("Smoke", Materials.ParticleSmoke, FadeInOut(palette.Smoke, peak: 0.35f), 2.2f * seconds, 0.5f / size, Swell).Scaled(1.3f),
            Wake("Flames", Materials.ParticleFire, palette.Cooling(4), seconds, 1.3f / size, Curve.Linear(1.1f, 0.35f)),
            EffectLayers.Embers(palette, seconds: 1.2f).Scaled(2).Streaming(perSecond: 18).Aimed());
    }

    /// <summary>Pale puffs left along the node's path.</summary>
    public static Node SmokeTrail(float size, float seconds = 1.4f) => Lasting("Smoke Trail", size,
        Wake("Smoke", Materials.ParticleSmoke, FadeOut(Color.Grey.WithAlpha(0.7f)), seconds, 2 / size, Curve.Linear(0.5f, 1.3f)));

    /// <summary>A tapering ribbon of light behind the node: the cheapest trail, for shots that come by the hundred.</summary>
    public static Node LightTrail(float width, EffectPalette? palette = null, float seconds = 0.5f) => new Node("Light Trail").With(
        new TrailRenderer
        {
            SharedMaterial = Materials.Trail,
            StartWidth = width,
            EndWidth = width * 0.2f,
            Lifetime = seconds,
            MinVertexDistance = 0.4f,
            ColorGradient = (palette ?? EffectPalette.Fire).Cooling(3),
        });

    public static Node MuzzleFlash(float size, EffectPalette? palette = null)
    {
        palette ??= EffectPalette.Fire;
        return OneShot("Muzzle Flash", size,
            EffectLayers.Sparks(palette, count: 5, angle: 5, seconds: 0.12f).Scaled(4),
            EffectLayers.Sparks(palette, count: 8, angle: 35, seconds: 0.3f).Scaled(1.5f),
            Glow(palette.Body.Brightened(2), size: 3, seconds: 0.14f),
            Flash(palette.Hot.Brightened(4), size: 4.5f, seconds: 0.1f)).Aimed();
    }

    /// <summary>Light drawn in to a core that grows for so many seconds.</summary>
    public static Node ChargeUp(float size, float seconds, EffectPalette? palette = null)
    {
        palette ??= EffectPalette.Plasma;
        var core = Layer("Core",
            new() { BurstCount = 1, FollowsNode = true, Lifetime = seconds, StartSize = 4, Spin = 25 },
            new()
            {
                SharedMaterial = Materials.ParticleFlare,
                ColorOverLife = Gradient.Even(palette.Body.Brightened(1.5f), palette.Body.Brightened(6)),
                SizeOverLife = new((0, 0.1f), (0.95f, 1), (1, 0.3f)),
            });
        return OneShot("Charge Up", size,
            Inrush(palette.Body.Brightened(5)).Streaming(perSecond: 80, MathF.Max(0.1f, seconds - 0.4f)),
            Arcs(palette.Body.Brightened(2.5f)).Scaled(0.55f).Streaming(perSecond: 16, seconds / 2).Delayed(seconds / 2),
            core);
    }

    /// <summary>Space tears open: a flash, and rings and streaks thrown forward along the ship's course.</summary>
    public static Node WarpIn(float size, EffectPalette? palette = null)
    {
        palette ??= EffectPalette.Plasma;
        return OneShot("Warp In", size,
            Ring(palette.Body.Brightened(4), radius: 1.8f, seconds: 0.7f),
            Ring(palette.Hot.Brightened(2), radius: 1.1f, seconds: 0.6f).At(0, 0, size).Delayed(0.08f),
            WarpLines(palette),
            Glow(palette.Body.Brightened(2), size: 3.5f, seconds: 0.5f),
            Flash(palette.Body.Brightened(4), size: 6, seconds: 0.35f)).Aimed();
    }

    /// <summary>Light falls in on the ship, and then it is gone in a flash.</summary>
    public static Node WarpOut(float size, EffectPalette? palette = null)
    {
        const float Gathering = 0.4f;
        palette ??= EffectPalette.Plasma;
        return OneShot("Warp Out", size,
            Inrush(palette.Body.Brightened(5), count: 40, Gathering).Scaled(1.3f),
            WarpLines(palette).Delayed(Gathering),
            Ring(palette.Body.Brightened(3), radius: 1.5f, seconds: 0.5f).Delayed(Gathering),
            Flash(palette.Body.Brightened(4), size: 6, seconds: 0.3f).Delayed(Gathering)).Aimed();
    }

    public static Node BlinkingLamp(Color color, float size = 0.25f, float period = 1) => Lasting("Lamp", size, Layer("Blink",
        new() { BurstCount = 1, Duration = period, FollowsNode = true, Lifetime = 0.55f * period, StartSize = 8 },
        new() { SharedMaterial = Materials.ParticleFlare, ColorOverLife = FadeInOut(color.Brightened(4), peak: 0.12f) }));

    /// <summary>A steady, slightly flickering point of light. It takes its emitters' start colour at once.</summary>
    public static Node Orb(float size, EffectPalette? palette = null)
    {
        palette ??= EffectPalette.Plasma;
        return Lasting("Orb", size,
            Shine(palette.Body.Brightened(1.2f), size: 4, Materials.ParticleGlow),
            Shine(palette.Body.Brightened(2), size: 6, Materials.ParticleFlare));
    }

    /// <summary>
    /// A line with a white core in a coloured halo, whose two points the rules set. Its material takes "_Color" (as the player sees
    /// it, in sRGB), "_BeamSize" from 0 to 1, "_RainbowBeam" and "_DarkBeam".
    /// </summary>
    public static Node Beam(Color color, float width) =>
        new Node("Beam").With(new LineRenderer { SharedMaterial = Materials.WeaponBeam.Tinted(color), Width = width });

    /// <summary>A bolt of lightning between a line's two points, which forks and jumps by itself within the given width.</summary>
    public static Node Bolt(Color color, float width) =>
        new Node("Bolt").With(new LineRenderer { SharedMaterial = Materials.LightningBeam.Tinted(color), Width = width });

    private static Node Jet(EffectPalette palette) => Layer("Jet",
        new()
        {
            Rate = 60,
            FollowsNode = true,
            Prewarm = true,
            Shape = EmitterShape.Cone(angle: 2, radius: 0.08f),
            Lifetime = (0.2f, 0.3f),
            StartSpeed = (-26, -22),
            StartSize = (1.5f, 1.9f),
        },
        new()
        {
            SharedMaterial = Materials.ParticleSpark,
            Facing = ParticleFacing.Streak,
            StreakSeconds = 0.14f,
            ColorOverLife = palette.Cooling(0.9f),
            SizeOverLife = Curve.Linear(1, 0.2f),
        });

    private static Node Shine(Color color, float size, Material material) => Layer("Shine",
        new() { Rate = 12, FollowsNode = true, Prewarm = true, Lifetime = 1 / 6f, StartSize = (0.92f * size, 1.08f * size) },
        new() { SharedMaterial = material, ColorOverLife = FadeInOut(color, peak: 0.5f), Recolours = true });

    private static Node Wake(string name, Material material, Gradient colors, float seconds, float perUnit, Curve sizes) => Layer(name,
        new()
        {
            RateOverDistance = perUnit,
            MaxParticles = 120,
            Shape = EmitterShape.Sphere(radius: 0.25f),
            Lifetime = (0.75f * seconds, seconds),
            StartSpeed = (0.1f, 0.7f),
            StartSize = (2.4f, 3.2f),
            StartRoll = AnyRoll,
            Spin = (-50, 50),
        },
        new() { SharedMaterial = material, ColorOverLife = colors, SizeOverLife = sizes });

    private static Node WarpLines(EffectPalette palette) => Layer("Warp Lines",
        new()
        {
            BurstCount = 26,
            Shape = EmitterShape.Cone(angle: 1, radius: 0.8f),
            Lifetime = (0.25f, 0.6f),
            StartSpeed = (4, 18),
            Drag = 2.5f,
            StartSize = (0.04f, 0.09f),
        },
        new()
        {
            SharedMaterial = Materials.ParticleSpark,
            Facing = ParticleFacing.Streak,
            StreakSeconds = 0.3f,
            ColorOverLife = palette.Cooling(5),
        });
}
