/*
 * Builds a brush editor for Earth's surface together with the panel that drives it. Build makes
 * one editor and one population table, and Panel ties them to the widgets: sliders, switch and
 * buttons call their methods, while the text labels are stored in the editor's own fields. Both
 * objects then go on the Planet node beside its renderer and collider, so panel and planet work on
 * the same state.
 */
namespace Velquar.Dev;

/// <summary>The authoring scene for start population and ice, on Earth. Dragging beside the planet turns it.</summary>
internal static class SurfaceEditorScene
{
    private const float RowHeight = 88;

    [DevScene("surface-editor")]
    private static IEnumerable<Node> Build()
    {
        CachePlanetTotalPopulation.ProjectFolder = PlanetBakes.Content;
        var sheet = SolPlanets.Earth;
        // The with expression works on a copy, so leaving out the clouds here does not change the
        // Earth sheet itself.
        var skin = (sheet.Surface! with { Clouds = null }).Build("BRUSH");

        var pivot = new Node("Pivot").Child(new Node("Camera").With(new Camera()).At(0, 0, -40));
        // The camera is a child of the pivot, 40 units back, so turning the pivot swings the
        // camera round it.
        var rig = new Node("Camera Rig").Child(pivot).With(new CorvaneCameraControl { rotateTarget = pivot }, out var cameraControl);
        var editor = new CorvaneSurfaceEditor { planetObject = PlanetCatalogue.Load(sheet.Name), cameraControl = cameraControl };
        var table = new CachePlanetTotalPopulation();
        return [Sky.Build(), rig, Panel(editor, table), new Node("Planet")
            .With(new MeshRenderer(null, skin), new MeshCollider(), editor, table)];
    }

    /// <summary>
    /// Each Take writes a label into an editor field, and Build calls this before the editor joins
    /// the Planet node.
    /// </summary>
    private static Node Panel(CorvaneSurfaceEditor editor, CachePlanetTotalPopulation table) =>
        Ui.Canvas("Surface Editor").Child(
            Ui.Column("Tools",
                    Row("Population", Ui.Literal("").Take(out editor.population).Wide(200)),
                    Row("Last stroke", Ui.Literal("").Take(out editor.populationAddedLastClick).Wide(200)),
                    Row("Brush size", Ui.Literal("5").Take(out editor.brushSizeText).Wide(200)),
                    Ui.Slider("Size", 1, 20, editor.brushSize, wholeNumbers: true).OnSlide(editor.SetBrushSize).High(RowHeight),
                    Row("Intensity", Ui.Slider("Intensity", value: editor.brushIntensity).OnSlide(editor.SetBrushIntensity).Wide(300)),
                    Row("Paint ice", Ui.Switch("Ice").OnToggle(ice => editor.SetBrushType(ice ? 1 : 0))),
                    Ui.TextButton("Add or remove", Ui.Literal("Add").Take(out editor.addRemoveText)).OnClick(editor.AddRemove)
                        .High(RowHeight),
                    Ui.TextButton("Cache", Ui.Literal("Cache ice and population")).OnClick(editor.CacheIceAndPopulation).High(RowHeight),
                    Ui.TextButton("Generate", Ui.Literal("Write population table")).OnClick(table.Generate).High(RowHeight))
                .Backed().Padded(32).Wide(600).Hug().Pin(Anchor.TopLeft, 40, -40));

    private static Node Row(string caption, Node control) =>
        Ui.Row(caption, Ui.Literal(caption).Aligned(Anchor.Left).Grow(), control).High(RowHeight);
}
