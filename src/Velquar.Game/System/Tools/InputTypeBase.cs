namespace Corvane.SystemVorn.InputType;

/// <summary>
/// A tool of the system mode. The base picks what is under the pointer, finds its point on the grid, pans the camera on a drag,
/// and tells a clean tap from everything else. All tools share that state, since a press can outlast a change of tool.
/// </summary>
public abstract class InputTypeBase : Component
{
    private const float RayLength = 10_000;

    /// <summary>
    /// However small a body is drawn, a press this share of the screen's shorter side from it picks it: about the size of its
    /// marker, so that a press on the marker takes the body.
    /// </summary>
    private const float PickScreenShare = 0.035f;

    /// <summary>
    /// Where the last pick or grid ray hit, if it did (<see cref="_rayHit"/>). Only the point: the body that it hit may be destroyed
    /// long before the next press, and would be kept.
    /// </summary>
    private protected static Vector3 _raycastHit;

    private static bool _rayHit;

    private protected static Selectable? _selectedObject { get => SelectedHeld.Value; set => SelectedHeld.Value = value; }

    private static readonly SceneStatic<Selectable> SelectedHeld = new();

    private protected static bool _hitGridLayer;
    private protected static Vector3 _inputStart;
    private protected static Vector3 _inputPosition;

    private static Vector2 _dragStart;
    private static Vector3 _velocityAtPress;

    // A new system starts with no ray of the last one.
    static InputTypeBase() => SceneStatic.Forget(static () => _rayHit = false);

    public static bool HasSelectedObject => _selectedObject.Exists();

    public abstract OrbitalInput.InputType InputType { get; }

    /// <summary>The tool moves the body that a press picks, and so has something to undo when the press is taken from it.</summary>
    private protected virtual bool MovesBodies => false;

    private protected static OrbitalInput Dispatcher => OrbitalInput.controller!;

    private protected static bool IsFollowing => OrbitalCamera.instance!.followTarget.Exists();

    private protected static Body? SelectedBody => _selectedObject.OrNull()?.Get<Body>();

    /// <summary>Within <see cref="UseInput"/>: the tap was on the grid and, even if it began on a body, did not wander.</summary>
    private protected static bool TappedGrid => _hitGridLayer && !IsDragging();

    private protected static bool TappedEmptySpace => !HasSelectedObject && _hitGridLayer && !IsFollowing;

    public static void ClearSelectedBody() => (_selectedObject, Dispatcher.Dragging) = (null, false);

    /// <summary>The tool has become the active one.</summary>
    public virtual void ResetValues()
    {
        _selectedObject = null;
        Dispatcher.EnableDragObjects = Dispatcher.BodyOpenedForEditing = false;
    }

    public virtual void OnPressDown()
    {
        _hitGridLayer = false;
        _selectedObject = GetSelectable();
        if (!Dispatcher.IsBeamInputActive())
        {
            _selectedObject ??= GetSelectableClosestObject();
            if (!HasSelectedObject) RaycastGridLayer();
        }

        _velocityAtPress = SelectedBody?._velocity ?? Vector3.Zero;
        if (_rayHit) _inputPosition = _raycastHit;
        if (!Dispatcher.IsBeamInputActive()) _inputPosition.Y = 0;
        _inputStart = _inputPosition;
        _dragStart = Input.MousePosition;
    }

    public virtual void OnPressHold()
    {
        if (Dispatcher.IsBeamInputActive()) (_selectedObject, _hitGridLayer) = (GetSelectable(), false);
        else RaycastGridLayer();

        if (!HasSelectedObject)
        {
            if (IsDragging()) Pan();
        }
        else if (_hitGridLayer)
        {
            _inputPosition = _raycastHit;
            MasterController._weaponFired = true;
        }
    }

    public virtual void OnPressRelease()
    {
        if (!Dispatcher.EnableDragObjects && Vector2.Distance(Input.MousePosition, _dragStart) > 1) _selectedObject = null;
        Dispatcher.DragLine.Enabled = false;
        if (!Dispatcher.OverObject && !Dispatcher.Dragging && !Dispatcher.Rotating && Input.TouchCount <= 1) UseInput();

        _selectedObject = null;
        OrbitLines.HideOrbits();
        Dispatcher.Rotating = Dispatcher.OverObject = Dispatcher.Dragging = false;
        Dispatcher.StopFiringBeam();
    }

    /// <summary>
    /// A window has opened over the press, which must neither go on nor finish behind it: the pick is dropped, and a body that the
    /// press moves gets back the velocity it had before.
    /// </summary>
    public void LetGo()
    {
        if (MovesBodies && SelectedBody is { } body && body._velocity != _velocityAtPress) body.OverrideVelocity(_velocityAtPress);
        _selectedObject = null;
        Dispatcher.DragLine.Enabled = false;
        OrbitLines.HideOrbits();
        Dispatcher.StopFiringBeam();
    }

    /// <summary>What the tool does on a clean tap: not on the interface, not a drag, and not a pinch.</summary>
    public virtual void UseInput()
    {
    }

    private protected static void ReportUse(string weapon) => AnalyticsController.AddWeaponUsed(weapon, 1);

    private static bool IsDragging() =>
        !Dispatcher.Rotating && (Dispatcher.Dragging |= Vector2.Distance(Input.MousePosition, _dragStart) > Dispatcher.MinimumDragDistance);

    private static bool Raycast(LayerMask layers, Triggers triggers) => Raycast(layers, triggers, out _);

    private static bool Raycast(LayerMask layers, Triggers triggers, out RaycastHit hit)
    {
        _rayHit = Physics.Raycast(Camera.Main.ScreenPointToRay(Input.MousePosition), out hit, RayLength, layers, triggers);
        _raycastHit = hit.Point;
        return _rayHit;
    }

    private static void RaycastGridLayer() => _hitGridLayer = Raycast(Dispatcher.GridLayerMask, Triggers.Ignore);

    private static Selectable? GetSelectable() =>
        Raycast(Dispatcher.SelectableLayerMask, Triggers.Include, out var hit) ? hit.Node.Get<Selectable>() : null;

    /// <summary>A planet can be a pixel wide, so the pick reaches around the point on the grid, and farther when zoomed out.</summary>
    private static Selectable? GetSelectableClosestObject()
    {
        if (!Raycast(Dispatcher.GridLayerMask, Triggers.Include)) return null;

        var reach = MathF.Max(1 + Dispatcher.BodySelectDistance * Dispatcher.ZoomAmount, WorldAcross(PickScreenShare, _raycastHit));
        using var near = PhysicsUtility.Overlap(_raycastHit, reach, Dispatcher.SelectableLayerMask);
        Node? closest = null;
        foreach (var collider in near)
        {
            var distance = Vector3.Distance(collider.Node.Position, _raycastHit);
            if (distance < reach) (closest, reach) = (collider.Node, distance);
        }

        return closest?.Get<Selectable>();
    }

    /// <summary>The length at that point which the camera shows as that share of the screen's shorter side.</summary>
    private static float WorldAcross(float screenShare, Vector3 point)
    {
        var camera = Camera.Main;
        var across = 2 * Vector3.Distance(camera.Node.Position, point) * MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2);
        return across * screenShare * MathF.Min(Screen.Size.X, Screen.Size.Y) / Screen.Size.Y;
    }

    /// <summary>Keeps the point of the grid that was pressed under the pointer.</summary>
    private static void Pan()
    {
        if (_hitGridLayer)
        {
            Dispatcher.MovePosition = OrbitalCamera.instance!.Node.Position + (_inputStart - _raycastHit) with { Y = 0 };
            _inputPosition = _raycastHit;
        }

        Dispatcher.ClampMovePosition();
    }
}
