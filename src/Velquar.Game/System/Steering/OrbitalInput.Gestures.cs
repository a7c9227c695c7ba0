namespace Corvane.SystemVorn;

// What the player asks of the camera, which eases towards it.
public sealed partial class OrbitalInput
{
    /// <summary>What a notch of the wheel or a pixel of a drag counts as. Real frame time would make them jump at low rates.</summary>
    public const float GestureSeconds = 1 / 60f;

    /// <summary>Fingers that move at least this squarely towards or away from each other pinch; otherwise they twist.</summary>
    private const float PinchAlignment = 0.8f;

    private const float PinchPerPixel = 0.09f;
    private const float TwistPerPixel = 0.15f;
    private const float PixelsPerTurnDegree = 500;

    /// <summary>0 is nearest and 1 farthest.</summary>
    public float ZoomAmount { get; set => field = Maths.Clamp01(value); } = 0.5f;

    /// <summary>Degrees a frame about the vertical axis.</summary>
    public float RotateAmount;

    /// <summary>Where the camera rig goes while it follows nothing.</summary>
    public Vector3 MovePosition;

    internal Vector3 _minRange;
    internal Vector3 _maxRange;
    internal float _mouseScrollZoomAmountModifier = 0.003f;

    private Vector2 _rotateDrag;

    private static Vector3 Eye => Camera.Main.Node.Position;

    private static float? DistanceToFollowed =>
        OrbitalCamera.instance!.followTarget.OrNull() is { } target ? Vector3.Distance(Eye, target.Position) : null;

    public void ClampMovePosition() => MovePosition = Vector3.Clamp(MovePosition, _minRange, _maxRange) with { Y = MovePosition.Y };

    /// <summary>The farther away the camera is, the faster it zooms.</summary>
    public void CameraZoom(float deltaMagnitudeDiff) =>
        ZoomAmount += deltaMagnitudeDiff * (DistanceToFollowed / 200_000 ?? Eye.Y / 100_000);

    public void CameraRotate(float rightPos, float leftPos) => CameraRotate(leftPos - rightPos);

    public void CameraRotate(float amount) => RotateAmount = amount / 10;

    private void ReadTwoFingers(Touch first, Touch second)
    {
        Rotating = true;
        var (left, right) = first.Position.X <= second.Position.X ? (first, second) : (second, first);
        var toRight = (right.Position - left.Position).Normalized();
        var leftSpread = Vector2.Dot(-toRight, left.Delta.Normalized());
        var rightSpread = Vector2.Dot(toRight, right.Delta.Normalized());
        if (MathF.Abs(leftSpread) >= PinchAlignment || MathF.Abs(rightSpread) >= PinchAlignment)
        {
            var amount = (left.Delta.Length() + right.Delta.Length()) * PinchPerPixel;
            CameraZoom(leftSpread > 0.1f || rightSpread > 0.1f ? -amount : amount);
            RotateAmount = 0;
            return;
        }

        var span = right.Position - right.Delta - left.Position;
        var isClockwise = right.Delta.X * span.Y - right.Delta.Y * span.X > 0;
        RotateAmount = MathF.Max(left.Delta.Length(), right.Delta.Length()) * (isClockwise ? -TwistPerPixel : TwistPerPixel);
    }

    private void ReadWheel()
    {
        // Over a list, the wheel is the list's.
        if (Input.MouseScrollWheel == 0 || Gui.IsPointerOver) return;

        var rate = DistanceToFollowed / 200 ?? Eye.Y * _mouseScrollZoomAmountModifier;
        ZoomAmount -= MathF.Sign(Input.MouseScrollWheel) * GestureSeconds * rate;
    }

    private void ReadRightButton()
    {
        if (Input.WasPressed(MouseButton.Right) || Input.WasPressed(MouseButton.Left)) _rotateDrag = Input.MousePosition;
        if (!Input.IsHeld(MouseButton.Right))
        {
            RotateAmount = Maths.Lerp(RotateAmount, 0, Time.UnscaledDelta * 10);
        }
        else if (!Input.IsHeld(MouseButton.Left))
        {
            RotateAmount = (Input.MousePosition.X - _rotateDrag.X) / PixelsPerTurnDegree;
            _rotateDrag = Maths.Lerp(_rotateDrag, Input.MousePosition, Time.UnscaledDelta * 5);
        }
    }
}
