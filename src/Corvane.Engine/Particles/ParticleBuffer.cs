using System.Buffers;

namespace Corvane.Engine;

/// <summary>An emitter's live particles, oldest first, with their trails. The arrays are borrowed from a pool.</summary>
internal struct ParticleBuffer
{
    public const int TrailPoints = 10;

    private const int FirstCapacity = 16;

    private Particle[]? _particles;
    private Vector3[]? _trails;

    public int Count { get; private set; }

    public readonly Span<Particle> Live => _particles.AsSpan(0, Count);

    /// <summary>Where a particle has been in the world, most recent first. Empty without trails.</summary>
    public readonly Span<Vector3> Trail(int index) => _trails is null ? default : _trails.AsSpan(index * TrailPoints, TrailPoints);

    public void Add(in Particle particle, Vector3? trailStart)
    {
        Reserve(ref _particles, Count + 1);
        if (trailStart is not null || _trails is not null)
        {
            Reserve(ref _trails, (Count + 1) * TrailPoints);
            Trail(Count).Fill(trailStart ?? particle.Position);
        }

        _particles![Count++] = particle;
    }

    /// <summary>Keeps the order, or overlapping smoke would flicker each time a particle died.</summary>
    public void RemoveDead()
    {
        var kept = 0;
        for (var i = 0; i < Count; i++)
        {
            if (_particles![i].Age >= _particles[i].Lifetime) continue;
            if (kept != i)
            {
                _particles[kept] = _particles[i];
                Trail(i).CopyTo(Trail(kept));
            }

            kept++;
        }

        Count = kept;
    }

    public void Release()
    {
        if (_particles is not null) ArrayPool<Particle>.Shared.Return(_particles);
        if (_trails is not null) ArrayPool<Vector3>.Shared.Return(_trails);
        this = default;
    }

    private static void Reserve<T>(ref T[]? array, int length)
    {
        if (array?.Length >= length) return;

        var larger = ArrayPool<T>.Shared.Rent(Math.Max(length, FirstCapacity));
        if (array is not null)
        {
            array.CopyTo(larger, 0);
            ArrayPool<T>.Shared.Return(array);
        }

        array = larger;
    }
}
