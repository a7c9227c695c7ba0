namespace Corvane.Engine;

/// <summary>
/// Draws a node and what it holds after the rest of its canvas, so that it is in front of it to the eye and to the pointer. Among
/// the raised nodes of a canvas, the one raised last is in front; one raised within another is in front of what holds it. A node is
/// raised as it comes into the scene, and again whenever it is brought to the front.
/// </summary>
/// <remarks>What it sits in still fades and locks it: only the order changes.</remarks>
public sealed class Raised : Component
{
    private static int _raisings;

    /// <summary>Its place among the raised nodes; a greater one is in front.</summary>
    public int Order { get; private set; }

    /// <summary>Puts it in front of every node raised before.</summary>
    public void ToFront() => Order = ++_raisings;

    protected override void OnEnable() => ToFront();
}
