/*
 * Builds a worm from a head and 24 separate rings, which are kinematic bodies and siblings, so
 * none inherits movement from another. The Spaceworm behaviour holds them in order, head first, in
 * spacewormPieces. The head alone has an animator, whose graph switches between swimming, chewing
 * and roaring on the Roar and Damage parameters.
 */
namespace Velquar.Content;

/// <summary>The space worm: a head and a row of rings, all side by side under a node that does not move.</summary>
internal static class SpacewormTemplate
{
    private const int Rings = 24;
    private const int TaperingRings = 9;

    public static Node Build()
    {
        var worm = new Spaceworm
        {
            damageRange = 2.5f,
            damageIntensity = 6,
            amplitude = 1.6f,
            _ai = new AISpaceworm(),
            wormRoar = [Sounds.Roar, Sounds.DeepRoar, Sounds.Screech],
            _destroyedSound = Sounds.Squelch,
            _destroyedEffect = Effects.EnergyBurst(size: 1.8f, EffectPalette.Life),
        };
        // Index 0 is the head and 1 to 24 are the rings. The worm must exist already, because Head
        // stores a reference to it and also sets its particles.
        worm.spacewormPieces = [Head(worm), .. Enumerable.Range(0, Rings).Select(Ring)];
        return new Node("Space Worm", Layers.Weapon).With(worm).Child(worm.spacewormPieces);
    }

    private static Node Head(Spaceworm worm)
    {
        // The smaller sphere is solid. The larger one is a trigger pushed forward, so it notices
        // things ahead of the jaws before the solid one touches them.
        var head = new Node("Worm Head", Layers.Weapon)
            .With(new RigidBody { IsKinematic = true }, new SphereCollider { Radius = 0.9f })
            .With(new SphereCollider { IsTrigger = true, Radius = 1.35f, Centre = new(0, 0, 0.3f) })
            .With(new SpacewormHead { objectHP = 300, _spaceworm = worm, _digSound = Sounds.BurrowLoop }, new Animator(Jaws()))
            .Child(Models.WormHead())
            .Child(Effects.DustBurst(size: 1.1f).Reusable().At(0, 0, 1), out var dust);
        worm._particles = dust.Emitter();
        return head;
    }

    private static Node Ring(int index)
    {
        // Ring 23, the last, gives 0 and a girth of 0.55, and ring 14 gives 9 / 9 = 1 and full
        // girth. The 1f keeps the division from being done in whole numbers.
        var girth = Maths.SmoothStep(0.55f, 1, (Rings - 1f - index) / TaperingRings);
        // The girth scales only the armour, so the collider below multiplies its radius by it
        // separately. The phase drops by 0.13 per ring and wraps, 0.7 for ring 10, which sends the
        // throb along the body.
        var armour = new Node("Armour").Scaled(new Vector3(girth, girth, 1))
            .With(index == Rings - 1 ? WormModel.Sting : WormModel.Ring, Materials.Chitin)
            .With(new Throb(share: 0.06f, period: 1.3f) { Phase = 1 - index * 0.13f % 1 });
        return new Node("Worm Ring", Layers.Weapon)
            .With(new RigidBody { IsKinematic = true, Mass = 0.1f, Drag = 0.2f }, new SphereCollider { Radius = 0.8f * girth })
            .With(new SpacewormPiece { objectHP = 150 })
            .Child(armour);
    }

    private static AnimationGraph Jaws()
    {
        var swim = Mandibles(new Clip("Swim", seconds: 2.2f, loops: true), (0, -12, 0, 0), (1.1f, -34, 0, 0), (2.2f, -12, 0, 0));
        var chew = Mandibles(new Clip("Chew", seconds: 0.45f, loops: true), (0, 6, 0, 0), (0.3f, -50, 0, 0), (0.45f, 6, 0, 0, Ease.In));
        // The event comes 0.1 s before the end, while the clip is still playing.
        var roar = Mandibles(new Clip("Roar", seconds: 2.4f), (0, -12, 0, 0), (0.45f, -82, 0, 0, Ease.Overshoot), (1.9f, -74, 0, 0),
            (2.4f, -12, 0, 0))
            .Swing("Head", new(2, 3, 6), cycles: 11)
            .Event<SpacewormHead>(2.3f, head => head.ResetRoarAnimation());
        // The roar names no clip to come from, so it is not tied to swimming. Chewing is entered
        // from and left for the swim.
        return new AnimationGraph(swim)
            .When("Roar", true, null, roar).When("Roar", false, roar, swim)
            .When("Damage", true, swim, chew).When("Damage", false, chew, swim);
    }

    private static Clip Mandibles(Clip clip, params Keyframe[] keys)
    {
        // The mandibles share the same keys. Their mirroring has to come from how the model sets
        // their nodes.
        for (var i = 0; i < WormModel.Mandibles; i++) clip.Turn($"Mandible{i}", keys);
        return clip;
    }
}
