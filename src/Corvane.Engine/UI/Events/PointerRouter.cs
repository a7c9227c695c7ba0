namespace Corvane.Engine;

/// <summary>Turns touches, the mouse and the wheel into calls on the nodes under them.</summary>
internal static class PointerRouter
{
    private static readonly Dictionary<int, PointerEvent> Pointers = [];

    // Held so that a node destroyed under a still pointer, as a window that closes, is let go at once rather than when the pointer
    // next looks, which after a change of scene would keep a node of a scene that has gone.
    private static readonly SceneList<Node> Hovered = [];
    private static readonly SceneStatic<Node> Under = new();

    public static void Run()
    {
        var under = Gui.NodeAt(Input.MousePosition);
        if (under != Under.Value) Hover(Under.Value = under);
        if (Input.Wheel != 0)
        {
            var target = Handlers.Find<IWheelHandler>(under);
            Handlers.Send<IWheelHandler, float>(target, Input.Wheel, static (handler, notches) => handler.OnWheel(notches));
        }

        for (var i = 0; i < Input.TouchCount; i++) Route(Input.Touches[i]);
    }

    private static void Route(Touch touch)
    {
        if (!Pointers.TryGetValue(touch.Id, out var pointer)) Pointers[touch.Id] = pointer = new PointerEvent();

        if (touch.Phase == TouchPhase.Began) pointer.Press(touch.Position - touch.Delta);
        pointer.Move(touch.Position);
        if (touch.Phase != TouchPhase.Ended) return;

        pointer.Release();
        if (touch.Id != Touch.MouseId) Pointers.Remove(touch.Id);
    }

    private static void Hover(Node? under)
    {
        for (var i = Hovered.Count - 1; i >= 0; i--)
        {
            if (under?.IsWithin(Hovered[i]) == true) continue;

            var left = Hovered[i];
            Announce(left, over: false);
            Hovered.Remove(left);
        }

        for (var node = under; node is not null; node = node.Parent)
        {
            if (Hovered.Contains(node)) continue;

            Hovered.Add(node);
            Announce(node, over: true);
        }
    }

    private static void Announce(Node node, bool over) =>
        Handlers.Send<IHoverHandler, bool>(node, over, static (handler, o) => handler.OnHover(o));
}
