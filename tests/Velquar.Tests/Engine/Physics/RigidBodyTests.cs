/*
 * Checks how rigid bodies respond to forces, impulses, joints and being moved through their nodes.
 * Bodies are thrown into the scene with PhysicsRig and set up before Run, which advances frames of
 * 1/60 second while physics moves in steps of 0.02. The expected numbers rest on that step length.
 */
using static Velquar.Tests.PhysicsRig;

namespace Velquar.Tests;

public class RigidBodyTests
{
    [Fact]
    public void Forces_act_for_one_step_impulses_in_full_and_explosions_by_distance()
    {
        var bodies = Enumerable.Range(0, 4).Select(i => Throw(new SphereCollider(), new Vector3(0, 0, 5.5f + 10 * i), default)).ToArray();
        foreach (var body in bodies)
        {
            body.Mass = 2;
            body.AddExplosionForce(400, Vector3.Zero, radius: 10);
        }

        bodies[2].AddForce(Vector3.Right * 2500);
        bodies[3].AddImpulse(Vector3.Right * 10);
        Run(0.5f);

        // The explosion counts from the nearest surface point, 5 away of 10, so half of 400 acts:
        // 200 / 2 * 0.02 = 2. The second body is out of range. The force gives 2500 / 2 * 0.02 =
        // 25, and the impulse 10 / 2 = 5 whatever the step.
        Assert.Equal([2, 0, 25, 5], bodies.Select(body => MathF.Round(body.Velocity.Length(), 3)));
    }

    [Fact]
    public void A_node_glides_evenly_although_it_is_turned_every_frame_and_stays_where_it_is_put()
    {
        var body = Throw(new SphereCollider(), Vector3.Zero, Vector3.Right * 60);
        Run(0.1f);
        for (var frame = 0; frame < 30; frame++)
        {
            var before = body.Node.Position.X;
            // Turning the node must not disturb the smoothing between physics steps. At 60 units a
            // second each frame shows exactly one unit, though frames and steps differ in length.
            body.Node.Euler = new Vector3(0, frame, 0);
            Run(1 / 60f);
            Assert.Equal(1, body.Node.Position.X - before, 0.01f);
        }

        (body.Node.Position, body.Velocity) = (Vector3.Up * 500, Vector3.Zero);
        Run(0.1f);
        // The comparison is exact: a node that is put somewhere must not glide there or drift. The
        // last turn, 29 degrees, is kept.
        Assert.Equal(Vector3.Up * 500, body.Node.Position);
        Assert.Equal(29, body.Node.Euler.Y, 0.01f);
    }

    [Fact]
    public void A_fixed_joint_carries_a_charge_along_until_its_carrier_is_gone()
    {
        var moon = Throw(new SphereCollider { Radius = 2 }, Vector3.Zero, Vector3.Right * 5);
        (moon.Mass, moon.AngularVelocity) = (1000, Vector3.Up);
        var charge = Throw(new SphereCollider(), new Vector3(0, 0, 2), Vector3.Zero, new FixedJoint { ConnectedBody = moon });
        Run(2);
        // The moon spins as well as moves, so the charge must follow a point fixed to its surface.
        Assert.True(Vector3.Distance(moon.Node.TransformPoint(new Vector3(0, 0, 2)), charge.Node.Position) < 0.1f);

        moon.Node.Destroy();
        Run(0.1f);
        var velocity = charge.Velocity;
        // A new body enters after the carrier is gone and flies off fast. If the old joint still
        // acted or took hold of it, the charge's velocity would change.
        Throw(new SphereCollider(), Vector3.Up * 100, Vector3.Up * 100);
        Run(1);
        Assert.Equal(velocity, charge.Velocity);
    }

    [Theory, InlineData(4, true), InlineData(100, false)]
    public void A_ball_joint_holds_a_tug_and_breaks_at_a_yank(float impulse, bool holds)
    {
        var head = Throw(new SphereCollider(), Vector3.Zero, Vector3.Zero);
        var joint = new BallJoint { ConnectedBody = head, BreakForce = 500, BreakTorque = 500 };
        var link = Throw(new SphereCollider(), Vector3.Back, Vector3.Zero, joint);
        head.AddImpulse(Vector3.Forward * impulse);
        Run(1);

        Assert.Equal(holds, joint.Exists());
        // While the joint holds, two equal masses share the impulse, so 4 leaves each at 2.
        if (holds) Assert.Equal(impulse / 2, link.Velocity.Z, 0.05f);
    }
}
