/*
 * Makes the worm's parts as separate meshes, each built on first use and shared after that.
 * Everything is laid out around the z axis with the mouth towards +z. One ring recipe serves the
 * plain ring, the base of the sting and the back of the skull, so a change to it shows in all
 * three. Head puts the skull and mandibles together as a new tree of nodes at each call.
 */
using static Velquar.Content.Anatomy;

namespace Velquar.Content;

/// <summary>An armoured worm with a ring of mandibles about a glowing, toothed maw. Its rings are about 1 in radius.</summary>
internal static class WormModel
{
    /// <summary>
    /// Also sets the number of eyes and crown horns on the skull, which keeps them in step with the
    /// jaws.
    /// </summary>
    public const int Mandibles = 5;

    private static readonly Finish Plate = Finish.Paint(0x9C7A58);
    private static readonly Finish Ridge = Finish.Paint(0x38242C);
    private static readonly Finish Flesh = Finish.Paint(0x9C2444);
    private static readonly Finish Venom = Finish.Lit(0x3CFFC8, 2.6f);

    public static Mesh Skull => field ??= BuildSkull().ToMesh("Worm Skull");

    /// <summary>Hinged at its origin, with its outside towards +y.</summary>
    public static Mesh Mandible => field ??= BuildMandible().ToMesh("Worm Mandible");

    public static Mesh Ring => field ??= BuildRing().ToMesh("Worm Ring");

    public static Mesh Sting => field ??= (BuildRing()
        + Horn(new(0, 0, -0.3f), new(0, 0.5f, -4.2f), 0.75f, new(0, -0.25f, 0), sides: 10)
        + Horn(new(0, 0.6f, -0.4f), new(0, 1.7f, -2.6f), 0.3f, new(0, 0.3f, 0)).Around(Axis.Z, 3, 60)).ToMesh("Worm Sting");

    /// <summary>
    /// The hinge only turns, by 72 degrees for each mandible, and carries its child around the
    /// mouth with it. The mandible can then swing about its own origin in the same way whatever its
    /// place.
    /// </summary>
    public static Node Head() => new Node("Head").With(Skull, Materials.Chitin).Child(Enumerable.Range(0, Mandibles).Select(i =>
        new Node("Hinge").Turned(0, 0, 360f * i / Mandibles).Child(
            new Node($"Mandible{i}").At(0, 1.05f, 0.65f).With(Mandible, Materials.Chitin))));

    /// <summary>
    /// The glowing band reaches back to z = -0.95, past the collar's edge at -0.5, and so shows
    /// behind the armour. The tall horn stands on the middle line and is left out of the mirroring.
    /// </summary>
    private static Solid BuildRing() =>
        Solid.Lathe([(-0.95f, 0.5f), (-0.62f, 0.86f), (-0.3f, 0.88f), (0.2f, 0.5f)], sides: 12).Painted(Venom with { Glow = 0.8f })
        + Carapace(-0.5f, 0.85f, 1)
        + (Horn(new(0, 0.85f, 0), new(0, 1.75f, -0.65f), 0.26f, new(0, 0.08f, 0.12f)).Scaled(0.6f, 1, 1).Painted(Ridge))
        + (Horn(new(0.85f, 0.1f, 0), new(1.55f, 0.1f, -0.6f), 0.17f, new(0.1f, 0, 0.1f))
           + Egg(0.11f, 0.07f, 0.17f, Venom, sides: 6).At(0, 0.97f, -0.05f).Turned(0, 0, -45)).Mirrored();

    /// <summary>A fluted collar of armour that flares towards its back edge.</summary>
    private static Solid Carapace(float back, float front, float radius) =>
        Solid.Lathe([(back + 0.06f, 0.8f), (back, 1.04f), (back + 0.16f, 1.04f), (back + 0.5f, 0.98f), (front - 0.3f, 0.84f),
            (front, 0.55f)], 20)
            .Deformed(p => new Vector3(p.XY * radius * (1 + 0.035f * MathF.Cos(10 * MathF.Atan2(p.X, p.Y) - MathF.PI / 2)), p.Z),
                crease: 60)
            .Painted(corner => Finish.Lerp(Plate, Ridge, Maths.Edge(back + 0.1f, front - 0.2f, corner.Position.Z)));

    private static Solid BuildSkull()
    {
        // The profile runs forward along the outside to the lip at z = 0.9, then back down the
        // throat until it closes at z = -0.1. Radius is tested first, so the deep throat glows
        // even where z is above 0.1.
        var maw = Solid.Lathe([(-1.3f, 0.7f), (-0.3f, 1.12f), (0.6f, 1.16f), (0.9f, 1.02f), (0.75f, 0.82f), (0.2f, 0.55f), (-0.1f, 0)], 20,
            steps: 2)
            .Painted(corner => corner.Position.XY.Length() < 0.5f ? Venom : corner.Position.Z > 0.1f ? Flesh : Ridge);
        // Rows of 15, 12 and 9 teeth go deeper and narrower, each started 12 degrees on from the
        // last.
        var teeth = Solid.Many(3, row =>
            Horn(new(0, 0.92f - 0.15f * row, 0.8f - 0.22f * row), new(0, 0.55f - 0.15f * row, 1.15f - 0.32f * row), 0.09f, sides: 5)
                .Around(Axis.Z, 15 - 3 * row, 12 * row));
        // The offset of 36 degrees, half the spacing of the mandibles, puts the eyes in the gaps
        // between them.
        var eyes = (Egg(0.17f, 0.13f, 0.22f, Venom).At(0, 1.17f, 0.42f) + Egg(0.1f, 0.1f, 0.13f, Venom, 8).At(0, 1.2f, 0.05f))
            .Around(Axis.Z, Mandibles, 180f / Mandibles);
        // With no offset, each horn stands in line with a mandible.
        var crown = Horn(new(0, 1.1f, -0.1f), new(0, 2.15f, -1.5f), 0.27f, new(0, 0.22f, 0.12f), sides: 8).Around(Axis.Z, Mandibles);
        var gullet = Egg(0.5f, 0.5f, 0.12f, Venom).At(0, 0, 0.25f);
        return maw + gullet + teeth + eyes + crown + Carapace(-0.5f, 0.85f, 1.3f).At(0, 0, -0.6f) + BuildRing().At(0, 0, -0.95f);
    }

    /// <summary>
    /// The sweep starts behind the hinge, at z = -0.2, and hooks towards -y, which is inwards. The
    /// belly colour comes after the paint, which would otherwise cover it.
    /// </summary>
    private static Solid BuildMandible() =>
        Solid.Sweep([(0, 0, -0.2f, 0.2f), (0, 0.14f, 0.4f, 0.27f), (0, -0.05f, 1.15f, 0.19f), (0, -0.62f, 1.95f, 0)], sides: 10)
            .Scaled(1.8f, 1, 1).Smoothed(80)
            .Painted(corner => Finish.Lerp(Plate, Ridge, Maths.Edge(0.7f, 1.7f, corner.Position.Z))).WithBelly(Flesh)
        + Solid.Many(3, i => Horn(new(0.24f - 0.05f * i, -0.04f * i, 0.45f + 0.33f * i),
            new(0.3f - 0.06f * i, -0.5f - 0.06f * i, 0.4f + 0.3f * i), 0.08f))
            .Mirrored();
}
