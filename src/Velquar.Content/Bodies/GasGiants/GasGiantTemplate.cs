/*
 * Assembles one inactive node tree with what a gas body can show: impact plumes in three sizes,
 * splashes, a damageable ring, star flares and debris points. Build adds the effect nodes as
 * children first and captures them in out variables, then passes their emitters and components to
 * the GasGiant component. The helpers each make one kind of effect from particle layers.
 * GasPlanets registers Build as a resource.
 */
using static Velquar.Content.Effects;

namespace Velquar.Content;

/// <summary>The one template of every gas body, with all that any of them shows.</summary>
internal static class GasGiantTemplate
{
    private const int DebrisPoints = 40;

    /// <summary>The rules size flares in tens of units, and the star's own scale multiplies that again.</summary>
    private const float FlareScale = 0.08f;

    private static readonly Color Vapour = new(1.3f, 0.85f, 0.5f);
    private static readonly Color Water = new(0.25f, 0.65f, 1.2f);
    private static readonly Color Spray = new(0.55f, 0.95f, 1.3f, 0.55f);

    /// <summary>
    /// The children must come before the GasGiant component, because its initialiser reads the out
    /// variables that they fill. The ring and flares are fetched with Require, so their nodes must
    /// carry a RingObject and a StarFlares.
    /// </summary>
    public static Node Build() =>
        new Node("Gas Giant", Layers.GasGiant)
            .Child(new Node("Hit Point"), out var hitPoint)
            .Child(Plume(size: 0.6f, puffs: 1), out var small)
            .Child(Plume(size: 1.4f, puffs: 3), out var medium)
            .Child(Plume(size: 3, puffs: 7), out var large)
            .Child(Splash("Water Impact", size: 2.2f).Reusable(), out var water)
            .Child(RingTemplates.Damageable(), out var ring)
            .Child(Flares(), out var flares)
            .With(new GasGiantBurst(), new GasGiant
            {
                _hitPoint = hitPoint,
                _gasImpactSmall = small.Emitter(),
                _gasImpactMedium = medium.Emitter(),
                _gasImpactLarge = large.Emitter(),
                _waterImpact = water.Emitter(),
                _ring = ring.Require<RingObject>(),
                _flares = flares.Require<StarFlares>(),
                _debris = DebrisTemplates.Gas,
                _debrisSpawnPos = Scattered(),
                _gasGiantLayer = LayerMask.Of(Layers.GasGiant),
                starExplode = ApocalypseTemplate.Build(timeToBlast: 2.5f),
                waterSplash = LastSplash(),
            })
            .Inactive();

    /// <summary>
    /// The number of puffs also drives opacity, duration and embers, so a bigger hit is denser and
    /// lingers. One puff gives an alpha of 0.09, 0.9 seconds and 2 embers; seven give 0.21, 2.7
    /// seconds and 14 embers.
    /// </summary>
    private static Node Plume(float size, int puffs) => OneShot("Gas Impact", size,
        EffectLayers.Smoke(Vapour.WithAlpha(0.07f + 0.02f * puffs), puffs, seconds: 0.6f + 0.3f * puffs),
        EffectLayers.Embers(EffectPalette.Gold, count: 2 * puffs, seconds: 1.2f)).Reusable();

    private static Node Splash(string name, float size) => OneShot(name, size,
        EffectLayers.Smoke(Spray, puffs: 6, seconds: 1.5f),
        EffectLayers.Ring(Spray, radius: 2, seconds: 1.2f),
        Droplets(count: 60, seconds: 1.4f, EmitterShape.Cone(angle: 50, radius: 0.5f)));

    /// <summary>The last of an ocean, which is by then a ball of radius 5: a flash, a ring, a thin shell of mist that races
    /// outwards, and a glittering sphere of drops that outruns it.</summary>
    private static Node LastSplash() => OneShot("Water Splash", size: 5,
            EffectLayers.Smoke(Spray.WithAlpha(0.24f), puffs: 26, seconds: 4).Each(mist =>
            {
                // Replaces the shape that the smoke layer came with, so that the mist leaves from
                // a ball instead.
                mist.Shape = EmitterShape.Sphere(radius: 1);
                mist.StartSpeed = (0.8f, 2.2f);
            }),
            EffectLayers.Glow(Spray.Brightened(2), size: 6, seconds: 0.7f),
            EffectLayers.Ring(Spray, radius: 5, seconds: 2, ParticleFacing.Camera),
            Droplets(count: 900, seconds: 6, EmitterShape.Sphere(radius: 1)).Each(drops =>
            {
                // Overrides the 0.6 to 4 that Droplets sets. The top speed of 7, against 2.2 for
                // the mist, is what puts the fastest drops ahead of it.
                drops.StartSpeed = (1.2f, 7);
                drops.StartSize = (0.05f, 0.18f);
            }))
        .Aimed()
        .With(new AudioSource { Clip = Sounds.Splash, PlayOnEnable = true, SpatialBlend = 0 });

    /// <summary>
    /// Lifetimes spread from 0.4 of the given seconds up to the whole, so the drops of one burst do
    /// not vanish together: 6 seconds gives 2.4 to 6.
    /// </summary>
    private static Node Droplets(int count, float seconds, EmitterShape shape) => Layer("Droplets",
        new()
        {
            BurstCount = count, Upright = true, Shape = shape, Lifetime = (0.4f * seconds, seconds), StartSpeed = (0.6f, 4), Drag = 0.8f,
            StartSize = (0.03f, 0.13f),
        },
        new() { SharedMaterial = Materials.ParticleSpark, ColorOverLife = Gradient.Even(Water), SizeOverLife = Dwindle });

    /// <summary>
    /// StarFlares receives both emitters, which loop but do not start when their nodes are enabled,
    /// so they stay idle until they are played.
    /// </summary>
    private static Node Flares() =>
        new Node("Flares")
            .Child(Flare("SolarParticles", size: (30, 50), rate: 28, rise: (1, 6)), out var tongues)
            .Child(Flare("Prominences", size: (40, 100), rate: 9, rise: (0, 5)), out var loops)
            .With(new StarFlares
            {
                _solarParticles = [tongues.Emitter(), loops.Emitter()],
                starParticleColour = new((0, Color.Hex(0xE2691F)), (0.5f, Color.Hex(0xFFD9A0)), (0.75f, Color.Hex(0x78A8FF))),
            });

    /// <summary>
    /// Sizes are given before FlareScale shrinks the node: 30 to 50 comes to 2.4 to 4, and 40 to
    /// 100 to 3.2 to 8, before the star's own scale.
    /// </summary>
    private static Node Flare(string name, FloatRange size, float rate, FloatRange rise) => Layer(name,
            new()
            {
                Looping = true, PlayOnEnable = false, Rate = rate, Lifetime = (2.5f, 4.5f), StartSize = size, StartSpeed = rise,
                StartRoll = AnyRoll, Spin = (-12, 12),
            },
            new()
            {
                SharedMaterial = new Material("Shaders/Bodies/Flare.glsl") { Blend = BlendMode.Additive, Cull = CullMode.None },
                ColorOverLife = FadeInOut(new Color(1.7f, 0.9f, 0.7f), peak: 0.35f),
                SizeOverLife = Swell,
            })
        .Scaled(FlareScale);

    /// <summary>Points inside every gas body, well within the reach of its burst, so that each piece thrown from them flies.</summary>
    private static Vector3[] Scattered()
    {
        // Taking off twice the scatter leaves a point that is moved by one scatter still a whole
        // scatter inside the reach. If the burst's constants change, Farthest must stay above
        // Nearest.
        const float Nearest = 6, Farthest = GasGiant.BurstReach - 2 * GasGiant.BurstScatter;
        // The fixed seed gives the same points on every build.
        var random = new Random(1);
        return [.. Enumerable.Range(0, DebrisPoints).Select(_ => random.OnUnitSphere() * random.Range(Nearest, Farthest))];
    }
}
