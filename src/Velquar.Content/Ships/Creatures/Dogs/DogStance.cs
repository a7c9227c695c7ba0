namespace Velquar.Content;

/// <summary>
/// The space dog's own node halts right under the camera. This carries its body ahead and to one side, where it can be seen, and turns
/// it to its target while it stands. The node is at the dog's eyes.
/// </summary>
internal sealed class DogStance(SpaceDog dog) : Behaviour
{
    private const float TurnRate = 4;

    /// <summary>From the side, beams aimed at the very surface would only graze it.</summary>
    private const float AimDepth = 0.8f;

    private static readonly Vector3 Offset = new(8, 2.5f, 12.5f);

    protected override void OnFirstFrame()
    {
        // The side away from the target has room for it in the picture.
        var side = -Maths.Sign(Vector3.Dot(dog.aimPoint, dog.Node.Right));
        Node.LocalPosition = Offset with { X = Offset.X * side };
    }

    protected override void OnFrame()
    {
        var toTarget = dog.aimPoint * AimDepth - Node.Position;
        var wanted = dog.speed < 1 && !dog.exiting ? Quaternion.LookRotation(toTarget, dog.Node.Up) : dog.Node.Rotation;
        Node.Rotation = Maths.Slerp(Node.Rotation, wanted, TurnRate * Time.Delta);
    }
}
