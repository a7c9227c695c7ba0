/*
 * Adds a voxel body to the system scene and lets Chisel, a behaviour on a node of its own, follow
 * it with the camera and carve it.
 */
namespace Velquar.Dev;

/// <summary>The system scene with one voxel body in it, which a click carves.</summary>
internal static class VoxelBodyScene
{
    [DevScene("voxel-body")]
    public static IEnumerable<Node> Build() => [.. SystemScene.Build(withExtensions: false), new Node("Chisel").With(new Chisel())];

    private sealed class Chisel : Behaviour
    {
        protected override void OnFirstFrame() =>
            OrbitalCamera.instance!.SetFollowTarget(VoxelBodyTemplate.Build().Node.Instantiate(), follow: true);

        protected override void OnFrame()
        {
            if (!Input.WasPressed(MouseButton.Left)) return;
            // The mask limits the ray to the Body layer; a miss ends the frame's work.
            if (!Physics.Raycast(Camera.Main.ScreenPointToRay(Input.MousePosition), out var hit, mask: LayerMask.Of(Layers.Body))) return;

            // A hit node without a VoxelBody is ignored.
            hit.Node.Get<VoxelBody>()?.RemoveTerrain(hit.Point, brushSize: 2.5f, amplitude: 1.5f, collisionObject: null);
        }
    }
}
