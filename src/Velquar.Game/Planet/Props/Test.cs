namespace Corvane.PlanetVorn;

/// <summary>A developer's aid: shows the frame rate, and digs into a prototype voxel object under the held pointer.</summary>
public sealed class Test : Behaviour
{
    private const float BrushRadius = 2.5f;

    internal Label fpsText = null!;
    internal LayerMask mask = LayerMask.All;

    private float time;
    private int frames;

    protected override void OnFrame()
    {
        CountFrame();
        if (!Input.IsHeld(MouseButton.Left)) return;
        if (!Physics.Raycast(Camera.Main.ScreenPointToRay(Input.MousePosition), out var hit, 2000, mask)) return;

        (hit.Node.Get<VoxelObject>() ?? hit.Node.Get<MovingVoxelCollider>()?.voxelObject)?.RemoveDensity(hit.Point, BrushRadius);
    }

    private void CountFrame()
    {
        frames++;
        time += Time.Delta;
        if (time <= 1) return;

        fpsText.Text = frames.ToString();
        (time, frames) = (0, 0);
    }
}
