namespace Corvane.Engine;

/// <summary>How an emitter's particles meet solid colliders. With no layers they pass through everything, at no cost.</summary>
public struct ParticleCollision(LayerMask layers)
{
    public LayerMask Layers { get; set; } = layers;

    /// <summary>In world units. At 0 a particle is a point, which is cheapest.</summary>
    public float Radius { get; set; }

    /// <summary>The share of its lifetime that a hit costs a particle. Unless set, the first hit ends it.</summary>
    public float LifetimeLoss { get; set; } = 1;

    /// <summary>The share of its speed into the surface with which a particle leaves it.</summary>
    public float Bounce { get; set; }

    /// <summary>A tree whose colliders are passed through, such as the ship that fires the particles.</summary>
    public Node? Ignored { get; set; }

    /// <summary>Played at each hit. It may be a child of the emitter, and is then not played along with it.</summary>
    public ParticleEmitter? Effect { get; set; }
}
