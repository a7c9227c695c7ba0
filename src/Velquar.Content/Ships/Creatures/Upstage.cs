namespace Velquar.Content;

/// <summary>
/// A creature that strikes along the player's line of sight would show only its back, and hide its own blow. This sits at the point
/// to be struck and swings the figure below it round to the side, once, so that it is seen in profile.
/// </summary>
/// <param name="degrees">Between the line of sight and the way that the figure faces.</param>
/// <param name="head">Is turned a little further, towards the player.</param>
/// <param name="glance">By so many degrees.</param>
internal sealed class Upstage(float degrees, Node head, float glance) : Behaviour
{
    protected override void OnFirstFrame()
    {
        // It stands on the outer side, where there is no planet in the way.
        var camera = Camera.Main.Node;
        var turn = -Maths.Sign(Vector3.Dot(Node.Position, camera.Right));
        Node.Rotation = camera.Rotation * Quaternion.Euler(0, turn * degrees, 0);
        head.LocalEuler = new Vector3(0, turn * glance, 0);
    }
}
