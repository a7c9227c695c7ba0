namespace Velquar.Content;

/// <summary>Raises the bonk dog's arms while it waits, and brings them down in step with the bat.</summary>
[ExecutionOrder(AfterTheDog)]
internal sealed class BatSwing(BonkDog dog) : Behaviour
{
    private const int AfterTheDog = 1;
    private const float RaisedDegrees = -22;
    private const float LoweredDegrees = 22;

    protected override void OnPhysicsStep()
    {
        var pitch = dog.swing || dog.finished
            ? Maths.Lerp(RaisedDegrees, LoweredDegrees, dog.swingValue)
            : Maths.SmoothStep(RaisedDegrees, LoweredDegrees, dog.wait / BonkDog.PauseSeconds);
        Node.LocalEuler = new Vector3(pitch, 0, 0);
    }
}
