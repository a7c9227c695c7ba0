namespace Velquar.Dev;

/// <summary>Marks a static method that rebuilds generated assets.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class BakeAttribute(string name = "") : Attribute
{
    public string Name => name;
}
