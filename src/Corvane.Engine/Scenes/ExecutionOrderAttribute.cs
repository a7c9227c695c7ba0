namespace Corvane.Engine;

/// <summary>
/// Places a component type within creation and within each pass of the frame: lower runs earlier. Behaviours default to 0, and
/// other components come before them all. Equals run in the order in which they were first enabled.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
