namespace Corvane.Engine;

/// <summary>
/// A node's rectangle on a canvas, y up. The anchors are fractions of the parent's rectangle; the node itself sits at the pivot.
/// Moving the node and changing <see cref="AnchoredPosition"/> are two views of the same thing.
/// </summary>
public sealed class UiRect : Component
{
    private Vector2 _anchorMin = Anchor.Centre;
    private Vector2 _anchorMax = Anchor.Centre;
    private Vector2 _pivot = Anchor.Centre;
    private Vector2 _sizeDelta;
    private Vector2 _anchoredPosition;

    // Where the node was last put from here. If it is found elsewhere, somebody has moved it.
    private Vector2 _placedAt;

    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }

    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    /// <summary>The size beyond the span between the anchors: the whole size when they coincide.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Change(ref _sizeDelta, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            if (Node is not null) FollowNode(ParentRect);
            return _anchoredPosition;
        }
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>The least corner's offset from <see cref="AnchorMin"/>.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - _sizeDelta * _pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The greatest corner's offset from <see cref="AnchorMax"/>.</summary>
    public Vector2 OffsetMax { get => OffsetMin + _sizeDelta; set => SetOffsets(OffsetMin, value); }

    public Vector2 Size { get => Rect.Size; set => SizeDelta = value - (_anchorMax - _anchorMin) * ParentRect.Size; }

    /// <summary>In the node's own space, whose origin is the pivot.</summary>
    public Rect Rect => Within(ParentRect);

    /// <summary>The pixels that the rectangle covers, from the bottom left of the screen.</summary>
    public Rect ScreenRect => Rect.Transformed(Node.LocalToWorld.Flattened());

    private Rect ParentRect => Node?.Parent?.Get<UiRect>()?.Rect ?? default;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + _sizeDelta * _pivot;
    }

    public Vector2 ScreenToLocal(Vector2 point) => Node.InverseTransformPoint(new Vector3(point, Node.Position.Z)).XY;

    /// <summary>Puts the node where its anchors say, and returns its rectangle.</summary>
    internal Rect Place(Rect parent)
    {
        FollowNode(parent);
        MoveNode(parent);
        return Within(parent);
    }

    /// <summary>For layouts: takes a cell of the parent, measured from its top left corner with y down.</summary>
    internal void TakeCell(Vector2 topLeft, Vector2 size)
    {
        (_anchorMin, _anchorMax, _sizeDelta) = (Anchor.TopLeft, Anchor.TopLeft, size);
        _anchoredPosition = new Vector2(topLeft.X, -topLeft.Y - size.Y) + size * _pivot;
        _placedAt = Node.LocalPosition.XY;
    }

    private Rect Within(Rect parent)
    {
        var size = (_anchorMax - _anchorMin) * parent.Size + _sizeDelta;
        return new Rect(-size * _pivot, size);
    }

    private Vector2 AnchorPoint(Rect parent) => parent.Min + parent.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot);

    private void Change(ref Vector2 setting, Vector2 value)
    {
        var parent = ParentRect;
        if (Node is not null) FollowNode(parent);
        setting = value;
        if (Node is not null) MoveNode(parent);
    }

    private void FollowNode(Rect parent)
    {
        var position = Node.LocalPosition.XY;
        if (position != _placedAt) (_anchoredPosition, _placedAt) = (position - AnchorPoint(parent), position);
    }

    private void MoveNode(Rect parent)
    {
        var position = AnchorPoint(parent) + _anchoredPosition;
        if (position == _placedAt) return;

        _placedAt = position;
        Node.LocalPosition = new Vector3(position, Node.LocalPosition.Z);
    }
}
