namespace Corvane.SystemVorn;

/// <summary>
/// On the holder of the markers: places the captions of the bodies in view, once the arrows stand where they stand. Then a caption
/// that would cover a control fades out, and so do captions that would cover each other, but for the oldest body's. Arrows come
/// first, in the order that they were placed, so that every arrow that found room keeps its name and a caption in view gives way
/// to it.
/// </summary>
[ExecutionOrder(SystemOrder.Captions)]
public sealed class MarkerCrowd : Behaviour
{
    private const float FadesPerSecond = 6;

    /// <summary>What the captions in view give way to, and what the captions shown so far take.</summary>
    private readonly RectGrid _givenWay = new(), _taken = new();

    /// <summary>The arrows that the captions gave way to in the frame before.</summary>
    private readonly List<Rect> _arrowsBefore = [];

    /// <summary>Where the arrows that moved since the frame before stood then and stand now, and those that came or went.</summary>
    private readonly RectGrid _arrowsMoved = new();

    private int _coversVersion = -1, _frame = -1;

    protected override void OnLateFrame()
    {
        var (covers, arrows) = (UISolar.Covers, UISolar.ArrowsPlaced);

        // A caption gives way to nothing but the controls and the arrows. When the controls change, or this did not look in the
        // frame before, every caption is placed again; when only arrows move, only the captions that could stand where they were
        // or stand now.
        var coversVersion = UISolar.CoversVersion;
        var all = !UISolar.solar.Exists() || coversVersion != _coversVersion || _frame != Time.Frame - 1;
        (_coversVersion, _frame) = (coversVersion, Time.Frame);
        var moved = all || UISolar.solar!.markersMoved;
        _arrowsMoved.Clear(Screen.Size);
        if (moved && !all) GatherMoved(arrows);

        _taken.Clear(Screen.Size);
        _taken.AddRange(covers);
        foreach (var arrow in UISolar.ArrowOrder)
        {
            if (arrow.Node.Active) Show(arrow);
        }

        if (moved)
        {
            _givenWay.Clear(Screen.Size);
            _givenWay.AddRange(covers);
            _givenWay.AddRange(arrows);
            _arrowsBefore.Clear();
            _arrowsBefore.AddRange(arrows);
        }

        var markers = Node.Children;
        for (var i = 0; i < markers.Count; i++)
        {
            if (markers[i] is not { Active: true } marker || marker.Require<MarkerCaption>() is not { isArrow: false } caption) continue;

            // While its body has not moved across a pixel, nor has its text changed, a caption keeps its place unless what it gives
            // way to changed within its reach.
            if (!caption.StandsAsPlaced(-1, marker.Position.XY) || all || _arrowsMoved.AnyOverlaps(caption.reach) ||
                marker.LocalToWorld.M11 != caption.reachScale)
            {
                BodySensor.PlaceCaption(caption, _givenWay);
            }

            Show(caption);
        }
    }

    /// <summary>Where the arrows stood and stand of those that differ from the frame before, or that came or went.</summary>
    private void GatherMoved(IReadOnlyList<Rect> arrows)
    {
        var (before, now) = (_arrowsBefore.Count, arrows.Count);
        for (var i = 0; i < Math.Max(before, now); i++)
        {
            var (was, isNow) = (i < before ? _arrowsBefore[i] : default(Rect?), i < now ? arrows[i] : default(Rect?));
            if (was == isNow) continue;

            if (was is { } gone) _arrowsMoved.Add(gone);
            if (isNow is { } come) _arrowsMoved.Add(come);
        }
    }

    private void Show(MarkerCaption caption)
    {
        var hasRoom = caption.name.textComponent.Text != "" && Take(caption.Covered);
        caption.plate.Alpha = Maths.MoveTowards(caption.plate.Alpha, hasRoom ? 1 : 0, FadesPerSecond * Time.UnscaledDelta);
    }

    private bool Take(Rect area)
    {
        if (_taken.AnyOverlaps(area)) return false;

        _taken.Add(area);
        return true;
    }
}
