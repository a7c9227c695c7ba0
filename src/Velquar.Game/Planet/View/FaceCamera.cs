namespace Corvane.PlanetVorn;

/// <summary>Turns its object to look at the camera.</summary>
public sealed class FaceCamera : Behaviour
{
    protected override void OnFrame() => Node.LookAt(Camera.Main.Node.Position);
}
