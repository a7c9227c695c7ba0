namespace Corvane.Engine;

/// <summary>An emitter's own stream of random numbers, so that effects never disturb the rules' and twins can emit alike.</summary>
internal struct ParticleRandom(int seed)
{
    private uint _state = Noise.Hash(seed, 0, 0) | 1;

    public readonly bool IsSeeded => _state != 0;

    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state >> 8) / (float)(1 << 24);
    }

    public float In(FloatRange range) => range.At(Next());

    public int Below(int count) => Math.Min((int)(Next() * count), count - 1);

    public Vector3 Between(Vector3 min, Vector3 max) => min + (max - min) * new Vector3(Next(), Next(), Next());

    /// <summary>A unit vector in the xy plane.</summary>
    public Vector3 OnCircle()
    {
        var (sin, cos) = MathF.SinCos(Next() * MathF.Tau);
        return new Vector3(cos, sin, 0);
    }

    /// <summary>A unit vector within so many degrees of forward: 180 is any direction.</summary>
    public Vector3 InCone(float degrees)
    {
        var z = 1 - Next() * (1 - MathF.Cos(degrees * Maths.DegToRad));
        return OnCircle() * MathF.Sqrt(MathF.Max(0, 1 - z * z)) + Vector3.Forward * z;
    }
}
