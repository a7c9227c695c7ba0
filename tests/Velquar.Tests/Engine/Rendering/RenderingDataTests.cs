/*
 * Checks the data that drawing is based on, without drawing anything: camera projection, materials
 * and meshes owned by copies, the order of a draw list and the shape of a trail. The drawing tests
 * put a camera and renderers into the scene, let DrawList.Collect gather what that camera sees,
 * and read the resulting calls.
 */
namespace Velquar.Tests;

public class RenderingDataTests
{
    private static Material Plain(BlendMode blend = BlendMode.Opaque) => new("Shaders/Unlit.glsl") { Blend = blend };

    [Fact]
    public void A_ray_through_a_pixel_meets_the_point_that_is_drawn_there()
    {
        var camera = Scene.Add(new Node("Camera").With(new Camera()).At(3, 4, -20).Turned(10, 25, 5)).Get<Camera>()!;
        // The point is 30 units in front of the camera, right of and above its axis. That depth
        // returns as the pixel's Z and lets ScreenToWorldPoint find the point again.
        var point = camera.Node.TransformPoint(new Vector3(4, 2, 30));

        var pixel = camera.WorldToScreenPoint(point);
        var ray = camera.ScreenPointToRay(pixel);

        Assert.True(pixel.X > Screen.Width / 2f && pixel.Y > Screen.Height / 2f, "Right and up in the world are right and up on screen.");
        Assert.Equal(30, pixel.Z, 0.001f);
        // The length of this cross product is the point's distance from the ray, as long as the
        // direction has length 1.
        Assert.True(Vector3.Cross(point - ray.Origin, ray.Direction).Length() < 0.001f);
        Assert.True(Vector3.Distance(point, camera.ScreenToWorldPoint(pixel)) < 0.001f);
    }

    [Fact]
    public void Changing_one_copys_material_or_mesh_leaves_the_template_and_other_copies_alone()
    {
        var template = new Node("Ship").With(Mesh.Quad, Plain()).Get<MeshRenderer>()!;
        template.Material.SetFloat("_Glow", 1);
        var (first, second) = (template.Instantiate(), template.Instantiate());

        first.Material.SetFloat("_Glow", 2);
        // One corner of the quad moves to 9 while others stay at -0.5, so the width becomes 9.5.
        // The other two must keep their width of 1.
        first.OwnMesh.EditVertices()[0] = new Vector3(9);

        Assert.Equal([1f, 2f, 1f], new[] { template, first, second }.Select(renderer => renderer.Material.GetFloat("_Glow")));
        Assert.Equal([1f, 9.5f, 1f], new[] { template, first, second }.Select(renderer => renderer.Bounds.Size.X));
    }

    [Fact]
    public void Solids_are_drawn_near_to_far_then_glass_far_to_near_and_nothing_hidden_is_drawn()
    {
        var camera = Scene.Add(new Node("Camera").With(new Camera { CullingMask = ~(1 << 5) })).Get<Camera>()!;
        Node Put(float distance, BlendMode blend, int layer = 0) =>
            Scene.Add(new Node("Quad", layer).With(Mesh.Quad, Plain(blend)).At(new Vector3(0, 0, distance)));
        // Put in mixed order. The quads at 6, 7 and -5 must be missing: one is inactive, one is on
        // the culled layer and one is behind the camera. Solids follow as 2, 4 and glass as 3, 1.
        Put(1, BlendMode.Alpha);
        Put(6, BlendMode.Opaque).SetActive(false);
        Put(4, BlendMode.Opaque);
        Put(3, BlendMode.Alpha);
        Put(7, BlendMode.Opaque, layer: 5);
        Put(-5, BlendMode.Opaque);
        Put(2, BlendMode.Opaque);

        var list = new DrawList();
        list.Collect(camera);

        Assert.Equal([2f, 4f, 3f, 1f], list.Calls.ToArray().Select(call => call.LocalToWorld.Translation.Z));
    }

    [Fact]
    public void A_trail_spans_its_lifetime_and_does_not_streak_back_after_being_pooled()
    {
        var camera = Scene.Add(new Node("Camera").With(new Camera()).At(new Vector3(0, 0, -50))).Get<Camera>()!;
        var shot = Scene.Add(new Node("Shot").With(new TrailRenderer { Material = Plain(), Lifetime = 0.5f, MinVertexDistance = 1.5f }));
        float LengthAfterFlying(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                // This is 10 units a second, so a lifetime of 0.5 makes a trail of 5. That is no
                // multiple of the vertex distance of 1.5, so the ends must not snap to vertices.
                shot.Position += new Vector3(0.2f, 0, 0);
                GameLoop.Tick(0.02f);
            }

            var list = new DrawList();
            list.Collect(camera);
            return list.Calls[0].Mesh.Bounds.Size.X;
        }

        Assert.Equal(5, LengthAfterFlying(100), 0.05f);

        shot.SetActive(false);
        shot.Position = Vector3.Zero;
        shot.SetActive(true);
        // The trail starts where the first tick finds the node, at 0.2, and ends at 0.6. A streak
        // from the old place would be about 20 long.
        Assert.Equal(0.4f, LengthAfterFlying(3), 0.05f);
    }
}
