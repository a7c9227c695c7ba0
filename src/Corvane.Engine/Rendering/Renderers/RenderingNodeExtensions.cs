namespace Corvane.Engine;

/// <summary>Shorthand for templates.</summary>
public static class RenderingNodeExtensions
{
    /// <summary>Adds a <see cref="MeshRenderer"/>.</summary>
    public static Node With(this Node node, Mesh mesh, Material material) => node.With(new MeshRenderer(mesh, material));
}
