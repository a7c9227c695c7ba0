/*
 * Drives the surface editor with a simulated mouse and checks both the painted vertices and the
 * population figures on screen. Hold presses a button at the screen centre for about half a
 * second, so the strokes all land on the same spot and build on each other.
 */
namespace Velquar.Tests;

public class SurfaceEditorTests
{
    [Fact]
    public void The_brush_paints_erases_and_blends_within_its_radius_and_keeps_the_tally()
    {
        using var player = DevScenes.Open("surface-editor");
        var editor = Scene.Find<CorvaneSurfaceEditor>()!;
        var before = editor.vertexColours.ToArray();
        Assert.Equal("8085", editor.population.Text);

        Hold(MouseButton.Left);
        var painted = Enumerable.Range(0, before.Length).Where(i => editor.vertexColours[i] != before[i]).ToList();
        Assert.InRange(painted.Count, 40, 100);
        Assert.All(painted, i => Assert.True(Vector3.Distance(editor.vertices[i], editor.mousePos) < 2.5f));
        Assert.True(editor.newVal > 8085);
        // The label shows the gain from the last stroke, not the total.
        Assert.Equal((editor.newVal - 8085).ToString(), editor.populationAddedLastClick.Text);

        player.Click("Ice");
        Hold(MouseButton.Left);
        var peak = Ice();
        Assert.InRange(peak, 0.5f, 0.65f);

        Hold(MouseButton.Middle);
        // Blending must lower the peak clearly without wiping it out, which separates it from
        // erasing.
        Assert.InRange(Ice(), 0.1f, peak - 0.1f);

        Hold(MouseButton.Right);
        Hold(MouseButton.Right);
        Assert.Equal(0, Ice(), 0.05f);

        // Takes the maximum over the whole surface, so it also notices ice outside the brush.
        float Ice() => editor.vertexColours.Max(state => state.B);
        void Hold(MouseButton button) => player.MoveTo(Player.ScreenCentre).Press(button).Wait(seconds: 0.48f).Release(button);
    }
}
