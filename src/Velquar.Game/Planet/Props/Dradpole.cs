namespace Corvane.PlanetVorn;

/// <summary>A dragon's spawn, which wriggles away from the planet and is gone after some twenty seconds.</summary>
public sealed class Dradpole : Behaviour
{
    private const float Speed = 2;
    private const float StrokeSeconds = 0.25f;

    internal Node _body = null!;

    /// <summary>The two poses between which the body swings.</summary>
    internal Node[] _rots = [];

    internal float _aliveTime = 20;

    private RigidBody _rigidbody = null!;
    private float _wait = 1;
    private bool _rotDir = true;

    protected override void OnFirstFrame()
    {
        _aliveTime += Rng.Range(0, 2.5f);
        _rigidbody = Node.Require<RigidBody>();
        Node.LookAt(Node.Position * 2);
    }

    protected override void OnFrame()
    {
        _rigidbody.AngularVelocity = Vector3.Zero;
        _rigidbody.Velocity = Node.Forward * Speed;

        _wait -= Time.Delta;
        if (_wait <= 0)
        {
            _wait = StrokeSeconds;
            _rotDir = !_rotDir;
        }

        _body.LocalRotation = Maths.Lerp(_body.LocalRotation, _rots[_rotDir ? 1 : 0].LocalRotation, Time.Delta * 4);

        _aliveTime -= Time.Delta;
        if (_aliveTime <= 0) Node.Destroy();
    }
}
