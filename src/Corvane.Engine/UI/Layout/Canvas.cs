namespace Corvane.Engine;

/// <summary>
/// The root of a tree of interface nodes. It fills the screen and is placed so that world units below it are pixels from the bottom
/// left. Inside another canvas it is an ordinary rectangle.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> Live = [];

    /// <summary>The enabled canvases, back to front.</summary>
    public static IReadOnlyList<Canvas> All => Live;

    public int SortOrder { get; init; }

    /// <summary>Pixels to a canvas unit.</summary>
    public float ScaleFactor => Get<CanvasScaler>()?.ScaleFor(Screen.Size) ?? 1;

    public Vector2 Size => Screen.Size / ScaleFactor;

    internal bool IsOutermost => Node.Parent?.GetInParent<Canvas>() is null;

    protected override void OnEnable()
    {
        Live.Insert(Live.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);
        FitScreen();
    }

    protected override void OnDisable() => Live.Remove(this);

    internal void FitScreen()
    {
        var rect = Node.UiRect;
        var outermost = IsOutermost;
        (rect.AnchorMin, rect.AnchorMax) = (Anchor.BottomLeft, outermost ? Anchor.BottomLeft : Anchor.TopRight);
        (rect.SizeDelta, rect.AnchoredPosition) = outermost ? (Size, Screen.Size / 2) : default;

        var scale = new Vector3(outermost ? ScaleFactor : 1);
        if (Node.LocalScale != scale) Node.LocalScale = scale;
    }
}
