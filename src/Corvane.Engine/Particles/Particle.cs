namespace Corvane.Engine;

/// <summary>One particle: in world space, or in its node's space when the emitter <see cref="ParticleEmitter.FollowsNode"/>.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>A velocity that no force changes.</summary>
    public Vector3 Drift;

    /// <summary>The emitter's forward direction at birth.</summary>
    public Vector3 Axis;

    public Color Color;
    public float Size;

    /// <summary>Degrees, and degrees a second.</summary>
    public float Roll, Spin;

    /// <summary>Seconds. The particle is gone once its age reaches its lifetime.</summary>
    public float Age, Lifetime;

    /// <summary>From 0 to 1, for whatever should differ from one particle to the next.</summary>
    public float Variety;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Progress => Age / Lifetime;
}
