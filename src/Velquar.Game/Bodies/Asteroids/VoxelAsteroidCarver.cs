namespace Corvane.PlanetVorn;

/// <summary>Fills, carves and meshes the density map of a small body, and burns its shell. Points are in the body's local space.</summary>
/// <remarks>
/// Edits visit twelve points along each axis of rows that are eleven long, so the last of a row shares the next one's first slot.
/// </remarks>
internal abstract class VoxelAsteroidCarver(VoxelAsteroidImplementation body)
{
    protected const int Size = VoxelAsteroidImplementation.Size;
    protected const float Surface = 0.5f;

    protected static readonly VoxelLayout Layout = new(Vector3Int.One * Size);
    protected static readonly Vector3 HalfSize = new(Size / 2f);

    private const float CoreRadius = 3.5f;
    private const float SkinRadius = 4.5f;

    private static readonly GridBox Points = new(Vector3Int.Zero, Vector3Int.One * (Size + 1));

    protected VoxelAsteroidImplementation Body => body;

    public void PopulateTerrainMap()
    {
        foreach (var point in Points) body.TerrainMap[Layout.Index(point)] = Shape(point - body.ChunkPosition);
    }

    /// <summary>Carves a ball. True when that counts as a change.</summary>
    /// <param name="localPos">The centre of the ball.</param>
    /// <param name="brushSize">Its radius.</param>
    /// <param name="amplitude">The density added at its centre, whatever its sign.</param>
    /// <param name="matEffect">The density added in all.</param>
    public bool RemoveTerrain(Vector3 localPos, float brushSize, float amplitude, out float matEffect)
    {
        var (reached, raised) = (false, false);
        matEffect = 0;
        foreach (var point in Points)
        {
            var closeness = 1 - Vector3.Distance(point - HalfSize, localPos) / brushSize;
            if (!(closeness > 0)) continue;

            ref var density = ref body.TerrainMap[Layout.Index(point)];
            var increase = Maths.Clamp01(density + MathF.Abs(amplitude) * closeness) - density;
            density += increase;
            matEffect += increase;
            (reached, raised) = (true, raised || increase > 0);
        }

        BurnShell(localPos, 2 * brushSize);
        return CountsAsChange(reached, raised);
    }

    /// <summary>Cuts the line of a shot within a distance of its hit. True when any point lay on it.</summary>
    public bool RemoveTerrainGauss(Vector3 hit, Vector3 gaussPoint, float maxDistance)
    {
        const float Tunnel = -0.99999f, Sleeve = -0.99998f;
        var shot = new Shot(gaussPoint, hit, maxDistance);
        var changed = false;
        foreach (var point in Points)
        {
            var cosine = shot.Cosine(point - HalfSize);
            if (cosine >= Sleeve) continue;

            ref var density = ref body.TerrainMap[Layout.Index(point)];
            density = MathF.Max(density, cosine + (cosine < Tunnel ? 2 : 1.5f));
            changed = true;
        }

        BurnShell(shot);
        return changed;
    }

    /// <summary>Replaces the body's vertices and triangles.</summary>
    public abstract void CreateMeshData();

    /// <summary>The density of a new body at an offset from its centre.</summary>
    protected virtual float Shape(Vector3 offset) => offset.Length() < CoreRadius ? -1 : offset.Length() - SkinRadius;

    protected abstract bool CountsAsChange(bool reached, bool raised);

    private void BurnShell(Vector3 centre, float radius)
    {
        for (var i = 0; i < body.ShellVertices.Length; i++)
        {
            var closeness = 1 - Vector3.Distance(body.ShellVertices[i], centre) / radius;
            if (closeness > 0) body.ShellColours[i].R = Maths.Clamp01(body.ShellColours[i].R + closeness);
        }
    }

    private void BurnShell(in Shot shot)
    {
        const float Holed = -0.999975f, Singed = -0.99995f;
        for (var i = 0; i < body.ShellVertices.Length; i++)
        {
            var cosine = shot.Cosine(body.ShellVertices[i]);
            if (cosine < Holed) body.ShellColours[i].R = 1;
            else if (cosine < Singed) body.ShellColours[i].R += 0.7f;
        }
    }

    private readonly record struct Shot(Vector3 Muzzle, Vector3 Hit, float Reach)
    {
        /// <summary>-1 for a point right on the line, and 0 for any that is out of reach.</summary>
        public float Cosine(Vector3 point) =>
            Vector3.Distance(point, Hit) < Reach ? Vector3.Dot((Muzzle - point).Normalized(), (Hit - Muzzle).Normalized()) : 0;
    }
}
