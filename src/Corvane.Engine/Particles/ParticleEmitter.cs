namespace Corvane.Engine;

/// <summary>A source of particles.</summary>
public sealed class ParticleEmitter : Component
{
    public Color StartColor { get; set; } = Color.White;

    public int BurstCount { get; set; }

    public EmitterShape Shape { get; } = new();

    public bool IsEmitting { get; private set; } = true;

    public bool IsStopped => !IsEmitting;

    public void Play(bool withChildren = true) => IsEmitting = true;

    public void Stop(bool withChildren = true, bool clear = false) => IsEmitting = false;

    public void SetDrift(Vector3 min, Vector3 max)
    {
    }

    public sealed class EmitterShape
    {
        public float Radius { get; set; }

        public void UseMesh(Mesh mesh)
        {
        }
    }
}

public readonly record struct ParticleHit(Vector3 Point);

public sealed class ParticleRenderer : Renderer
{
    public Material? TrailMaterial { get; set; }

    public override void Draw(DrawList list)
    {
    }
}

public sealed class ForceField : Component
{
    public float EndRange { get; set; }

    public float Gravity { get; set; }
}

public abstract partial class Behaviour
{
    protected virtual void OnParticleHit(Node other)
    {
    }

    protected void ReadParticleHits(Node other, List<ParticleHit> hits) => hits.Clear();
}
