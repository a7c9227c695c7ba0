namespace Corvane.Tween;

/// <summary>The movement of both families of window tween: it grows in height and then in width, and shrinks the other way round.</summary>
internal sealed class WindowMotion(Vector2 closedSize)
{
    private bool _scaleY = true;

    private Vector2 ClosedSize { get; } = closedSize;

    public Vector2 Size { get; set; } = closedSize;

    /// <summary>Moves one frame on, and returns whether the window has arrived.</summary>
    public bool Step(Vector2 openSize, bool opening, float unitsPerSecond)
    {
        var (size, target) = (Size, opening ? openSize : ClosedSize);
        var axis = _scaleY ? 1 : 0;
        size[axis] = Maths.MoveTowards(size[axis], target[axis], unitsPerSecond * Time.UnscaledDelta);
        Size = size;

        // Either axis hands over when it is done, so a window that is reversed or resized on the way still arrives.
        if (size == target) _scaleY = !opening;
        else if (size[axis] == target[axis]) _scaleY = !_scaleY;
        return size == target;
    }
}
