/*
 * Builds the dragon as a tree of rigid bones, made on the first read of Skeleton and kept. Solids
 * and pivots stand in the space of the whole model at rest, snout towards +z, so neighbouring
 * pieces fit only while they use the same points and radii. The neck is a chain that carries the
 * head, the tail is a second chain, and the wing and legs are made on the +x side and reflected by
 * Pair. Clay melts the soft masses together, while horns, teeth and claws are added as solids of
 * their own.
 */
using static Velquar.Content.Anatomy;

namespace Velquar.Content;

/// <summary>A crimson dragon in flight, some 13 units from snout to tail and 14 across the wings.</summary>
internal static class DragonModel
{
    /// <summary>
    /// Neck must hold one point more than this: link 3 runs from Neck[3] to Neck[4].
    /// </summary>
    public const int NeckLinks = 4;
    public const int TailLinks = 10;
    /// <summary>
    /// WingJoints likewise needs one entry more, as each link reads both its inner and its outer
    /// bound.
    /// </summary>
    public const int WingLinks = 3;

    private const float WingHeight = 0.55f;

    private static readonly Finish Hide = Finish.Paint(0xB3202A);
    private static readonly Finish Dark = Finish.Paint(0x4A1020);
    private static readonly Finish Belly = Finish.Paint(0xF0B860);
    private static readonly Finish Membrane = Finish.Matte(0xF0742A) with { Glow = 0.22f, Roughness = 0.8f };
    private static readonly Finish Throat = Finish.Lit(0xFF5A14, 1.6f);

    /// <summary>
    /// Must stay above Nape, because static fields are set in the order in which they are written.
    /// </summary>
    private static readonly Vector3[] Neck =
        [new(0, 0.2f, 1.2f), new(0, 0.45f, 1.85f), new(0, 0.85f, 2.4f), new(0, 1.1f, 3), new(0, 1.15f, 3.6f)];
    private static readonly Vector3 Nape = Neck[^1];

    /// <summary>Where along x the wing bends.</summary>
    private static readonly float[] WingJoints = [0.6f, 2.9f, 4.9f, 99];

    /// <summary>
    /// Pair renames whole subtrees, which gives Wing0R, Wing0L and so on. The head is the tip of
    /// the neck chain and so hangs from Neck3.
    /// </summary>
    public static Bone Skeleton => field ??= new Bone("Body", Body(), default,
    [
        Bone.Chain("Neck", NeckLinks, NeckLink, Head()),
        Bone.Chain("Tail", TailLinks, TailLink),
        .. Wing().Pair(),
        .. new Bone("HindLeg", HindLeg(), new(0.45f, -0.15f, -1.3f)).Pair(),
        .. new Bone("ForeLeg", ForeLeg(), new(0.5f, -0.3f, 0.7f)).Pair(),
    ]);

    /// <summary>
    /// The spikes follow the arch of the back: the first stands at y = 0.744, the second at the
    /// peak of 0.76, and the last at 0.504, where z = -1.65.
    /// </summary>
    private static Solid Body() =>
        new Clay(Hide, blend: 0.35f)
            .Egg(new(0, -0.05f, 0.45f), new(0.72f, 0.82f, 1.2f)).Egg(new(0, 0, -1.1f), new(0.55f, 0.56f, 1.1f))
            .Mirror().Egg(new(0.5f, 0.42f, 0.55f), new(0.36f, 0.3f, 0.6f))
            .ToSolid(cells: 24).WithBelly(Belly)
        + Solid.Many(6, i => Spike(0.6f).At(0, 0.76f - 0.016f * (i - 1) * (i - 1), 0.95f - 0.52f * i));

    /// <summary>
    /// The root lies 0.15 below the point of placing, so that it stays buried in the hide.
    /// Squeezing x turns the cone into a blade.
    /// </summary>
    private static Solid Spike(float height) =>
        Horn(new(0, -0.15f, 0), new(0, height, -0.6f * height), 0.4f * height, new(0, 0, 0.1f * height)).Scaled(0.45f, 1, 1).Painted(Dark);

    private static (Solid, Vector3) NeckLink(int i)
    {
        // Each link narrows by the same 0.05 that separates it from the next, so the ends match:
        // 0.56 to 0.51, then 0.51 to 0.46.
        var radius = 0.56f - 0.05f * i;
        var link = Link(Vector3.Distance(Neck[i], Neck[i + 1]), radius, radius - 0.05f).Painted(Hide).WithBelly(Belly);
        // The spike joins the link before it is laid between its two points, and so tilts with it.
        return ((link + Spike(0.42f).At(0, radius, 0.35f)).Laid(Neck[i], Neck[i + 1]), Neck[i]);
    }

    private static (Solid, Vector3) TailLink(int i)
    {
        const float Length = 0.62f;
        var pivot = new Vector3(0, 0, -1.8f - Length * i);
        // A link is built along +z and the tail runs towards -z, hence the half turn. The spike is
        // added after the turn, so its z is negative.
        var link = Link(Length, Radius(i), Radius(i + 1), sides: 10).Painted(Hide).WithBelly(Belly).Turned(0, 180, 0)
                   + Spike(0.48f - 0.028f * i).At(0, Radius(i), -Length / 2);
        if (i == TailLinks - 1)
        {
            link += Solid.Extrude([(0, -0.55f), (0.55f, -0.3f), (0, -1.7f), (-0.55f, -0.3f)], 0.14f, bevel: 0.06f).Painted(Membrane);
        }

        return (link.At(pivot), pivot);

        // Neighbours share the radius at their joint. It falls from 0.46 at joint 0 to 0.07 at
        // joint 10; the cast keeps the division from being a whole-number one.
        static float Radius(int joint) => 0.07f + 0.39f * MathF.Pow(1 - joint / (float)TailLinks, 1.3f);
    }

    private static Bone Head()
    {
        // Scales the solids about the head's own origin before they move to Nape. The pivots of
        // the jaw and the mouth are not multiplied by it, so a new size means placing them again.
        const float Size = 1.2f;
        var skull = new Clay(Hide, blend: 0.16f)
            .Egg(new(0, 0.08f, 0.3f), new(0.42f, 0.36f, 0.52f))
            .Block(new(0, 0.02f, 1), new(0.46f, 0.26f, 1.1f), 0.12f, new(5, 0, 0))
            .Mirror().Ball(new(0.13f, 0.12f, 1.42f), 0.1f)
            .Using(Dark, 0.06f).Limb(new(0.17f, 0.25f, 0.82f), 0.06f, new(0.34f, 0.38f, 0.35f), 0.11f)
            .Carve().Using(Throat, 0.03f).Ball(new(0.16f, 0.16f, 1.51f), 0.05f)
            .ToSolid(cells: 32);
        // Made for one side and mirrored below. Of the six upper teeth, the one with i = 4 is the
        // fang, 0.3 long instead of 0.17.
        var trimmings = SlitEye(0.125f, Finish.Lit(0xFFD23C, 3)).Turned(0, 62, 12).At(0.3f, 0.2f, 0.62f)
            + Horn(new(0.24f, 0.32f, 0.2f), new(0.55f, 1.05f, -1), 0.14f, new(0.05f, -0.16f, -0.05f), sides: 8)
            + Solid.Many(3, i => Horn(new(0.34f, 0.12f - 0.13f * i, 0.15f), new(0.8f - 0.08f * i, 0.3f - 0.3f * i, -0.45f), 0.085f)
                .Painted(Dark))
            + Solid.Many(6, i => Tooth(new(0.19f, -0.07f - 0.008f * i, 0.68f + 0.15f * i), i == 4 ? -0.3f : -0.17f));
        // Kept out of the trimmings because it sits on x = 0, where mirroring would lay a second
        // horn over it.
        var noseHorn = Horn(new(0, 0.08f, 1.2f), new(0, 0.42f, 1.15f), 0.08f, new(0, 0, 0.04f));

        // The lower teeth stand at x = 0.135 and the upper ones at 0.19, so they pass inside them
        // when the jaw shuts.
        var jaw = new Clay(Hide, blend: 0.12f)
            .Egg(new(0, -0.24f, 0.35f), new(0.33f, 0.18f, 0.42f)).Block(new(0, -0.27f, 0.92f), new(0.36f, 0.15f, 1.05f), 0.07f)
            .Using(Throat, 0.04f).Egg(new(0, -0.19f, 0.75f), new(0.11f, 0.05f, 0.5f))
            .ToSolid(cells: 24).WithBelly(Belly)
            + Solid.Many(5, i => Tooth(new(0.135f, -0.23f, 0.75f + 0.15f * i), 0.16f)).Mirrored()
            + Horn(new(0, -0.3f, 1.15f), new(0, -0.6f, 0.85f), 0.07f).Painted(Dark);

        return new Bone("Head", (skull + trimmings.Mirrored() + noseHorn).Scaled(Size).At(Nape), Nape,
            new Bone("Jaw", jaw.Scaled(Size).At(Nape), Nape + new Vector3(0, -0.18f, 0.2f)),
            Bone.Marker("Mouth", Nape + new Vector3(0, -0.32f, 1.2f)));

        static Solid Tooth(Vector3 root, float length) => Horn(root, root + new Vector3(0, length, 0), 0.045f, sides: 5);
    }

    /// <summary>Made flat and whole, and then cut across at the joints, so that the skin stays closed as it bends.</summary>
    private static Bone Wing()
    {
        Vector3 shoulder = Flat(0.5f, 0.7f), elbow = Flat(1.8f, 0.55f), wrist = Flat(3.1f, 1.7f);
        Vector3[] tips = [Flat(7.2f, 0.9f), Flat(6.3f, -1.2f), Flat(4.5f, -2.2f), Flat(2.5f, -2.1f)];
        // Scallop is 0 for the two webs whose far edge is not on the free trailing edge: one edge
        // lies along the body, the other is shared with the neighbouring web.
        var wing = Web(elbow, tips[^1], Flat(0.3f, -1.7f), Hide, Membrane) + Web(elbow, Flat(0.3f, -1.7f), shoulder, Hide, Hide, scallop: 0)
            + Web(wrist, tips[^1], elbow, Hide, Membrane, scallop: 0)
            + Solid.Many(tips.Length - 1, i => Web(wrist, tips[i], tips[i + 1], Hide, Membrane))
            + Rib(shoulder, elbow, 0.27f, 0.18f).Painted(Hide) + Rib(elbow, wrist, 0.18f, 0.15f).Painted(Hide)
            + Solid.Many(tips.Length, i => Rib(wrist, tips[i], i == 0 ? 0.13f : 0.09f, 0.025f).Painted(Dark))
            + Horn(wrist, wrist + new Vector3(0.25f, 0, 0.75f), 0.11f, new(-0.1f, 0, 0));

        return Bone.Chain("Wing", WingLinks, i =>
        {
            // Link 1 keeps x from 2.9 to 4.9. Link 0 has no inner cut, since the web reaches in to
            // x = 0.3, short of its pivot at 0.6. The last bound, 99, lies beyond the tip at 7.2
            // and cuts nothing.
            var inboard = wing.Split(p => p.X - WingJoints[i + 1]).Inside;
            return (i == 0 ? inboard : inboard.Split(p => p.X - WingJoints[i]).Outside, Flat(WingJoints[i], 0.7f));
        });

        static Vector3 Flat(float x, float z) => new(x, WingHeight, z);

        static Solid Rib(Vector3 from, Vector3 to, float fromRadius, float toRadius) =>
            Link(Vector3.Distance(from, to), fromRadius, toRadius, sides: 8).Laid(from, to);
    }

    /// <summary>
    /// Starts at the pivot that Skeleton gives this bone, so move both together. There is no Mirror
    /// here, because Pair makes the other leg.
    /// </summary>
    private static Solid HindLeg() =>
        new Clay(Hide, blend: 0.12f)
            .Limb(new(0.45f, -0.15f, -1.3f), 0.42f, new(0.78f, -0.85f, -1.1f), 0.22f)
            .Limb(new(0.78f, -0.85f, -1.1f), 0.2f, new(0.72f, -1, -2), 0.12f)
            .Limb(new(0.72f, -1, -2), 0.12f, new(0.72f, -1.4f, -2.2f), 0.17f).ToSolid(cells: 18)
        + Claws(new(0.72f, -1.45f, -2.2f));

    private static Solid ForeLeg() =>
        new Clay(Hide, blend: 0.1f)
            .Limb(new(0.5f, -0.3f, 0.7f), 0.3f, new(0.72f, -1, 0.4f), 0.16f)
            .Limb(new(0.72f, -1, 0.4f), 0.15f, new(0.6f, -1.2f, 1.15f), 0.14f).ToSolid(cells: 14)
        + Claws(new(0.6f, -1.2f, 1.2f));

    /// <summary>
    /// Three claws fan out from 0.08 apart at the root to 0.2 at the tip. They are horns because,
    /// at 0.14 thick, they are thinner than two cells of the leg's clay.
    /// </summary>
    private static Solid Claws(Vector3 foot) => Solid.Many(3, i =>
        Horn(foot + new Vector3(0.08f * (i - 1), 0, 0), foot + new Vector3(0.2f * (i - 1), -0.42f, 0.08f), 0.07f,
            new(0, 0, 0.12f), sides: 5));
}
