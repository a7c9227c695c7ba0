/*
 * Turns mouse drags into a yaw and a pitch, toward which OnFrame eases the node and rotateTarget.
 * A press clears the state, and Drag starts turning once the pointer is over 100 pixels from where
 * it was pressed.
 */
namespace Corvane.PlanetVorn;

/// <summary>A simple camera for showcase scenes: a long drag that begins beside the subject turns the view around it.</summary>
public sealed class CorvaneCameraControl : Behaviour
{
    private const float DragPixels = 100;
    private const float Sensitivity = 5;
    private const float MaxDegreesPerFrame = 11;
    private const float EaseRate = 5;

    internal bool drag;
    internal Node rotateTarget = null!;
    internal float minY = -40;
    internal float maxY = 130;

    private Vector2 firstPressPos;
    private bool overPlanet;
    private float rotX;
    private float rotY = CameraController.StartPitch;

    private Quaternion cameraRotation => Quaternion.Euler(-rotY, 0, 0);

    private Quaternion controlRotation => Quaternion.Euler(0, rotX, 0);

    protected override void OnCreate() => rotateTarget.LocalRotation = cameraRotation;

    protected override void OnFrame()
    {
        // Once set, this blocks turning until the next press or release, even if the pointer
        // leaves the subject. A drag already under way skips the test, so it may cross the
        // subject.
        if (!drag && Physics.Raycast(Camera.Main.ScreenPointToRay(Input.MousePosition), out _, 2000, Physics.DefaultLayers))
        {
            overPlanet = true;
        }
        if (Input.WasPressed(MouseButton.Left)) firstPressPos = Input.MousePosition;
        if (Input.WasPressed(MouseButton.Left) || Input.WasReleased(MouseButton.Left)) drag = overPlanet = false;
        if (Input.IsHeld(MouseButton.Left) && !overPlanet) Drag();

        var share = Time.UnscaledDelta * EaseRate;
        rotateTarget.LocalRotation = Maths.Lerp(rotateTarget.LocalRotation, cameraRotation, share);
        Node.Rotation = Maths.Lerp(Node.Rotation, controlRotation, share);
    }

    /// <summary>
    /// Limits a fast flick: an axis of 3 would give 15 degrees but turns 11.
    /// </summary>
    private static float Turn(float axis) => Maths.Clamp(Sensitivity * axis, -MaxDegreesPerFrame, MaxDegreesPerFrame);

    private void Drag()
    {
        // Stays on when the pointer comes back within the distance.
        drag |= Vector2.Distance(Input.MousePosition, firstPressPos) > DragPixels;
        if (!drag) return;

        rotX += Turn(Input.MouseX);
        rotY = Maths.Clamp(rotY + Turn(Input.MouseY), minY, maxY);
    }
}
