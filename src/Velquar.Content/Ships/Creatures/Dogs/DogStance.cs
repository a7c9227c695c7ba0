namespace Velquar.Content;

/// <summary>
/// The space dog's own node halts right under the camera. This carries its body ahead and to one side, where it can be seen, and turns
/// it to its target while it stands. The node is at the dog's eyes.
/// </summary>
internal sealed class DogStance(SpaceDog dog) : Behaviour
{
    private const float TurnRate = 4;

    private static readonly Vector3 Offset = new(8.5f, 1.5f, 13.5f);

    protected override void OnFirstFrame()
    {
        // The side away from the target has room for it in the picture.
        var side = -Maths.Sign(Vector3.Dot(dog.aimPoint, dog.Node.Right));
        Node.LocalPosition = Offset with { X = Offset.X * side };
    }

    protected override void OnFrame()
    {
        var wanted = dog.speed < 1 && !dog.exiting ? Quaternion.LookRotation(dog.aimPoint - Node.Position, dog.Node.Up) : dog.Node.Rotation;
        Node.Rotation = Maths.Slerp(Node.Rotation, wanted, TurnRate * Time.Delta);
    }
}
