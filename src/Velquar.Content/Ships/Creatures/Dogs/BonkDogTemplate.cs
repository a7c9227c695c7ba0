/*
 * Assembles the bonk dog from a model, a bat with its own collider, and the BonkDog behaviour that
 * both refer to. The behaviour is created first because the bat and the arms take it as they are
 * built, and it receives the bat's rigid body afterwards. The bat hangs from the model's grip,
 * while a clip moves the rest of the body.
 */
namespace Velquar.Content;

/// <summary>The bonk dog. The rules tip the bat in its paws, and its arms follow through.</summary>
internal static class BonkDogTemplate
{
    private const float Reach = 9;

    public static Node Build()
    {
        var dog = new BonkDog
        {
            damageRange = 9,
            damageIntensity = 8,
            amplitude = 4,
            transitionSound = Sounds.Materialise,
            _impactSound = Sounds.Bonk,
            _impactEffect = Stars(),
        };
        // The collider's centre lies half its height short of the bat's length, which puts it
        // around the far end and leaves the grip outside it.
        var bat = new Node("Bat", Layers.Weapon).Turned(20, 0, 0)
            .With(DogModel.Bat, Materials.AppearingFur)
            .With(new CapsuleCollider { Radius = 0.75f, Height = 5, Centre = new(0, DogModel.BatLength - 2.5f, 0) })
            .With(new RigidBody { IsKinematic = true, Interpolate = false }, new BonkDogBat { bonkDog = dog });
        dog.baseballBat = bat.Require<RigidBody>();

        var body = Models.BattingDog(Materials.AppearingFur).With(new SharedCoat());
        body.Find("Grip")!.Child(bat);
        body.Find("Arms")!.With(new BatSwing(dog));
        // The two offsets of Reach cancel while the stage is unturned. Once it turns, the figure
        // swings round a point 9 units ahead instead of spinning in place.
        var stage = new Node("Stage").At(0, 0, Reach).With(new Upstage(degrees: 62, body.Find("Head")!, glance: 38))
            .Child(new Node("Figure").At(0, -0.5f, -Reach).Child(body));
        return new Node("Bonk Dog", Layers.Weapon).Child(stage).With(dog, new Animator(Fidget()));
    }

    private static Node Stars() => Effects.OneShot("Bonk", size: 3,
        EffectLayers.Ring(new Color(4, 3, 1), radius: 2.4f, seconds: 0.7f),
        EffectLayers.Rubble(count: 14),
        EffectLayers.Glints(new Color(6, 4.5f, 1), count: 14, seconds: 1.3f),
        EffectLayers.Sparks(EffectPalette.Gold),
        EffectLayers.Flash(new Color(5, 4, 2), size: 5, seconds: 0.25f));

    /// <summary>
    /// The arms are left out because BatSwing overwrites their rotation at each physics step. The
    /// whoosh comes as the body finishes tipping to -12 degrees, and the bark as it settles level
    /// at 2.2 seconds.
    /// </summary>
    private static Clip Fidget() => new Clip("Fidget", seconds: 4)
        .Turn("Body", (0.3f, 0), (1.3f, -12, 0, 0), (1.4f, -12, 0, 0), (1.5f, 4, 0, 0, Ease.Out), (2.2f, 0))
        .Ripple(Bone.ChainNames("Tail", 3), new(0, 10, 22), cycles: 14)
        .Turn("Jaw", (1.2f, 0), (1.5f, 28, 0, 0), (2.2f, 14, 0, 0)).Swing("Jaw", new(3, 0, 0), cycles: 14)
        .Turn("EarR", (1.4f, 0), (1.55f, -20, 0, 75, Ease.Out), (2.1f, 0, Ease.Overshoot))
        .Turn("EarL", (1.4f, 0), (1.55f, -20, 0, -75, Ease.Out), (2.1f, 0, Ease.Overshoot))
        .Event<BonkDog>(1.3f, dog => dog.Play3dSound(Sounds.Whoosh, dog.Node.Position))
        .Event<BonkDog>(2.2f, dog => dog.Play3dSound(Sounds.Bark, dog.Node.Position));
}
