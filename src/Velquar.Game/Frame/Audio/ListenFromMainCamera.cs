namespace Corvane.Audio;

/// <summary>Keeps the game's one listener wherever the scene's camera is.</summary>
public sealed class ListenFromMainCamera : Behaviour
{
    protected override void OnLateFrame()
    {
        if (Camera.Current is { } camera) Node.SetPose(camera.Node.Position, camera.Node.Rotation);
    }
}
