using static Velquar.Content.Anatomy;

namespace Velquar.Content;

// The creatures as they stand at rest. Each of the larger ones has its recipe in a class of its own.
internal static partial class Models
{
    /// <summary>About 1 long, in few triangles. Only its wings reach further than 0.14 to the side, so only they flap.</summary>
    public static Mesh Locust => field ??= BuildLocust().ToMesh("Locust");

    public static Node Dragon() => DragonModel.Skeleton.ToNode(Materials.Scales);

    public static Node WormHead() => WormModel.Head();

    /// <summary>Its links are named by their numbers after the prefix, so that a clip can tell several arms apart.</summary>
    public static Node Tentacle(string prefix = "Arm")
    {
        var arm = TentacleModel.Arm.ToNode(Materials.BeyondPortal);
        foreach (var link in arm.GetAllInChildren<MeshRenderer>()) link.Node.Name = prefix + link.Node.Name;
        return arm;
    }

    public static Node SpaceDog() => DogModel.SpaceDog.ToNode(Materials.Fur);

    public static Node BattingDog(Material? coat = null) => DogModel.Batter.ToNode(coat ?? Materials.Fur);

    public static Node Giant(Material? skin = null) => GiantModel.Skeleton.ToNode(skin ?? Materials.Starlight);

    private static Solid BuildLocust()
    {
        Finish shell = Finish.Paint(0x6C8A22), dark = Finish.Paint(0x2A3610), belly = Finish.Paint(0xC8B85A), eye = Finish.Lit(0xFF4018, 3);
        Finish horn = Finish.Paint(0x3A2A12) with { Roughness = 0.3f }, tegmen = Finish.Matte(0x5A5424), membrane = Finish.Matte(0x8A5A22);

        // Hundreds fly at once, so every triangle counts. One lathe is the ringed abdomen, the saddle-backed thorax and the
        // head with its jaws; legs, feelers and wings are thin sheets seen from both sides.
        var body = Solid.Lathe([(-0.58f, 0), (-0.42f, 0.07f), (-0.24f, 0.095f), (-0.06f, 0.11f), (0.14f, 0.125f), (0.33f, 0.11f), (0.5f, 0)],
                sides: 5).Smoothed(180)
            .Painted(corner => corner.Position.Z switch
            {
                < -0.5f or (> -0.3f and < -0.18f) => dark,
                > 0.08f and < 0.36f when corner.Position.Y > 0.06f => dark,
                > 0.3f when corner.Position.Y < -0.02f => horn,
                _ => shell,
            }).WithBelly(belly)
            + Egg(0.055f, 0.06f, 0.06f, eye, sides: 4).At(0.08f, 0.05f, 0.39f).Mirrored();

        // The great hind legs fold up beside the abdomen, with red shins; thin ones hang below, and the feelers sweep ahead.
        var side = Sheet(shell, (0.08f, -0.04f, 0.14f), (0.09f, 0.03f, 0.1f), (0.13f, 0.18f, -0.28f), (0.12f, 0.07f, -0.14f))
            + Sheet(Finish.Warning, (0.13f, 0.18f, -0.28f), (0.13f, 0.14f, -0.28f), (0.135f, -0.12f, -0.42f))
            + Sheet(horn, (0.05f, -0.08f, 0.28f), (0.05f, -0.06f, 0.24f), (0.12f, -0.21f, 0.34f))
            + Sheet(horn, (0.06f, -0.08f, 0.14f), (0.06f, -0.06f, 0.1f), (0.13f, -0.22f, 0.08f))
            + Sheet(horn, (0.03f, 0.06f, 0.44f), (0.04f, 0.04f, 0.45f), (0.12f, 0.2f, 0.78f));

        // Wings hinge at 0.14 from the middle: a leathery forewing with a dark band and a smoky tip over an amber fan that darkens
        // to its rim. The shader draws their veins.
        var forewing = Sheet(tegmen, (0.09f, 0.1f, 0.24f), (0.38f, 0.1f, 0.22f), (0.64f, 0.1f, 0.12f), (0.4f, 0.1f, 0.04f), (0.09f, 0.1f, 0.08f))
            .Painted(corner => corner.Position.X switch { > 0.5f => tegmen.Shaded(0.35f), > 0.3f => tegmen.Shaded(0.6f), _ => tegmen });
        var hindwing = Sheet(membrane, (0.09f, 0.085f, 0.06f), (0.46f, 0.085f, 0.02f), (0.6f, 0.085f, -0.18f), (0.34f, 0.085f, -0.36f),
                (0.1f, 0.085f, -0.18f))
            .Painted(corner => Finish.Lerp(membrane, horn, Maths.Edge(0.25f, 0.6f, corner.Position.X)));
        return body + (side + forewing + hindwing).Mirrored();

        // A flat fan of triangles from the first point of the outline.
        static Solid Sheet(Finish finish, params (float X, float Y, float Z)[] outline)
        {
            Corner Point((float X, float Y, float Z) at) => new(new(at.X, at.Y, at.Z), default, finish);
            return Solid.Join(outline.Skip(1).Zip(outline.Skip(2)).Select(edge => new Solid([Point(outline[0]), Point(edge.First), Point(edge.Second)])))
                .Smoothed(0);
        }
    }
}
