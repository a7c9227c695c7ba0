namespace Corvane.PlanetVorn;

/// <summary>What a voxel body asks of the builder that meshes, carves and repairs it. Points are in world space.</summary>
public interface IMeshBase : IDisposable
{
    /// <summary>The mesh is out of date, and will be rebuilt late in the frame.</summary>
    bool updateChunk { get; set; }

    WorldGenerator worldGenerator { get; }
    MeshRenderer meshRenderer { get; }
    MeshCollider meshCollider { get; }
    Mesh mesh { get; }
    List<Vector3> vertices { get; }
    List<Color> vertexColours { get; }
    List<int> triangles { get; }

    /// <summary>The number of cells with any rock in them at the last build.</summary>
    float mass { get; set; }

    float terrainSurface { get; }
    Dictionary<Vector3, int> verticesDictionary { get; }

    /// <summary>
    /// Carves a ball and heats the rock around it, and returns the number of voxels that it emptied. <paramref name="amplitude"/>
    /// is the strength of the cut; a negative one only cools.
    /// </summary>
    float RemoveTerrainDensity(Vector3 pos, float range, float intensity, float amplitude, bool spawnDebris, bool impact);

    /// <summary>Carves like <see cref="RemoveTerrainDensity"/>, with the heating scaled.</summary>
    float RemoveTerrainReducedHeat(Vector3 pos, float range, float intensity, float amplitude, bool spawnDebris, float heatMultiplier);

    /// <summary>Bores a thin tunnel along the ray from <paramref name="gaussPoint"/> through <paramref name="pos"/>.</summary>
    bool RemoveTerrainGauss(
        Vector3 pos, Vector3 gaussPoint, float maxDistance, float brushSize, float amplitude, bool spawnDebris, bool impact);

    /// <summary>Carves like <see cref="RemoveTerrainDensity"/>, and tells whether any voxel was emptied.</summary>
    bool RemoveTerrain(Vector3 pos, float range, float intensity, float amplitude, bool spawnDebris, bool impact);

    /// <summary>Burns, heals, freezes or thaws the shell, and leaves the rock alone.</summary>
    void ApplyDamage(
        float damageAmount, float damageRange, float minRange, Vector3 impactPos, bool updateVerts, float amplitude,
        bool updatePopulationCount);

    void ApplyDamageGauss(Vector3 impactPos, Vector3 gaussPoint, float maxDistance);

    /// <summary>Regrows rock and shell between two distances from a point. <paramref name="localScaleX"/> is the strength.</summary>
    void Repair(float range, Vector3 originOfRepair, float localScaleX, float minimumRange);

    /// <summary>Makes the first mesh, whose mass is the planet's full mass.</summary>
    void OnPopulateChunk();

    void SetObjectId(int objectId);
    void LoadMaterial(string resourceLocation);
    void LoadMaterial(Material material);
    void Init(MeshRenderer meshRenderer, MeshCollider meshCollider, WorldGenerator worldGenerator, Node transform, IShockwave? shockwave);

    /// <summary>Builds and uploads the whole mesh.</summary>
    void CreateMeshData();

    /// <summary>Uploads the lists as they stand.</summary>
    void UpdateMesh();

    void SetVoxelIndices(List<int> voxelIndexes);
    void OnLateFrame();
    void SpawnDebris(int amount, Vector3 pos, Vector3 massCentre, float averageTemp, float range, float intensity, float amplitude);

    /// <summary>Follows every upload, and every change that something else makes to the shell.</summary>
    void MeshDataUpdated();
}
