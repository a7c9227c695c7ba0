/*
 * Models the dragon's spawn in code and assembles its node. Build puts head, collider and rigid
 * body on the root, hangs the tail on a child of its own, adds two empty turned children, and
 * hands these three to the Dradpole behaviour. Both meshes are made on first use and kept in
 * static fields for later builds.
 */
namespace Velquar.Content;

/// <summary>A dragon's spawn: a horned tadpole with a glowing belly, two units long.</summary>
internal static class DradpoleTemplate
{
    private const float StrokeDegrees = 38;

    private static readonly Finish Hide = Finish.Matte(0x7A2430);
    private static readonly Finish Horn = Finish.Matte(0xE8D8B0);

    private static Mesh Head => field ??= BuildHead().ToMesh("Dradpole");

    private static Mesh Tail => field ??= BuildTail().ToMesh("Dradpole Tail");

    public static Node Build() =>
        new Node("Dradpole", Layers.Weapon)
            .With(Head, Materials.Creature)
            .With(new SphereCollider { Radius = 0.4f }, new RigidBody(), new DestroyOnReset())
            .Child(new Node("Tail").At(0, 0, -0.25f).With(Tail, Materials.Creature), out var tail)
            .Child(new Node("Left").Turned(0, -StrokeDegrees, 0), out var left)
            .Child(new Node("Right").Turned(0, StrokeDegrees, 0), out var right)
            .With(new Dradpole { _body = tail, _rots = [left, right] });

    private static Solid BuildHead()
    {
        var body = new Clay(Hide, blend: 0.12f)
            .Egg(Vector3.Zero, new(0.34f, 0.3f, 0.44f))
            .Egg(new(0, -0.04f, 0.4f), new(0.2f, 0.13f, 0.24f))
            .Using(Finish.Lit(0xFF8A28, 1.6f)).Egg(new(0, -0.13f, 0), new(0.24f, 0.22f, 0.3f))
            .ToSolid(cells: 18);
        // The eye's centre lies on the body's surface, as (0.2/0.34)² + (0.13/0.3)² + (0.3/0.44)²
        // is about 1, so half the ball shows.
        var eye = Solid.Ball(0.075f, sides: 8).At(0.2f, 0.13f, 0.3f).Painted(Finish.Lit(0xFFE04A));
        var horn = Solid.Sweep([(0.14f, 0.22f, 0.1f, 0.06f), (0.22f, 0.4f, -0.08f, 0.04f), (0.24f, 0.44f, -0.34f, 0)], sides: 6)
            .Painted(Horn);
        return body + (eye + horn).Mirrored();
    }

    /// <summary>
    /// The origin is the joint, at z -0.25 of the root, so a turn of the node swings the tail
    /// there. The front end, at 0.18, lands at -0.07, hidden inside the body, whose back is at
    /// -0.44.
    /// </summary>
    private static Solid BuildTail() =>
        Solid.Lathe([(-1.3f, 0), (-0.6f, 0.07f), (0, 0.2f), (0.18f, 0)], sides: 8, steps: 2).Painted(Hide)
        + Solid.Fin([(0.15f, 0), (0.34f, -0.5f), (0.2f, -0.62f), (0.24f, -1), (0, -1.45f), (-0.24f, -0.8f), (-0.15f, 0)], 0.025f)
            .Painted(Finish.Lit(0xE0501E, 0.7f));
}
