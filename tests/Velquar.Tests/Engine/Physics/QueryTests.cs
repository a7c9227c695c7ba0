/*
 * Checks casts, overlaps and line tests against colliders whose place, size, layer or state has
 * just changed. No test here ticks the game loop, so an answer must reflect the scene as it stands
 * at the moment of the call. Hits go into buffers that the caller owns, and their length limits
 * how many come back.
 */
using static Velquar.Tests.PhysicsRig;

namespace Velquar.Tests;

public class QueryTests
{
    private readonly Collider[] _found = new Collider[8];

    [Theory]
    [InlineData("sphere"), InlineData("box"), InlineData("capsule"), InlineData("mesh")]
    public void Queries_meet_the_surface_where_it_was_just_put(string kind)
    {
        var collider = Place(Shape(kind, 1), Vector3.Zero);
        // The probe sits on the surface at Z -1 and is asked for before any frame has run.
        Assert.True(Physics.CheckSphere(Vector3.Back, 0.1f));

        var parent = new Node("Parent");
        Scene.Add(parent);
        collider.Node.SetParent(parent);
        // The parent moves after the collider was attached, so the change has to reach the
        // collider through the tree. Its surface ends up 5 units from (30, 0, 0).
        parent.At(30, 0, 0).Turned(0, 90, 0).Scaled(5);

        // The radius of 0 stands for a plain ray, and 40,000 checks precision from afar. For
        // radius 2 from 20 away the sphere travels 20 - 5 - 2 = 13.
        foreach (var (radius, away) in new[] { (0f, 20f), (0f, 40_000f), (2f, 20f), (0.1f, 250f) })
        {
            Assert.True(Physics.SphereCast(new Vector3(30, 0, -away), radius, Vector3.Forward, out var hit));
            Assert.Equal(away - 5 - radius, hit.Distance, 0.05f);
            Assert.True(Vector3.Distance(hit.Point, new Vector3(30, 0, -5)) < 0.05f && hit.Normal.Z < -0.99f, hit.ToString());
            // The limit ends 0.2 short of the surface, so nothing may be found.
            Assert.False(Physics.SphereCast(new Vector3(30, 0, -away), radius, Vector3.Forward, out _, away - 5.2f - radius));
        }

        // A ray that starts inside does not report the shape around it.
        Assert.False(Physics.Raycast(new Vector3(30, 0, 0), Vector3.Forward, out _));
        // The probes reach 1 unit along Z: a gap of 0.9 overlaps and 1.1 does not. The box takes
        // half extents, and turning it about Z leaves that reach as it is.
        foreach (var (gap, expected) in new[] { (0.9f, 1), (1.1f, 0) })
        {
            var centre = new Vector3(30, 0, -5 - gap);
            Assert.Equal(expected, Physics.OverlapSphere(centre, 1, _found));
            Assert.Equal(expected, Physics.OverlapBox(centre, Vector3.One, Quaternion.Euler(0, 0, 30), _found));
            Assert.Equal(expected, Physics.OverlapCapsule(centre - new Vector3(9, 0, 0), centre + new Vector3(5, 0, 0), 1, _found));
        }

        collider.Enabled = false;
        Assert.False(Physics.CheckSphere(new Vector3(30, 0, -5), 1));
    }

    [Fact]
    public void No_ray_slips_through_a_stretched_mesh_and_its_inside_is_hollow()
    {
        var scale = new Vector3(1, 2, 0.5f);
        Place(Shape("mesh", 10), Vector3.Zero).Node.Scaled(scale);
        var random = new Random(1);
        for (var i = 0; i < 5000; i++)
        {
            // Lines start 60 units out and end on the Y axis between 0 and 14. The stretched mesh
            // reaches up to 20 there, so each line must cross its surface.
            var from = new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f).Normalized() * 60;
            Assert.True(Physics.Linecast(from, new Vector3(0, i % 15, 0), out var hit));
            // Dividing by the scale turns the ellipsoid back into a sphere of radius 10.
            Assert.Equal(10, (hit.Point / scale).Length(), 0.03f);
        }

        // The nearest wall is 5 away along Z, so a sphere of 4 touches nothing, though a solid
        // shape would contain it.
        Assert.False(Physics.CheckSphere(Vector3.Zero, 4));
        Physics.HitBackFaces = true;
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Right, out var inside) && inside.Normal.X < -0.99f);
    }

    [Fact]
    public void Masks_triggers_and_the_size_of_the_buffer_choose_the_hits()
    {
        // Placed out of order, so that the results prove sorting by distance.
        var far = Place(new SphereCollider(), new Vector3(0, 0, 12));
        var trigger = Place(new SphereCollider { IsTrigger = true }, new Vector3(0, 0, 6));
        var solid = Place(new SphereCollider(), new Vector3(0, 0, 9));
        var unseen = Place(new SphereCollider(), new Vector3(0, 0, 3));
        unseen.Node.Layer = PhysicsLayers.IgnoreRaycast;

        Assert.Equal([trigger, solid, far], Cast(8));
        // A short buffer keeps the nearest hits, not the first ones placed.
        Assert.Equal([trigger, solid], Cast(2));
        Assert.Equal([unseen, solid, far], Cast(8, Physics.AllLayers, Triggers.Ignore));
        // Unlike a cast, an overlap without a mask also finds the collider on the IgnoreRaycast
        // layer.
        Assert.Equal(4, Physics.OverlapSphere(Vector3.Zero, 20, _found));
        Assert.Equal(2, Physics.OverlapSphere(Vector3.Zero, 20, _found.AsSpan(0, 2)));

        // A collider is on the layer that its node is on now, not on the one that it was enabled on.
        var late = new SphereCollider();
        Scene.Add(new Node("Late", PhysicsLayers.IgnoreRaycast).At(0, 0, 1.5f).With(late));
        Assert.Equal([trigger, solid, far], Cast(8));
        late.Node.Layer = 0;
        Assert.Equal([late, trigger, solid, far], Cast(8));
        Assert.Equal(1, Physics.OverlapSphere(new Vector3(0, 0, 1.5f), 0.1f, _found, 1 << 0));

        static Collider[] Cast(int room, LayerMask? mask = null, Triggers triggers = Triggers.Include)
        {
            // Entries past the returned count are unused and must be cut off.
            var hits = new RaycastHit[room];
            var count = Physics.RaycastAll(new Ray(default, Vector3.Forward), hits, 100, mask, triggers);
            return [.. hits[..count].Select(hit => hit.Collider)];
        }
    }
}
