namespace Corvane.PlanetVorn;

/// <summary>
/// The shell of every planet that has one: a fixed skin over the voxel rock, whose vertex colours hold the state of the surface
/// (see <see cref="SurfaceRules"/>). It counts the people who live on it, and links the clouds and the atmosphere.
/// </summary>
public sealed class Earth : Behaviour
{
    private const float DefaultCloudEdge = 0.9f;
    private const float ApocalypseDrainPerSecond = 0.25f;

    /// <summary>The skin is tested a little further out than it lies, so the edge of the protective box still scorches.</summary>
    internal const float ProtectionReach = 1.2f;

    public WorldGenerator worldGenerator = null!;
    public Atmosphere atmosphere = null!;
    public MeshRenderer rend = null!;
    public Vector3[] verts = [];
    public Vector3[] vertsWorldPos = [];
    public Color[] vertColours = [];
    public float[] populationStart = [];
    public Clouds clouds = null!;
    public bool updatePopulationCount;
    public bool cloudState;
    public int _population;
    public int _killedPopulation;
    public MeshCollider meshCollider = null!;

    /// <summary>Inner radius of the latest hit.</summary>
    public float minRange;

    [NotCopied] private Mesh? _surfaceMesh;
    [NotCopied] private PlanetObject? _shown;

    public Mesh surfaceMesh => _surfaceMesh ??= new Mesh("Planet shell");

    /// <summary>False on a planet without a shell, where the arrays still describe an earlier planet.</summary>
    public bool IsShown => Node.Active && vertColours.Length > 0;

    public void SetChunk(PlanetObject planet, Material? mat, Mesh? mesh)
    {
        SetRotation(planet);
        GetMesh(planet, mesh);
        if (mat != null) rend.SharedMaterial = mat;
        _population = SurfaceRules.People(vertColours);
        _killedPopulation = 0;

        atmosphere.Node.SetActive(planet.atmosphere != null);
        if (planet.atmosphere != null) atmosphere.InitialiseAtmosphere(planet.atmosphere);
    }

    public void SetRotation(PlanetObject planet)
    {
        Node.Euler = planet.rotation;
        atmosphere.Node.Rotation = Quaternion.Identity;
    }

    public void GetMesh(PlanetObject planet, Mesh? newMesh)
    {
        var paint = planet == _shown && planet.planetType == PlanetObject.PlanetType.Custom ? UndamagedPaint() : null;
        _shown = planet;
        if (newMesh != null) CopyGeometry(newMesh);

        verts = surfaceMesh.Vertices.ToArray();
        vertColours = paint ?? surfaceMesh.Colors.ToArray();
        populationStart = new float[verts.Length];
        vertsWorldPos = new Vector3[verts.Length];
        for (var i = 0; i < verts.Length; i++)
        {
            vertsWorldPos[i] = Node.TransformPoint(verts[i]);
            if (planet.planetType == PlanetObject.PlanetType.Ice) vertColours[i].B = 1;
            if (planet.forceNoPopulation) vertColours[i].G = 0;
            populationStart[i] = vertColours[i].G;
        }

        ShowColours();
        rend.Mesh = surfaceMesh;
        meshCollider.Mesh = surfaceMesh;
        if (clouds.GetCloudVertsLength() != verts.Length) clouds.InitialiseClouds(this);
        clouds.UpdateColours();
    }

    /// <summary>Finishes setting the custom planet over itself: the paint stays and the damage goes.</summary>
    public void SetChunkCustomReset()
    {
        CalculatePopulation();
        UseVertColours();
    }

    /// <summary>Lays stored start values over the shell, and counts its people afresh.</summary>
    public void UseStartValues(Color[] colours)
    {
        vertColours = colours;
        InitStartPopulation();
        CalculatePopulation();
        UseVertColours();
        UpdatePopulationCount(addSubtractPopulation: false);
    }

    public void SetClouds(bool state)
    {
        cloudState = state;
        ShaderValues.Globals.SetFloat("_CloudsOn", state ? 1 : 0);
        if (!state) return;

        clouds.CloudsReset();
        ShaderValues.Globals.SetFloat("_CloudEdge", DefaultCloudEdge);
    }

    /// <summary>The main-thread rule for one vertex at <paramref name="distance"/> from a hit.</summary>
    public void UpdateVerts(float distance, float damageRange, int vertIndex, float amplitude, float damageAmount)
    {
        if (distance >= damageRange || distance <= minRange || CheckGridPos(vertsWorldPos[vertIndex])) return;

        ref var state = ref vertColours[vertIndex];
        SurfaceRules.Weather(ref state, distance, damageRange, amplitude, damageAmount, Time.Delta);
        if (damageAmount > SurfaceRules.HarmlessDamage) state.G = 0;
        else if (SupportsLife && state.R < SurfaceRules.HabitableBurn) state.G = populationStart[vertIndex];
    }

    /// <summary>Whether the protective box shelters the skin at this world position.</summary>
    public bool CheckGridPos(Vector3 pos) => worldGenerator.Protection.Contains(pos * ProtectionReach);

    public void UseVertColours()
    {
        ShowColours();
        updatePopulationCount = true;
    }

    public void UpdatePopulationCount(bool addSubtractPopulation)
    {
        var ice = 0f;
        foreach (ref readonly var state in vertColours.AsSpan()) ice += state.B;

        ShowColours();
        if (addSubtractPopulation) UpdatePopulation(SurfaceRules.People(vertColours));
        PlanetController.planetTemp = -ice;
        PlanetController.PopulationCount();
    }

    /// <summary>Counts everybody as alive and clears every burn.</summary>
    public void CalculatePopulation()
    {
        _population = SurfaceRules.People(vertColours);
        _killedPopulation = 0;
        foreach (ref var state in vertColours.AsSpan()) state.R = 0;
    }

    public void InitStartPopulation()
    {
        for (var i = 0; i < vertColours.Length; i++) populationStart[i] = vertColours[i].G;
    }

    /// <summary>One frame of the apocalypse's drain on the population.</summary>
    public void ApocalypseEvent()
    {
        var drain = ApocalypseDrainPerSecond * Time.Delta;
        foreach (ref var state in vertColours.AsSpan()) state.G = Maths.Clamp01(state.G - drain);
        UseVertColours();
    }

    public void WipePopulation()
    {
        foreach (ref var state in vertColours.AsSpan()) state.G = 0;
        UseVertColours();
    }

    public void RegeneratePopulation()
    {
        for (var i = 0; i < vertColours.Length; i++)
        {
            if (vertColours[i].R <= SurfaceRules.LethalBurn) vertColours[i].G = populationStart[i];
        }

        UseVertColours();
    }

    /// <summary>The index of the vertex nearest to a world position; the lowest of several as near.</summary>
    public int GetClosestPop(Vector3 pos)
    {
        var (closest, least) = (0, float.MaxValue);
        for (var i = 0; i < vertsWorldPos.Length; i++)
        {
            var distance = Vector3.DistanceSquared(vertsWorldPos[i], pos);
            if (distance < least) (closest, least) = (i, distance);
        }

        return closest;
    }

    public float GetPopValue(int index) => vertColours[index].G;

    public int GetPopCount() => _population;

    public int GetKilledPopCount() => _killedPopulation;

    public void SetPopCount(int population) => _population = population;

    public void ResetKilledPopCount() => _killedPopulation = 0;

    /// <summary>Books the difference to a new head count: a fall as people killed, a rise as people brought back.</summary>
    public void UpdatePopulation(int tempPop)
    {
        _killedPopulation += _population - tempPop;
        _population = tempPop;
    }

    // However many hits landed, the counts follow the colours once a frame.
    protected override void OnLateFrame()
    {
        if (!updatePopulationCount || PlanetController.ResettingInProgress || PlanetController.SettingPlanetInProgress) return;

        UpdatePopulationCount(addSubtractPopulation: true);
        updatePopulationCount = false;
    }

    private static bool SupportsLife => !PlanetController.apocalypse && PlanetController.GetPlanetMass() > SurfaceRules.LivingMass;

    private void ShowColours() => surfaceMesh.SetColors(vertColours);

    private void CopyGeometry(Mesh source)
    {
        surfaceMesh.Clear();
        surfaceMesh.SetVertices(source.Vertices);
        surfaceMesh.SetTriangles(source.Triangles);
        surfaceMesh.SetNormals(source.Normals);
        surfaceMesh.SetUvs(0, source.Uvs(0));
        surfaceMesh.SetColors(source.Colors);
    }

    /// <summary>The land and people that the player painted, as they were before any weapon touched them.</summary>
    private Color[] UndamagedPaint() => [.. vertColours.Select((state, i) => new Color(0, populationStart[i], 0, state.A))];
}
