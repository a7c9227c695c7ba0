namespace Corvane.Engine;

/// <summary>One particle meeting a collider, in world space. <paramref name="Velocity"/> is the particle's, before the hit.</summary>
public readonly record struct ParticleHit(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 Velocity);
