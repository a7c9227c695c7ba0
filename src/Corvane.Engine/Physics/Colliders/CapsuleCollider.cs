/*
 * Measures as a line segment along the chosen axis, thickened by a radius; property changes mark
 * it stale.
 */
namespace Corvane.Engine;

/// <summary>A cylinder with round ends, along one of its node's axes.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Centre { get; set => field = Changed(value); }

    public float Radius { get; set => field = Changed(value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => field = Changed(value); } = 2;

    public Axis Axis { get; set => field = Changed(value); } = Axis.Y;

    private protected override ConvexShape Measure(Vector3 scale)
    {
        var along = (int)Axis;
        // The larger scale of the two cross axes wins, so the section stays round under uneven
        // scale.
        var radius = MathF.Abs(Radius) * MathF.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]);
        var core = Vector3.Zero;
        // The caps count towards the height: at scale 1, height 2 and radius 0.5 leave a
        // half-length of 0.5. Too small a height gives a sphere.
        core[along] = MathF.Max(Height * scale[along] / 2 - radius, 0);
        return new ConvexShape(Node.TransformPoint(Centre), Node.Rotation, core, radius);
    }
}
