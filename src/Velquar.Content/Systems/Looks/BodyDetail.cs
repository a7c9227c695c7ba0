namespace Velquar.Content;

/// <summary>While a body is only a few pixels wide, gives it a coarse mesh or, on its atmosphere, switches that off.</summary>
internal sealed class BodyDetail : Behaviour
{
    /// <summary>Scale over distance at which a body is about ten pixels across.</summary>
    private const float SmallestDetailed = 0.0016f;

    private Body _body = null!;
    private MeshRenderer _renderer = null!;

    protected override void OnFirstFrame() => (_body, _renderer) = (Node.GetInParent<Body>()!, Node.Require<MeshRenderer>());

    protected override void OnLateFrame()
    {
        var isDetailed = _body.Node.LocalScale.X > SmallestDetailed * Vector3.Distance(Node.Position, Camera.Main.Node.Position);
        if (_body.Node != Node) _renderer.Enabled = isDetailed;
        else _renderer.Mesh = isDetailed ? _body.mesh ?? BodyMeshes.Ball : BodyMeshes.Speck;
    }
}
