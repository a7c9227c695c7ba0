namespace Corvane.Engine;

// What particles tell the behaviours on their emitter's node, on the node of the collider that they hit, and on its body's node.
public abstract partial class Behaviour
{
    /// <summary>Once a frame for each pair. To the emitter <paramref name="other"/> is what it hit; to that, it is the emitter.</summary>
    protected virtual void OnParticleHit(Node other) { }

    /// <summary>Within <see cref="OnParticleHit"/>, on either side: fills the list with the hits, and counts them.</summary>
    protected int ReadParticleHits(Node other, List<ParticleHit> hits)
    {
        hits.Clear();
        return ParticleEmitter.Reporting is { } emitter ? emitter.GetHits(emitter.Node == Node ? other : Node, hits) : 0;
    }

    internal void HearParticleHit(Node other)
    {
        try
        {
            OnParticleHit(other);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
