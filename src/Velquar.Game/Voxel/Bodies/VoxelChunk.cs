namespace Corvane.PlanetVorn;

/// <summary>Marks the one object that is the planet's rock, and hosts the two ends that take the whole of it at once.</summary>
public sealed class VoxelChunk : Behaviour
{
    /// <summary>How far from the planet the sun stands.</summary>
    private const float SunDistance = 1000;

    /// <summary>The seconds from the start of a supernova until its cracks reach the centre of the planet.</summary>
    private const float CrackDelay = 8.5f;

    private const float CrackSpeed = 5;

    public WorldGenerator worldGenerator { get; private set; } = null!;

    private int _objectId;

    public VoxelBase voxelBase { get; private set; } = null!;

    public void InitialiseChunk(WorldGenerator generator, int objectId)
    {
        worldGenerator = generator;
        _objectId = objectId;

        voxelBase.InitiailiseChunk(generator);
    }

    /// <summary>Builds the first mesh and fits a trigger around it, which still catches blasts that reach no triangle.</summary>
    public void PopulateChunk(List<int> voxelIndexes)
    {
        voxelBase.PopulateChunk(voxelIndexes, _objectId);

        var box = Node.Get<BoxCollider>() ?? Node.Add(new BoxCollider { IsTrigger = true });
        (box.Centre, box.Size) = voxelBase.mesh.Bounds;
    }

    /// <summary>
    /// Throws the whole planet as debris, away from the point <paramref name="blastDir"/>. Returns a mesh with a vertex for each
    /// piece, for the explosion to emit its particles from.
    /// </summary>
    public Mesh ApocalypseDebris(Vector3 blastDir) => new ApocalypseBurst(worldGenerator, Node).Throw(blastDir);

    /// <summary>Times the cracks to sweep across the planet from the side that faces the sun.</summary>
    public void StartSupernova()
    {
        var sun = Node.InverseTransformPoint(ShaderValues.Globals.GetVector("_LightPos").XYZ);
        var cracks = worldGenerator.temperatureCracks;
        for (var voxel = 0; voxel < cracks.Length; voxel++)
        {
            var distance = Vector3.Distance(worldGenerator.Layout.Centred(voxel), sun);
            cracks[voxel].Y = (distance - SunDistance) / CrackSpeed + Time.Now + CrackDelay;
        }

        worldGenerator.Rock.StartCrackWave();
        voxelBase.updateChunk = true;
    }

    protected override void OnCreate()
    {
        voxelBase = Node.Require<VoxelBase>();
        Node.Layer = Layers.Body;
    }
}
