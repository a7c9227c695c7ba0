namespace Corvane.Engine;

/// <summary>One press of the mouse or of a finger, from its beginning to its end. Pixels, from the bottom left.</summary>
public sealed class PointerEvent
{
    private const float DragThreshold = 10;

    // What the press began on is let go if it is destroyed before the press ends.
    private readonly SceneField<Node> _pressed = new(), _clickable = new(), _dragTarget = new();

    public Vector2 Position { get; private set; }

    /// <summary>The movement in this frame.</summary>
    public Vector2 Delta { get; private set; }

    public Vector2 PressPosition { get; private set; }

    /// <summary>The node that hears of the drag.</summary>
    public Node? DragTarget { get => _dragTarget.Value; private set => _dragTarget.Value = value; }

    public bool IsDragging { get; private set; }

    /// <summary>Lets another node carry on with this drag, as if it had begun there just now.</summary>
    public void HandDragTo(Node target)
    {
        DragTarget = target;
        BeginDrag();
    }

    internal void Press(Vector2 position)
    {
        (Position, PressPosition, Delta, IsDragging) = (position, position, default, false);
        var hit = Gui.NodeAt(position);
        _clickable.Value = Handlers.Find<IClickHandler>(hit);
        _pressed.Value = Handlers.Find<IPressHandler>(hit);
        DragTarget = Handlers.Find<IDragHandler>(hit);

        Gui.ShowsFocus = false;
        Gui.Selected = hit?.GetInParent<Control>() is { IsUsable: true } control ? control.Node : null;
        Handlers.Send<IPressHandler, PointerEvent>(_pressed.Value, this, static (handler, pointer) => handler.OnPress(pointer));
    }

    internal void Move(Vector2 position)
    {
        (Delta, Position) = (position - Position, position);
        if (Delta == default || DragTarget is not { ActiveInTree: true }) return;

        // A slider follows the first pixel. A list waits, so that an unsteady click on a button in it is still a click.
        if (!IsDragging && (DragTarget == _pressed.Value || Vector2.Distance(position, PressPosition) >= DragThreshold)) BeginDrag();
        if (IsDragging) Handlers.Send<IDragHandler, PointerEvent>(DragTarget, this, static (handler, pointer) => handler.OnDrag(pointer));
    }

    internal void Release()
    {
        var clickable = _clickable.Value;
        var clicked = clickable == Handlers.Find<IClickHandler>(Gui.NodeAt(Position)) ? clickable : null;
        EndPress();
        Handlers.Send<IClickHandler, PointerEvent>(clicked, this, static (handler, pointer) => handler.OnClick(pointer));
        if (IsDragging) Handlers.Send<IDragHandler, PointerEvent>(DragTarget, this, static (handler, drag) => handler.OnDragEnd(drag));
        (DragTarget, IsDragging) = (null, false);
    }

    private void BeginDrag()
    {
        IsDragging = true;
        if (DragTarget != _pressed.Value) EndPress();
        Handlers.Send<IDragHandler, PointerEvent>(DragTarget, this, static (handler, pointer) => handler.OnDragBegin(pointer));
    }

    private void EndPress()
    {
        Handlers.Send<IPressHandler, PointerEvent>(_pressed.Value, this, static (handler, pointer) => handler.OnRelease(pointer));
        _pressed.Value = _clickable.Value = null;
    }
}
