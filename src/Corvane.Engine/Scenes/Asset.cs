namespace Corvane.Engine;

/// <summary>Data that copies of a template share instead of duplicating: meshes, materials, clips, definitions.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => $"{GetType().Name} '{Name}'";
}
