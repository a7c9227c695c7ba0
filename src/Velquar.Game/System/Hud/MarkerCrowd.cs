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

    protected override void OnLateFrame()
    {
        var (covers, arrows) = (UISolar.Covers, UISolar.ArrowsPlaced);
        var moved = !UISolar.solar.Exists() || UISolar.solar.markersMoved;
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
        }

        var markers = Node.Children;
        for (var i = 0; i < markers.Count; i++)
        {
            if (markers[i] is not { Active: true } marker || marker.Require<MarkerCaption>() is not { isArrow: false } caption) continue;

            // A caption gives way to nothing but the controls and the arrows, so while those stand still, and its body has not
            // moved across a pixel, nor has its text changed, it keeps its place.
            if (!caption.StandsAsPlaced(-1, marker.Position.XY) || moved) BodySensor.PlaceCaption(caption, _givenWay);

            Show(caption);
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
