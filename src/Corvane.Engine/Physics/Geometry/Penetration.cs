namespace Corvane.Engine;

/// <summary>How two shapes touch: the deepest point of each, and the direction in which the second must move to get clear.</summary>
internal readonly record struct Penetration(Vector3 OnFirst, Vector3 OnSecond, Vector3 Normal)
{
    public float Depth => Vector3.Dot(OnFirst - OnSecond, Normal);

    public Penetration Reversed => new(OnSecond, OnFirst, -Normal);
}
