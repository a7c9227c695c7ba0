namespace Corvane.SystemVorn;

// A moon is not moved by gravity. A pivot that stays on its parent carries it round, until something breaks the orbit.
public sealed partial class Body
{
    private const float MoonDegreesPerSecond = -4;
    private const float MoonClearance = 50;
    private const float MoonDistancePerScale = 10;

    public Node? _orbitAround;
    public Body? _childOrbit;

    private Node? rotateParent;
    private Node? rotatePoint;
    private Vector3 _orbitPreviousPos;

    /// <summary>The game seconds over which the rig last moved the moon from <see cref="_orbitPreviousPos"/>.</summary>
    private float _orbitStepSeconds;

    public bool IsOrbiting => _orbitAround.Exists();

    public void SetChildOrbit(Body childOrbit)
    {
        _childOrbit = childOrbit;
        childOrbit._orbitAround = Node;
    }

    public void ShouldAddToGravityController()
    {
        if (_orbitAround.Exists()) Node.LookAt(_orbitAround.Position);
        else GravityController.AddBody(this);
    }

    /// <summary>
    /// Frees a moon, which flies on as it last moved: its last frame's displacement over that frame's game time. A free body is one of
    /// the system's own, so it is announced, and listed, as a loaded one is.
    /// </summary>
    public void BreakOrbit()
    {
        if (!IsOrbiting || _destroyed) return;

        _planetRotation = 0;
        GravityController.AddBody(this);
        // A frame is not a physics step, and at a higher game speed it spans more game time. In a pause the moon has not moved.
        if (rotatePoint != null) _velocity = _orbitStepSeconds > 0 ? (Node.Position - _orbitPreviousPos) / _orbitStepSeconds : Vector3.Zero;
        RemoveRig();
        _orbitAround = null;
        SystemController.OnPlanetAdded(this, Definition);
    }

    private void ReleaseMoon()
    {
        _childOrbit.OrNull()?.BreakOrbit();
        _childOrbit = null;
    }

    private void BuildRig()
    {
        var parent = _orbitAround!;
        if (!restored) Node.Position = parent.Position + parent.Right * (MoonClearance + MoonDistancePerScale * parent.LocalScale.X);
        Node.LookAt(parent.Position);
        _orbitPreviousPos = Node.Position;

        rotateParent = Scene.Add(new Node(bodyName + " rotatePoint").At(parent.Position)
            .Child(new Node(bodyName + " follow target").At(Node.Position - parent.Position), out rotatePoint));
    }

    private void FollowRig()
    {
        if (rotateParent == null) return;

        (_orbitPreviousPos, _orbitStepSeconds) = (Node.Position, Time.Delta);
        rotateParent.Position = _orbitAround!.Position;
        rotateParent.Rotate(Vector3.Up, MoonDegreesPerSecond * Time.Delta * GravityController._timeScale);
        _rb.Position = rotatePoint!.Position;
        Node.LookAt(_orbitAround.Position);
    }

    private void RemoveRig()
    {
        rotateParent.OrNull()?.Destroy();
        rotateParent = rotatePoint = null;
    }
}
