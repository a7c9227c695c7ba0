namespace Corvane.Engine;

/// <summary>Fades, locks or lets the pointer through everything on and below its node.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;

    /// <summary>Opaque and usable, or invisible and out of the way.</summary>
    public void SetShown(bool shown)
    {
        Alpha = shown ? 1 : 0;
        SetUsable(shown);
    }

    public void SetUsable(bool usable) => Interactable = BlocksPointer = usable;

    /// <summary>Whether no group on or above the node locks it.</summary>
    public static bool Allows(Node? node) =>
        node is null || (node.Get<CanvasGroup>() is not { Interactable: false } && Allows(node.Parent));

    /// <summary>Whether no group on or above the node has faded it out.</summary>
    public static bool Shows(Node? node) => node is null || (node.Get<CanvasGroup>() is not { Alpha: 0 } && Shows(node.Parent));
}
