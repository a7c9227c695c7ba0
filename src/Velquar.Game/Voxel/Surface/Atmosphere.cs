namespace Corvane.PlanetVorn;

/// <summary>The air around the shell: a mesh whose red vertex colour records where it has been blown away.</summary>
public sealed class Atmosphere : Behaviour
{
    private const float ShownScale = 1.04f;

    public Vector3[] verts = [];
    public Color[] colours = [];

    /// <summary>The colour of the air until a planet brings its own.</summary>
    public Color colour;

    /// <summary>Replaces the renderer's material on devices with the higher graphics level.</summary>
    public Material? highQuality;

    [NotCopied] private Mesh? _mesh;

    private MeshRenderer Renderer => Node.Get<MeshRenderer>()!;

    public void InitialiseAtmosphere(Mesh shape)
    {
        var mesh = OwnMesh();
        verts = shape.Vertices.ToArray();
        colours = new Color[verts.Length];
        mesh.Clear();
        mesh.SetVertices(verts);
        mesh.SetTriangles(shape.Triangles);
        mesh.SetNormals(shape.Normals);
        mesh.SetUvs(0, shape.Uvs(0));
        mesh.SetColors(colours);
        Renderer.Mesh = mesh;
    }

    /// <summary>Thins the air around a hit, or restores it when <paramref name="intensity"/> is negative.</summary>
    public void DamageAtmosphere(Vector3 impactPos, float range, float intensity)
    {
        if (!Node.Active || _mesh == null) return;

        var job = new DamageAtmosphereJob(colours, verts, impactPos, intensity, range);
        if (JobsSettingController.instance is { areJobsEnabled: false })
        {
            for (var i = 0; i < verts.Length; i++) job.Execute(i);
        }
        else
        {
            Jobs.For(verts.Length, ref job);
        }

        _mesh.SetColors(colours);
    }

    public void SetAtmosphereMesh(Mesh mesh)
    {
        Renderer.Mesh = mesh;
        Node.LocalScale = new Vector3(ShownScale);
    }

    public Color GetOriginalColour() => colour;

    protected override void OnFirstFrame() => OwnMesh();

    private Mesh OwnMesh()
    {
        if (_mesh != null) return _mesh;

        if (GraphicsController._GLES3 && highQuality != null) Renderer.SharedMaterial = highQuality;
        ShaderValues.Globals.SetColor("_AtmosphereColour", colour);
        ShaderValues.Globals.SetFloat("_AtmosphereDamage", 0);
        return _mesh = new Mesh("Atmosphere");
    }

    private readonly struct DamageAtmosphereJob(Color[] colours, Vector3[] positions, Vector3 impactPosition, float intensity, float range)
        : IJob
    {
        public void Execute(int index)
        {
            var distance = Vector3.Distance(positions[index], impactPosition);
            if (distance < range) colours[index].R = Maths.Clamp01(colours[index].R + (1 - distance / range) * 0.5f * intensity);
        }
    }
}
