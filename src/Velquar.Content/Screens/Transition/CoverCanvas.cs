namespace Velquar.Content;

/// <summary>Scales a landscape pattern until it covers its parent, and turns it on its side in a tall window.</summary>
internal sealed class CoverCanvas : Behaviour
{
    /// <summary>The area that the pattern fills without gaps, unscaled.</summary>
    internal Vector2 Covered;

    protected override void OnLateFrame()
    {
        var size = Node.GetInParent<Canvas>()!.Size;
        Node.Scaled(MathF.Max(MathF.Max(size.X, size.Y) / Covered.X, MathF.Min(size.X, size.Y) / Covered.Y));
        Node.Turned(0, 0, size.Y > size.X ? -90 : 0);
    }
}
