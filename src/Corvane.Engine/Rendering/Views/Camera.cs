namespace Corvane.Engine;

/// <summary>The eye of a scene, looking along its node's forward. Screen points are pixels from the bottom left.</summary>
[ExecutionOrder(BeforeItsUsers)]
public sealed class Camera : Component
{
    private const int BeforeItsUsers = -10_000;

    private static readonly List<Camera> Enrolled = [];

    /// <summary>The camera that the window shows: the one enabled last. Every playable scene has one.</summary>
    public static Camera Main => Current ?? throw new InvalidOperationException("The scene has no camera.");

    /// <summary>As <see cref="Main"/>, or null between scenes.</summary>
    public static Camera? Current => Enrolled.Count > 0 ? Enrolled[^1] : null;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 0.2f;
    public float FarClip { get; set; } = 40_000;

    /// <summary>One bit for each layer that is drawn.</summary>
    public int CullingMask { get; set; } = ~0;

    public Color Background { get; set; } = Color.Black;
    public float Aspect => ScreenSize.X / ScreenSize.Y;
    public View View => new(Node.Position, Node.Rotation, FieldOfView, Aspect, NearClip, FarClip);

    private static Vector3 ScreenSize => new(Math.Max(Screen.Width, 1), Math.Max(Screen.Height, 1), 1);

    /// <summary>The ray through a pixel, starting on the near plane.</summary>
    public Ray ScreenPointToRay(Vector2 point)
    {
        var view = View;
        var viewport = point / ScreenSize.AsVector2();
        var offset = (viewport * 2 - Vector2.One) * view.Spread;
        var direction = view.Forward + view.Right * offset.X + view.Up * offset.Y;
        return new Ray(view.Position + direction * NearClip, Vector3.Normalize(direction));
    }

    public Ray ScreenPointToRay(Vector3 point) => ScreenPointToRay(point.AsVector2());

    /// <summary>The pixel in x and y, and in z the distance ahead (negative behind the camera).</summary>
    public Vector3 WorldToScreenPoint(Vector3 point) => View.WorldToViewport(point) * ScreenSize;

    public Vector3 ScreenToWorldPoint(Vector3 point) => View.ViewportToWorld(point / ScreenSize);

    // Enrolling at creation lets the other components of a new scene find the camera while they are being created.
    protected override void OnCreate()
    {
        if (Enabled) OnEnable();
    }

    protected override void OnEnable()
    {
        Enrolled.Remove(this);
        Enrolled.Add(this);
    }

    protected override void OnDisable() => Enrolled.Remove(this);

    protected override void OnRemove() => Enrolled.Remove(this);
}
