namespace Corvane.PlanetVorn;

/// <summary>
/// Fills, carves and heals the grid of a gas body. Points are in grid coordinates. The grid is small enough for every edit to be
/// done before another thread could wake, so both builders call these.
/// </summary>
internal sealed class GasGrid(GasGiant body)
{
    private const float CoreRadius = 13.5f;
    private const float CoreDensity = -1;
    private const float HotRadius = 13;
    private const float AliveMargin = 2;
    private const float BrushMargin = 2;
    private const float RepairRate = 3;

    /// <summary>A hole that is emptier than this closes only slowly.</summary>
    private const float DeepHole = 1;

    private const float DeepHoleSlowness = 8;

    // The cosines between a shot and the way back to its muzzle, within which a point is on its line.
    private const float TunnelCosine = -0.99997f;
    private const float SleeveCosine = -0.99995f;

    private readonly VoxelLayout _layout = body.Layout;

    public GridBox Whole => new(Vector3Int.Zero, _layout.Size);

    public void PopulateTerrain()
    {
        foreach (var point in Whole)
        {
            var (index, local) = (_layout.Index(point), point + body.offset);
            var distance = local.Length();
            body.defaultDensity[index] = body.density[index] = distance < CoreRadius ? CoreDensity : distance - body.sphereScale;
            body.temperature[index] = Maths.Clamp((HotRadius - (local + new Vector3(0.5f)).Length()) * 0.5f, 0, 10);
            body.gasDistortion[index] = 0;
            body.voxelAlive[index] = distance - body.sphereScale < body._terrainSurface + AliveMargin;
        }
    }

    /// <summary>Blows the gas out of a ball, or cools it if the amplitude is negative. False when the ball holds no live point.</summary>
    /// <param name="centre">Of the ball.</param>
    /// <param name="brushSize">Its radius.</param>
    /// <param name="amplitude">The density added at its centre.</param>
    /// <param name="setsHeat">The gas will flow back, so its heat is replaced instead of building up.</param>
    /// <param name="emptied">The points that stopped being gas.</param>
    public bool Carve(Vector3 centre, float brushSize, float amplitude, bool setsHeat, out int emptied)
    {
        var changed = false;
        emptied = 0;
        foreach (var point in _layout.Around(centre, brushSize + BrushMargin))
        {
            var (index, closeness) = (_layout.Index(point), 1 - Vector3.Distance(point, centre) / brushSize);
            if (!(closeness > 0) || !body.voxelAlive[index]) continue;

            changed = true;
            Heat(ref body.temperature[index], closeness, amplitude, setsHeat);
            if (amplitude < 0) continue;

            var before = body.density[index];
            var after = body.density[index] = SoftCap(before + amplitude * closeness + Rng.Range(-0.1f, 0.2f));
            if (before < body._terrainSurface && after >= body._terrainSurface) emptied++;
            Stir(point, closeness);
        }

        return changed;
    }

    /// <summary>Cuts the thin tunnel of a shot from <paramref name="muzzle"/>, within a distance of where it hit.</summary>
    public void Bore(Vector3 hit, Vector3 muzzle, float maxDistance, float brushSize, bool softEdged)
    {
        var along = (hit - muzzle).Normalized();
        foreach (var point in _layout.Around(hit, maxDistance + 1))
        {
            if (Vector3.Distance(point, hit) >= maxDistance) continue;

            var cosine = Vector3.Dot((muzzle - point).Normalized(), along);
            if (cosine < TunnelCosine) Hollow(point, cosine + 2 + Rng.Range(0, 0.5f));
            if (softEdged) MarkSoftly(point, cosine, brushSize);
            else MarkSharply(point, cosine, brushSize);
        }
    }

    /// <summary>Draws the gas between two distances from a point back to the ball's shape, and returns how many points that was.</summary>
    /// <remarks>
    /// The shape is the ball as generated, core included. Drawn to the bare sphere instead, the core would sink below its own
    /// density, flow back at once, and count as healed gas, which shrinks the body: a repair would wear a whole star away.
    /// </remarks>
    public int Repair(Vector3 centre, float range, float minimumRange)
    {
        const float CloseEnough = 0.25f;
        var step = RepairRate * Time.Delta;
        var count = 0;
        foreach (var point in _layout.Around(centre, range + (range - minimumRange)))
        {
            var distance = Vector3.Distance(point, centre);
            if (distance <= minimumRange || distance >= range) continue;

            var index = _layout.Index(point);
            var (now, target) = (body.density[index], body.defaultDensity[index]);
            body.density[index] = now - CloseEnough > target ? MathF.Max(Maths.Lerp(now, target, step), target) : target;
            body.gasDistortion[index] = MathF.Max(body.gasDistortion[index] - step, 0);
            count++;
        }

        return count;
    }

    /// <summary>Lets carved gas flow back for so many seconds, and returns the number of points at which it did.</summary>
    public int Regenerate(float seconds, bool aliveOnly)
    {
        const float Emptiest = 10;
        var (density, generated) = (body.density, body.defaultDensity);
        var count = 0;
        for (var i = 0; i < density.Length; i++)
        {
            if (density[i] == generated[i] || (aliveOnly && !body.voxelAlive[i])) continue;

            var rate = density[i] <= DeepHole ? seconds : seconds / DeepHoleSlowness;
            density[i] = Maths.Clamp(density[i] - rate, generated[i], Emptiest);
            count++;
        }

        return count;
    }

    /// <summary>The vertex colour that tells the shader about a grid point.</summary>
    public Color ColourOf(int index) => new(body.gasDistortion[index], 0, body.temperature[index]);

    private static void Heat(ref float heat, float closeness, float amplitude, bool setsHeat)
    {
        var step = closeness * 0.25f;
        if (amplitude < 0) heat -= heat + step > -1 ? step : 0;
        else if (setsHeat) heat = 4 * step;
        else if (amplitude > 0 && heat + 5 * step < 1) heat += 5 * step;
    }

    /// <summary>Keeps a hole from being dug so empty that it would take minutes to close.</summary>
    private float SoftCap(float density) => density <= body._terrainSurface + 0.5f ? density : 1 + density / (density > 2 ? 10 : 4);

    private void Hollow(Vector3Int point, float aboveSurface)
    {
        ref var density = ref body.density[_layout.Index(point)];
        density = MathF.Max(density, body._terrainSurface + aboveSurface);
    }

    // Vertices take their colour from the low corner of their cell.
    private void Stir(Vector3Int point, float swirl) =>
        body.gasDistortion[_layout.Index(Vector3Int.Max(point - Vector3Int.One, Vector3Int.Zero))] = swirl;

    private void MarkSoftly(Vector3Int point, float cosine, float brushSize)
    {
        var closeness = Maths.Clamp01((cosine + 0.9995f) * -1000);
        if (closeness == 0) return;

        Stir(point, closeness / brushSize);
        Mark(point, new Vector3(2, -0.25f, 0.5f) * closeness);
    }

    private void MarkSharply(Vector3Int point, float cosine, float brushSize)
    {
        const float MarkCosine = -0.9993f;
        if (cosine >= MarkCosine) return;

        if (cosine is >= TunnelCosine and < SleeveCosine) Hollow(point, cosine + 1.5f);
        if (cosine < SleeveCosine) Stir(point, (cosine < TunnelCosine ? 1 : 0.5f) - 1 / brushSize);

        var closeness = (MarkCosine - cosine) * 1000;
        Mark(point, new Vector3(6, -2, 0) * (closeness * closeness));
    }

    private void Mark(Vector3Int point, Vector3 push)
    {
        if (body.Impacts is not { } impacts) return;

        ref var colour = ref impacts[point];
        colour = Vector4.Clamp(colour / 2 + new Vector4(push, 1), Vector4.Zero, Vector4.One);
    }
}
