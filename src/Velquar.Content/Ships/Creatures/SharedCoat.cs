namespace Velquar.Content;

/// <summary>
/// Has every mesh below its node wear that node's own material, so that the rules can treat a jointed body as one renderer.
/// </summary>
internal sealed class SharedCoat : Behaviour
{
    protected override void OnCreate()
    {
        var wearer = Node.Require<MeshRenderer>();
        var shader = wearer.Material.Shader;
        foreach (var part in Node.GetAllInChildren<MeshRenderer>())
        {
            if (part != wearer && part.SharedMaterial?.Shader == shader) part.SharedMaterial = wearer.Material;
        }
    }
}
