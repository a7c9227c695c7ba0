namespace Velquar.Content;

/// <summary>
/// Holds its node at one size in the world whatever its parent's, or with <see cref="PerDistance"/> at one size on the screen.
/// </summary>
internal sealed class SteadyScale : Behaviour
{
    public float Size { get; init; } = 1;

    /// <summary>Added to the size for each unit between the node and the camera.</summary>
    public float PerDistance { get; init; }

    protected override void OnFrame()
    {
        var size = Size + PerDistance * Vector3.Distance(Node.Position, Camera.Main.Node.Position);
        Node.LocalScale = new Vector3(size / (Node.Parent?.WorldScale.X ?? 1));
    }
}
