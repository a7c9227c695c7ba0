namespace Velquar.Content;

/// <summary>Keeps a rock of a belt circling the planet. Knocked off its course, it swings wide or falls.</summary>
internal sealed class BeltOrbit : Behaviour
{
    /// <summary>The pull at a distance of 1.</summary>
    private const float Gravity = 40;

    private RigidBody _body = null!;

    protected override void OnCreate() => _body = Node.Require<RigidBody>();

    protected override void OnFirstFrame() =>
        _body.Velocity = Vector3.Cross(Node.Position, Vector3.Up).Normalized() * MathF.Sqrt(Gravity / Node.Position.Length());

    protected override void OnPhysicsStep() =>
        _body.AddForce(-_body.Position.Normalized() * (_body.Mass * Gravity / MathF.Max(_body.Position.LengthSquared(), 1)));
}
