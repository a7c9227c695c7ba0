/*
 * Builds two jointed dog figures and a bat from sculpted and lathed solids, each on first read,
 * after which the same object is handed out again. The helpers return either plain solids or bones
 * with their pivots, and the two dog properties assemble these into trees. Solids, pivots and
 * markers are given in one space for the whole figure, not relative to the parent bone, with z
 * forward and y up. Moving a part therefore means moving its pivot and markers by the same amount.
 */
using static Velquar.Content.Anatomy;

namespace Velquar.Content;

/// <summary>Two dogs with one kind of head: a hound in a space suit, and a stout one in a cap who stands up to swing a bat.</summary>
internal static class DogModel
{
    /// <summary>Where the space dog's eyes are, which its beams are aimed from.</summary>
    public static readonly Vector3 Gaze = new(0, 3.1f, 4.9f);

    /// <summary>Where the batter's paws hold the bat.</summary>
    public static readonly Vector3 Grip = new(0, 0.1f, 2.5f);

    /// <summary>
    /// Measured from the grip at zero to the tip. The handle runs another 0.95 behind the grip, so
    /// the whole bat is 8.55 long.
    /// </summary>
    public const float BatLength = 7.6f;

    private static readonly Finish Cream = Finish.Matte(0xE6DCCA);
    private static readonly Finish Tongue = Finish.Paint(0xEE6478);
    private static readonly Finish Suit = Finish.Matte(0xC2CAD6);
    private static readonly Finish Trim = Finish.Paint(0xF2701E);
    private static readonly Finish Team = Finish.Matte(0x2468D0);
    private static readonly Finish Hound = Finish.Matte(0xC8803A);
    private static readonly Finish Golden = Finish.Matte(0xD9A55E);

    /// <summary>
    /// The jet markers share the x and y of the tanks in SuitedBody, 0.6 and 1.75, and must move
    /// with them. Gaze is likewise a fixed point that does not follow the head: the eye markers
    /// work out at about (±0.67, 3.08, 5.11), and it lies between them, a little behind.
    /// </summary>
    public static Bone SpaceDog => field ??= new Bone("Body", SuitedBody(), default,
    [
        Head(new(0, 2.75f, 3.7f), size: 1.45f, Hound, Finish.Matte(0x4C2C18), Finish.Paint(0xD02818) with { Glow = 14, Roughness = 0.1f }),
        Tail(new(0, 0.6f, -2.9f), Hound),
        .. Leg("Fore", new(0.95f, -0.2f, 1.7f), kneeForward: -0.2f, girth: 0.72f).Pair(),
        .. Leg("Hind", new(0.9f, -0.1f, -2), kneeForward: -0.55f, girth: 0.92f).Pair(),
        Bone.Marker("JetR", new(0.6f, 1.75f, -1.9f)), Bone.Marker("JetL", new(-0.6f, 1.75f, -1.9f)),
    ]);

    /// <summary>
    /// The legs are part of the body's solid, so only the head, tail and arms have bones of their
    /// own. The body turns about a point low in the trunk, and both arms hang on one bone, which
    /// carries the grip marker along when it swings.
    /// </summary>
    public static Bone Batter => field ??= new Bone("Body", StandingBody(), new(0, -3, -0.5f),
        Head(new(0, 2.1f, -0.3f), size: 1.55f, Golden, Finish.Matte(0x7A4A24), Finish.Paint(0x6A3C18) with { Roughness = 0.1f }, Cap()),
        Tail(new(0, -3.1f, -2), Golden),
        new Bone("Arms", BattersArm().Mirrored(), new(0, 0, -0.2f), Bone.Marker("Grip", Grip)));

    /// <summary>Along y from the grip.</summary>
    public static Mesh Bat => field ??= Solid.Lathe(
        [
            (-0.95f, 0), (-0.9f, 0.36f), (-0.72f, 0.36f), (-0.62f, 0.2f), (1.2f, 0.22f), (2.8f, 0.36f), (4.6f, 0.66f), (7.1f, 0.78f),
            (7.5f, 0.58f), (BatLength, 0),
        ], sides: 18).Smoothed(60)
        .Painted(Finish.Paint(0xE6B878)).Banded(Axis.Z, -0.62f, 1.5f, Finish.Soot).Banded(Axis.Z, 4.3f, 4.6f, Finish.Warning)
        .Banded(Axis.Z, 4.75f, 4.87f, Finish.Warning).Upright().ToMesh("Bat");

    /// <summary>
    /// The head is modelled around the origin in units of its own, then scaled and moved to its
    /// centre. A hat is given in the same units and joins the skull's solid, so it follows the head
    /// but not the jaw.
    /// </summary>
    private static Bone Head(Vector3 centre, float size, Finish coat, Finish ears, Finish iris, Solid? hat = null)
    {
        var skull = new Clay(coat, blend: 0.22f).Egg(default, new(0.95f, 0.9f, 0.98f))
            .Mirror().Ball(new(0.42f, -0.36f, 0.25f), 0.52f).Blending(0.12f).Egg(new(0.42f, 0.5f, 0.6f), new(0.28f, 0.14f, 0.22f))
            .Using(Cream, 0.16f).Limb(new(0, -0.2f, 0.7f), 0.48f, new(0, -0.2f, 1.5f), 0.34f)
            .Egg(new(0.2f, -0.38f, 1.32f), new(0.28f, 0.28f, 0.5f))
            .Blending(0.08f).Limb(new(0, 0.68f, 0.42f), 0.13f, new(0, 0.16f, 0.88f), 0.17f).ToSolid(cells: 32);
        // The nose lies on the centre line and stays outside the mirrored group, which holds one
        // eye and one fang.
        var face = Egg(0.27f, 0.19f, 0.19f, Pupil with { Roughness = 0.2f }).At(0, -0.02f, 1.79f)
            + (Eye(0.235f, iris).Turned(0, 20, 0).At(0.42f, 0.23f, 0.73f)
                + Horn(new(0.26f, -0.55f, 1.45f), new(0.26f, -0.8f, 1.47f), 0.06f)).Mirrored();
        // The tongue belongs to the jaw's solid, so it drops with it when the mouth opens.
        var jaw = new Clay(Cream, blend: 0.12f).Limb(new(0, -0.6f, 0.4f), 0.36f, new(0, -0.84f, 1.35f), 0.2f)
            .Using(Tongue, 0.03f).Egg(new(0, -0.68f, 1.15f), new(0.19f, 0.08f, 0.5f), new(12, 0, 0))
            .Egg(new(0, -0.88f, 1.62f), new(0.19f, 0.07f, 0.28f), new(58, 0, 0)).ToSolid(cells: 22);
        // Only the ear at positive x is modelled; Pair supplies the other along with its bone.
        var ear = new Clay(ears, blend: 0.2f).Limb(new(0.66f, 0.58f, -0.1f), 0.2f, new(1.02f, 0.45f, -0.1f), 0.19f)
            .Egg(new(1.16f, -0.2f, -0.08f), new(0.14f, 0.75f, 0.44f), new(0, 0, 9)).ToSolid(cells: 16);

        // The eye markers sit at the front of the eyeballs: 0.73 plus the radius of 0.235 gives
        // about 0.97.
        return new Bone("Head", Placed(skull + face + (hat ?? Solid.Empty)), Point(0, -0.5f, -0.3f),
        [
            new Bone("Jaw", Placed(jaw), Point(0, -0.5f, 0.3f)),
            .. new Bone("Ear", Placed(ear), Point(0.8f, 0.55f, -0.1f)).Pair(),
            .. Bone.Marker("Eye", Point(0.46f, 0.23f, 0.97f)).Pair(),
            Bone.Marker("Helmet", Point(0, -0.05f, 0.4f)),
        ]);

        Solid Placed(Solid solid) => solid.Scaled(size).At(centre);

        // Must apply the same scale and offset as Placed, or the pivots and markers would drift
        // from the solids when size or centre changes.
        Vector3 Point(float x, float y, float z) => centre + new Vector3(x, y, z) * size;
    }

    private static Bone Tail(Vector3 root, Finish coat)
    {
        // Three links need four joints and four radii, since link i runs from entry i to entry i +
        // 1. The joints are about 0.92, 0.94 and 0.95 apart, which is why one link length of 0.95
        // serves for each; move a joint and that length has to follow.
        Vector3[] joints =
            [root, root + new Vector3(0, 0.45f, -0.8f), root + new Vector3(0, 1.25f, -1.3f), root + new Vector3(0, 2.2f, -1.35f)];
        float[] radii = [0.34f, 0.36f, 0.32f, 0.13f];
        return Bone.Chain("Tail", 3, i => (Link(0.95f, radii[i], radii[i + 1], sides: 10).Painted(i == 2 ? Cream : coat)
            .Laid(joints[i], joints[i + 1]), joints[i]));
    }

    private static Solid SuitedBody()
    {
        // The bands are painted before the collar and tanks are added, so they mark the suit
        // alone. The neck in the coat's finish starts where the suit's ends, and the collar sits
        // over that seam.
        var body = new Clay(Suit, blend: 0.6f).Egg(new(0, 0, 1.1f), new(1.35f, 1.5f, 1.8f)).Egg(new(0, 0.15f, -1.5f), new(1.1f, 1.1f, 1.7f))
            .Limb(new(0, 0.5f, 2), 1.05f, new(0, 1.4f, 2.8f), 0.9f)
            .Using(Hound, 0.1f).Limb(new(0, 1.5f, 2.9f), 0.8f, new(0, 2.2f, 3.4f), 0.8f).ToSolid(cells: 26)
            .Banded(Axis.Z, -0.7f, -0.3f, Trim).Banded(Axis.Z, 0.45f, 0.65f, Finish.Gunmetal);
        var collar = (Solid.Torus(1.15f, 0.26f).Painted(Finish.Steel) + Solid.Torus(1.12f, 0.2f).Painted(Trim).At(0, 0, -0.3f))
            .Turned(-50, 0, 0).At(0, 1.35f, 2.8f);
        var tank = Solid.Lathe([(-1.2f, 0.3f), (-1, 0.52f), (0.7f, 0.52f), (1.15f, 0.36f), (1.4f, 0)]).Painted(Finish.Steel)
            .Banded(Axis.Z, 0.7f, 1.5f, Trim).Banded(Axis.Z, -0.6f, -0.45f, Finish.Soot)
            + Solid.Nozzle(0.4f, 0.5f, Finish.Lit(0x60C0FF)).At(0, 0, -1.15f);
        var badge = Egg(0.1f, 0.42f, 0.42f, Team).At(1.27f, 0.25f, 0.05f) + Egg(0.1f, 0.16f, 0.16f, Finish.Amber).At(1.34f, 0.25f, 0.05f);
        return body + collar + (tank.At(0.6f, 1.75f, -0.3f) + badge).Mirrored();
    }

    /// <summary>
    /// Knee and ankle are offsets from the hip, so moving the hip moves the whole leg. A negative
    /// kneeForward sets the knee behind the hip: the hind hip at z -2 with -0.55 puts it at -2.55.
    /// </summary>
    private static Bone Leg(string name, Vector3 hip, float kneeForward, float girth)
    {
        Vector3 knee = hip + new Vector3(0.05f, -1.8f, kneeForward), ankle = knee + new Vector3(0, -1.45f, 0.15f);
        var thigh = new Clay(Suit).Limb(hip, girth, knee, 0.46f).ToSolid(cells: 14);
        var shin = new Clay(Suit, blend: 0.15f).Limb(knee, 0.45f, ankle, 0.38f).ToSolid(cells: 12)
            + Solid.Torus(0.4f, 0.13f, sides: 14, tubeSides: 6).Painted(Trim).Upright().At(ankle + new Vector3(0, 0.35f, -0.03f))
            + Paw(Hound).At(ankle + new Vector3(0, -0.2f, 0.2f));
        // The paw marker is 0.5 below the ankle, just above the sole at about 0.56.
        return new Bone(name + "Leg", thigh, hip,
            new Bone(name + "Shin", shin, knee, Bone.Marker(name + "Paw", ankle - Vector3.Up * 0.5f)));
    }

    /// <summary>
    /// The middle toe comes before Mirror and the outer one after it, which makes three toes.
    /// </summary>
    private static Solid Paw(Finish coat) => new Clay(coat, blend: 0.06f).Egg(default, new(0.5f, 0.36f, 0.6f))
        .Using(Cream).Ball(new(0, -0.08f, 0.55f), 0.24f).Mirror().Ball(new(0.33f, -0.1f, 0.42f), 0.22f).ToSolid(cells: 12);

    private static Solid StandingBody() =>
        new Clay(Golden, blend: 0.5f).Egg(new(0, -0.6f, -0.4f), new(1.4f, 1.5f, 1.25f)).Egg(new(0, -2.3f, -0.5f), new(1.6f, 1.7f, 1.55f))
            .Limb(new(0, 0, -0.4f), 1, new(0, 1.2f, -0.4f), 0.95f)
            .Using(Cream, 0.15f).Egg(new(0, -1.7f, 0.15f), new(1.1f, 1.9f, 1.05f))
            .Mirror().Using(Golden, 0.2f).Limb(new(1, -3.1f, -0.5f), 0.95f, new(1.35f, -4.2f, 0.1f), 0.6f)
            .Limb(new(1.35f, -4.2f, 0.1f), 0.55f, new(1.35f, -5.2f, -0.4f), 0.42f).ToSolid(cells: 32)
        + Paw(Golden).Scaled(1.35f).Turned(0, 18, 0).At(1.4f, -5.5f, 0).Mirrored()
        + Solid.Torus(1.12f, 0.2f).Painted(Finish.Warning).Turned(-80, 0, 0).At(0, 0.75f, -0.35f)
        + Solid.Drum(0.3f, 0.1f, bevel: 0.03f).Painted(Finish.Brass).At(0, 0.3f, 1);

    /// <summary>
    /// The paw is centred 0.28 to the side of Grip with a radius of 0.5, so it overlaps its mirror
    /// image and the two close around the bat.
    /// </summary>
    private static Solid BattersArm() =>
        new Clay(Golden, blend: 0.15f).Limb(new(1.2f, 0, -0.2f), 0.62f, new(1.3f, -0.45f, 1.2f), 0.46f)
            .Limb(new(1.3f, -0.45f, 1.2f), 0.45f, new(0.5f, 0, 2.2f), 0.38f)
            .Using(Cream).Ball(Grip + new Vector3(0.28f, 0, 0), 0.5f).ToSolid(cells: 18);

    /// <summary>
    /// In head units, before Head scales it. The rim's radius of 0.84 clears the skull, which is
    /// about 0.75 wide to each side at the height of 0.55 where the cap sits. The tilt comes last,
    /// so that crown, peak and badge lean together.
    /// </summary>
    private static Solid Cap() =>
        (Solid.Lathe([(0, 0.84f), (0.28f, 0.78f), (0.52f, 0.52f), (0.62f, 0)], steps: 2).Upright().Painted(Team)
         + Egg(0.62f, 0.06f, 0.7f, Finish.Warning, sides: 16).At(0, 0.06f, 0.72f) + Egg(0.1f, 0.07f, 0.1f, Finish.Warning).At(0, 0.63f, 0)
         + Egg(0.18f, 0.17f, 0.06f, Cream).Turned(-28, 0, 0).At(0, 0.32f, 0.73f)).Turned(-16, 0, 0).At(0, 0.55f, -0.12f);
}
