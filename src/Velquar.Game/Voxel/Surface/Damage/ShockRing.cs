namespace Corvane.PlanetVorn;

/// <summary>One live ring of a shockwave. It burns within its radius, and shows in the clouds at that times its effect size.</summary>
public readonly record struct ShockRing(Vector3 Centre, float Radius, float EndRadius, float EffectSize, float Speed)
{
    /// <summary>Falls from 1 to 0 as the ring nears its end.</summary>
    public float Soften => 1 - Radius / EndRadius;

    public float StampRadius => Radius * EffectSize;
}
