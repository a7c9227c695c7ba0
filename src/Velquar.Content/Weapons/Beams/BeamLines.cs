namespace Velquar.Content;

/// <summary>The two lines of a carving beam. The rules set their widths, which are widened here to suit the shader.</summary>
internal static class BeamLines
{
    public static Node Core(out LineRenderer line) => Line("Core", Materials.BeamCore, widening: 1.1f, order: 2, out line);

    public static Node Halo(Material material, out LineRenderer line) => Line("Halo", material, widening: 3.8f, order: 1, out line);

    /// <summary>A copy of a beam's material that shows all the way to the bottom of its crater.</summary>
    public static Material OverTheRim(Material material) => new(material) { ["_Lift"] = 20f };

    private static Node Line(string name, Material material, float widening, int order, out LineRenderer line) =>
        new Node(name)
            .With(new LineRenderer { SharedMaterial = OverTheRim(material), WidthMultiplier = widening, SortingOrder = order }, out line)
            .Inactive();
}
