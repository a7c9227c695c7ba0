namespace Corvane.Engine;

/// <summary>How the layout of the parent treats this node.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>In a stack, above 0: this node's weight when the length left by the others is shared out.</summary>
    public float Share { get; set; }

    /// <summary>Keeps its own anchors.</summary>
    public bool Ignored { get; set; }
}
