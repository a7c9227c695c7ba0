namespace Corvane.Engine;

/// <summary>Moves a larger child through its own rectangle, by drag and by wheel. A <see cref="Mask"/> beside it hides the rest.</summary>
public sealed class ScrollView : Behaviour, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 160;

    /// <summary>The share of a glide's speed that is lost, per second, as an exponent.</summary>
    private const float Friction = 9;

    private Vector2 _velocity;
    private bool _dragging;

    /// <summary>A child of this node.</summary>
    public UiRect Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    /// <summary>A bar that is anchored along its parent to show which part is in view, and hidden when all is.</summary>
    public UiRect? Thumb { get; set; }

    /// <summary>How far the content has moved from its top, or from its left end.</summary>
    public float Offset
    {
        get
        {
            // Placed first, since the view may have changed size since the last layout.
            var view = Node.UiRect.Rect;
            var content = Content.Place(view);
            content = new Rect(content.Min + Content.Node.LocalPosition.XY, content.Size);
            return Horizontal ? view.X - content.X : content.Max.Y - view.Max.Y;
        }
        set => Content.AnchoredPosition += Onwards * (Maths.Clamp(value, 0, Range) - Offset);
    }

    /// <summary>The greatest <see cref="Offset"/>.</summary>
    public float Range => MathF.Max(0, (Content.Size - Node.UiRect.Size)[Horizontal ? 0 : 1]);

    private Vector2 Onwards => Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    /// <summary>Scrolls no further than it takes to show that node.</summary>
    public void Reveal(Node node)
    {
        var (view, wanted) = (Node.UiRect.ScreenRect, node.UiRect.ScreenRect);
        Move(Vector2.Max(view.Min - wanted.Min, Vector2.Zero) + Vector2.Min(view.Max - wanted.Max, Vector2.Zero));
        _velocity = default;
    }

    public void OnDragBegin(PointerEvent pointer) => (_dragging, _velocity) = (true, default);

    public void OnDrag(PointerEvent pointer) => Move(pointer.Delta);

    public void OnDragEnd(PointerEvent pointer) => _dragging = false;

    void IWheelHandler.OnWheel(float notches) => _velocity -= Onwards * notches * UnitsPerNotch * Node.WorldScale.X * Friction;

    protected override void OnDisable() => (_dragging, _velocity) = (false, default);

    protected override void OnLateFrame()
    {
        var kept = MathF.Exp(-Friction * Time.UnscaledDelta);
        if (_dragging && Time.UnscaledDelta > 0) _velocity = Vector2.Lerp(_velocity, Input.MouseDelta / Time.UnscaledDelta, 0.5f);
        else if (_velocity.LengthSquared() < 25) _velocity = default;
        else _velocity *= kept;

        Move(_dragging ? default : _velocity * (1 / kept - 1) / Friction);
        PlaceThumb();
    }

    private void Move(Vector2 pixels)
    {
        if (Node.WorldScale.X == 0) return;

        var wanted = Maths.Clamp(Offset + Vector2.Dot(pixels, Onwards) / Node.WorldScale.X, 0, Range);
        if (MathF.Abs(wanted - Offset) > 0.01f) Offset = wanted;
    }

    private void PlaceThumb()
    {
        if (Thumb is null) return;

        Thumb.Node.SetActive(Range > 1);
        var length = MathF.Max(1, Content.Size[Horizontal ? 0 : 1]);
        var (before, after) = (Offset / length, (Range - Offset) / length);
        Thumb.AnchorMin = Horizontal ? Thumb.AnchorMin with { X = before } : Thumb.AnchorMin with { Y = after };
        Thumb.AnchorMax = Horizontal ? Thumb.AnchorMax with { X = 1 - after } : Thumb.AnchorMax with { Y = 1 - before };
    }
}
