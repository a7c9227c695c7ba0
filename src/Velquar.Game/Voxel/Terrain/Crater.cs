namespace Corvane.PlanetVorn;

/// <summary>What one carve took: how many voxels it emptied, and their centre in world space.</summary>
internal readonly record struct Crater(int Emptied, Vector3 MassCentre)
{
    private const float VoxelsPerPiece = 7.5f;

    public int Pieces => (int)(Emptied / VoxelsPerPiece);

    public MeshBase.SpawnDebrisQueueData DebrisRequest(Vector3 hit, in Brush brush, float intensity) =>
        new(hit, MassCentre, averageTemp: 0, intensity, brush.Amplitude, brush.Range, Pieces);
}
