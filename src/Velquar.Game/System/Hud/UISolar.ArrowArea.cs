namespace Corvane.SystemVorn;

// Off-screen arrows stand inside the screen's edge. Where a control along that edge is in an arrow's way, the arrow is drawn in
// along its line to stand beside the control; past the control's end it keeps to the screen's own edge. The arrows are placed
// together, in one pass round the edge's loop in the order of where they were aimed: a run of arrows aimed close together spreads
// about the middle of their aims, and each then moves on round the loop, past the corners, until it is clear of the one before it
// and of a control in a corner, a floating one or an open panel. Only where the whole edge is taken does an arrow draw in along its
// line towards the middle, or step aside from the arrows there.
public sealed partial class UISolar
{
    /// <summary>The controls at the edges of the screen, whichever of them are shown.</summary>
    internal Node[] _edgeControls = [];

    /// <summary>Controls that stand in corners or float: the arrows keep clear of them without giving up the edge beside them.</summary>
    internal Node[] _cornerControls = [];

    /// <summary>The name of the part of a window that shows, inside whatever holds it.</summary>
    internal const string SheetName = "Sheet";

    /// <summary>How many of the arrows placed last an arrow steps aside from where the edge is full.</summary>
    private const int CrowdedNeighbours = 8;

    private readonly List<Rect> _covers = [], _coversBefore = [], _edgeRects = [], _arrowsPlaced = [], _placedBefore = [];
    /// <summary>
    /// The arrows placed last in the way that an arrow moves, the end of the run before, and the beginning of the first run, which
    /// it must be clear of besides the controls.
    /// </summary>
    private readonly List<Rect> _chain = [], _tail = [], _firstPlaced = [], _ahead = [];
    private readonly List<int> _spilled = [];
    /// <summary>
    /// The arrows sorted by where they were aimed round the loop, kept from frame to frame so that sorting them again costs little,
    /// and the same opened after the widest gap between two of them.
    /// </summary>
    private readonly List<MarkerCaption> _arrowOrder = [], _alongEdge = [], _opened = [], _placedOrder = [], _noRoom = [];
    private float[] _wanted = [], _targets = [], _lengths = [];
    private (int First, int Count, float Sum, float Last)[] _runs = [];
    private float _arrowMargin;
    private bool _coversStood, _moved, _passedCover, _searchesAll, _alone, _edgeFull;
    private int _searches;

    /// <summary>How many arrows in a frame look round the whole loop for room that their run does not have.</summary>
    private const int SearchesAFrame = 16;

    /// <summary>
    /// Every arrow placed on the edge so far this frame: those placed just as in the frame before are only listed, and go into the
    /// grid when an arrow first has to look at it.
    /// </summary>
    private readonly RectGrid _everyPlaced = new();
    private readonly List<Rect> _notGridded = [];
    private readonly List<(int First, int Count)> _runsBefore = [];

    /// <summary>
    /// The arrows on the edge in the order of their aims round the loop opened as in the last pass over all of them, those that found
    /// no room there, and those whose aims moved this frame; kept while the controls stand, so that where a few arrows moved only
    /// the stretch of the edge about each is placed again.
    /// </summary>
    private readonly List<MarkerCaption> _edge = [], _withdrawn = [], _aimedAfresh = [];
    private bool _edgeKept, _reordered;

    /// <summary>The arrows placed again in this frame apart from the pass over all.</summary>
    private readonly List<MarkerCaption> _stood = [];
    private float _openedAt;
    private int _passes;

    /// <summary>Past so many arrows aimed afresh in a frame, all are placed together round the loop.</summary>
    private const int AfreshPlacedAlone = 16;

    /// <summary>How many arrows have been placed in this pass, and whether each was placed just as in the pass before, in its turn.</summary>
    private int _placings;
    private bool _asBefore;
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

    /// <summary>An arrow's sensor says where the arrow would stand this frame; the arrows are then placed together.</summary>
    public static void AimArrow(MarkerCaption arrow, Vector2 centre, Vector2 offset)
    {
        _ = Covers;
        if (!solar.Exists()) return;

        (arrow.aimedCentre, arrow.aimedOffset) = (centre, offset);
        solar._arrowOrder.Add(arrow);
    }

    /// <summary>
    /// Places this frame's arrows, round the edge's loop in the order of their aims. While the controls stand as they stood, an arrow
    /// whose body has not moved across a pixel, nor its texts changed, and which is asked to begin where it was before, stands where
    /// it stood and nothing is set on it.
    /// </summary>
    internal static void PlaceArrows()
    {
        var covers = Covers;
        if (solar.Exists()) solar.PlaceAlongEdge(covers);
    }

    private void PlaceAlongEdge(IReadOnlyList<Rect> covers)
    {
        var scaleFactor = Node.Require<Canvas>().ScaleFactor;
        _arrowMargin = BodySensor.ArrowClearance * scaleFactor;
        var centre = Screen.Size / 2;
        var loop = new EdgeLoop(BodySensor.ArrowEdge(centre, null));
        var coversStand = _coversVersion == _coversVersionPlaced;
        // The same arrows are aimed as in the pass before where as many are, and each was aimed then.
        var pass = ++_passes;
        var sameArrows = _arrowOrder.Count == _placedOrder.Count;
        var stand = coversStand;
        _aimedAfresh.Clear();
        foreach (var arrow in _arrowOrder)
        {
            sameArrows &= arrow.aimedPass == pass - 1;
            arrow.aimedPass = pass;
            if (!arrow.StandsAsPlaced(0, arrow.aimedOffset) || !coversStand)
            {
                stand = false;
                _aimedAfresh.Add(arrow);
                arrow.footprint = BodySensor.FitArrow(arrow, scaleFactor);
                arrow.aimedAround = loop.Around(arrow.aimedOffset);
                arrow.aimedPlace = PlaceAt(arrow, loop, centre, 0);
                arrow.placedFrom = float.NaN;
            }

            if (!float.IsNaN(arrow.placedFrom) && coversStand) continue;

            // First each arrow alone moves to the nearer side of any control or panel where it was aimed; then they make room for
            // each other.
            _alone = true;
            _chain.Clear();
            _tail.Clear();
            _firstPlaced.Clear();
            var (on, back) = (Along(arrow, loop, centre, 0, 1, float.NegativeInfinity, loop.Perimeter / 2, covers),
                Along(arrow, loop, centre, 0, -1, -loop.Perimeter / 2, float.PositiveInfinity, covers));
            var clear = on is { } ahead && (back is not { } behind || ahead.Around <= -behind.Around) ? on : back;
            arrow.clearAround = clear?.Around ?? 0;
            _alone = false;
            arrow.wantedAround = (arrow.aimedAround + arrow.clearAround % loop.Perimeter + loop.Perimeter) % loop.Perimeter;
            arrow.placedFrom = float.NaN;
        }

        stand &= sameArrows;
        if (stand)
        {
            _arrowOrder.Clear();
            // Nothing moved: every arrow stands where it stood.
            _arrowOrder.AddRange(_placedOrder);
            _arrowsPlaced.AddRange(_placedBefore);
            markersMoved = false;
            return;
        }

        if (coversStand && sameArrows && _edgeKept && _aimedAfresh.Count <= AfreshPlacedAlone && PlaceAboutAimedAfresh(loop, centre, covers)) return;

        Order();
        _arrowOrder.Clear();
        SortAlongEdge(loop.Perimeter);
        var runs = SpreadRuns(loop, _opened, 0, _opened.Count);
        _moved = !coversStand || _placedOrder.Count != _opened.Count;
        _coversStood = coversStand;
        _noRoom.Clear();
        _tail.Clear();
        _firstPlaced.Clear();
        _everyPlaced.Clear(Screen.Size);
        _notGridded.Clear();
        _searches = SearchesAFrame;
        (_placings, _asBefore) = (0, coversStand && SameRuns(runs));

        // Once the whole edge was found taken, no arrow looks round it again until the controls move or fewer arrows are aimed.
        _edgeFull &= coversStand && _opened.Count >= _placedOrder.Count;
        var count = _opened.Count;
        var (floor, reached) = (count == 0 ? 0 : _wanted[count - 1] - loop.Perimeter, float.PositiveInfinity);
        for (var run = 0; run < runs; run++)
        {
            // The middle arrow of a run stands where the run's spread puts it, those after it move on round the loop clear of it and
            // each other, and those before it back.
            var (first, inRun, _, _) = _runs[run];
            var middle = first + inRun / 2;
            _chain.Clear();
            var at = Place(middle, loop, centre, MathF.Round(_targets[middle]), 0, floor, reached, covers) ?? _wanted[middle];
            var last = at;
            _spilled.Clear();
            for (var i = middle + 1; i < first + inRun; i++)
            {
                // One that would have to pass a control goes to the other end of the run instead, where that may be nearer.
                if (_spilled.Count > 0 || Place(i, loop, centre, MathF.Max(_targets[i], last), 1, last, reached, covers) is var to && Spills())
                {
                    _spilled.Add(i);
                    continue;
                }

                last = to ?? last;
            }

            var spilledAhead = _spilled.Count;
            _ahead.Clear();
            _ahead.AddRange(_chain);
            _chain.Clear();
            if (!float.IsNaN(_opened[middle].placed.Around)) _chain.Add(_opened[middle].placed.Rect);
            for (var i = middle - 1; i >= first; i--)
            {
                if (_spilled.Count > spilledAhead || Place(i, loop, centre, MathF.Min(_targets[i], at), -1, floor, at, covers) is var to && Spills())
                {
                    _spilled.Add(i);
                    continue;
                }

                at = to ?? at;
            }

            for (var k = 0; k < spilledAhead; k++) at = Place(_spilled[k], loop, centre, at, -1, floor, at, covers) ?? at;
            if (_spilled.Count > spilledAhead)
            {
                _chain.Clear();
                _chain.AddRange(_ahead);
                for (var k = spilledAhead; k < _spilled.Count; k++) last = Place(_spilled[k], loop, centre, last, 1, last, reached, covers) ?? last;
            }

            // What follows keeps clear of this run's end, and the last run of its beginning, round the loop.
            _tail.Clear();
            for (var i = first + inRun - 1; i >= first && _tail.Count < CrowdedNeighbours; i--)
            {
                if (!float.IsNaN(_opened[i].placed.Around)) _tail.Add(_opened[i].placed.Rect);
            }

            floor = MathF.Max(floor, last);
            if (run > 0) continue;

            for (var i = first; i < first + inRun && _firstPlaced.Count < CrowdedNeighbours; i++)
            {
                if (float.IsNaN(_opened[i].placed.Around)) continue;

                if (_firstPlaced.Count == 0) reached = _wanted[i] - _opened[i].clearAround + _opened[i].placed.Around + loop.Perimeter;
                _firstPlaced.Add(_opened[i].placed.Rect);
            }
        }

        foreach (var arrow in _opened)
        {
            if (float.IsNaN(arrow.placed.Around)) _noRoom.Add(arrow);
            else
            {
                _arrowOrder.Add(arrow);
                _arrowsPlaced.Add(arrow.placed.Rect);
            }
        }

        // Those that found no room come last, so that every arrow on the edge keeps its name.
        foreach (var arrow in _noRoom)
        {
            _arrowOrder.Add(arrow);
            _arrowsPlaced.Add(arrow.placed.Rect);
        }

        markersMoved = _moved || !Same(_arrowsPlaced, _placedBefore);
        _coversVersionPlaced = _coversVersion;
        KeepEdge(loop.Perimeter);
        _placedBefore.Clear();
        _placedBefore.AddRange(_arrowsPlaced);
        _placedOrder.Clear();
        _placedOrder.AddRange(_arrowOrder);
        for (var i = 0; i < _placedOrder.Count; i++) _placedOrder[i].orderIndex = i;
        _stood.Clear();
        _aimedAfresh.Clear();
    }

    /// <summary>
    /// Keeps the arrows of the pass just made: those on the edge in their order round the opened loop, with where each stands, and
    /// those that found no room.
    /// </summary>
    private void KeepEdge(float perimeter)
    {
        _edge.Clear();
        _withdrawn.Clear();
        for (var i = 0; i < _opened.Count; i++)
        {
            var arrow = _opened[i];
            if (float.IsNaN(arrow.placed.Around))
            {
                (arrow.edgeIndex, arrow.withdrawnIndex) = (-1, _withdrawn.Count);
                _withdrawn.Add(arrow);
                continue;
            }

            (arrow.withdrawnIndex, arrow.openedWanted) = (-1, _wanted[i]);
            arrow.standsAround = Nearest(_wanted[i] - arrow.clearAround + arrow.placed.Around, _wanted[i], perimeter);
            _edge.Add(arrow);
        }

        // In the order that they stand, which is that of their aims but where one passed a control to find room.
        _edge.Sort(ByStanding);
        for (var i = 0; i < _edge.Count; i++) _edge[i].edgeIndex = i;

        (_openedAt, _edgeKept) = (_opened.Count > 0 ? _wanted[0] : 0, true);
    }

    /// <summary>
    /// Where the controls stand and the same arrows are aimed, and only a few of them afresh: places again only the stretch of the edge
    /// about each of those, between arrows that keep their places, and leaves every other arrow as it stands with nothing set on it.
    /// False where a stretch would take in the whole edge, or an arrow finds no room in its stretch: all are then placed together.
    /// </summary>
    private bool PlaceAboutAimedAfresh(in EdgeLoop loop, Vector2 centre, IReadOnlyList<Rect> covers)
    {
        (_moved, _coversStood, _searches, _reordered) = (false, true, SearchesAFrame, false);
        _stood.Clear();
        _tail.Clear();
        _firstPlaced.Clear();
        foreach (var arrow in _aimedAfresh)
        {
            var placed = arrow.edgeIndex >= 0 ? PlaceStretchAbout(arrow, loop, centre, covers) : PlaceWithdrawnAlone(arrow, loop, centre, covers);
            if (placed) continue;

            _edgeKept = false;
            return false;
        }

        if (_reordered)
        {
            _placedOrder.Clear();
            _placedOrder.AddRange(_edge);
            _placedOrder.AddRange(_withdrawn);
            _placedBefore.Clear();
            for (var i = 0; i < _placedOrder.Count; i++)
            {
                _placedOrder[i].orderIndex = i;
                _placedBefore.Add(_placedOrder[i].placed.Rect);
            }
        }
        else
        {
            // Only those placed again have moved in the order.
            foreach (var arrow in _stood) _placedBefore[arrow.orderIndex] = arrow.placed.Rect;
        }

        // Nothing is held past the frame that may be destroyed before the next.
        _stood.Clear();
        _aimedAfresh.Clear();

        _arrowOrder.Clear();
        _arrowOrder.AddRange(_placedOrder);
        _arrowsPlaced.AddRange(_placedBefore);
        // The pass over all that may follow places none in the same turns as before.
        _runsBefore.Clear();
        markersMoved = _moved;
        return true;
    }

    /// <summary>How far round the opened loop an arrow was aimed, clear of the controls.</summary>
    private float OpenedWanted(MarkerCaption arrow, float perimeter) =>
        arrow.wantedAround < _openedAt ? arrow.wantedAround + perimeter : arrow.wantedAround;

    /// <summary>
    /// Places again an arrow on the edge aimed afresh, with those next to it: first the arrow and its two neighbours, and where they
    /// have no room between the arrows beyond them, twice as many, and so on.
    /// </summary>
    private bool PlaceStretchAbout(MarkerCaption arrow, in EdgeLoop loop, Vector2 centre, IReadOnlyList<Rect> covers)
    {
        arrow.openedWanted = OpenedWanted(arrow, loop.Perimeter);
        var index = arrow.edgeIndex;
        // One whose aim has passed that of an arrow next to it changes places with it.
        if (index > 0 && _edge[index - 1].openedWanted > arrow.openedWanted) Swap(index - 1, index--);
        else if (index + 1 < _edge.Count && _edge[index + 1].openedWanted < arrow.openedWanted) Swap(index, index++ + 1);

        var (first, last) = (Math.Max(0, index - 1), Math.Min(_edge.Count - 1, index + 1));
        var (nearest, furthest) = (first, last);
        for (var more = 1; (first > 0 || last < _edge.Count - 1) && more <= StretchesWidened; more *= 2)
        {
            // Where the edge is packed the arrows of the stretch keep to the places they stood in, which still leave room for each.
            if (PlaceStretch(first, last, loop, centre, covers, StretchPlaced.Spread) ||
                PlaceStretch(first, last, loop, centre, covers, StretchPlaced.AsStood))
            {
                return true;
            }

            (first, last) = (Math.Max(0, first - more), Math.Min(_edge.Count - 1, last + more));
        }

        // Where the whole edge was found taken, those of the nearest stretch that no longer fit there are drawn in, as none would
        // find room elsewhere; otherwise all are placed together.
        if (!_edgeFull || (nearest == 0 && furthest == _edge.Count - 1)) return false;

        PlaceStretch(nearest, furthest, loop, centre, covers, StretchPlaced.OrWithdrawn);
        for (var i = furthest; i >= nearest; i--)
        {
            var withdrawn = _edge[i];
            if (!float.IsNaN(withdrawn.placed.Around)) continue;

            _edge.RemoveAt(i);
            _reordered = true;
            (withdrawn.edgeIndex, withdrawn.withdrawnIndex) = (-1, _withdrawn.Count);
            _withdrawn.Add(withdrawn);
        }

        for (var i = nearest; i < _edge.Count; i++) _edge[i].edgeIndex = i;
        return true;

        void Swap(int one, int other)
        {
            (_edge[one], _edge[other]) = (_edge[other], _edge[one]);
            (_edge[one].edgeIndex, _edge[other].edgeIndex) = (one, other);
        }
    }

    /// <summary>
    /// Spreads the arrows of a stretch of the edge about the middle of their aims, moved as a whole to lie between the arrows on either
    /// side of it, and places them there as a run of the pass over all is placed, clear of the controls and every other arrow.
    /// Whether all found room within the stretch.
    /// </summary>
    private enum StretchPlaced { Spread, AsStood, OrWithdrawn }

    /// <summary>How many arrows a stretch is widened by, at most, on either side, before those that do not fit give up the edge.</summary>
    private const int StretchesWidened = 4;

    private bool PlaceStretch(int first, int last, in EdgeLoop loop, Vector2 centre, IReadOnlyList<Rect> covers, StretchPlaced how)
    {
        var spread = how == StretchPlaced.Spread;
        var (count, perimeter) = (_edge.Count, loop.Perimeter);
        var (before, after) = (_edge[first == 0 ? count - 1 : first - 1], _edge[last == count - 1 ? 0 : last + 1]);
        var (low, high) = (before.standsAround - (first == 0 ? perimeter : 0), after.standsAround + (last == count - 1 ? perimeter : 0));
        if (_wanted.Length < count) _wanted = new float[2 * count];

        _everyPlaced.Clear(Screen.Size);
        _notGridded.Clear();
        for (var i = 0; i < count; i++)
        {
            if (i < first || i > last) _everyPlaced.Add(_edge[i].placed.Rect);
            else _wanted[i] = _edge[i].openedWanted;
        }

        var runs = spread ? SpreadRuns(loop, _edge, first, last + 1) : StoodAsRun(first, last);
        if (spread) MoveBetween(first, last, loop, (before, low), (after, high));

        var floor = low;
        for (var run = 0; run < runs; run++)
        {
            var (runFirst, inRun, _, _) = _runs[run];
            var middle = runFirst + inRun / 2;
            _chain.Clear();
            var withdraws = how == StretchPlaced.OrWithdrawn;
            if (PlaceOnEdge(middle, loop, centre, _targets[middle], 0, floor, high, covers, withdraws) is not { } at)
            {
                if (!withdraws) return false;

                at = floor;
            }

            var reached = at;
            for (var i = middle + 1; i < runFirst + inRun; i++)
            {
                if (PlaceOnEdge(i, loop, centre, MathF.Max(_targets[i], reached), 1, reached, high, covers, withdraws) is { } onwards) reached = onwards;
                else if (!withdraws) return false;
            }

            _chain.Clear();
            if (!float.IsNaN(_edge[middle].placed.Around)) _chain.Add(_edge[middle].placed.Rect);
            for (var i = middle - 1; i >= runFirst; i--)
            {
                if (PlaceOnEdge(i, loop, centre, MathF.Min(_targets[i], at), -1, floor, at, covers, withdraws) is { } back) at = back;
                else if (!withdraws) return false;
            }

            floor = reached;
        }

        return true;
    }

    /// <summary>
    /// Moves the spread of a stretch as a whole to lie between the arrows on either side of it, which stand so far round the loop.
    /// </summary>
    private void MoveBetween(int first, int last, in EdgeLoop loop, (MarkerCaption Arrow, float At) before, (MarkerCaption Arrow, float At) after)
    {
        // What the stretch covers round the loop, and the room that the arrows beside it leave.
        var (start, end) = (_targets[first] + CentreAlong(_edge[first], loop) - _lengths[first] / 2,
            _targets[last] + CentreAlong(_edge[last], loop) + _lengths[last] / 2);
        var (from, to) = (before.At + CentreAlong(before.Arrow, loop) + LengthAlong(before.Arrow, loop) / 2,
            after.At + CentreAlong(after.Arrow, loop) - LengthAlong(after.Arrow, loop) / 2);
        // Round a corner or beside a control the room is only known once the arrows are placed.
        var shift = MathF.Round(start < from ? from - start : end > to ? MathF.Max(to - end, from - start) : 0);
        for (var i = first; i <= last; i++) _targets[i] += shift;
    }

    private static float CentreAlong(MarkerCaption arrow, in EdgeLoop loop) => Vector2.Dot(arrow.footprint.Centre, loop.Onwards(arrow.wantedAround));

    // The same place round the loop, taken round it as often as brings it nearest to the other.
    private static float Nearest(float around, float to, float perimeter) => around - MathF.Round((around - to) / perimeter) * perimeter;

    // The stretch as one run, each arrow of it to be placed where it stood.
    private int StoodAsRun(int first, int last)
    {
        for (var i = first; i <= last; i++) _targets[i] = _edge[i].standsAround;
        _runs[0] = (first, last - first + 1, 0, 0);
        return 1;
    }

    private static float LengthAlong(MarkerCaption arrow, in EdgeLoop loop)
    {
        var onwards = loop.Onwards(arrow.wantedAround);
        return MathF.Abs(onwards.X) * arrow.footprint.Width + MathF.Abs(onwards.Y) * arrow.footprint.Height;
    }

    /// <summary>
    /// Places an arrow of the edge's order from so far round the opened loop, on or back, within the bounds, clear of the controls
    /// and every arrow on the edge; what it moves is set on it only where its place differs. Where it stands round the loop, if it
    /// found room there.
    /// </summary>
    private float? PlaceOnEdge(int index, in EdgeLoop loop, Vector2 centre, float from, int way, float low, float high, IReadOnlyList<Rect> covers,
        bool withdraws)
    {
        var (arrow, wanted) = (_edge[index], _wanted[index] - _edge[index].clearAround);
        if (Along(arrow, loop, centre, from - wanted, way, low - wanted, high - wanted, covers) is not { } place)
        {
            if (withdraws) Stand(arrow, Withdrawn(arrow, centre, covers), centre);
            return null;
        }

        Stand(arrow, place, centre);
        arrow.standsAround = Nearest(wanted + place.Around, _wanted[index], loop.Perimeter);
        if (_chain.Count == CrowdedNeighbours) _chain.RemoveAt(0);
        _chain.Add(place.Rect);
        _everyPlaced.Add(place.Rect);
        return arrow.standsAround;
    }

    private void Stand(MarkerCaption arrow, ArrowPlace place, Vector2 centre)
    {
        var before = arrow.placed;
        arrow.placed = place;
        _stood.Add(arrow);
        // Placed apart from the pass over all, it is placed afresh in the next such pass, where its place is looked at again.
        (arrow.placedFrom, arrow.passedControl) = (float.PositiveInfinity, _passedCover);
        // One aimed afresh was put where it was aimed while it was fitted.
        if (arrow.Node.Position.XY != centre + place.Offset) arrow.Node.Position = new Vector3(centre + place.Offset, 0);
        _moved |= place.Rect != before.Rect;
    }

    /// <summary>
    /// Places again an arrow aimed afresh that had found no room on the edge: where the edge may have room, it looks round the whole
    /// loop, and joins those on the edge in the order of its aim; otherwise it is drawn in and stepped aside from those with no room
    /// aimed next to it.
    /// </summary>
    private bool PlaceWithdrawnAlone(MarkerCaption arrow, in EdgeLoop loop, Vector2 centre, IReadOnlyList<Rect> covers)
    {
        _chain.Clear();
        var index = arrow.withdrawnIndex;
        for (var i = Math.Max(0, index - CrowdedNeighbours / 2); i < Math.Min(_withdrawn.Count, index + CrowdedNeighbours / 2 + 1); i++)
        {
            if (i != index) _chain.Add(_withdrawn[i].placed.Rect);
        }

        _everyPlaced.Clear(Screen.Size);
        _notGridded.Clear();
        foreach (var onEdge in _edge) _everyPlaced.Add(onEdge.placed.Rect);
        var (count, perimeter) = (_edge.Count, loop.Perimeter);
        arrow.openedWanted = OpenedWanted(arrow, perimeter);
        var wanted = arrow.openedWanted - arrow.clearAround;
        var at = 0;
        while (at < count && _edge[at].standsAround <= arrow.openedWanted) at++;

        // First between the arrows on either side of where it was aimed, as the pass over all would place it; then, while the edge
        // may have room, round the whole loop.
        var between = count == 0 ? Along(arrow, loop, centre, arrow.clearAround, 0, float.NegativeInfinity, float.PositiveInfinity, covers)
            : Along(arrow, loop, centre, arrow.clearAround, 0,
                (at > 0 ? _edge[at - 1].standsAround : _edge[count - 1].standsAround - perimeter) - wanted,
                (at < count ? _edge[at].standsAround : _edge[0].standsAround + perimeter) - wanted, covers);
        if ((between ?? (_edgeFull || _searches <= 0 ? null : Anywhere(arrow, loop, centre, covers))) is { } found)
        {
            // It leaves those with no room for the edge, in the order of where it stands.
            Stand(arrow, found, centre);
            _withdrawn.RemoveAt(index);
            for (var i = index; i < _withdrawn.Count; i++) _withdrawn[i].withdrawnIndex = i;
            arrow.standsAround = Nearest(wanted + found.Around, arrow.openedWanted, perimeter);
            at = 0;
            while (at < count && _edge[at].standsAround <= arrow.standsAround) at++;
            _edge.Insert(at, arrow);
            _reordered = true;
            for (var i = at; i < _edge.Count; i++) _edge[i].edgeIndex = i;
            arrow.withdrawnIndex = -1;
            return true;
        }

        Stand(arrow, Withdrawn(arrow, centre, covers), centre);
        return true;
    }

    /// <summary>
    /// Where the run has no room for an arrow: the nearest place either way round the loop from where it is clear of the controls
    /// that is clear of every arrow placed so far, for a few arrows in a frame. Those that stand keep the place found, so that over
    /// a few frames each finds one where the edge has any.
    /// </summary>
    private ArrowPlace? Anywhere(MarkerCaption arrow, in EdgeLoop loop, Vector2 centre, IReadOnlyList<Rect> covers)
    {
        if (_edgeFull || _searches-- <= 0) return null;

        _searchesAll = true;
        var half = loop.Perimeter / 2;
        var (on, back) = (Along(arrow, loop, centre, arrow.clearAround, 1, float.NegativeInfinity, arrow.clearAround + half, covers),
            Along(arrow, loop, centre, arrow.clearAround, -1, arrow.clearAround - half, float.PositiveInfinity, covers));
        _searchesAll = false;
        _edgeFull = on is null && back is null;
        return on is { } ahead && (back is not { } behind || ahead.Around - arrow.clearAround <= arrow.clearAround - behind.Around) ? on : back;
    }

    private RectGrid EveryPlaced()
    {
        _everyPlaced.AddRange(_notGridded);
        _notGridded.Clear();
        return _everyPlaced;
    }

    // Whether the runs are those of the pass before, which places the arrows in the same turns; they are kept for the next.
    private bool SameRuns(int runs)
    {
        var same = runs == _runsBefore.Count;
        for (var run = 0; run < runs && same; run++) same = _runsBefore[run] == (_runs[run].First, _runs[run].Count);
        if (same) return true;

        _runsBefore.Clear();
        for (var run = 0; run < runs; run++) _runsBefore.Add((_runs[run].First, _runs[run].Count));
        return false;
    }

    // Whether the arrow just placed had to pass a control to find room: it is then taken back, to be placed at the run's other end.
    private bool Spills()
    {
        if (!_passedCover) return false;

        _chain.RemoveAt(_chain.Count - 1);
        return true;
    }

    /// <summary>
    /// Places the arrow at that index of the order along the edge, from so far round the opened loop, moving on (or back) from there
    /// as it must, but no further than the bounds; with no room there, off the edge. Where it stands round the loop, if on the edge.
    /// An arrow asked as before, whose aim and the controls are as they were, stands where it stood unless an arrow placed before it
    /// now covers that.
    /// </summary>
    private float? Place(int index, in EdgeLoop loop, Vector2 centre, float from, int way, float low, float high, IReadOnlyList<Rect> covers)
    {
        var (arrow, wanted) = (_opened[index], _wanted[index] - _opened[index].clearAround);
        var (before, fitted) = (arrow.placed, float.IsNaN(arrow.placedFrom));
        var asked = (from - wanted, way, low - wanted, high - wanted);
        // One that found no room on the edge keeps its place while it stands, whatever the others do: where the edge is full,
        // looking again in every frame would cost much and find little.
        var noRoom = float.IsNaN(before.Around) && !fitted && _coversStood;
        // While every arrow so far was placed just as in the pass before, in the same turn, one asked the same finds what it found then.
        var inTurn = _asBefore && arrow.placedAfter == ++_placings;
        var repeats = inTurn && !fitted && _coversStood && arrow.placedFrom == asked.Item1 && arrow.placedAsked == asked;
        var passedBefore = arrow.passedControl;
        arrow.placedAfter = _placings;
        if (!noRoom && !repeats && (fitted || !_coversStood || arrow.placedFrom != asked.Item1 || arrow.placedAsked != asked ||
            EveryPlaced().AnyOverlaps(before.Rect.Grown(-0.01f))))
        {
            var along = Along(arrow, loop, centre, asked.Item1, way, asked.Item3, asked.Item4, covers) ?? Anywhere(arrow, loop, centre, covers);
            arrow.placed = along ?? Withdrawn(arrow, centre, covers);
            (arrow.placedFrom, arrow.placedAsked, arrow.passedControl) = (asked.Item1, asked, _passedCover);
        }

        _passedCover = arrow.passedControl;

        if (fitted || arrow.placed.Offset != before.Offset) arrow.Node.Position = new Vector3(centre + arrow.placed.Offset, 0);

        _moved |= arrow.placed.Rect != before.Rect;
        _asBefore = inTurn && arrow.placed.Rect == before.Rect && arrow.passedControl == passedBefore;

        if (_chain.Count == CrowdedNeighbours) _chain.RemoveAt(0);
        _chain.Add(arrow.placed.Rect);
        if (!float.IsNaN(arrow.placed.Around)) _notGridded.Add(arrow.placed.Rect);
        return float.IsNaN(arrow.placed.Around) ? null : wanted + arrow.placed.Around;
    }

    /// <summary>
    /// Spreads each run of arrows that would overlap where they were aimed about the middle of their aims, end to end along the loop,
    /// merging runs that then meet: where round the opened loop each arrow should stand. How many runs there are.
    /// </summary>
    private int SpreadRuns(in EdgeLoop loop, List<MarkerCaption> arrows, int start, int end)
    {
        var runs = 0;
        if (_targets.Length < end) (_targets, _lengths, _runs) = (new float[2 * end], new float[2 * end], new (int, int, float, float)[2 * end]);

        for (var i = start; i < end; i++)
        {
            // Its length along the loop, and the middle of what it covers, about the arrow.
            var (footprint, onwards) = (arrows[i].footprint, loop.Onwards(arrows[i].wantedAround));
            _lengths[i] = MathF.Abs(onwards.X) * footprint.Width + MathF.Abs(onwards.Y) * footprint.Height;
            _targets[i] = Vector2.Dot(footprint.Centre, onwards);
            _runs[runs++] = (i, 1, _wanted[i] + _targets[i], 0);
            while (runs > 1)
            {
                var (before, last) = (_runs[runs - 2], _runs[runs - 1]);
                var gap = (_lengths[before.First + before.Count - 1] + _lengths[last.First]) / 2;
                if (last.Sum / last.Count >= before.Sum / before.Count + before.Last + gap) break;

                // The later run's middles now lie so much further from the merged run's first.
                var shift = before.Last + gap;
                _runs[runs - 2] = (before.First, before.Count + last.Count, before.Sum + last.Sum - last.Count * shift, shift + last.Last);
                runs--;
            }
        }

        for (var run = 0; run < runs; run++)
        {
            var (first, inRun, sum, _) = _runs[run];
            var middle = sum / inRun;
            for (var i = first; i < first + inRun; i++)
            {
                var target = MathF.Round(middle - _targets[i]);
                if (i + 1 < first + inRun) middle += (_lengths[i] + _lengths[i + 1]) / 2;
                _targets[i] = target;
            }
        }

        return runs;
    }

    /// <summary>
    /// Keeps the arrows ordered along the edge from the frame before: those no longer aimed leave, new ones join, and all are sorted
    /// by where they were aimed, which costs little while they keep their order. Whether the same arrows were aimed as before.
    /// </summary>
    private bool Order()
    {
        var (frame, kept) = (Time.Frame, 0);
        foreach (var arrow in _arrowOrder) arrow.orderedFrame = ~frame;
        for (var i = 0; i < _alongEdge.Count; i++)
        {
            if (_alongEdge[i].orderedFrame != ~frame) continue;

            _alongEdge[i].orderedFrame = frame;
            _alongEdge[kept++] = _alongEdge[i];
        }

        var same = kept == _alongEdge.Count;
        _alongEdge.RemoveRange(kept, _alongEdge.Count - kept);
        foreach (var arrow in _arrowOrder)
        {
            if (arrow.orderedFrame == frame) continue;

            arrow.orderedFrame = frame;
            _alongEdge.Add(arrow);
            same = false;
        }

        return same;
    }

    /// <summary>
    /// Sorts the arrows by where they were aimed, and lays the loop open after the widest gap between two of them, so that no run of
    /// arrows is cut: the arrows in the opened order, and how far round the opened loop each was aimed.
    /// </summary>
    private void SortAlongEdge(float perimeter)
    {
        var (arrows, count) = (_alongEdge, _alongEdge.Count);
        var shifts = 0;
        for (var i = 1; i < count && shifts <= 4 * count; i++)
        {
            var (arrow, j) = (arrows[i], i);
            for (; j > 0 && arrows[j - 1].wantedAround > arrow.wantedAround; j--, shifts++) arrows[j] = arrows[j - 1];
            arrows[j] = arrow;
        }

        // Mostly out of order, as when the view turns round or the arrows were first aimed.
        if (shifts > 4 * count) arrows.Sort(ByAim);
        if (_wanted.Length < count) _wanted = new float[2 * count];

        var (opening, widest) = (0, -1f);
        for (var i = 0; i < count; i++)
        {
            var gap = i == 0 ? arrows[0].wantedAround + perimeter - arrows[count - 1].wantedAround : arrows[i].wantedAround - arrows[i - 1].wantedAround;
            if (gap > widest) (opening, widest) = (i, gap);
        }

        // The sorted order is kept as it is, so that the next frame finds it still in order.
        _opened.Clear();
        for (var i = opening; i < count; i++) _opened.Add(arrows[i]);
        for (var i = 0; i < opening; i++) _opened.Add(arrows[i]);

        for (var i = 0; i < count; i++) _wanted[i] = _opened[i].wantedAround + (i >= count - opening && opening > 0 ? perimeter : 0);
    }

    private static readonly Comparison<MarkerCaption> ByStanding = (one, other) => one.standsAround.CompareTo(other.standsAround);

    private static readonly Comparison<MarkerCaption> ByAim = (one, other) => one.wantedAround.CompareTo(other.wantedAround);

    /// <summary>
    /// Moves an arrow round the loop, from so far past where it was aimed, on or back as the way says (or on, but back where that is
    /// nearer, for the middle of a run), until it is on the screen and clear of every control and open panel, which it passes on the
    /// nearer side that the way allows, and of the arrows placed next to it. Nothing where that takes it beyond the bounds, or round
    /// the whole loop.
    /// </summary>
    private ArrowPlace? Along(MarkerCaption arrow, in EdgeLoop loop, Vector2 centre, float from, int way, float low, float high,
        IReadOnlyList<Rect> covers)
    {
        var (around, place, sign) = (from, from == 0 ? arrow.aimedPlace : PlaceAt(arrow, loop, centre, from), way == 0 ? 1 : way);
        _passedCover = false;

        // Each try passes a control or an arrow, or steps on; round the whole loop it gives up.
        var most = 8 + 2 * (covers.Count + 3 * CrowdedNeighbours) + (int)(loop.Perimeter / 12);
        for (var tries = 0; tries < most; tries++)
        {
            // Drawn in beside a control, an arrow moves less than the loop does, and so takes a longer step round it.
            var stretch = loop.At(arrow.aimedAround + around).Length() / MathF.Max(place.Offset.Length(), 1);
            if (!IsOnScreen(place.Rect))
            {
                around += sign * 12;
            }
            else if (Blocker(place.Rect, covers) is { } blocker)
            {
                // Back past a control's near end where that is nearer and still clear of the arrow placed before.
                var onwards = sign * loop.Onwards(arrow.aimedAround + around);
                var (ahead, back) = (Past(place.Rect, blocker, onwards), Past(place.Rect, blocker, -onwards));
                var backTo = around - sign * (stretch * back + 0.5f);
                if (back < ahead && (way == 0 ? backTo >= low && backTo <= high : sign * (backTo - from) >= 0) &&
                    PlaceAt(arrow, loop, centre, backTo) is var before && IsOnScreen(before.Rect) && Blocker(before.Rect, covers) is null)
                {
                    return before;
                }

                around += sign * (stretch * ahead + 0.5f);
                _passedCover |= FirstOverlap(place.Rect.Grown(-0.01f), covers) is not null;
            }
            else if (DrawnInNeedlessly(arrow, loop, centre, around, place))
            {
                around += sign * 12;
            }
            else
            {
                return around >= low && around <= high ? place : null;
            }

            if (around < low || around > high || MathF.Abs(around - from) > loop.Perimeter) return null;

            place = PlaceAt(arrow, loop, centre, around);
        }

        return null;
    }

    /// <summary>
    /// Whether an arrow moved round from where it was aimed is drawn in beside a control at the edge although the screen's own edge
    /// there is free but for the margin that the arrow keeps: it then moves on. Only an arrow aimed at a control stands beside it
    /// where the edge itself is not taken.
    /// </summary>
    private bool DrawnInNeedlessly(MarkerCaption arrow, in EdgeLoop loop, Vector2 centre, float around, ArrowPlace place)
    {
        var outer = loop.At(arrow.aimedAround + around);
        if (around == 0 || place.Offset.Length() >= outer.Length() - 0.5f) return false;

        var onEdge = new Rect(arrow.footprint.Min + centre + outer, arrow.footprint.Size).Grown(-_arrowMargin);
        return IsOnScreen(onEdge) && EdgeControlUnder(onEdge) is null;
    }

    // How far the rectangle must move that way to leave the other.
    private static float Past(Rect rect, Rect other, Vector2 onwards) =>
        MathF.Max(0, onwards.X > 0 ? other.Max.X - rect.Min.X : onwards.X < 0 ? rect.Max.X - other.Min.X
            : onwards.Y > 0 ? other.Max.Y - rect.Min.Y : rect.Max.Y - other.Min.Y);

    // A hair is left to rounding: an arrow drawn in beside a control ends where the control does.
    private Rect? Blocker(Rect area, IReadOnlyList<Rect> covers)
    {
        area = area.Grown(-0.01f);
        return FirstOverlap(area, covers) ?? FirstOverlap(area, _chain) ?? FirstOverlap(area, _tail) ?? FirstOverlap(area, _firstPlaced) ??
            (_searchesAll || !_alone ? EveryPlaced().FirstOverlap(area) : null);
    }

    /// <summary>
    /// Where an arrow stands so far round the loop from where it was aimed: on the line through that point, drawn in beside a control
    /// at the edge that it would fall on there.
    /// </summary>
    private ArrowPlace PlaceAt(MarkerCaption arrow, in EdgeLoop loop, Vector2 centre, float around)
    {
        var direction = loop.At(arrow.aimedAround + around);
        var offset = BodySensor.EdgeOffset(direction, ArrowEdgeAlong(centre, direction, arrow.footprint));
        return new ArrowPlace(offset, new Rect(arrow.footprint.Min + centre + offset, arrow.footprint.Size), around);
    }

    /// <summary>
    /// Where the edge has no room: drawn in along its line from the controls, and then stepped aside from the arrows placed just
    /// before it, which stand nearest. Such a place is not along the loop.
    /// </summary>
    private ArrowPlace Withdrawn(MarkerCaption arrow, Vector2 centre, IReadOnlyList<Rect> covers)
    {
        var footprint = arrow.footprint;
        var offset = BodySensor.Withdrawn(centre, arrow.aimedOffset, footprint, covers);
        offset = BodySensor.Spread(centre, offset, footprint, new Rect(Vector2.Zero, Screen.Size), covers, _chain);
        return new ArrowPlace(offset, new Rect(footprint.Min + centre + offset, footprint.Size), float.NaN);
    }

    private static bool IsOnScreen(Rect rect) => Vector2.Max(rect.Min, Vector2.Zero) == rect.Min && Vector2.Min(rect.Max, Screen.Size) == rect.Max;

    private static Rect? FirstOverlap(Rect area, IReadOnlyList<Rect> rects)
    {
        for (var i = 0; i < rects.Count; i++)
        {
            if (rects[i].Overlaps(area)) return rects[i];
        }

        return null;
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
