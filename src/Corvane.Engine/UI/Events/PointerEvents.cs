namespace Corvane.Engine;

/// <summary>
/// Offers what the pointer does on a node as events that a template can bind. It keeps presses and drags from the nodes above.
/// </summary>
public sealed class PointerEvents : Component, IPressHandler, IClickHandler, IDragHandler, IHoverHandler
{
    public Action<PointerEvent>? Pressed { get; set; }

    public Action<PointerEvent>? Released { get; set; }

    public Action<PointerEvent>? Clicked { get; set; }

    public Action<PointerEvent>? Dragged { get; set; }

    public Action<PointerEvent>? DragEnded { get; set; }

    public Action<bool>? Hovered { get; set; }

    void IPressHandler.OnPress(PointerEvent pointer) => Pressed?.Invoke(pointer);

    void IPressHandler.OnRelease(PointerEvent pointer) => Released?.Invoke(pointer);

    void IClickHandler.OnClick(PointerEvent pointer) => Clicked?.Invoke(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Dragged?.Invoke(pointer);

    void IDragHandler.OnDragEnd(PointerEvent pointer) => DragEnded?.Invoke(pointer);

    void IHoverHandler.OnHover(bool over) => Hovered?.Invoke(over);
}
