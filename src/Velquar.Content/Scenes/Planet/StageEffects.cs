namespace Velquar.Content;

/// <summary>The effects that belong to the planet scene itself: suns, their supernova, shields and the bursting of a world.</summary>
internal static class StageEffects
{
    private const string BubbleShader = "Shaders/Stage/Bubble.glsl";
    private const string SunShader = "Shaders/Stage/Sun.glsl";

    // The sun shader draws the disc in the middle third of its billboard.
    private const float SunBillboardRadii = 6;

    public static Node Sun(float radius, Color colour, out StarParticles particles)
    {
        var life = new ParticleEmitter();
        particles = new StarParticles
        {
            coronaPS = new ParticleEmitter { StartColor = colour },
            flarePS = new ParticleEmitter { StartColor = colour },
            glowPS = new ParticleEmitter { StartColor = colour },
        };
        var disc = new Material(SunShader, "DISC") { Blend = BlendMode.Alpha, Cull = CullMode.None };
        var corona = new Material(SunShader) { Blend = BlendMode.Additive, Cull = CullMode.None };
        var glare = new Material(Materials.ParticleFlare) { ["_Intensity"] = 0.55f, ["_Lift"] = 0f };

        return new Node("Star").With(life).Child(
            Layer("Glow", particles.glowPS, disc, SunBillboardRadii, order: 1),
            Layer("Corona", particles.coronaPS, corona, SunBillboardRadii, order: 0),
            Layer("Flare", particles.flarePS, glare, 16, order: 0));

        Node Layer(string name, ParticleEmitter tint, Material material, float radii, int order) =>
            new Node(name).With(tint, new SunLayer { SharedMaterial = material, Width = radii * radius, Tint = tint, Life = life, SortingOrder = order });
    }

    public static Node Supernova(float radius, Color colour)
    {
        const float seconds = 11;
        const float reach = 1.75f * SunTemplate.FrontScale * seconds;
        var ember = new Color(1, 0.22f, 0.05f);
        var ice = new Color(0.35f, 0.6f, 1.4f);

        return new Node("Supernova").With(new ParticleEmitter()).Child(
            Shell(seconds, Curve.Linear(1, reach),
                new((0, ice.WithAlpha(0)), (0.06f, ice * 1.5f), (0.3f, colour), (0.66f, ember.WithAlpha(0.8f)), (1, ember.WithAlpha(0)))),
            Shell(seconds * 2, Swell(1, radius * 6), new((0, Color.Clear), (0.04f, colour * 2), (0.4f, ember), (1, ember.WithAlpha(0)))),
            Flash(4, Swell(radius * 0.2f, radius * 9), new((0, Color.Clear), (0.1f, Color.Clear), (0.13f, new Color(14, 14, 18)), (0.5f, colour * 2), (1, Color.Clear))),
            Flash(600, Curve.Constant(radius * 0.35f), new((0, Color.Clear), (0.004f, ice.Brightened(9)), (0.99f, ice.Brightened(6)), (1, Color.Clear))));
    }

    /// <summary>Of radius 1 for a hit of size 1, since the shield scales it by five times the size of the hit.</summary>
    public static Node ShieldFlash(Color colour) =>
        new Node("Flash").Scaled(0).Child(new Node("Glow").Scaled(0.2f).With(Shells.UnitBall, Bubble("FLASH").Tinted(colour.Brightened(1.5f))));

    public static Node ShieldShards(Mesh field, Color colour) => new Node("Shards").With(new ParticleEmitter { StartColor = colour });

    public static Node PlanetBurst() => Blast("Planet Burst", new Color(1, 0.36f, 0.08f), size: 15);

    public static Node GasBlast() => Blast("Gas Blast", new Color(0.9f, 0.6f, 0.35f), size: 18);

    public static Node StarBlast() => Blast("Star Blast", new Color(0.4f, 0.6f, 1.2f), size: 26);

    private static Node Blast(string name, Color colour, float size) =>
        new Node(name).With(new ParticleEmitter(), new DestroyOnReset()).Child(
            Flash(1.8f, Swell(size * 1.4f, size * 2.2f), new((0, new Color(16, 12, 8)), (0.2f, colour * 4), (1, Color.Clear))),
            Shell(2.2f, Swell(size, size * 3.2f), new((0, colour * 3), (0.35f, colour), (1, colour.WithAlpha(0)))));

    private static Curve Swell(float from, float to) => Curve.Of(time => float.Lerp(from, to, 1 - MathF.Pow(1 - time, 2.5f)));

    private static Material Bubble(params string[] defines) => new(BubbleShader, defines) { Blend = BlendMode.Additive, Cull = CullMode.Front, DepthTest = true };

    private static Node Shell(float seconds, Curve radius, Gradient colour) =>
        new Node("Front").With(Shells.UnitBall, Bubble()).With(new BlastShell { Seconds = seconds, Radius = radius, Colour = colour });

    private static Node Flash(float seconds, Curve radius, Gradient colour) =>
        new Node("Flash").With(Shells.UnitBall, Bubble("FLASH")).With(new BlastShell { Seconds = seconds, Radius = radius, Colour = colour });
}
