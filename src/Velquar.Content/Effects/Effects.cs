namespace Velquar.Content;

/// <summary>
/// The kit of particle effects. Each is a tree whose root has the emitter that plays it all, and whose size is a radius in world units.
/// A one-shot plays when it is instantiated and then removes itself, unless it is made <see cref="Reusable"/>.
/// </summary>
internal static partial class Effects
{
    public static readonly FloatRange AnyRoll = (0, 360);

    /// <summary>Most of the growth comes at once, as in a blast that the air is slowing.</summary>
    public static Curve Swell { get; } = Curve.Of(t => 1 - 0.85f * MathF.Pow(1 - t, 4));

    public static Curve Spread { get; } = Curve.Of(t => 1 - 0.95f * MathF.Pow(1 - t, 2.2f));

    public static Curve Dwindle { get; } = new((0, 1), (0.6f, 0.8f), (1, 0));

    public static Curve Twinkle { get; } = Curve.Eased((0, 0), (0.25f, 1), (1, 0));

    /// <summary>At full strength from birth, and soon faint.</summary>
    public static Gradient FadeOut(Color color) => new((0, color), (0.3f, color.WithAlpha(color.A * 0.45f)), (1, color.WithAlpha(0)));

    public static Gradient FadeInOut(Color color, float peak = 0.25f) =>
        new((0, color.WithAlpha(0)), (peak, color), (1, color.WithAlpha(0)));

    /// <summary>One emitter and how it looks. The layers of an effect are drawn in the order given.</summary>
    public static Node Layer(string name, ParticleEmitter emitter, ParticleRenderer renderer) => new Node(name).With(emitter, renderer);

    /// <summary>Layers, made for a radius of 1, as an effect that plays once. A reset of the planet ends it.</summary>
    public static Node OneShot(string name, float size, params Node[] layers) =>
        Group(name, size, new ParticleEmitter { DestroyWhenDone = true }, layers).With(new StopParticleSystemOnReset());

    /// <summary>Layers, made for a radius of 1, as an effect that runs until it is stopped.</summary>
    public static Node Lasting(string name, float size, params Node[] layers) =>
        Group(name, size, new ParticleEmitter { Looping = true }, layers).Each(emitter => emitter.Looping = true);

    /// <summary>The effect waits to be played, as often as need be, and stays. For a live child of a weapon.</summary>
    public static Node Reusable(this Node effect) => effect.Each(emitter => emitter.PlayOnEnable = emitter.DestroyWhenDone = false);

    /// <summary>The effect also runs while game time stands still.</summary>
    public static Node InRealTime(this Node effect) => effect.Each(emitter => emitter.UseUnscaledTime = true);

    /// <summary>The effect points along its node's forward axis, instead of away from the planet.</summary>
    public static Node Aimed(this Node effect) => effect.Each(emitter => emitter.Upright = false);

    public static Node Delayed(this Node effect, float seconds) => effect.Each(emitter => emitter.StartDelay += seconds);

    /// <summary>A layer's newest particle lights what is around it, as far as so many of its sizes.</summary>
    public static Node Lighting(this Node layer, float intensity, float reach = 1.5f) =>
        layer.With(new Light { Intensity = intensity }, new ParticleLight { Reach = reach });

    public static Node Each(this Node effect, Action<ParticleEmitter> change)
    {
        foreach (var emitter in effect.Emitters()) change(emitter);
        return effect;
    }

    /// <summary>The emitter that plays the whole effect.</summary>
    public static ParticleEmitter Emitter(this Node effect) => effect.Require<ParticleEmitter>();

    /// <summary>Every emitter of the effect, for rules that tint it.</summary>
    public static ParticleEmitter[] Emitters(this Node effect) => [.. effect.GetAllInChildren<ParticleEmitter>(includeInactive: true)];

    // The size goes on the layers, which leaves the root's scale to the rules.
    private static Node Group(string name, float size, ParticleEmitter root, Node[] layers) =>
        new Node(name).With(root).Child(layers.Select(layer => layer.Scaled(layer.LocalScale * size)));
}
