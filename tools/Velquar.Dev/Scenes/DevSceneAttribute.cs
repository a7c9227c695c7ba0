namespace Velquar.Dev;

/// <summary>Marks a static method that returns the top-level nodes, as <c>IEnumerable&lt;Node&gt;</c>, of a scene that players never see.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class DevSceneAttribute(string name) : Attribute
{
    public string Name => name;
}
