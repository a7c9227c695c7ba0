/*
 * Lets an author brush people or ice onto a copy of a planet's mesh. OnCreate takes the colours
 * from the stored start values, or from the mesh if there are none. Each frame OnFrame finds the
 * point under the mouse, and the held button leads to Paint or Blend. Both pick vertices with
 * UnderBrush, change one colour channel through Channel, and finish with Tally, which uploads the
 * colours and refreshes the head count.
 */
using System.Runtime.CompilerServices;
using System.Globalization;

namespace Corvane.PlanetVorn;

/// <summary>
/// The authoring tool that paints a planet's start population and ice. The left button paints, the right one erases, the middle one blends.
/// </summary>
public sealed class CorvaneSurfaceEditor : Behaviour
{
    public enum brushType { Pop, Ice }

    private const float Reach = 2000;
    private const float IceRate = 2.5f;
    private const float PopulationRate = 0.25f;
    private const float BlendRate = 5;

    public PlanetObject planetObject = null!;
    public Label population = null!;
    public Label populationAddedLastClick = null!;
    public Label brushSizeText = null!;
    public Label addRemoveText = null!;
    public CorvaneCameraControl cameraControl = null!;
    public brushType currentBrush;
    public Vector3[] vertices = [];
    public Color[] vertexColours = [];
    public Vector3 mousePos;
    public float brushSize = 5;
    public float brushIntensity = 0.5f;
    public int oldVal;
    public int newVal;
    public bool remove;

    [NotCopied] private Mesh _mesh = null!;

    public void SetBrushSize(float size)
    {
        brushSize = size;
        brushSizeText.Text = size.ToString(CultureInfo.InvariantCulture);
    }

    public void SetBrushIntensity(float intensity) => brushIntensity = intensity;

    public void SetBrushType(int type) => currentBrush = type == 1 ? brushType.Ice : brushType.Pop;

    public void AddRemove()
    {
        remove = !remove;
        addRemoveText.Text = remove ? "Remove" : "Add";
    }

    public void CacheIceAndPopulation()
    {
        StartPlanetSaveManager.Save(new StartPlanetSaveData { populationAndIce = vertexColours }, planetObject.Name);
        CachePlanetTotalPopulation.GenerateAllPopulationFile();
    }

    protected override void OnCreate()
    {
        // Painting works on a clone, so the planet asset's own mesh keeps its colours.
        _mesh = planetObject.planetMesh!.Clone();
        vertices = _mesh.Vertices.ToArray();
        // Stored colours must match the mesh's vertices one for one, as both arrays share an
        // index.
        vertexColours = StartPlanetSaveManager.Load(planetObject.planetName, out var stored)
            ? stored.populationAndIce : _mesh.Colors.ToArray();
        Node.Get<MeshRenderer>()!.Mesh = _mesh;
        Node.Get<MeshCollider>()!.Mesh = _mesh;
        Tally();
    }

    protected override void OnFrame()
    {
        if (cameraControl.drag) return;

        var pressed = Input.WasPressed(MouseButton.Left) || Input.WasPressed(MouseButton.Right) || Input.WasPressed(MouseButton.Middle);
        // Taken at the press, so the label shows the change over the whole stroke: 1200 at the
        // press and 1350 now gives 150.
        if (pressed) oldVal = newVal;

        var onPlanet = Physics.Raycast(Camera.Main!.ScreenPointToRay(Input.MousePosition), out var hit, Reach);
        ShaderValues.Globals.SetFloat("_MouseSize", onPlanet ? brushSize : 0);
        if (!onPlanet) return;

        mousePos = hit.Point;
        ShaderValues.Globals.SetVector("_MousePos", mousePos);
        if (Input.IsHeld(MouseButton.Left)) Paint(1);
        else if (Input.IsHeld(MouseButton.Right)) Paint(-1);
        else if (Input.IsHeld(MouseButton.Middle)) Blend();
    }

    private void Paint(float influence)
    {
        var rate = currentBrush == brushType.Ice ? IceRate : PopulationRate;
        // Remove mode swaps the left and right buttons. For ice at intensity 0.5, a 0.02 s frame
        // adds 0.025 at the brush's centre.
        var step = Time.Delta * rate * brushIntensity * (remove ? -influence : influence);
        foreach (var (index, falloff) in UnderBrush()) Channel(index) = Maths.Clamp01(Channel(index) + step * falloff);
        Tally();
    }

    private void Blend()
    {
        // Listed once because it is used twice, for the average and for the writes. Average throws
        // on an empty sequence, hence the check.
        var brushed = UnderBrush().ToList();
        if (brushed.Count == 0) return;

        var average = brushed.Average(vertex => Channel(vertex.Index));
        var step = brushIntensity * BlendRate * Time.Delta;
        // At intensity 0.5 and a 0.02 s frame the step is 0.05, so a centre vertex at 0.2 with an
        // average of 0.6 moves to 0.22.
        foreach (var (index, falloff) in brushed) Channel(index) = Maths.Lerp(Channel(index), average, step * falloff);
        Tally();
    }

    /// <summary>
    /// The brush size is a diameter: at size 5, a vertex 1 away has a falloff of 1 - 1 / 2.5 = 0.6.
    /// Mesh positions are compared directly with the hit point, so the node must stay unmoved,
    /// unrotated and unscaled.
    /// </summary>
    private IEnumerable<(int Index, float Falloff)> UnderBrush() => vertices
        .Select((vertex, index) => (Index: index, Falloff: 1 - Vector3.Distance(vertex, mousePos) / (brushSize / 2)))
        .Where(vertex => vertex.Falloff > 0);

    /// <summary>
    /// Views the colour as a vector to return a writable reference, which relies on Color being
    /// four floats in the order R, G, B, A: Y is people and Z is ice.
    /// </summary>
    private ref float Channel(int index)
    {
        ref var channels = ref Unsafe.As<Color, Vector4>(ref vertexColours[index]);
        return ref currentBrush == brushType.Ice ? ref channels.Z : ref channels.Y;
    }

    private void Tally()
    {
        _mesh.SetColors(vertexColours);
        // Whole people are counted per vertex, so going from 0.5 to 0.505 does not change the
        // total.
        newVal = SurfaceRules.People(vertexColours);
        population.Text = newVal.ToString(CultureInfo.InvariantCulture);
        populationAddedLastClick.Text = (newVal - oldVal).ToString(CultureInfo.InvariantCulture);
    }
}
