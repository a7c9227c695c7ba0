/*
 * Throws loose pieces of rock out of a crater. The public SpawnDebris caps the count, takes the
 * direction from the hit to the centre of the lost rock, plays the particles, then has ThrowPieces
 * test a flight line for each piece. A queued request carries the same arguments, and the overload
 * that takes one unpacks it.
 */
namespace Corvane.PlanetVorn;

public abstract partial class MeshBase
{
    private const int MostPiecesAtOnce = 10;
    private const float ThrowImpulse = 10;

    /// <summary>How far ahead of a piece the way must be clear.</summary>
    private const float ClearFlight = 10;

    /// <summary>Above 1, so that no random direction can lead deeper into the crater.</summary>
    private const float OutwardBias = 1.2f;

    protected readonly Queue<SpawnDebrisQueueData> _spawnDebrisQueue = new();

    /// <summary>A request for rock to be thrown from a crater: where the hit was, and the centre of the rock it took.</summary>
    public readonly record struct SpawnDebrisQueueData(
        Vector3 position, Vector3 massCentre, float averageTemp, float intensity, float amplitude, float range, int amount);

    /// <summary>
    /// A clear line returns false, as does a hit whose normal leans along the flight; a normal at
    /// right angles counts as blocked.
    /// </summary>
    public static bool IsSpawnPointInsidePlanet(int bodyMask, Vector3 offsetVectorNormalised, Vector3 startLinecast, Vector3 endLinecast) =>
        Physics.Linecast(startLinecast, endLinecast, out var hit, bodyMask, Triggers.Ignore)
        && Vector3.Dot(hit.Normal, offsetVectorNormalised) <= 0;

    public void SpawnDebris(int amount, Vector3 pos, Vector3 massCentre, float averageTemp, float range, float intensity, float amplitude)
    {
        // An amount of 25 gives 10 tries, and zero or less gives none, though the particle call is
        // still made.
        var pieces = Math.Min(amount, MostPiecesAtOnce);
        var intoCrater = (massCentre - pos).Normalized();
        _worldGenerator.PlayDebrisParticleSystem(massCentre, intoCrater, pieces, range);

        // The flag is shared by other physics queries, so the finally block puts the old value
        // back even if a throw fails.
        var hitBackFaces = Physics.HitBackFaces;
        Physics.HitBackFaces = true;
        try
        {
            ThrowPieces(pieces, massCentre, intoCrater, averageTemp);
        }
        finally
        {
            Physics.HitBackFaces = hitBackFaces;
        }
    }

    protected void SpawnDebris(in SpawnDebrisQueueData request) => SpawnDebris(
        request.amount, request.position, request.massCentre, request.averageTemp, request.range, request.intensity, request.amplitude);

    private void ThrowPieces(int pieces, Vector3 massCentre, Vector3 intoCrater, float temperature)
    {
        for (var i = 0; i < pieces; i++)
        {
            // Along a unit intoCrater the sum is at most 1 - 1.2 = -0.2, so it points outward and
            // is never too short to normalise.
            var direction = (Rng.OnUnitSphere - OutwardBias * intoCrater).Normalized();
            var start = massCentre + direction * Rng.Range(1.5f, 2f);
            // A blocked piece is dropped without another try, so fewer than the requested number
            // may fly.
            if (IsSpawnPointInsidePlanet(1 << Layers.Body, direction, start, start + direction * ClearFlight)) continue;
            // Getting no piece ends the whole throw, not just this try.
            if (_worldGenerator.CreateDebris() is not { } piece) return;

            piece.Node.SetPose(start, Quaternion.Identity);
            piece.Node.Require<RigidBody>().AddImpulse(direction * ThrowImpulse);
            piece.SetTemperature(temperature);
        }
    }
}
