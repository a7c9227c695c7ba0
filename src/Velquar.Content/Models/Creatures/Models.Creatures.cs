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
        Finish shell = Finish.Paint(0x6C8A22), wing = Finish.Matte(0x96865A);
        var body = Solid.Lathe([(-0.55f, 0), (-0.2f, 0.11f), (0.2f, 0.13f), (0.4f, 0.11f), (0.5f, 0)], sides: 5).Smoothed(180)
            .Painted(corner => corner.Position.Z < 0 ? Finish.Paint(0x3E2A10) : shell);
        var side = Sliver(new(0.06f, 0.08f, 0.22f), new(0.66f, 0.12f, 0.14f), new(0.6f, 0.12f, -0.08f), wing)
            + Sliver(new(0.06f, 0.08f, 0.14f), new(0.54f, 0.1f, -0.14f), new(0.26f, 0.1f, -0.32f), wing)
            + Sliver(new(0.1f, -0.05f, 0.1f), new(0.1f, 0.04f, 0.12f), new(0.14f, 0.24f, -0.32f), shell)
            + Sliver(new(0.14f, 0.24f, -0.32f), new(0.14f, 0.2f, -0.28f), new(0.14f, -0.22f, -0.5f), shell)
            + Sliver(new(0.02f, 0.07f, 0.42f), new(0.05f, 0.06f, 0.44f), new(0.14f, 0.28f, 0.74f), shell)
            + Egg(0.055f, 0.06f, 0.06f, Finish.Lit(0xFF4018, 3), sides: 4).At(0.08f, 0.05f, 0.39f);
        return body + side.Mirrored();

        static Solid Sliver(Vector3 p, Vector3 q, Vector3 r, Finish finish) =>
            new Solid([new(p, default, finish), new(q, default, finish), new(r, default, finish)]).Smoothed(0);
    }
}
