/*
 * Measures as a box core of half the scaled size with no rounding; negative sizes count as
 * positive, and property changes mark it stale.
 */
namespace Corvane.Engine;

/// <summary>A box along its node's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Centre { get; set => field = Changed(value); }

    public Vector3 Size { get; set => field = Changed(value); } = Vector3.One;

    private protected override ConvexShape Measure(Vector3 scale) =>
        new(Node.TransformPoint(Centre), Node.Rotation, Vector3.Abs(Size) * scale / 2, 0);
}
