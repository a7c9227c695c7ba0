/*
 * Builds the giant and the eight-second clip that drives its attack. The figure hangs from a stage
 * placed at the point to be struck, and Upstage turns that stage so that the blow is seen from the
 * side. The clip's events call the Celestial behaviour for damage and fading, and switch the
 * music. Bout lays down a guard for the arms, and Punch adds three blows over it.
 */
namespace Velquar.Content;

/// <summary>The celestial giant, and its bout of three punches.</summary>
internal static class CelestialTemplate
{
    private const float Seconds = 8;
    /// <summary>
    /// How far the figure stands back from the stage's pivot. As the stage turns, the figure
    /// circles the struck point at this distance.
    /// </summary>
    private const float ArmsLength = 14;

    /// <summary>Where the touched point lies from a giant that the rules have placed.</summary>
    private static readonly Vector3 Target = new(0, 4.5f, 21.5f);

    public static Node Build()
    {
        // The giant gets its own copy of Starlight, so a change to its transparency leaves the
        // shared material alone. SharedCoat then hands that copy to the meshes with the same
        // shader, so one renderer is enough to fade the body.
        var body = Models.Giant(new Material(Materials.Starlight) { ["_Transparency"] = 0f }).With(new SharedCoat());
        body.Find("Halo")!.With(new Spin(new Vector3(0, 0, 20)));
        var figure = new Node("Figure").At(0, -1.5f, -ArmsLength).Scaled(0.86f).Child(body).Child(Nebula(), out var nebula);
        // Made before the nodes because the fist needs a reference to it. There are as many punch
        // positions as punches, each 4 further along z and 1 lower: z is 21.5, 25.5, then 29.5.
        var giant = new Celestial
        {
            damageRange = 11,
            damageIntensity = 6,
            amplitude = 2.8f,
            _celestialWeaponForGhostAchievement = true,
            _ai = new AICelestial(),
            _meshRenderer = body.Require<MeshRenderer>(),
            _particles = nebula.Emitter(),
            _fistPos = body.Find("FistR")!,
            _punchPos = [Target, Target + new Vector3(0, -1, 4), Target + new Vector3(0, -2, 8)],
            _timeToDie = 4,
            _shootSound = Sounds.Choir,
            _impactSound = Sounds.Punch,
            _impactEffect = Effects.Explosion(size: 4.2f, EffectPalette.Plasma),
        };
        // The fist is a sibling of the stage, so the stage's turn does not carry it along. Its
        // rigid body is written straight into the giant through the out argument.
        var fist = new Node("Fist Impact", Layers.Weapon)
            .With(new SphereCollider { Radius = 1.2f }, new CelestialFist { celestial = giant })
            .With(new RigidBody { IsKinematic = true }, out giant._fistImpact);
        var stage = new Node("Stage").At(Target).With(new Upstage(degrees: 80, body.Find("Head")!, glance: 14)).Child(figure);
        return new Node("Celestial Giant", Layers.Weapon).Child(stage, fist).With(giant, new Animator(Bout()));
    }

    private static Node Nebula() => Effects.Lasting("Nebula", size: 1, Clouds().At(0, -11, -2), Stars());

    private static Node Clouds() => Effects.Layer("Clouds",
        new()
        {
            Rate = 4,
            Shape = EmitterShape.Sphere(radius: 5),
            Lifetime = 2.5f,
            StartSize = (8, 12),
            StartRoll = Effects.AnyRoll,
            Spin = (-15, 15),
        },
        new() { SharedMaterial = Materials.ParticleSmoke, ColorOverLife = Effects.FadeInOut(new(0.05f, 0.4f, 0.7f, 0.2f), peak: 0.4f) });

    private static Node Stars() => Effects.Layer("Stars",
        new() { Rate = 22, Shape = EmitterShape.Sphere(radius: 10), Lifetime = (1, 2), StartSpeed = 0.4f, StartSize = (0.5f, 1.5f) },
        new()
        {
            SharedMaterial = Materials.ParticleFlare,
            ColorOverLife = Gradient.Even(new Color(2, 2.6f, 5)),
            SizeOverLife = Effects.Twinkle,
        });

    private static Clip Bout()
    {
        // The music calls do nothing when the scene has no MusicController.
        var clip = new Clip("Bout", Seconds)
            .Bounce("Torso", new(0, 0.35f, 0), cycles: 4).Swing("Legs", new(6, 0, 3), cycles: 3)
            .Event<Celestial>(0, _ => Scene.Find<MusicController>()?.PlayAngelMonsterMusic())
            .Event<Celestial>(7, giant => giant.FadeOut())
            .Event<Celestial>(7, _ => Scene.Find<MusicController>()?.TransitionFromAngelMonsterMusicToPlayMusic());
        foreach (var (side, sign) in (ReadOnlySpan<(string, float)>)[("R", 1), ("L", -1)])
        {
            // The guard is up by 1.6 s, before the first wind-up starts at 1.9 s.
            clip.Turn("Arm" + side, (0, 0, 0, 50 * sign), (1.6f, -25, 0, 14 * sign))
                .Turn("Forearm" + side, (0, -15, 0, 0), (1.6f, -105, 0, 0));
        }

        // The punches run from 1.9 to 3.65, 3.4 to 4.95 and 4.7 to 6.85 s. Neighbours overlap by
        // 0.25 s, so one arm draws back while the other returns, and the last is over before the
        // fade at 7 s.
        Punch(clip, "R", lands: 2.8f, windUp: 0.9f, lunge: 3.5f);
        Punch(clip, "L", lands: 4.1f, windUp: 0.7f, lunge: 4.5f);
        Punch(clip, "R", lands: 6, windUp: 1.3f, lunge: 6);
        return clip;
    }

    /// <summary>Adds one punch to the guard that the arms already keep.</summary>
    private static void Punch(Clip clip, string side, float lands, float windUp, float lunge)
    {
        // Seconds from the drawn pose to the landing. A wind-up must be longer than this, or the
        // keys would fall out of order.
        const float Strike = 0.22f;
        var sign = side == "R" ? 1 : -1;
        clip.Turn("Torso", Keys(new(-8, 32 * sign, 0), new(10, -30 * sign, 0)))
            .Move("Torso", Keys(new(0, 0.6f, -1.5f), new(0, 0, lunge)))
            .Turn("Arm" + side, Keys(new(60, 0, 30 * sign), new(-58, 14 * sign, -14 * sign)))
            .Turn("Forearm" + side, Keys(new(-15, 0, 0), new(100, 0, 0)))

            // A moment early, while there is still rock for it to find.
            .Event<Celestial>(lands - 0.05f, giant => giant.PunchDamage());

        // Starts and ends at zero, so outside its own time a punch adds nothing to the guard. The
        // thrown pose is held for 0.25 s after landing, then eases away over 0.6 s.
        Keyframe[] Keys(Vector3 drawn, Vector3 thrown) =>
            [(lands - windUp, 0), (lands - Strike, drawn), (lands, thrown, Ease.In), (lands + 0.25f, thrown), (lands + 0.85f, 0)];
    }
}
