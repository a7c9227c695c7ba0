namespace Corvane.Engine;

/// <summary>Places the active children of its node, every frame.</summary>
public abstract class LayoutGroup : Component
{
    private static readonly List<UiRect> Cells = [];

    public Insets Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare: an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.TopLeft;

    /// <summary>The size that the children and the padding needed when they were last arranged.</summary>
    public Vector2 ContentSize { get; private set; }

    internal void Arrange(Vector2 size)
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (child.Active && child.Get<LayoutItem>() is not { Ignored: true }) Cells.Add(child.UiRect);
        }

        ContentSize = Arrange(Cells, size - Padding.Total) + Padding.Total;
        Cells.Clear();
    }

    /// <returns>The size taken up.</returns>
    private protected abstract Vector2 Arrange(List<UiRect> cells, Vector2 room);

    /// <summary>The top left corner of a block that leaves so much of the room unused; y down.</summary>
    private protected Vector2 Aligned(Vector2 spare) =>
        new(Padding.Left + spare.X * Alignment.X, Padding.Top + spare.Y * (1 - Alignment.Y));
}
