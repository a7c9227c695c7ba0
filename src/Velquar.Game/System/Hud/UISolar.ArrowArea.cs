namespace Corvane.SystemVorn;

// Off-screen arrows stand inside the screen's edge. Where a control along that edge is in an arrow's way, the arrow is drawn in
// along its line to stand beside the control; past the control's end it keeps to the screen's own edge. An arrow that would
// still fall on a control in a corner, a floating one or an arrow placed before it slides along the edge to the nearest clear
// place; only when the whole edge is taken does it draw in along its line towards the middle, or step aside from the arrows there.
public sealed partial class UISolar
{
    /// <summary>The controls at the edges of the screen, whichever of them are shown.</summary>
    internal Node[] _edgeControls = [];

    /// <summary>Controls that stand in corners or float: the arrows keep clear of them without giving up the edge beside them.</summary>
    internal Node[] _cornerControls = [];

    /// <summary>The name of the part of a window that shows, inside whatever holds it.</summary>
    internal const string SheetName = "Sheet";

    private const int ArrowsSpreadAtMost = 32;

    private readonly List<Rect> _covers = [], _coversBefore = [], _edgeRects = [], _arrowsPlaced = [], _placedBefore = [];
    private readonly List<MarkerCaption> _arrowOrder = [];
    private readonly RectGrid _coverGrid = new();
    private int _coversVersion, _coversVersionPlaced = -1;
    private Vector2 _coversScreen;
    private int _coversFrame = -1;

    /// <summary>Whether anything that a caption in view gives way to differs from the frame before: a control or an arrow.</summary>
    internal bool markersMoved = true;

    /// <summary>What every shown control of the HUD covers, in pixels; gathered once a frame.</summary>
    public static IReadOnlyList<Rect> Covers
    {
        get
        {
            if (!solar.Exists()) return [];
            if (solar._coversFrame != Time.Frame) solar.GatherCovers();
            return solar._covers;
        }
    }

    /// <summary>Changes whenever the covers differ from those of the frame before, or the screen from its size then.</summary>
    internal static int CoversVersion
    {
        get
        {
            _ = Covers;
            return solar.Exists() ? solar._coversVersion : 0;
        }
    }

    /// <summary>The same, filed by where they are on the screen.</summary>
    internal static RectGrid? CoverGrid
    {
        get
        {
            _ = Covers;
            return solar.Exists() ? solar._coverGrid : null;
        }
    }

    /// <summary>
    /// Where an arrow may stand this frame, given as an offset from the centre along its line: on the screen's edge, or drawn in
    /// beside a control at the edge that it would fall on there; where that is taken by another control or an arrow placed before
    /// it, the nearest clear place along either edge; only with none, drawn in or moved aside. What it covers, given about the
    /// arrow, is kept for those after it.
    /// </summary>
    public static Vector2 PlaceArrow(MarkerCaption arrow, Vector2 centre, Vector2 offset, Rect footprint)
    {
        var covers = Covers;
        if (!solar.Exists()) return offset;

        var placed = solar._arrowsPlaced;
        var edge = solar.ArrowEdgeAlong(centre, offset, footprint);
        offset = BodySensor.EdgeOffset(offset, edge);
        // Past so many the edges are full, and a search for room costs more with every arrow while finding none.
        var searches = placed.Count < ArrowsSpreadAtMost;
        var beside = searches ? BodySensor.AlongEdge(centre, offset, footprint, edge, covers, placed) : null;
        var onEdge = !searches || beside == offset ? beside : Nearest(offset, beside, OnScreensEdge());
        offset = onEdge ?? BodySensor.Withdrawn(centre, offset, footprint, covers);
        if (searches && onEdge is null) offset = BodySensor.Spread(centre, offset, footprint, new Rect(Vector2.Zero, Screen.Size), covers, placed);
        placed.Add(new Rect(footprint.Min + centre + offset, footprint.Size));
        return offset;

        // Where the place beside a control is taken, the screen's own edge past the control's end may be nearer, and it is the
        // arrows' first place. The controls along it are among the covers, so that an arrow there stands clear of them too.
        // Where no control drew the edge in, that is the search just made.
        Vector2? OnScreensEdge()
        {
            var outer = BodySensor.ArrowEdge(centre, null);
            if (outer == edge) return beside;

            return BodySensor.AlongEdge(centre, BodySensor.EdgeOffset(offset, outer), footprint, outer, covers, placed);
        }

        static Vector2? Nearest(Vector2 to, Vector2? one, Vector2? other) =>
            one is not { } a ? other : other is not { } b ? a : Vector2.Distance(a, to) <= Vector2.Distance(b, to) ? a : b;
    }

    /// <summary>Whether a point of the screen is behind one of the controls or panels that the arrows keep clear of.</summary>
    public static bool IsUnderControl(Vector2 point)
    {
        var covers = Covers;
        for (var i = 0; i < covers.Count; i++)
        {
            if (covers[i].Contains(point)) return true;
        }

        return false;
    }

    /// <summary>An arrow's sensor says where the arrow would stand this frame; the arrows are then placed together, in this order.</summary>
    public static void AimArrow(MarkerCaption arrow, Vector2 centre, Vector2 offset)
    {
        _ = Covers;
        if (!solar.Exists()) return;

        (arrow.aimedCentre, arrow.aimedOffset) = (centre, offset);
        solar._arrowOrder.Add(arrow);
    }

    /// <summary>
    /// Places this frame's arrows in the order that they were aimed. Each depends only on the controls and the arrows before it, so
    /// while those stand as they stood and its body has not moved across a pixel, nor its texts changed, it stays where it was.
    /// </summary>
    internal static void PlaceArrows()
    {
        _ = Covers;
        if (!solar.Exists()) return;

        var (order, placed, before) = (solar._arrowOrder, solar._arrowsPlaced, solar._placedBefore);
        var scaleFactor = solar.Node.Require<Canvas>().ScaleFactor;
        var coversStand = solar._coversVersion == solar._coversVersionPlaced;
        var same = coversStand;
        for (var i = 0; i < order.Count; i++)
        {
            // Past those that search for room, an arrow gives way to the controls alone, not to the arrows before it.
            var (arrow, searches) = (order[i], i < ArrowsSpreadAtMost);
            if (arrow.StandsAsPlaced(searches ? i : ArrowsSpreadAtMost, arrow.aimedOffset) && (searches ? same : coversStand))
            {
                placed.Add(arrow.placedRect);
            }
            else
            {
                arrow.placedRect = BodySensor.PlaceArrow(arrow, scaleFactor);
            }

            same &= i < before.Count && before[i] == arrow.placedRect;
        }

        solar.markersMoved = !same || order.Count != before.Count;
        solar._coversVersionPlaced = solar._coversVersion;
        before.Clear();
        before.AddRange(placed);
    }

    // A plain loop, which allocates nothing in a frame.
    private static bool Same(IReadOnlyList<Rect> rects, List<Rect> others)
    {
        if (rects.Count != others.Count) return false;

        for (var i = 0; i < rects.Count; i++)
        {
            if (rects[i] != others[i]) return false;
        }

        return true;
    }

    /// <summary>What the arrows placed so far this frame cover, which a caption in view gives way to.</summary>
    public static IReadOnlyList<Rect> ArrowsPlaced => solar.Exists() && solar._coversFrame == Time.Frame ? solar._arrowsPlaced : [];

    /// <summary>The arrows in the order that they were placed this frame: where one found no room, it is the later one.</summary>
    public static IReadOnlyList<MarkerCaption> ArrowOrder => solar.Exists() && solar._coversFrame == Time.Frame ? solar._arrowOrder : [];

    private void GatherCovers()
    {
        _coversFrame = Time.Frame;
        _covers.Clear();
        _edgeRects.Clear();
        _arrowsPlaced.Clear();
        _arrowOrder.Clear();
        foreach (var control in _edgeControls) AddCover(control, _edgeRects);
        foreach (var control in _cornerControls) AddCover(control);

        // A tutorial's card is made on the canvas when it starts, and shows one step in one layout at a time. A panel that is
        // opened is made there too. The children are walked by index, as this runs in every frame.
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.Get<UIDynamicMenuInstance>() is not null && child.Find(SheetName) is { } sheet) AddCover(sheet);
            if (child.Get<UITutorialInstance>() is not { } tutorial) continue;

            foreach (var step in tutorial.tutorials) AddCardOf(step);
            foreach (var step in tutorial.tutorialPortrait) AddCardOf(step);
        }

        // What stands on the covers is worked out again only when they have changed: they mostly stand still.
        if (Screen.Size != _coversScreen || !Same(_covers, _coversBefore))
        {
            (_coversVersion, _coversScreen) = (_coversVersion + 1, Screen.Size);
            _coversBefore.Clear();
            _coversBefore.AddRange(_covers);
            _coverGrid.Clear(Screen.Size);
            _coverGrid.AddRange(_covers);
        }

        void AddCardOf(CanvasGroup step)
        {
            if (step.Node.Children.Count > 0) AddCover(step.Node.Children[0]);
        }
    }

    private void AddCover(Node control, List<Rect>? alsoTo = null)
    {
        if (!control.ActiveInTree || !CanvasGroup.Shows(control)) return;

        var rect = control.UiRect.ScreenRect;
        _covers.Add(rect);
        alsoTo?.Add(rect);
    }

    /// <summary>
    /// The rectangle that an arrow on this line stands on, as offsets from the centre: the screen's own, drawn in on the side of
    /// each control at the edge that the arrow would otherwise fall on, until its footprint, given about it, is clear of them.
    /// A control is taken to belong to the edge that it cuts least into: a row along the bottom, a column at the side.
    /// </summary>
    private (Vector2 Low, Vector2 High) ArrowEdgeAlong(Vector2 centre, Vector2 direction, Rect footprint)
    {
        var edge = BodySensor.ArrowEdge(centre, null);
        for (var pass = 0; pass < _edgeControls.Length; pass++)
        {
            var at = footprint.Min + centre + BodySensor.EdgeOffset(direction, edge);
            if (EdgeControlUnder(new Rect(at, footprint.Size)) is not { } rect) break;

            var (min, max) = (edge.Low + centre, edge.High + centre);
            var (left, bottom, right, top) = (rect.Max.X, rect.Max.Y, Screen.Size.X - rect.Min.X, Screen.Size.Y - rect.Min.Y);
            var least = MathF.Min(MathF.Min(left, right), MathF.Min(bottom, top));
            if (least == left) min.X = MathF.Max(min.X, rect.Max.X - footprint.Min.X);
            else if (least == right) max.X = MathF.Min(max.X, rect.Min.X - footprint.Max.X);
            else if (least == bottom) min.Y = MathF.Max(min.Y, rect.Max.Y - footprint.Min.Y);
            else max.Y = MathF.Min(max.Y, rect.Min.Y - footprint.Max.Y);
            edge = BodySensor.ArrowEdge(centre, Rect.FromMinMax(min, max));
        }

        return edge;
    }

    /// <summary>The first of the shown controls at the edges, as gathered this frame, that overlaps the area.</summary>
    private Rect? EdgeControlUnder(Rect area)
    {
        foreach (var rect in _edgeRects)
        {
            if (rect.Overlaps(area)) return rect;
        }

        return null;
    }
}
