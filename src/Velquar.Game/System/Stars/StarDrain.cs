namespace Corvane.SystemVorn;

/// <summary>The streams of matter that a black hole or a wormhole draws from stars, which cool as they are drained.</summary>
internal sealed class StarDrain
{
    private const float Reach = 1500;
    private const float KelvinPerParticle = -0.5f;

    private readonly List<(ParticleEmitter Stream, StarOrbital Star)> _streams = [];

    /// <summary>Starts a stream whose emitter stands at <paramref name="position"/>, unless the star already has one.</summary>
    public void Add(StarOrbital star, ParticleEmitter template, Vector3 position, ForceField field)
    {
        if (_streams.Exists(entry => entry.Star == star && entry.Stream.Exists())) return;

        var stream = template.Instantiate(position, Quaternion.Identity, star.ejectParticlesParent);
        stream.Influences.Add(field);
        stream.Shape.UseMesh(star.Node.Require<MeshRenderer>().Mesh, star.Node);
        _streams.Add((stream, star));
    }

    public void Step(Vector3 sink)
    {
        for (var i = _streams.Count - 1; i >= 0; i--)
        {
            var (stream, star) = _streams[i];
            if (!stream.Exists() || !star.Exists())
            {
                stream.OrNull()?.Stop();
                _streams.RemoveAt(i);
            }
            else if (Vector3.Distance(sink, stream.Node.Position) < Reach)
            {
                stream.Play();
                stream.StartColor = star.ChangeMass(stream.Rate * KelvinPerParticle * Time.Delta, backhole: true, clampValue: true);
            }
            else
            {
                stream.Stop();
            }
        }
    }

    /// <summary>Ends the streams. What is already on its way also falls towards <paramref name="heir"/>.</summary>
    public void Release(ForceField? heir)
    {
        foreach (var (stream, _) in _streams)
        {
            if (!stream.Exists()) continue;

            if (heir != null) stream.Influences.Add(heir);
            stream.Stop();
        }
    }
}
