namespace Corvane.PlanetVorn;

// The pool of rock that craters and the apocalypse throw. A piece is free while its node is inactive.
public sealed partial class WorldGenerator
{
    private const int ParticlesPerPiece = 10;
    private const int MostDebrisParticles = 200;

    /// <summary>The pool grows by this many pieces at a time. 0 switches debris off.</summary>
    internal int _numInitDebrisPool = 5;

    internal ParticleEmitter? _debrisParticleSystem;

    private readonly List<DebrisPiece> _debrisPiece = [];

    public void PlayDebrisParticleSystem(Vector3 massCentre, Vector3 dir, int amount, float range)
    {
        if (!_debrisParticleSystem.Exists()) return;

        _debrisParticleSystem.Node.SetPose(massCentre, Quaternion.LookRotation(dir));
        _debrisParticleSystem.BurstCount = Math.Min(amount * ParticlesPerPiece, MostDebrisParticles);
        _debrisParticleSystem.Shape.Radius = range / 2;
        _debrisParticleSystem.Play();
    }

    /// <summary>An active piece, as good as new, or none on a planet that has no debris.</summary>
    public DebrisPiece? CreateDebris() => GetFreeDebrisPiece();

    public bool GrowDebrisPiecesPool(int length)
    {
        if (currentPlanet?.debris is not { } template)
        {
            DestroyDebrisPieces();
            return false;
        }

        for (var i = 0; i < length; i++)
        {
            var piece = template.Instantiate();
            piece.IsPooled = true;
            piece.Node.SetActive(false);
            _debrisPiece.Add(piece);
        }

        return true;
    }

    public void DestroyDebrisPieces()
    {
        foreach (var piece in _debrisPiece)
        {
            if (piece.Exists()) piece.Node.Destroy();
        }

        _debrisPiece.Clear();
    }

    private DebrisPiece? GetFreeDebrisPiece()
    {
        if (_numInitDebrisPool == 0) return null;

        _debrisPiece.RemoveAll(static piece => !piece.Exists());
        var free = _debrisPiece.Find(static piece => !piece.Node.Active);
        if (free is null && !GrowDebrisPiecesPool(_numInitDebrisPool)) return null;

        free ??= _debrisPiece[^_numInitDebrisPool];
        free.Node.SetActive(true);
        free.ResetValues();
        return free;
    }
}
