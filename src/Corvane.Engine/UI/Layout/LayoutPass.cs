namespace Corvane.Engine;

/// <summary>Places every active node of a canvas.</summary>
internal static class LayoutPass
{
    // Sizes flow down the tree and fitted sizes flow back up, a level a round.
    private const int MaxRounds = 6;

    public static void Run(Canvas canvas)
    {
        canvas.FitScreen();
        for (var round = 0; round < MaxRounds && Arrange(canvas.Node, default); round++) { }
    }

    /// <returns>Whether a fitter changed a size, which calls for another round.</returns>
    private static bool Arrange(Node node, Rect parent)
    {
        var rect = node.UiRect.Place(parent);
        if (node.Get<LayoutGroup>() is { Enabled: true } layout) layout.Arrange(rect.Size);

        var changed = node.Get<ContentFitter>() is { Enabled: true } fitter && fitter.Fit(rect.Size);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active) changed |= Arrange(node.Children[i], rect);
        }

        return changed;
    }
}
