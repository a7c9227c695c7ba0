namespace Corvane.Engine;

/// <summary>Where a cast met a collider.</summary>
/// <param name="Point">On the collider's surface.</param>
/// <param name="Distance">How far the ray, or the centre of the sphere, travelled.</param>
/// <param name="Triangle">The index of the triangle for a mesh collider, else -1.</param>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance, int Triangle = -1)
{
    /// <summary>The collider's own node.</summary>
    public Node Node => Collider.Node;

    public RigidBody? Body => Collider.Body;
}
