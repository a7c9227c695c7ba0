namespace Velquar.Content;

/// <summary>
/// Hides a window's sheet while a window with a shade, opened after it, stands in front: through the dark glass of the front
/// one the buttons behind would show as ghosts. It comes back as the front one folds away.
/// </summary>
internal sealed class WindowStacking : Behaviour
{
    private static readonly List<WindowStacking> Present = [];
    private static int _openings;

    internal WindowTween Window = null!;
    internal CanvasGroup Sheet = null!;
    internal bool Shaded;

    /// <summary>When it began to unfold, in order of openings; 0 while it is folded.</summary>
    private int _openedAt;

    private float Unfolded => Maths.InverseLerp(0, Window.rectSize.Y, Window.Node.UiRect.SizeDelta.Y);

    protected override void OnEnable() => Present.Add(this);

    protected override void OnDisable()
    {
        Present.Remove(this);
        (Sheet.Alpha, _openedAt) = (1, 0);
    }

    protected override void OnLateFrame()
    {
        var unfolded = Unfolded;
        if (unfolded <= 0) _openedAt = 0;
        else if (_openedAt == 0) _openedAt = ++_openings;

        var covered = 0f;
        foreach (var other in Present)
        {
            if (other.Shaded && _openedAt > 0 && other._openedAt > _openedAt) covered = MathF.Max(covered, other.Unfolded);
        }

        Sheet.Alpha = 1 - covered;
    }
}
