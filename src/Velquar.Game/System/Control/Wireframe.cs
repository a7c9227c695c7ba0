/*
 * Eases the node's scale towards _targetScale on physics steps, so a size set from outside appears
 * gradually.
 */
namespace Corvane.SystemVorn;

/// <summary>The preview of a planet that is about to be created.</summary>
public sealed class Wireframe : Behaviour
{
    private const float SnapDistance = 0.01f;

    public Vector3 _targetScale = Vector3.One;

    internal float lerpSpeed = 0.1f;

    public Material material => Node.Require<MeshRenderer>().Material;

    protected override void OnPhysicsStep()
    {
        if (Node.LocalScale == _targetScale) return;

        var scale = Maths.Lerp(Node.LocalScale, _targetScale, lerpSpeed * Time.FixedStep);
        // Interpolation alone would only creep closer, so within 0.01 the scale snaps to the
        // target and the early return applies.
        Node.LocalScale = Vector3.Distance(scale, _targetScale) < SnapDistance ? _targetScale : scale;
    }
}
