namespace Velquar.Content;

/// <summary>
/// A named, rigid piece of a jointed model, with the pieces that hang from it. Solids and pivots are all given in the space of the
/// whole model, as it stands at rest. Keep the root in a static: its meshes are made once and shared by every tree that it builds.
/// </summary>
public sealed class Bone(string name, Solid solid, Vector3 pivot = default, params Bone[] children) : Asset
{
    private Mesh? _mesh;

    private Solid Whole => Solid.Join(children.Select(child => child.Whole).Prepend(solid));

    /// <summary>A bare point that moves with its parent: a muzzle, an eye, a foot.</summary>
    public static Bone Marker(string name, Vector3 position) => new(name, Solid.Empty, position);

    /// <summary>Links named "Tail0", "Tail1" and so on, each hanging from the one before, with whatever the last one carries.</summary>
    public static Bone Chain(string name, int links, Func<int, (Solid Solid, Vector3 Pivot)> link, params Bone[] tip)
    {
        for (var i = links - 1; i >= 0; i--)
        {
            var (solid, pivot) = link(i);
            tip = [new Bone($"{name}{i}", solid, pivot, tip)];
        }

        return tip[0];
    }

    /// <summary>The names that <see cref="Chain"/> gives, with "L" or "R" after them if the chain was paired.</summary>
    public static string[] ChainNames(string name, int links, string side = "") =>
        [.. Enumerable.Range(0, links).Select(i => $"{name}{i}{side}")];

    /// <summary>This bone, made on the +x side, and its reflection. All their names get "R" and "L" after them.</summary>
    public Bone[] Pair() => [OnSide("R", 1), OnSide("L", -1)];

    /// <summary>A new tree of nodes, one at each pivot, for clips to move by name.</summary>
    public Node ToNode(Material? material = null) =>
        ToNode(material ?? Materials.Hull, Vector3.Zero, new Lazy<Occlusion>(() => new Occlusion(Whole)));

    private Bone OnSide(string suffix, float x) =>
        new(name + suffix, solid.Scaled(x, 1, 1), pivot with { X = pivot.X * x }, [.. children.Select(child => child.OnSide(suffix, x))]);

    private Node ToNode(Material material, Vector3 parentPivot, Lazy<Occlusion> occlusion)
    {
        var node = new Node(name).At(pivot - parentPivot);
        if (!solid.Corners.IsEmpty) node.With(_mesh ??= solid.ToMesh(name, occlusion.Value, pivot), material);
        return node.Child(children.Select(child => child.ToNode(material, pivot, occlusion)));
    }
}
