namespace Corvane.SystemVorn;

/// <summary>
/// On the holder of the markers: a caption that would cover a control fades out, and so do captions that would cover each other,
/// but for the oldest body's. Arrows come first, in the order that they were placed, so that every arrow that found room keeps
/// its name and a caption in view gives way to it.
/// </summary>
[ExecutionOrder(SystemOrder.AfterBodies)]
public sealed class MarkerCrowd : Behaviour
{
    private const float FadesPerSecond = 6;

    private readonly List<Rect> _taken = [];

    protected override void OnLateFrame()
    {
        _taken.Clear();
        _taken.AddRange(UISolar.Covers);
        foreach (var arrow in UISolar.ArrowOrder)
        {
            if (arrow.Node.Active) Show(arrow);
        }

        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { Active: true } marker && marker.Require<MarkerCaption>() is { isArrow: false } caption) Show(caption);
        }
    }

    private void Show(MarkerCaption caption)
    {
        var hasRoom = caption.name.textComponent.Text != "" && Take(caption.Fit());
        caption.plate.Alpha = Maths.MoveTowards(caption.plate.Alpha, hasRoom ? 1 : 0, FadesPerSecond * Time.UnscaledDelta);
    }

    private bool Take(Rect area)
    {
        foreach (var other in _taken)
        {
            if (other.Overlaps(area)) return false;
        }

        _taken.Add(area);
        return true;
    }
}
