namespace Corvane.SystemVorn;

// Off-screen arrows stand inside the screen's edge. The controls along that edge are kept clear of them.
public sealed partial class UISolar
{
    /// <summary>The controls at the edges of the screen, whichever of them are shown.</summary>
    internal Node[] _edgeControls = [];

    private Rect _arrowArea;
    private int _arrowAreaFrame = -1;

    /// <summary>The part of the screen, in pixels, that no control at its edge covers; recomputed once a frame.</summary>
    public static Rect? ArrowArea
    {
        get
        {
            if (!solar.Exists()) return null;
            if (solar._arrowAreaFrame != Time.Frame) (solar._arrowArea, solar._arrowAreaFrame) = (solar.FreeArea(), Time.Frame);
            return solar._arrowArea;
        }
    }

    // A control is taken to belong to the edge that it cuts least into: a row along the bottom, a column at the side.
    private Rect FreeArea()
    {
        var (min, max) = (Vector2.Zero, Screen.Size);
        foreach (var control in _edgeControls)
        {
            if (!control.ActiveInTree || !CanvasGroup.Shows(control)) continue;

            var rect = control.UiRect.ScreenRect;
            var (left, bottom, right, top) = (rect.Max.X, rect.Max.Y, Screen.Size.X - rect.Min.X, Screen.Size.Y - rect.Min.Y);
            var least = MathF.Min(MathF.Min(left, right), MathF.Min(bottom, top));
            if (least == left) min.X = MathF.Max(min.X, left);
            else if (least == right) max.X = MathF.Min(max.X, rect.Min.X);
            else if (least == bottom) min.Y = MathF.Max(min.Y, bottom);
            else max.Y = MathF.Min(max.Y, rect.Min.Y);
        }

        return Rect.FromMinMax(min, max);
    }
}
