namespace Velquar.Content;

/// <summary>
/// Brings a window in front of every other as it opens, and hides its sheet while a window with a shade, opened after it, stands in
/// front: through the dark glass of the front one the buttons behind would show as ghosts. It comes back as the front one folds away.
/// A screen that is no window, such as the main menu, stands behind every window, and hides as they do.
/// </summary>
internal sealed class WindowStacking : Behaviour
{
    private static readonly List<WindowStacking> Present = [];
    private static int _openings;

    /// <summary>None for a screen that is always open, behind every window.</summary>
    internal WindowTween? Window;
    internal CanvasGroup Sheet = null!;
    internal bool Shaded;
    internal Raised? Raised;

    /// <summary>When it began to unfold, in order of openings; 0 while it is folded, and for a screen.</summary>
    private int _openedAt;

    private float Unfolded => Window is null ? 1 : Maths.InverseLerp(0, Window.rectSize.Y, Window.Node.UiRect.SizeDelta.Y);

    protected override void OnEnable() => Present.Add(this);

    protected override void OnDisable()
    {
        Present.Remove(this);
        (Sheet.Alpha, _openedAt) = (1, 0);
    }

    protected override void OnLateFrame()
    {
        if (Window is not null && Unfolded <= 0) _openedAt = 0;
        else if (Window is not null && _openedAt == 0)
        {
            _openedAt = ++_openings;
            Raised?.ToFront();
        }

        var covered = 0f;
        if (Window is null || _openedAt > 0)
        {
            foreach (var other in Present)
            {
                if (other.Shaded && other._openedAt > _openedAt) covered = MathF.Max(covered, other.Unfolded);
            }
        }

        Sheet.Alpha = 1 - covered;
    }
}
