/*
 * Builds the planet scene's effects as node trees of particle emitters, glowing shells, lights and
 * sound. The public methods choose sizes, colours and times, and the small private builders below
 * them make the parts: a shell, a glare, a ring or sparks. Most sizes are multiples of a radius,
 * so an effect grows with the body it belongs to. The supernova's parts also share a delay, which
 * holds them back until the sun has collapsed.
 */
namespace Velquar.Content;

/// <summary>The effects that belong to the planet scene itself: suns, their supernova, shields and the bursting of a world.</summary>
internal static class StageEffects
{
    private const string BubbleShader = "Shaders/Stage/Bubble.glsl";
    private const string SunShader = "Shaders/Stage/Sun.glsl";

    // The sun shader draws the disc in the middle third of its billboard.
    private const float SunBillboardRadii = 6;

    private static readonly Color Ember = new(1, 0.16f, 0.03f);
    /// <summary>
    /// Blue goes above 1 on purpose of brightness, and callers raise it further; clamping it would
    /// flatten the flashes.
    /// </summary>
    private static readonly Color BlueHot = new(0.3f, 0.55f, 1.4f);
    private static readonly Gradient FadeOut = new((0, Color.White), (0.35f, Color.White.WithAlpha(0.55f)), (1, Color.White.WithAlpha(0)));
    /// <summary>
    /// Begins at twice white, is plain white at 0.3 of the life, and ends dark red with alpha 0, so
    /// that particles dim and vanish together.
    /// </summary>
    private static readonly Gradient Cooling = new((0, new Color(2, 2, 2)), (0.3f, Color.White), (1, new Color(0.5f, 0.12f, 0.05f, 0)));
    private static readonly Curve Swelling = Swell(0.05f, 1);

    /// <summary>A boiling disc in a corona and a glare, with prominences leaping from its limb. Stopping its emitter puts it out.</summary>
    public static Node Sun(float radius, Color colour, out StarParticles particles)
    {
        // It emits nothing visible of its own. The three layers below hold it as their Life, which
        // is how one emitter governs the whole sun.
        var life = new ParticleEmitter { Looping = true, Duration = 1 };
        // The glow and corona emitters carry only a colour for their layers. The flare emitter
        // also throws prominences: 9 a second, living 2 to 4 seconds, give about 27 at a time, and
        // prewarming has them there from the first frame.
        particles = new StarParticles
        {
            glowPS = new ParticleEmitter { StartColor = colour },
            coronaPS = new ParticleEmitter { StartColor = colour },
            flarePS = new ParticleEmitter
            {
                StartColor = colour, Looping = true, Prewarm = true, Duration = 1, Rate = 9, FollowsNode = true,
                Shape = EmitterShape.Sphere(radius, hollow: 1), Lifetime = (2, 4),
                StartSpeed = radius * 0.12f, StartSize = (radius * 0.4f, radius * 0.9f),
            },
        };
        // The disc is alpha blended and drawn at order 1, over the additive corona and glare at
        // order 0, so it covers them instead of adding to them.
        var disc = new Material(SunShader, "DISC") { Blend = BlendMode.Alpha, Cull = CullMode.None };
        var corona = new Material(SunShader) { Blend = BlendMode.Additive, Cull = CullMode.None };
        var glare = new Material(Materials.ParticleFlare) { ["_Intensity"] = 0.45f, ["_Lift"] = 0f };
        var prominences = new ParticleRenderer
        {
            SharedMaterial = Materials.ParticleGlow,
            Recolours = true,
            ColorOverLife = new((0, Color.Clear), (0.3f, new Color(1.6f, 0.9f, 0.6f)), (1, Color.Clear)),
        };

        return new Node("Star").With(life).Child(
            Layer("Corona", particles.coronaPS, corona, SunBillboardRadii, order: 0),
            Layer("Flare", particles.flarePS, glare, 16, order: 0).With(prominences),
            Layer("Glow", particles.glowPS, disc, SunBillboardRadii, order: 1));

        // Width is in world units: for a radius of 62, six radii make a billboard 372 wide, whose
        // middle third is the disc's diameter of 124. The emitter comes in as an argument because
        // a local function cannot capture the out parameter.
        Node Layer(string name, ParticleEmitter tint, Material material, float radii, int order) =>
            new Node(name).With(tint, new SunLayer
            {
                SharedMaterial = material, SortingOrder = order, Width = radii * radius, Tint = tint, Life = life,
            });
    }

    /// <summary>It waits for the sun to collapse, flashes, sends its front over the planet, and leaves a nebula around a cinder.</summary>
    public static Node Supernova(float radius, Color colour)
    {
        const float seconds = 11;
        // The front gains 1.75 * FrontScale a second, the same speed that Blasts.WaveScale gives
        // the pushing wave. Change the factor in both places, or the push and the visible front
        // drift apart.
        const float reach = 1.75f * SunTemplate.FrontScale * seconds;
        const float collapse = SunLayer.CollapseSeconds;
        // The stops are fractions of the 11 seconds: unseen until 0.44 s, at its bluest at 0.77 s.
        // They do not follow CollapseSeconds as the delays do, so a new collapse time calls for
        // new stops.
        var front = new Gradient(
            (0, Color.Clear), (0.04f, Color.Clear), (0.07f, BlueHot * 1.5f), (0.3f, colour), (0.66f, Ember.WithAlpha(0.7f)),
                (1, Color.Clear));
        // Over its 60 seconds this turns blue at 0.6 s and purple at 7.2 s, then thins to nothing.
        // Its shell grows as time to the power 0.4, fast and then slowly: 2.8 radii after a tenth
        // of its life, 7 at the end.
        var nebula = new Gradient((0, Color.Clear), (0.01f, BlueHot), (0.12f, new Color(0.5f, 0.1f, 0.5f, 0.7f)), (1, Color.Clear));

        // The light's curve is in seconds: dark until the collapse ends, a flash of 5 within 0.2
        // s, a dip at 2.5 s, a second rise to 3 at 7.5 s, and out at 14 s. The keys must stay in
        // order, so collapse + 0.2 has to remain below 2.5.
        return new Node("Supernova").With(new ParticleEmitter())
            .With(new AudioSource { Clip = Sounds.Supernova, PlayOnEnable = true, SpatialBlend = 0 })
            .With(new Light { Kind = LightKind.Sun, Color = new Color(1, 0.8f, 0.62f) })
            .With(new LightPulse { Intensity = new Curve((collapse, 0), (collapse + 0.2f, 5), (2.5f, 1.6f), (7.5f, 3), (14, 0)) })
            .Child(
                Shell(seconds, Curve.Linear(1, reach), front),
                Shell(60, Curve.Of(time => radius * 7 * MathF.Pow(time, 0.4f), segments: 96), nebula),
                Glare(Materials.ParticleFlare, radius * 44, seconds: 3.5f, new Color(2.2f, 2.4f, 3), delay: collapse),
                Glare(Materials.ParticleGlow, radius * 16, seconds: 6, colour.Brightened(4), delay: collapse),
                Glare(Materials.ParticleFlare, radius * 7, seconds: 600, BlueHot.Brightened(2), delay: collapse),
                Ring(radius * 34, seconds: 6, BlueHot.Brightened(2), delay: collapse).Turned(72, 0, 0),
                Sparks(260, radius * 0.2f, speed: (radius * 1.5f, radius * 4), size: radius * 0.1f, seconds: 7, colour, delay: collapse));
    }

    /// <summary>Of radius 1 for a hit of size 1, since the shield scales it by five times the size of the hit.</summary>
    public static Node ShieldFlash(Color colour) =>
        new Node("Flash").Scaled(0).Child(new Node("Glow").Scaled(0.2f).With(Shells.UnitBall, Bubble("FLASH").Tinted(colour + Color.Grey)));

    /// <summary>A broken field flies apart like glass.</summary>
    public static Node ShieldShards(Mesh field, Color colour)
    {
        // It does not play when enabled; the shield gets this emitter as its break effect and has
        // to start it.
        var shards = new ParticleEmitter
        {
            PlayOnEnable = false, BurstCount = 700, Lifetime = (0.6f, 1.8f), StartSpeed = (1, 7), StartSize = (0.3f, 1.1f),
            StartRoll = (0, 360), Spin = (-260, 260), Drag = 1.2f, StartColor = colour.Brightened(2.5f),
        };
        // The shards start from the field's own mesh, so the burst has the outline of the shield
        // that broke.
        shards.Shape.UseMesh(field);
        return new Node("Shards").With(shards, new ParticleRenderer
        {
            SharedMaterial = new Material(Materials.ParticleShard) { ["_Cover"] = 0f },
            ColorOverLife = FadeOut,
            SizeOverLife = Curve.Linear(1, 0.3f),
        });
    }

    /// <summary>
    /// With a radius of 15 the fire starts within 12 of the centre, in puffs 4.5 to 9.3 in size,
    /// which carries it out past the ground.
    /// </summary>
    public static Node PlanetBurst() => Blast("Planet Burst", new Color(1, 0.34f, 0.07f), radius: 15);

    public static Node GasBlast() => Blast("Gas Blast", new Color(0.9f, 0.55f, 0.3f), radius: 17);

    /// <summary>
    /// A larger radius widens the fire, glares, rings and shell, but speeds, counts and durations
    /// stay the same for the three blasts.
    /// </summary>
    public static Node StarBlast() => Blast("Star Blast", BlueHot, radius: 24);

    /// <summary>Its own emitter is the fire. The apocalypse reshapes that to what was left of the planet.</summary>
    private static Node Blast(string name, Color colour, float radius) =>
        new Node(name)
            .With(new DestroyOnReset(), new ParticleEmitter
            {
                BurstCount = 70, Shape = EmitterShape.Sphere(radius * 0.8f), DestroyWhenDone = true, Lifetime = (1.2f, 3.2f),
                StartSpeed = (2, 12), Drag = 0.7f, StartSize = (radius * 0.3f, radius * 0.62f), StartRoll = (0, 360), Spin = (-25, 25),
                StartColor = colour.Brightened(3),
            })
            .With(new ParticleRenderer
            {
                SharedMaterial = Materials.ParticleFire, ColorOverLife = Cooling,
                SizeOverLife = Swell(0.8f, 1.3f)
            })
            .Child(
                Glare(Materials.ParticleGlow, radius * 6, seconds: 1.1f, (colour + Color.Grey).WithAlpha(1).Brightened(6)),
                Glare(Materials.ParticleFlare, radius * 8, seconds: 1.6f, colour.Brightened(3)),
                Ring(radius * 13, seconds: 3.2f, colour.Brightened(3)).Turned(84, 0, 12),
                Ring(radius * 8, seconds: 4, BlueHot).Turned(84, 0, 12),
                Sparks(600, radius, speed: (8, 48), size: 0.22f, seconds: 3.5f, colour.Brightened(2)),
                Sparks(300, radius, speed: (0.5f, 4), size: 0.16f, seconds: 14, colour.Brightened(2)),
                Shell(1.4f, Swell(radius, radius * 2.4f), new((0, colour * 2), (0.4f, colour.WithAlpha(0.4f)), (1, Color.Clear))));

    /// <summary>
    /// Fast at first, then easing to a stop: halfway through it has covered 1 - 0.5^2.5, about 82
    /// per cent of the way. Time must lie within 0 to 1, since past 1 the power of a negative
    /// number is NaN.
    /// </summary>
    private static Curve Swell(float from, float to) => Curve.Of(time => float.Lerp(from, to, 1 - MathF.Pow(1 - time, 2.5f)));

    // Seen from behind, so that it still shows once the camera is inside it.
    private static Material Bubble(params string[] defines) =>
        new(BubbleShader, defines) { Blend = BlendMode.Additive, Cull = CullMode.Front };

    /// <summary>
    /// The ball has radius 1, so the curve's value, set as the node's scale, is the radius itself.
    /// Seconds must be above 0, as BlastShell divides by it. Each shell gets a new material because
    /// BlastShell writes its colour every frame.
    /// </summary>
    private static Node Shell(float seconds, Curve radius, Gradient colour) =>
        new Node("Front").With(Shells.UnitBall, Bubble()).With(new BlastShell { Seconds = seconds, Radius = radius, Colour = colour });

    private static Node Glare(Material material, float size, float seconds, Color colour, float delay = 0) =>
        new Node("Glare").With(One(size, seconds, colour, delay),
            new ParticleRenderer { SharedMaterial = material, ColorOverLife = FadeOut });

    /// <summary>
    /// The size is the one reached at the end: a ring of 195 starts at a twentieth of that, 9.75.
    /// It lies flat in its node's plane, so callers tilt it by turning the node.
    /// </summary>
    private static Node Ring(float size, float seconds, Color colour, float delay = 0) =>
        new Node("Ring").With(One(size, seconds, colour, delay), new ParticleRenderer
        {
            SharedMaterial = new Material(Materials.ParticleRing) { ["_Lift"] = 0f },
            Facing = ParticleFacing.Flat,
            ColorOverLife = FadeOut,
            SizeOverLife = Swelling,
        });

    /// <summary>
    /// A single particle that follows its node, used where one billboard is the whole effect.
    /// </summary>
    private static ParticleEmitter One(float size, float seconds, Color colour, float delay) =>
        new() { BurstCount = 1, StartSize = size, Lifetime = seconds, StartColor = colour, StartDelay = delay, FollowsNode = true };

    /// <summary>
    /// Size and seconds are upper limits: sparks range from half the size and a third of the time
    /// up to them. The streak time follows the duration, 0.0875 s for 3.5 seconds and 0.35 s for
    /// 14, so slow, lasting sparks still draw as streaks. The colour is brightened here on top of
    /// what the caller did.
    /// </summary>
    private static Node Sparks(int count, float radius, FloatRange speed, float size, float seconds, Color colour, float delay = 0) =>
        new Node("Sparks")
            .With(new ParticleEmitter
            {
                BurstCount = count, StartDelay = delay, Shape = EmitterShape.Sphere(radius), StartSpeed = speed,
                StartSize = (size / 2, size), Lifetime = (seconds / 3, seconds), StartColor = colour.Brightened(2),
            })
            .With(new ParticleRenderer
            {
                SharedMaterial = Materials.ParticleSpark, Facing = ParticleFacing.Streak, StreakSeconds = seconds / 40,
                ColorOverLife = Cooling,
            });
}
