namespace Corvane.Engine;

/// <summary>Sizes its node to what the layout or the label on it needs.</summary>
public sealed class ContentFitter : Component
{
    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; }

    /// <returns>Whether the size changed.</returns>
    internal bool Fit(Vector2 size)
    {
        var wanted = Get<LayoutGroup>()?.ContentSize ?? Get<Label>()?.Measure(FitWidth ? float.PositiveInfinity : size.X) ?? size;
        wanted = new Vector2(FitWidth ? wanted.X : size.X, FitHeight ? wanted.Y : size.Y);
        if (Vector2.DistanceSquared(wanted, size) < 1e-4f) return false;

        Node.UiRect.Size = wanted;
        return true;
    }
}
