namespace Corvane.SystemVorn;

/// <summary>
/// On the holder of the markers: a caption that would cover a control fades out, and so do captions that would cover each other,
/// but for the oldest body's. Arrows come first, so that every arrow keeps its name and a caption in view gives way to it.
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
        foreach (var arrows in (bool[])[true, false])
        {
            for (var i = 0; i < Node.Children.Count; i++)
            {
                if (Node.Children[i] is not { Active: true } marker) continue;

                var caption = marker.Require<MarkerCaption>();
                if (caption.isArrow != arrows) continue;

                var hasRoom = caption.name.textComponent.Text != "" && Take(caption.Fit());
                caption.plate.Alpha = Maths.MoveTowards(caption.plate.Alpha, hasRoom ? 1 : 0, FadesPerSecond * Time.UnscaledDelta);
            }
        }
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
