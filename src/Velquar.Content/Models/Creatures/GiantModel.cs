/*
 * Builds the giant as a tree of bones, made on the first read of Skeleton and kept. The torso is
 * the root, and the head, the legs and a reflected pair of arms hang from it. The head and halo
 * are modelled about their own origins and then moved into place, while the rest is modelled where
 * it stands. Both legs are one rigid solid, posed differently and so not mirrored; their metal
 * rises from 0 at y = -7 to 1 at y = -13.5.
 */
using static Velquar.Content.Anatomy;

namespace Velquar.Content;

/// <summary>A bearded, crowned giant with its arms hanging, whose legs end in mist. It is some 24 units tall.</summary>
internal static class GiantModel
{
    private static readonly Finish Night = Finish.Matte(0x1F6FB4);
    private static readonly Finish Hair = Finish.Matte(0xBFD8FF) with { Glow = 0.15f };
    private static readonly Finish Ice = Finish.Lit(0xA8F0FF, 0.55f);
    private static readonly Finish Starfire = Finish.Lit(0xD8F4FF, 7);

    /// <summary>
    /// These three points serve both as pivots and as the ends of the arm's clay, so moving one
    /// moves shape and hinge together.
    /// </summary>
    private static readonly Vector3 Shoulder = new(4.3f, 5, 0);
    private static readonly Vector3 Elbow = new(4.9f, -0.2f, 0);
    private static readonly Vector3 Fist = new(4.9f, -6.2f, 0);

    /// <summary>
    /// The halo hangs from the head and follows it, and its pivot is its own centre, so it can spin
    /// in place. Pair also renames what the arm carries: ForearmR, FistR and their left twins.
    /// </summary>
    public static Bone Skeleton => field ??= new Bone("Torso", Torso(), new(0, -2, 0),
    [
        new Bone("Head", Head().Scaled(1.15f).At(0, 8.9f, 0.6f), new(0, 7, 0),
            new Bone("Halo", Halo().At(0, 9.6f, -1.7f), new(0, 9.6f, -1.7f))),
        new Bone("Legs", Legs(), new(0, -2, 0)),
        .. new Bone("Arm", UpperArm(), Shoulder, new Bone("Forearm", Forearm(), Elbow, Bone.Marker("Fist", Fist))).Pair(),
    ]);

    /// <summary>
    /// The blend shrinks from 0.8 to 0.12 as the work goes from the trunk to the small muscles,
    /// which would otherwise melt away. The two halves of a mirrored lump meet without a fillet:
    /// the belly eggs at x = 0.68 with radius 0.72 just cross the middle and leave a crease there.
    /// </summary>
    private static Solid Torso() =>
        new Clay(Night, blend: 0.8f).Egg(new(0, 3.4f, -0.1f), new(3.3f, 2.9f, 2)).Egg(new(0, -0.4f, 0), new(2.4f, 3.4f, 1.65f))
            .Limb(new(0, 5.5f, -0.2f), 1.25f, new(0, 7.6f, 0.2f), 1)
            .Mirror().Limb(new(0.6f, 6.3f, -0.5f), 0.8f, new(3.4f, 5.3f, -0.2f), 0.9f)
            .Blending(0.2f).Block(new(1.5f, 4, 1.3f), new(2.9f, 2.2f, 1.4f), 0.65f, new(-12, 16, 8))
            .Egg(new(1.7f, 3.3f, -1.2f), new(1.5f, 2.2f, 1), new(0, 0, -18))
            .Blending(0.12f).Egg(new(0.68f, 1.8f, 1.4f), new(0.72f, 0.6f, 0.6f)).Egg(new(0.64f, 0.65f, 1.3f), new(0.68f, 0.58f, 0.6f))
            .Egg(new(0.6f, -0.5f, 1.2f), new(0.62f, 0.58f, 0.6f)).ToSolid(cells: 38);

    /// <summary>The starlight shader reads metal as thinness.</summary>
    private static Solid Legs() =>
        new Clay(Night, blend: 0.5f).Egg(new(0, -2.8f, -0.1f), new(2.3f, 1.8f, 1.7f))
            .Limb(new(-1.2f, -3.4f, 0.2f), 1.6f, new(-2.2f, -7.4f, 3.2f), 1.1f)
            .Limb(new(-2.2f, -7.8f, 3), 1.15f, new(-2.2f, -13.5f, 1.2f), 0.6f)
            .Limb(new(1.2f, -3.4f, -0.3f), 1.6f, new(2.2f, -8.2f, -1.8f), 1.1f)
            .Limb(new(2.2f, -8.4f, -2), 1.15f, new(2.4f, -12.8f, -6), 0.6f)
            .ToSolid(cells: 30).Painted(corner => Night with { Metal = Maths.InverseLerp(-7, -13.5f, corner.Position.Y) });

    private static Solid Head()
    {
        var skull = new Clay(Night, blend: 0.25f).Egg(new(0, 0.2f, 0), new(1.2f, 1.4f, 1.35f))
            .Block(new(0, -0.7f, 0.35f), new(1.8f, 1.3f, 1.7f), 0.5f)
            .Blending(0.1f).Limb(new(0, 0.25f, 1.3f), 0.14f, new(0, -0.35f, 1.55f), 0.24f)
            .Mirror().Ball(new(0.68f, -0.3f, 0.9f), 0.36f).Egg(new(1.2f, 0, 0), new(0.15f, 0.4f, 0.26f))
            .Using(Hair).Limb(new(0.2f, 0.36f, 1.32f), 0.15f, new(0.9f, 0.66f, 0.98f), 0.17f)
            .Limb(new(0.12f, -0.66f, 1.42f), 0.19f, new(0.85f, -1.15f, 1.25f), 0.14f).ToSolid(cells: 26);
        // Side runs from -1 to 1 in steps of a third.
        var beard = Solid.Many(7, i => Lock((i - 3) / 3f));
        // A torus lies around z, so it is set upright to share the y axis with the seven points.
        var crown = Solid.Torus(1.17f, 0.13f).Upright().At(0, 0.95f, 0)
            + Horn(new(0, 0.9f, 1.14f), new(0, 2.2f, 1.45f), 0.24f).Around(Axis.Y, 7);
        return skull + beard + crown.Painted(Ice) + Egg(0.3f, 0.14f, 0.16f, Starfire).Turned(0, 22, 14).At(0.5f, 0.14f, 1.2f).Mirrored();

        // The squares bend the row around the chin: the middle lock hangs from y = -1.15 to -3.7,
        // the outermost from -0.7 to -2.4 and further back.
        static Solid Lock(float side) => Horn(
            new(0.85f * side, -1.15f + 0.45f * side * side, 1 - 0.6f * side * side),
            new(0.55f * side, -3.7f + 1.3f * side * side, 1.9f - 0.5f * side * side), 0.46f, new(0.2f * side, 0, 0.25f), sides: 8)
                .Painted(Hair);
    }

    /// <summary>
    /// The stars are set out at 3.3, the radius of the ring, and so sit on it.
    /// </summary>
    private static Solid Halo() =>
        Solid.Torus(3.3f, 0.06f, sides: 40, tubeSides: 5).Painted(Ice with { Glow = 2 })
        + Egg(0.2f, 0.2f, 0.2f, Starfire, 8).At(0, 3.3f, 0).Around(Axis.Z, 9);

    /// <summary>
    /// Ends at the elbow with radius 0.95, the same as the forearm starts with. The two are
    /// separate meshes, and these matching round ends fill the joint as it bends.
    /// </summary>
    private static Solid UpperArm() =>
        new Clay(Night, blend: 0.25f).Egg(Shoulder + new Vector3(0.15f, -0.2f, 0), new(1.55f, 1.8f, 1.55f))
            .Limb(Shoulder, 1.1f, Elbow, 0.95f)
            .Egg(new(4.65f, 2.1f, 0.5f), new(1, 1.6f, 1.05f)).Egg(new(4.75f, 2.3f, -0.55f), new(0.95f, 1.7f, 0.9f)).ToSolid(cells: 22);

    private static Solid Forearm()
    {
        var clay = new Clay(Night, blend: 0.3f).Limb(Elbow, 0.95f, Fist + new Vector3(0, 1.4f, 0), 0.75f)
            .Egg(Elbow + new Vector3(0, -1.5f, 0), new(1.2f, 1.8f, 1.2f))
            .Block(Fist + new Vector3(0, 0.2f, 0), new(2.3f, 2.1f, 1.7f), 0.6f).Blending(0.06f);
        // Clay changes in place, so the results of these calls can be dropped.
        for (var finger = 0; finger < 4; finger++)
        {
            // The fingers lie 0.62 apart with a radius of 0.42 and so overlap; the blend of 0.06
            // set just before keeps the grooves between them.
            var knuckle = Fist + new Vector3(0.62f * (finger - 1.5f), -0.85f, 0.6f);
            clay.Limb(knuckle, 0.42f, knuckle + new Vector3(0, 0, -1.4f), 0.36f);
        }

        // The thumb lies on the side towards the body, at lower x.
        clay.Limb(Fist + new Vector3(-1.1f, 0.5f, -0.3f), 0.5f, Fist + new Vector3(-0.5f, -0.2f, -1.15f), 0.36f);
        return clay.ToSolid(cells: 34);
    }
}
