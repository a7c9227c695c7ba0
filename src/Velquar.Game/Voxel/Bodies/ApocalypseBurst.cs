namespace Corvane.PlanetVorn;

/// <summary>Turns what is left of a planet into flying rock, one piece for each block of voxels.</summary>
internal sealed class ApocalypseBurst(WorldGenerator grid, Node chunk)
{
    private const int FewestVoxels = 6;
    private const float Scatter = 3;
    private const float ExtraHeat = 2;
    private const int WeakestPush = 200;
    private const int StrongestPush = 750;

    /// <summary>The blocks of a planet thinner than this are never full, so they make larger pieces for their rock.</summary>
    private const int ThinPlanet = 11;

    private readonly int _voxelsPerScale = grid.currentPlanet.voxelGridDimensions.Z < ThinPlanet ? 30 : 70;

    /// <summary>Returns a mesh with a vertex where each piece starts, its normal pointing away from the centre of the rock.</summary>
    public Mesh Throw(Vector3 blastPoint)
    {
        var blocks = FindRock();
        var blastCentre = blocks.Aggregate(Vector3.Zero, (sum, block) => sum + block.MassCentre) / blocks.Length;

        List<Vector3> points = [];
        foreach (var block in blocks.Where(block => block.Count >= FewestVoxels))
        {
            var position = chunk.TransformPoint(block.MassCentre);
            if (grid.currentPlanet.curved) position += chunk.Up * WorldCurve.Lift(position);

            points.Add(position);
            if (grid.CreateDebris() is { } piece) Launch(piece, block, position, blastPoint);
        }

        return PointMesh(points, blastCentre);
    }

    private static Mesh PointMesh(List<Vector3> points, Vector3 blastCentre)
    {
        // The last triangle is filled up from the first points, of which there may be only one.
        var triangles = new int[(points.Count + 2) / 3 * 3];
        for (var i = 0; i < triangles.Length; i++) triangles[i] = i % points.Count;

        var mesh = new Mesh("Apocalypse");
        mesh.SetVertices(points.AsSpan());
        mesh.SetTriangles(triangles);
        mesh.SetNormals([.. points.Select(point => (point - blastCentre).Normalized())]);
        return mesh;
    }

    private ApocalypseDebrisJob.Block[] FindRock()
    {
        var job = new ApocalypseDebrisJob(grid);
        var count = job.Blocks.Length;
        Jobs.For(count, ref job, grain: VoxelBase.UseJobs ? 64 : count);
        return Array.FindAll(job.Blocks, block => block.Count > 0);
    }

    private void Launch(DebrisPiece piece, ApocalypseDebrisJob.Block block, Vector3 position, Vector3 blastPoint)
    {
        position += Rng.InsideUnitSphere * Scatter + Rng.InsideUnitSphere * Scatter;
        piece.Node.SetPose(position, Quaternion.Identity);
        piece.ChangeScale(block.Count / _voxelsPerScale);
        piece.SetTemperature(block.Heat + ExtraHeat);
        piece.Node.Require<RigidBody>().AddForce((position - blastPoint).Normalized() * Rng.Range(WeakestPush, StrongestPush));
    }
}
