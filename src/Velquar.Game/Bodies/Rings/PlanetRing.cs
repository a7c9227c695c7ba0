namespace Corvane.PlanetVorn;

/// <summary>The ring of a body in the system mode. It keeps its body's place, size and first tilt, but not its spin.</summary>
public sealed class PlanetRing : Behaviour
{
    public SystemPredefinedPlanet? _ringFollow;

    internal MeshRenderer _renderer = null!;

    public void SetRingTex(Texture2D? ringTex) => _renderer.Material.SetTexture("_RingTexture", ringTex);

    protected override void OnFirstFrame()
    {
        if (_ringFollow.Exists()) Node.Rotation = _ringFollow.Node.Rotation;
    }

    protected override void OnLateFrame()
    {
        if (!_ringFollow.Exists())
        {
            Node.Destroy();
            return;
        }

        _renderer.Enabled = _ringFollow.IsActive;
        (Node.Position, Node.LocalScale) = (_ringFollow.Node.Position, _ringFollow.Node.LocalScale);
    }
}
