/*
 * Assembles the space dog and the two clips that drive it. The root carries the SpaceDog behaviour
 * and the animator, while a Stance node below it lets DogStance move and turn the body apart from
 * the root. The clips do more than pose the model: their timed events call the behaviour for
 * footfalls, barks, the beam's start and stop, and the departure. Bone names therefore have to
 * match the model, and event times have to keep step with the poses.
 */
namespace Velquar.Content;

/// <summary>The space dog, in its helmet and jet pack.</summary>
internal static class SpaceDogTemplate
{
    private const float Size = 0.74f;

    /// <summary>
    /// The order matters: the index of a side, 0 for right and 1 for left, also selects feet and
    /// shifts the timing of the legs.
    /// </summary>
    private static readonly string[] Sides = ["R", "L"];

    public static Node Build()
    {
        // The offset is in the parent's units, so the gaze point is scaled as the body is. This
        // puts the eyes on the Stance node's origin, about which DogStance turns.
        var body = Models.SpaceDog().Scaled(Size).At(-DogModel.Gaze * Size).With(new SharedCoat());
        body.Find("Helmet")!.Scaled(2.55f).With(Solid.Ball(1, sides: 32).Painted(Finish.White).ToMesh("Helmet"),
            new Material(Materials.RimGlow) { Color = new Color(0.3f, 0.6f, 1), ["_Intensity"] = 1.3f, ["_Falloff"] = 3f });
        foreach (var side in Sides) body.Find("Jet" + side)!.Child(Effects.EngineGlow(size: 0.3f));

        var dog = new SpaceDog
        {
            damageRange = 4.4f,
            damageIntensity = 3,
            amplitude = 0.8f,
            hpDamage = 1,
            eyeBeams = [.. Sides.Select(side => EyeBeam(body.Find("Eye" + side)!))],
            footIndex = [.. Sides.Select(side => body.Find("ForePaw" + side)!), .. Sides.Select(side => body.Find("HindPaw" + side)!)],
            meshRenderer = body.Require<MeshRenderer>(),
            bork = Sounds.Bark,
            step = Sounds.Thud,
            _impactSound = Sounds.HeavyBeamLoop,
        };
        // The impact and the dust are children of the root and not of the stance, so turning the
        // body does not carry them along.
        var root = new Node("Space Dog", Layers.Weapon)
            .Child(new Node("Stance").With(new DogStance(dog)).Child(body))
            .Child(Effects.BeamImpact(size: 0.8f, EffectPalette.Crimson).Reusable(), out var impact)
            .Child(Effects.OneShot("Stardust", size: 1.4f, EffectLayers.Glints(new Color(1.5f, 2.5f, 5))).Reusable(), out var dust);
        (dog.beamImpact, dog.footFall) = (impact.Emitter(), dust.Emitter());
        return root.With(new RigidBody { IsKinematic = true, Interpolate = false }, dog, new Animator(Tricks()));
    }

    private static LineRenderer EyeBeam(Node eye)
    {
        var beam = Effects.Beam(new Color(1, 0.16f, 0.12f), width: 1.1f);
        eye.Child(beam);
        return beam.Require<LineRenderer>();
    }

    private static AnimationGraph Tricks()
    {
        var (run, glare) = (Run(), Glare());
        // Run is the starting state. Setting "Beam" to true fades to the glare over 0.6 seconds,
        // and setting it to false returns to the run.
        return new AnimationGraph(run).When("Beam", true, run, glare, fade: 0.6f).When("Beam", false, glare, run);
    }

    private static Clip Run()
    {
        var clip = new Clip("Run", seconds: 0.5f, loops: true)
            .Swing("Body", new(7, 0, 0)).Bounce("Body", new(0, 0.4f, 0), phase: 0.25f).Swing("Head", new(-6, 0, 0))
            .Turn("Jaw", (0, 14, 0, 0)).Ripple(Bone.ChainNames("Tail", 3), new(14, 0, 0));
        foreach (var (i, side) in Sides.Index())
        {
            // The fore paws land at 0.05 and 0.10 seconds and the hind paws at 0.30 and 0.35, half
            // a cycle later, in line with the 0.5 phase between the legs. Each pass of the loop
            // has its own i, so the events keep the right foot index: 0 and 1 for the fore paws, 2
            // and 3 for the hind.
            clip.Swing("ForeLeg" + side, new(45, 0, 0), phase: 0.1f * i).Swing("HindLeg" + side, new(42, 0, 0), phase: 0.5f + 0.1f * i)
                .Turn("ForeShin" + side, (0, 25, 0, 0)).Swing("ForeShin" + side, new(30, 0, 0), phase: 0.2f + 0.1f * i)
                .Swing("HindShin" + side, new(25, 0, 0), phase: 0.7f + 0.1f * i)
                .Turn("Ear" + side, (0, 50, 0, 0)).Swing("Ear" + side, new(22, 0, 0), phase: 0.3f)
                .Event<SpaceDog>(0.05f + 0.05f * i, dog => dog.Footfall(i)).Event<SpaceDog>(0.3f + 0.05f * i, dog => dog.Footfall(2 + i));
        }

        return clip;
    }

    /// <summary>It tilts its head, barks twice, scribbles over the planet with its eyes, and is very pleased with itself.</summary>
    private static Clip Glare()
    {
        // The head's keys, the scribble's fades and the beam's events share these times, so they
        // shift together. The barks and the jaw have times of their own and must be moved by hand.
        const float Start = 2.4f, Stop = 6.4f, End = 7.8f;
        var clip = new Clip("Glare", End)
            .Bounce("Body", new(0, 0.15f, 0), cycles: 4).Ripple(Bone.ChainNames("Tail", 3), new(0, 10, 20), cycles: 24)
            .Turn("Head", (0.3f, 0), (0.8f, 0, 0, 20), (1.2f, 0, 0, 20), (1.45f, -14, 0, 0), (1.65f, 0), (1.85f, -14, 0, 0), (2.2f, 0),
                (Stop, 0), (6.9f, -22, 0, 0), (7.3f, -8, 0, -14))
            .Turn("Head", time => Scribble(time) * (Maths.Edge(Start, Start + 0.6f, time) - Maths.Edge(Stop - 0.3f, Stop + 0.2f, time)))
            .Turn("Jaw", (1.25f, 6, 0, 0), (1.4f, 34, 0, 0), (1.62f, 0), (1.8f, 34, 0, 0), (2.05f, 4, 0, 0), (6.7f, 10, 0, 0),
                (6.9f, 36, 0, 0), (7.2f, 10, 0, 0))
            .Swing("Jaw", new(3, 0, 0), cycles: 26)
            .Event<SpaceDog>(1.35f, dog => dog.Bark()).Event<SpaceDog>(1.75f, dog => dog.Bark()).Event<SpaceDog>(6.85f, dog => dog.Bark())
            .Event<SpaceDog>(Start, dog => dog.StartBeam()).Event<SpaceDog>(Stop, dog => dog.StopBeam())
            .Event<SpaceDog>(End, dog => dog.Leave());
        // Diagonal legs share a phase: fore right and hind left at 0, fore left and hind right at
        // 0.5. Six cycles in 7.8 seconds make a stroke of 1.3 seconds, far slower than the run.
        foreach (var (i, side) in Sides.Index())
        {
            // It treads space as it would water.
            clip.Turn("ForeLeg" + side, (0, -22, 0, 0)).Swing("ForeLeg" + side, new(18, 0, 0), cycles: 6, phase: 0.5f * i)
                .Turn("ForeShin" + side, (0, 38, 0, 0)).Swing("ForeShin" + side, new(22, 0, 0), cycles: 6, phase: 0.25f + 0.5f * i)
                .Turn("HindLeg" + side, (0, 12, 0, 0)).Swing("HindLeg" + side, new(14, 0, 0), cycles: 6, phase: 0.5f - 0.5f * i)
                .Swing("Ear" + side, new(10, 0, 5), cycles: 9, phase: 0.3f * i);
        }

        return clip;

        // The two rates differ, so the gaze wanders without retracing its path while the beam is
        // on. At 4 seconds it is about -12.4 degrees in X and -1.7 in Y.
        static Vector3 Scribble(float time) => new(15 * MathF.Sin(2.6f * time), 6 * MathF.Sin(1.5f * time), 0);
    }
}
