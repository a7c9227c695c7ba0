namespace Corvane.SystemVorn;

/// <summary>On the holder of the markers: once every sensor has aimed its arrow, places the arrows along the edge.</summary>
[ExecutionOrder(SystemOrder.AfterBodies)]
public sealed class MarkerEdge : Behaviour
{
    protected override void OnLateFrame() => UISolar.PlaceArrows();
}
