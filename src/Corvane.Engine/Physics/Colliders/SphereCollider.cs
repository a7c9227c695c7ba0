namespace Corvane.Engine;

/// <summary>A ball. It grows with the largest of its node's scales.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Centre { get; set => field = Changed(value); }

    public float Radius { get; set => field = Changed(value); } = 0.5f;

    private protected override ConvexShape Measure(Vector3 scale) =>
        ConvexShape.Sphere(Node.TransformPoint(Centre), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
