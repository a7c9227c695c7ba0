/*
 * Throws bodies at colliders and checks where they stop, how they bounce and which contact or
 * trigger events both sides hear. Tests place things through PhysicsRig, advance the game loop
 * with Run, then compare what the listeners wrote down with the bodies' positions and velocities.
 * The last test repeats rebuilding, pooling and queries over many frames to watch memory as well.
 */
using static Velquar.Tests.PhysicsRig;

namespace Velquar.Tests;

public class ContactTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the listeners start out
    /// empty.
    /// </summary>
    private readonly Listener _shot = new();
    private readonly Listener _target = new();

    /// <summary>
    /// The step is 0.02 seconds, so a shot at 3800 moves 76 units in one step while the planet is
    /// 20 across. Such a shot passes right through unless the path between steps is tested.
    /// </summary>
    [Theory]
    [InlineData("sphere", "mesh", 5), InlineData("sphere", "mesh", 100), InlineData("capsule", "mesh", 100), InlineData("box", "mesh", 100)]
    [InlineData("mesh", "mesh", 100), InlineData("sphere", "sphere", 3800)]
    [InlineData("capsule", "box", 400), InlineData("box", "hull", 100)]
    public void A_shot_stops_at_the_surface_and_both_sides_hear_of_it(string shot, string target, float speed)
    {
        var planet = Place(Shape(target, 10), Vector3.Zero, _target);
        var body = Throw(Shape(shot, 0.1f), new Vector3(0, 0, -15.3f), Vector3.Forward * speed, _shot);
        Run(1.3f);

        var (own, other) = (_shot.Begun[0], _target.Begun[0]);
        // Distance alone would also accept a body that came out on the far side, so Z must still
        // be negative.
        Assert.True(body.Position.Length() > 9.9f && body.Position.Z < 0, $"It went on to {body.Position}.");
        Assert.Equal((planet.Node, body.Node), (own.OtherNode, other.OtherNode));
        Assert.Equal(-10, own.Point.Z, 0.15f);
        // The normal given to a side points towards that side: backwards for the shot, forwards
        // for the target.
        Assert.True(own.Normal.Z < -0.8f && other.Normal.Z > 0.8f, own.ToString());
        // Relative velocity is the other's minus one's own, as it was before the impact. The shot
        // therefore reads -speed and the planet reads speed.
        Assert.Equal((-speed, speed), (own.RelativeVelocity.Z, other.RelativeVelocity.Z));
    }

    [Theory, InlineData(1, 1, 20), InlineData(1, 1, 900), InlineData(1e-5f, 5e6f, 900)]
    public void Bodies_that_meet_head_on_bounce_by_their_masses(float light, float heavy, float speed)
    {
        var left = Throw(new SphereCollider { Bounciness = 1 }, new Vector3(-7, 0, 0), Vector3.Right * speed);
        var right = Throw(new SphereCollider { Bounciness = 1 }, new Vector3(7, 0, 0), Vector3.Left * speed);
        (left.Mass, right.Mass) = (light, heavy);
        Run(1);

        // This is the elastic collision formula for opposite, equal speeds. Equal masses give (1 -
        // 3) / 2 = -1, a plain swap; against a far heavier body the light one leaves at nearly -3
        // times its speed.
        Assert.Equal((light - 3 * heavy) / (light + heavy), left.Velocity.X / speed, 0.05f);
        Assert.Equal((3 * light - heavy) / (light + heavy), right.Velocity.X / speed, 0.05f);
    }

    [Fact]
    public void A_resting_contact_begins_again_when_the_mesh_is_rebuilt_and_ends_when_it_is_carved_away()
    {
        var planet = Place(new MeshCollider { Mesh = Globe(10) }, Vector3.Zero);
        // The ball's centre is 10.49 from the middle, just under the planet's 10 plus its own 0.5,
        // so it touches from the start. Falling then holds it down.
        var body = Throw(new SphereCollider(), new Vector3(0, 10.49f, 0), Vector3.Zero, _shot, new Falling());
        Run(1);
        Assert.Equal(["begin", "stay"], _shot.Heard);

        // The shape is unchanged, yet a rebuilt mesh counts as a new contact. No end is heard,
        // since the ball never leaves the surface.
        Rebuild(1);
        Assert.Equal(["begin", "stay", "begin", "stay"], _shot.Heard);

        // The surface drops from 10 to 9, out from under the ball. It falls, lands and rests with
        // its centre at 9.5.
        Rebuild(0.9f);
        Assert.Equal(["end", "begin", "stay"], _shot.Heard[4..]);
        Assert.Equal(9.5f, body.Position.Length(), 0.05f);

        void Rebuild(float scale)
        {
            foreach (ref var vertex in planet.Mesh!.EditVertices()) vertex *= scale;
            // Editing the vertices is not enough: assigning the mesh to the collider again makes
            // it take up the new shape.
            planet.Mesh = planet.Mesh;
            Run(1);
        }
    }

    /// <summary>
    /// At 700 the ball moves 14 units a step and crosses the thin box within one, so there is no
    /// step in which it is inside.
    /// </summary>
    [Theory, InlineData(5, "enter inside exit"), InlineData(700, "enter exit")]
    public void A_trigger_reports_what_passes_through_without_slowing_it(float speed, string expected)
    {
        Place(new BoxCollider { IsTrigger = true, Size = new Vector3(5, 5, 0.2f) }, Vector3.Zero, _target);
        // This sphere lies within the trigger but has no body, so it must cause no events. Its
        // enter or inside would spoil the expected list.
        Place(new SphereCollider(), Vector3.Right * 2);
        var body = Throw(new SphereCollider(), new Vector3(0, 0, -3), Vector3.Forward * speed, _shot);
        Run(1);

        Assert.Equal(expected.Split(' '), _target.Heard);
        Assert.Equal(_target.Heard, _shot.Heard);
        Assert.Equal(speed, body.Velocity.Z);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void Ignored_pairs_and_layers_pass_through_each_other(bool byLayer)
    {
        var wall = Place(new BoxCollider(), Vector3.Zero, _target);
        var shot = new SphereCollider();
        var body = Throw(shot, new Vector3(0, 0, -3), Vector3.Forward * 50);
        wall.Node.Layer = 9;
        // The layer rule covers whatever is on layers 9 and 0; the other branch exempts just this
        // pair of colliders. At 50 units a second the shot gets to about 47.
        if (byLayer) PhysicsLayers.SetCollision(9, 0, false);
        else Physics.IgnoreCollision(shot, wall);
        Run(1);

        Assert.Empty(_target.Heard);
        Assert.True(body.Position.Z > 40);
    }

    [Fact]
    public void Kinematic_and_animated_colliders_report_the_ground_and_shove_bodies()
    {
        Place(Shape("mesh", 10), Vector3.Zero);
        var punch = new Clip("Punch", 0.5f).Move("", (0, 0), (0.5f, 0, -4, 0));
        // The capsule has no rigid body and is moved by its animator alone, yet it must report
        // touching the ground.
        Place(new CapsuleCollider(), new Vector3(0, 14, 0), _shot, new Animator(punch));
        var plough = Place(new BoxCollider(), new Vector3(0, 0, -14), _target, new RigidBody { IsKinematic = true }).Body!;
        var ball = Throw(new SphereCollider(), new Vector3(2, 0, -14), Vector3.Zero);
        for (var frame = 0; frame < 60; frame++)
        {
            // Sixty moves of 0.1 take the plough from 0 to 6. The ball starts at 2, in its way,
            // and has to be pushed ahead of it.
            plough.MovePosition(plough.Position + Vector3.Right * 0.1f);
            Run(1 / 60f);
        }

        Assert.Equal(["begin", "stay"], _shot.Heard);
        Assert.Equal(ball.Node, _target.Begun[0].OtherNode);
        Assert.True(ball.Position.X > 6.8f);
        Assert.Equal(6, plough.Position.X, 0.001f);
    }

    [Fact]
    public void A_storm_of_pooled_balls_stays_outside_the_planet_and_allocates_nothing()
    {
        var planet = Place(new MeshCollider { Mesh = Globe(10) }, Vector3.Zero);
        // The pitch runs from -70 to about 69 degrees while the yaw turns by 137.5 for each ball,
        // which scatters them over a shell of radius 14.
        RigidBody[] balls = [.. Enumerable.Range(0, 200).Select(i =>
            Throw(new SphereCollider(), Quaternion.Euler(i * 0.7f - 70, i * 137.5f, 0) * Vector3.Forward * 14, default, new Falling()))];
        // These frames let the balls land and the pools fill before anything is measured.
        Storm(300);

        // A pool that grows, or the runtime recompiling a method, allocates once. What a frame allocates shows in every stretch.
        var bytesPerFrame = Enumerable.Range(0, 3).Min(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Storm(100);
            return (GC.GetAllocatedBytesForCurrentThread() - before) / 100;
        });
        // The counter covers this thread alone, and the division drops fractions, so up to 64
        // bytes a frame pass.
        Assert.InRange(bytesPerFrame, 0, 64);
        Assert.All(balls, ball => Assert.InRange(ball.Position.Length(), 10.4f, 12));

        // One frame rebuilds the planet, switches a single ball off and on again, and makes two
        // queries before the tick. The balls take turns, so 200 frames go round them once.
        void Storm(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                planet.Mesh!.EditVertices();
                planet.Mesh = planet.Mesh;
                balls[frame % balls.Length].Node.SetActive(false);
                balls[frame % balls.Length].Node.SetActive(true);
                Physics.SphereCast(Vector3.Up * 30, 0.5f, Vector3.Down, out _);
                Physics.CheckSphere(Vector3.Up * 10, 2);
                GameLoop.Tick(1 / 60f);
            }
        }
    }

    /// <summary>
    /// Pulls the body towards the origin with a force of 10. A force lasts for one step, so it has
    /// to be added again in each.
    /// </summary>
    private sealed class Falling : Behaviour
    {
        protected override void OnPhysicsStep() => Get<RigidBody>()!.AddForce(Node.Position.Normalized() * -10);
    }
}
