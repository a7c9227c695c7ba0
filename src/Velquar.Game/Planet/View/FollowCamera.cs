namespace Corvane.PlanetVorn;

/// <summary>Keeps its object at the same offset from the camera, so that it seems infinitely far away.</summary>
public sealed class FollowCamera : Behaviour
{
    private Vector3 offset;

    protected override void OnFirstFrame() => offset = Node.Position;

    protected override void OnLateFrame() => Node.Position = Camera.Main.Node.Position + offset;
}
