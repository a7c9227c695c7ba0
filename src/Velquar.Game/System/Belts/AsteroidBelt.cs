/*
 * Moves the rock by its own velocity, which OnSpawn picks at random and OnFrame bends by gravity
 * and copies to the rigid body. Contacts, particles and triggers end in Burst, except that a black
 * hole's or wormhole's trigger only sets the destroyed flag. That flag stops the steering and
 * keeps later hits from bursting the rock again.
 */
namespace Corvane.SystemVorn;

/// <summary>A small rock that falls through the system's gravity, pulls nothing itself, and bursts on whatever it meets.</summary>
public sealed class AsteroidBelt : Behaviour
{
    private const float MarkRange = 1;

    internal AudioClip? _explosionSound;
    internal Node _explosionEffect = null!;

    private RigidBody _rb = null!;
    private Vector3 _velocity;
    private bool destroyed;

    public void OnSpawn()
    {
        Node.LocalScale = new Vector3(Rng.Range(0.2f, 0.3f));
        Node.Rotation = Rng.Rotation;
        _velocity = Rng.InsideUnitSphere * 2;
    }

    protected override void OnCreate() => _rb = Node.Require<RigidBody>();

    protected override void OnFrame()
    {
        // Tested before the flag, so a rock that is marked but still drifting is also removed at
        // the edge.
        if (Node.Position.Length() > Body.EdgeOfSpace) Node.Destroy();
        if (destroyed) return;

        _velocity += GravityController.CalculateAcceleration(_rb.Position, ignoreBody: null) * Time.Delta;
        _rb.Velocity = _velocity;
    }

    protected override void OnContactBegin(in Contact contact)
    {
        // Left to a black hole, it goes without a trace instead of bouncing off the horizon.
        if (contact.OtherNode.Tag == BlackHoleOrbital.Tag) Node.Destroy();
        if (destroyed) return;

        contact.OtherNode.Get<Body>()?.DamageBody(Node.Position, MarkRange);
        Burst();
    }

    protected override void OnParticleHit(Node other)
    {
        if (!destroyed) Burst();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (destroyed) return;

        // For a black hole or wormhole the rock stays in the scene, keeping its last velocity,
        // with no sound or explosion.
        destroyed = true;
        if (other.Node.Tag is BlackHoleOrbital.Tag or Wormhole.Tag) return;

        AudioController.PlaySound3D(_explosionSound, Node.Position);
        Burst();
    }

    private void Burst()
    {
        destroyed = true;
        _explosionEffect.Instantiate(Node.Position, Quaternion.Identity);
        Node.Destroy();
    }
}
