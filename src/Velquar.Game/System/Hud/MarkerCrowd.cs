namespace Corvane.SystemVorn;

/// <summary>On the holder of the markers: where captions would cover each other, all but the oldest body's fade out.</summary>
[ExecutionOrder(SystemOrder.AfterBodies)]
public sealed class MarkerCrowd : Behaviour
{
    private const float FadesPerSecond = 6;

    private readonly List<Rect> _taken = [];

    protected override void OnLateFrame()
    {
        _taken.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not { Active: true } marker) continue;

            var caption = marker.Require<MarkerCaption>();
            var hasRoom = caption.name.textComponent.Text != "" && Take(caption.Fit());
            caption.plate.Alpha = Maths.MoveTowards(caption.plate.Alpha, hasRoom ? 1 : 0, FadesPerSecond * Time.UnscaledDelta);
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
