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

    /// <summary>Frees a moon, which flies on as it last moved.</summary>
    public void BreakOrbit()
    {
        if (!IsOrbiting || _destroyed) return;

        _planetRotation = 0;
        GravityController.AddBody(this);
        if (rotatePoint != null) _velocity = (Node.Position - _orbitPreviousPos) / GravityController._physicsTimeStep;
        RemoveRig();
        _orbitAround = null;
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

        _orbitPreviousPos = Node.Position;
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
