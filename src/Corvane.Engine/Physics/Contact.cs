namespace Corvane.Engine;

/// <summary>Two solid colliders touching, as one of them sees it.</summary>
/// <param name="Normal">Points away from the other collider.</param>
/// <param name="RelativeVelocity">The other's velocity minus one's own, before they bounced.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>The object that was hit: the node of the other's rigid body or, without one, of its collider.</summary>
    public Node OtherNode => Other.Body?.Node ?? Other.Node;

    internal Contact Reversed => new(Other, Own, Point, -Normal, -RelativeVelocity);
}
