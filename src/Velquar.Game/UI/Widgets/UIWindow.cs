/*
 * Adds the pointer's movement to a rectangle's position and clamps the result, both during the
 * drag and at its end. OnCreate falls back to the node's own rectangle and a canvas above it where
 * none was set.
 */
namespace Corvane.UI;

/// <summary>Lets a panel be dragged, and keeps it inside its canvas.</summary>
public sealed class UIWindow : Behaviour, IDragHandler
{
    internal UiRect customisationRectTransform = null!;
    internal Canvas canvas = null!;

    public static UIWindow? instance { get => Current.Value; private set => Current.Value = value; }

    private static readonly SceneStatic<UIWindow> Current = new();

    public bool IsDragging { get; private set; }

    public void OnDrag(PointerEvent pointer)
    {
        IsDragging = true;
        // Pointer movement is divided by the canvas scale: at scale 2, a movement of 10 shifts the
        // panel by 5.
        customisationRectTransform.AnchoredPosition += pointer.Delta / canvas.ScaleFactor;
        KeepOnScreen();
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        IsDragging = false;
        KeepOnScreen();
    }

    protected override void OnCreate()
    {
        instance = this;
        customisationRectTransform ??= Node.UiRect;
        canvas ??= Node.GetInParent<Canvas>()!;
    }


    private void KeepOnScreen()
    {
        var window = customisationRectTransform;
        var room = canvas.Size - window.Size;
        // The limits follow the pivot: with 200 units of room, pivot 0.5 allows -100 to 100, and
        // pivot 0 allows 0 to 200.
        window.AnchoredPosition = Vector2.Clamp(window.AnchoredPosition, -room * window.Pivot, room * (Vector2.One - window.Pivot));
    }
}
