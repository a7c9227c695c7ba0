namespace Corvane.PlanetVorn;

/// <summary>
/// The ring of a body in the system mode, which whatever passes through it cuts. It keeps its body's place, size and first tilt,
/// but not its spin.
/// </summary>
public sealed class PlanetRing : DamageableRing
{
    /// <summary>The texels that an intruder of scale 1 cuts.</summary>
    private const float CutRange = 5;

    public SystemPredefinedPlanet? _ringFollow;

    public void SetRingTex(Texture2D? ringTex) => _renderer.Material.SetTexture("_RingTexture", ringTex);

    protected override void OnFirstFrame()
    {
        if (!_ringFollow.Exists()) return;

        Node.Rotation = _ringFollow.Node.Rotation;
        if (_ringFollow.Node.Get<Body>()?.thisPlanetObject is { } planet) InitialiseRing(planet.ringBounds);
    }

    protected override void OnPhysicsStep() => Follow();

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        Follow();
        if (!_ringFollow.Exists()) Node.Destroy();
    }

    protected override void OnTriggerStay(Collider other)
    {
        var intruder = other.Node;
        if (!other.IsTrigger) DamageRing(intruder.Position - intruder.Forward, intruder.Position, CutRange * intruder.LocalScale.X, 1);
    }

    private void Follow()
    {
        if (!_ringFollow.Exists()) return;

        _renderer.Enabled = _ringFollow.IsActive;
        (Node.Position, Node.LocalScale) = (_ringFollow.Node.Position, _ringFollow.Node.LocalScale);
    }
}
