namespace Corvane.SystemVorn;

/// <summary>The camera of the system mode.</summary>
public sealed class OrbitalCamera : Singleton<OrbitalCamera>
{
    public Node? followTarget;

    public void SetFollowTarget(Node? target, bool follow)
    {
    }
}
