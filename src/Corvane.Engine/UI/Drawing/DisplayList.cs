using System.Runtime.InteropServices;

namespace Corvane.Engine;

/// <summary>The graphics of all canvases, back to front: what is painted, and what the pointer is tested against.</summary>
internal sealed class DisplayList
{
    private const float PressedShrink = 0.06f;

    private readonly List<DisplayItem> _items = [];

    /// <summary>The raised nodes met on the way through a canvas, drawn after it in their order.</summary>
    private readonly List<(Raised Raised, Inherited State)> _raised = [];

    public ReadOnlySpan<DisplayItem> Items => CollectionsMarshal.AsSpan(_items);

    public void Clear() => _items.Clear();

    public void Add(Canvas canvas)
    {
        Add(canvas.Node, new Inherited(default, Matrix3x2.Identity, new Rect(Vector2.Zero, Screen.Size), 1, true, null));

        // Raised within a raised node, a node joins the list while it is drawn, and so comes after what holds it.
        while (_raised.Count > 0)
        {
            var next = 0;
            for (var i = 1; i < _raised.Count; i++)
            {
                if (_raised[i].Raised.Order < _raised[next].Raised.Order) next = i;
            }

            var (raised, state) = _raised[next];
            _raised.RemoveAt(next);
            Add(raised.Node, state, lifted: true);
        }
    }

    private void Add(Node node, Inherited state, bool lifted = false)
    {
        if (node.LocalScale.X == 0 || node.LocalScale.Y == 0) return;
        if (!lifted && node.Get<Raised>() is { Enabled: true } raised)
        {
            _raised.Add((raised, state));
            return;
        }

        if (node.Get<CanvasGroup>() is { Enabled: true } group)
        {
            state.Opacity *= group.Alpha;
            state.BlocksPointer &= group.BlocksPointer;
            if (state is { Opacity: 0, BlocksPointer: false }) return;
        }

        state.Rect = node.UiRect.Place(state.Rect);
        var transform = node.LocalToWorld.Flattened();
        if (node.Get<Control>() is { Enabled: true } control) Enter(control, transform, ref state);
        if (node.Get<Graphic>() is { Enabled: true } graphic) Add(graphic, transform, state);
        if (node.Get<Mask>() is { Enabled: true }) state.Clip = state.Clip.Intersection(state.Rect.Transformed(transform));

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active) Add(node.Children[i], state);
        }
    }

    // A press shrinks only the picture: tweens own the node's scale, and the pointer must not slip off the edge.
    private static void Enter(Control control, in Matrix3x2 transform, ref Inherited state)
    {
        state.Control = control;
        if (!control.Interactable) state.Opacity *= control.LockedOpacity;
        if (control is not { Emphasis: < 0, ShrinksWhenPressed: true }) return;

        var size = state.Rect.Size;
        var squareness = MathF.Min(size.X, size.Y) / MathF.Max(1, MathF.Max(size.X, size.Y));
        var centre = Vector2.Transform(state.Rect.Centre, transform);
        state.Squeeze = Matrix3x2.CreateScale(1 + PressedShrink * squareness * control.Emphasis, centre);
    }

    private void Add(Graphic graphic, in Matrix3x2 transform, in Inherited state)
    {
        if (!state.Rect.Transformed(transform).Overlaps(state.Clip)) return;

        // The item is cleared and written in its place, a field at a time: a copy of it whole would be the dearest part of the list.
        var index = _items.Count;
        CollectionsMarshal.SetCount(_items, index + 1);
        ref var item = ref CollectionsMarshal.AsSpan(_items)[index];
        item = default;
        ref var appearance = ref item.Appearance;
        (appearance.Transform, appearance.Rect, appearance.Clip) = (transform * state.Squeeze, state.Rect, state.Clip);
        (appearance.Color, appearance.Opacity) = (graphic.Color, state.Opacity);
        if (state.Control is { } control && control.Face == graphic)
        {
            (appearance.Emphasis, appearance.Focused) = (control.Emphasis, Gui.ShowsFocus && Gui.Selected == control.Node);
        }

        graphic.Describe(ref appearance);

        // A control can always be hit on its own graphic.
        var blocks = graphic.BlocksPointer || state.Control?.Node == graphic.Node;
        (item.Graphic, item.BlocksPointer, item.HitTransform) = (graphic, blocks && state.BlocksPointer, transform);
    }

    private record struct Inherited(Rect Rect, Matrix3x2 Squeeze, Rect Clip, float Opacity, bool BlocksPointer, Control? Control);
}
