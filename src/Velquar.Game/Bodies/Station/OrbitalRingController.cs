/*
 * Lays segmentPieces pieces around the node on the first frame and tells each its slot. A piece
 * that is hit calls DamageSegments with that slot, which damages it and both neighbours, then
 * updates the broken ends around the ring.
 */
namespace Corvane.PlanetVorn;

/// <summary>Builds a ring station from its pieces, and spreads each hit to the neighbours of the piece that took it.</summary>
public sealed class OrbitalRingController : Behaviour
{
    public const float DegreesPerPiece = 10;

    internal int placePointRegularity = 3;
    internal int segmentPieces = 36;
    internal OrbitalRingBase ringSegment = null!;
    internal OrbitalRingBase ringPoint = null!;

    public OrbitalRingBase[] orbitalRingPieces { get; private set; } = [];

    /// <summary>
    /// Wraps an index up to one lap below zero: of 36 pieces, -1 gives 35 and 36 gives 0.
    /// </summary>
    public int GetNeighbour(int neighbourIndex) => (neighbourIndex + segmentPieces) % segmentPieces;

    public void DamageSegments(Vector3 impactPos, int indexHit, float damage, float range)
    {
        foreach (var offset in (ReadOnlySpan<int>)[0, -1, 1]) Piece(indexHit + offset).DamageMesh(impactPos, damage, range);

        // Waits until all three pieces have taken their damage, since a broken end shows only
        // beside a neighbour that still stands.
        for (var i = 0; i < segmentPieces; i++)
        {
            if (!Piece(i).destroyed) continue;

            Piece(i).SetPreviousDamage(!Piece(i - 1).destroyed);
            Piece(i).SetNextDamage(!Piece(i + 1).destroyed);
        }
    }

    protected override void OnFirstFrame()
    {
        orbitalRingPieces = new OrbitalRingBase[segmentPieces];
        for (var i = 0; i < segmentPieces; i++)
        {
            var piece = orbitalRingPieces[i] = (i % placePointRegularity == 0 ? ringPoint : ringSegment).Instantiate(Node);
            piece.Node.LocalEuler = new Vector3(0, DegreesPerPiece * i, 0);
            piece.Initialise(this, i);
        }
    }

    private OrbitalRingBase Piece(int index) => orbitalRingPieces[GetNeighbour(index)];
}
