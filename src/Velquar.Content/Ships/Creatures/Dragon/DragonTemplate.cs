/*
 * Assembles the dragon's node tree and connects the Dragon behaviour to it. Build makes the body
 * and the breath first, since the behaviour takes references to nodes and an emitter inside them.
 * The animator plays the looping clip from Flight, which finds its parts by node name, so the
 * names used there have to match those in the model.
 */
namespace Velquar.Content;

/// <summary>The dragon, with its fire in its mouth.</summary>
internal static class DragonTemplate
{
    private const float Size = 0.95f;

    public static Node Build()
    {
        var body = Models.Dragon().Scaled(Size).At(0, -0.8f, -3.3f);
        var breath = Breath();
        body.Find("Mouth")!.Child(breath);
        // The tail links come from the same ChainNames call that Flight ripples, so the
        // follow-through bends the very nodes that the clip moves. A name missing from the model
        // would put a null in this list.
        body.With(new FollowThrough([.. Bone.ChainNames("Tail", DragonModel.TailLinks).Select(name => body.Find(name)!)]) { MaxBend = 12 });

        return new Node("Dragon", Layers.Weapon).Tagged(Borders.DragonTag)
            .With(new RigidBody { Mass = 400 }, new Animator(Flight()))
            .With(new CapsuleCollider { Axis = Axis.Z, Radius = 0.9f, Height = 7, Centre = new(0, 0, -1.3f), Friction = 0 })
            .Child(body)
            .Child(new Node("Eyes").At(0, 0, 1), out var eyes)
            .Child(new Node("Open Jaw").Turned(36, 0, 0), out var openJaw)
            .With(new Dragon
            {
                objectHP = 500,
                _ai = new AIDragon(),
                _mesh = body,
                _eyes = eyes,
                _jaw = body.Find("Jaw"),
                _jawOpenRot = openJaw,
                _particles = breath.Emitter(),
                _growl = Sounds.Roar,
                _shootSound = Sounds.FlameLoop,
                _destroyedSound = Sounds.Screech,
                _destroyedEffect = Effects.Explosion(size: 3),
            });
    }

    /// <summary>A few of the flames do the damage, and the rest are only seen.</summary>
    private static Node Breath()
    {
        var breath = Flames("Breath", perSecond: 22)
            .Child(Flames("Flames", perSecond: 55).Lighting(intensity: 1.1f, reach: 3))
            .Child(EffectLayers.Sparks(EffectPalette.Fire, angle: 12).Scaled(2.2f).Streaming(perSecond: 40).Aimed())
            .Each(emitter => emitter.Looping = true).Reusable()
            .With(new DragonBreath { damageRange = 3.6f, damageIntensity = 3, amplitude = 1.3f, _removeOnReset = false });
        // Only the outer emitter is given a collision. Its 22 flames a second live at most 0.95 s,
        // so about 21 are tested at once, while the 55 a second of the inner layer cost no tests.
        breath.Emitter().Collision = new(LayerRules.Burnable);
        return breath;
    }

    /// <summary>
    /// Speed and lifetime together set the reach: before drag, a flame covers between 20 * 0.75 =
    /// 15 and 25 * 0.95 = 23.75 units. Both layers share these values, so the flames that are seen
    /// reach as far as those that burn.
    /// </summary>
    private static Node Flames(string name, float perSecond) => Effects.Layer(name,
        new()
        {
            Rate = perSecond,
            Shape = EmitterShape.Cone(angle: 7, radius: 0.08f),
            Lifetime = (0.75f, 0.95f),
            StartSpeed = (20, 25),
            Drag = 0.7f,
            StartSize = (3.6f, 5),
            StartRoll = Effects.AnyRoll,
            Spin = (-120, 120),
        },
        new()
        {
            SharedMaterial = Materials.ParticleFire,
            ColorOverLife = EffectPalette.Fire.Cooling(4),
            SizeOverLife = new((0, 0.16f), (0.4f, 0.7f), (1, 1.1f)),
        });

    private static Clip Flight()
    {
        // Two cycles in 3.2 s make a wing beat of 1.6 s, which is also the gap between the sound
        // events at 0.4 and 2. Change the length or the cycles and the events must move too. Whole
        // cycles let the loop close without a jump.
        var clip = new Clip("Flight", seconds: 3.2f, loops: true)
            .Bounce("Body", new(0, 0.22f, 0), cycles: 2, phase: 0.45f)
            .Ripple(Bone.ChainNames("Neck", DragonModel.NeckLinks), new(3, 0, 0), cycles: 2, lag: 0.16f)
            .Turn("Head", (0, 6, 0, 0)).Swing("Head", new(0, 7, 3))
            .Ripple(Bone.ChainNames("Tail", DragonModel.TailLinks), new(0, 8, 0), lag: 0.1f)
            .Ripple(Bone.ChainNames("Tail", DragonModel.TailLinks), new(3.5f, 0, 0), cycles: 2, lag: 0.1f)
            .Event<Dragon>(0.4f, Beat).Event<Dragon>(2, Beat);
        // The sign mirrors the roll about z for the left wing. The legs pitch about x, which needs
        // no mirroring.
        foreach (var (side, sign) in (ReadOnlySpan<(string, float)>)[("R", 1), ("L", -1)])
        {
            clip.Turn("Wing0" + side, (0, 0, 0, 14 * sign)).Swing("Wing0" + side, new(0, 0, 14 * sign), cycles: 2)
                .Ripple(Bone.ChainNames("Wing", DragonModel.WingLinks, side), new(0, 0, 18 * sign), cycles: 2, lag: 0.13f)
                .Swing("HindLeg" + side, new(9, 0, 0), cycles: 2, phase: 0.2f)
                .Swing("ForeLeg" + side, new(11, 0, 0), cycles: 2, phase: 0.1f);
        }

        return clip;

        static void Beat(Dragon dragon) => dragon.Play3dSound(Sounds.WingBeat, dragon.Node.Position);
    }
}
