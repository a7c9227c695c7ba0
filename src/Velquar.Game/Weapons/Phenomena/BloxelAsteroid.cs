namespace Corvane.PlanetVorn.Weapons;

/// <summary>A tumbling cube of blocks that flies at the planet ever faster, whatever it meets.</summary>
public sealed class BloxelAsteroid : WeaponBase
{
    private const float Drop = 4;
    private const float StartSpeed = 4;
    private const float GainPerSecond = 0.1f;
    private const float Clearance = 4;
    private const float FarthestDistance = 250;

    // The full blocks of its grid, along every axis.
    private const int FirstBlock = 2;
    private const int LastBlock = 6;

    private const float AtlasCellSize = 0.25f;

    private static readonly Vector2 AtlasCell = new(0.5f, 0.75f);

    /// <summary>A face's corners: where each is in its row of the face table, and in the atlas cell.</summary>
    private static readonly (int Entry, Vector2 Uv)[] FaceCorners = [(0, new(0, 0)), (1, new(0, 1)), (2, new(1, 1)), (4, new(1, 0))];

    private float _wait = 8;
    private bool _destroy;
    private Vector3 _velocity;

    /// <summary>Every asteroid is the same cube, and none is ever carved.</summary>
    public static Mesh Cube => field ??= BuildMesh();

    public override void OnSpawn(Vector3 hitPos, WeaponData weaponSettings, bool incrementWeaponsFired)
    {
        Node.Position -= Node.Up * Drop;
        Node.LookAt(hitPos);
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);

        // Its own collider has no mesh yet, so the test cannot find it.
        if (Physics.CheckSphere(Node.Position, Clearance, LayerMask.Of(Node.Layer)))
        {
            if (weaponSettings.PausedWeapons > 0) weaponSettings.PausedWeapons--;
            RemoveGameObject();
            return;
        }

        Node.Require<MeshCollider>().Mesh = Node.Require<MeshRenderer>().Mesh = Cube;
        Rigidbody!.Velocity = _velocity = Node.Forward * StartSpeed;
        Rigidbody.AngularVelocity = Rng.InsideUnitSphere;
    }

    protected override void OnFrame()
    {
        _velocity += _velocity * (Time.Delta * GainPerSecond);
        Rigidbody!.Velocity = _velocity;

        _destroy |= HasFlownOff(FarthestDistance);
        if (_destroy && (_wait -= Time.Delta) <= 0) Node.Destroy();
    }

    private static Mesh BuildMesh()
    {
        var mesh = new Mesh("Block Asteroid");
        var blocks = Enumerable.Range(FirstBlock, LastBlock - FirstBlock + 1);
        foreach (var block in from x in blocks from y in blocks from z in blocks select new Vector3Int(x, y, z))
        {
            for (var face = 0; face < LookupTables.NeighbourTable.Length; face++)
            {
                if (!IsFull(block + LookupTables.NeighbourTable[face])) GenerateBloxel(mesh, block, 6 * face);
            }
        }

        mesh.RecalculateNormals();
        return mesh;
    }

    private static bool IsFull(Vector3Int block) =>
        block is { X: >= FirstBlock and <= LastBlock, Y: >= FirstBlock and <= LastBlock, Z: >= FirstBlock and <= LastBlock };

    private static void GenerateBloxel(Mesh mesh, Vector3Int block, int cornerTableIndex)
    {
        var first = mesh.VertexCount;
        foreach (var (entry, uv) in FaceCorners)
        {
            var corner = block + LookupTables.CornerTable[LookupTables.CornerTableBloxel[cornerTableIndex + entry]];
            mesh.AddVertex(new Vector3(corner.X, corner.Y, corner.Z), default, new Vector4(AtlasCell + uv * AtlasCellSize, 0, 0));
        }

        mesh.AddTriangle(first, first + 1, first + 2);
        mesh.AddTriangle(first + 2, first + 3, first);
    }
}
