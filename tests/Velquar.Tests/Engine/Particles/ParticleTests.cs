/*
 * Runs particle emitters in a live scene and checks their hits, bursts, rates, clean-up, force
 * fields and copying. A test builds an emitter with Add or Volley, or instantiates a template,
 * then advances the shared game loop through Run and reads the particles or the reports of a
 * HitListener. Changes made before Run are seen by the first frame, and several tests depend on
 * that.
 */
using static Velquar.Tests.PhysicsRig;

namespace Velquar.Tests;

public class ParticleTests
{
    private const float Frame = 1 / 60f;

    /// <summary>
    /// At 3000 units a second a particle covers 50 units in one frame, five times the width of the
    /// sphere, so a test of end positions alone would miss the hit.
    /// </summary>
    [Theory, InlineData(0, 20), InlineData(0.3f, 20), InlineData(0, 3000)]
    public void Both_sides_of_a_hit_read_the_same_events_once_however_fast_the_particles(float radius, float speed)
    {
        var (gun, collider, body) = (new HitListener(), new HitListener(), new HitListener());
        // The collider sits on a child of the node with the body. Both nodes must hear of the hit,
        // while the gun is told of the hull and not of the ship.
        var hull = new Node("Hull").With(new SphereCollider { Radius = 5 }, collider);
        Scene.Add(new Node("Ship").With(new RigidBody { IsKinematic = true }, body).Child(hull));
        var emitter = Volley(speed, new ParticleCollision(LayerMask.All) { Radius = radius }, gun);
        Run(1);

        Assert.Equal([(hull, 3)], gun.Reports);
        Assert.Equal([(emitter.Node, 3)], collider.Reports);
        Assert.Equal([(emitter.Node, 3)], body.Reports);
        // The hit point lies on the sphere's surface at -5, also for particles with a radius of
        // 0.3, whose centres stop short of it.
        Assert.All(collider.Hits, hit => Assert.Equal(-5, hit.Point.Z, 0.05f));
        Assert.True(emitter.IsStopped);
    }

    [Fact]
    public void Particles_pass_through_triggers_and_other_layers_and_bounce_off_the_rest()
    {
        var gun = new HitListener();
        Place(new SphereCollider { IsTrigger = true }, new Vector3(0, 0, -10));
        // Layer 9 is outside the mask, which holds layer 0 alone, so the volley must fly on to the
        // wall.
        Place(new SphereCollider(), new Vector3(0, 0, -7)).Node.Layer = 9;
        var wall = Place(new SphereCollider(), Vector3.Zero);
        // With no lifetime lost on impact the particles survive to be measured. Half of the speed
        // of 20 comes back, hence the -10 below.
        var emitter = Volley(speed: 20, new ParticleCollision(LayerMask.Of(0)) { LifetimeLoss = 0, Bounce = 0.5f }, gun);
        Run(1);

        Assert.Equal([(wall.Node, 3)], gun.Reports);
        Assert.Equal(-10, emitter.Particles[0].Velocity.Z, 0.1f);
    }

    [Fact]
    public void An_emitter_played_at_several_places_in_one_frame_bursts_at_each_with_its_children()
    {
        var child = new ParticleEmitter { BurstCount = 2 };
        var root = Add(new ParticleEmitter { BurstCount = 1 }, new Node().Child(new Node().With(child)));
        // Up appears twice on purpose: two calls for the same place in one frame give a single
        // burst there. Three distinct places remain, so the child emits 3 * 2 = 6.
        Vector3[] places = [Vector3.Right, Vector3.Up, Vector3.Up, Vector3.Back];

        foreach (var place in places) root.PlayAt(place);
        Run(Frame);

        Assert.Equal(places.Distinct(), root.Particles.ToArray().Select(particle => particle.Position));
        Assert.Equal(6, child.ParticleCount);
    }

    [Fact]
    public void Streams_keep_their_rates_and_leave_no_gaps_behind_a_fast_node()
    {
        // 25 a second for 2 seconds makes 50. Emission ends at 2.5 seconds, inside the 3 that run,
        // and the lifetime of 10 keeps the particles countable.
        var timed = Add(new ParticleEmitter { Rate = 25, Duration = 2, StartDelay = 0.5f, Lifetime = 10 });
        var trail = Add(new ParticleEmitter { RateOverDistance = 2, Looping = true, Lifetime = 10 });
        Run(Frame);
        // The node jumps 10 units between two frames. At 2 particles a unit that makes 20, spaced
        // 0.5 apart, so doubling their X must give 1 to 20 in order.
        trail.Node.Position = Vector3.Right * 10;
        Run(3);

        Assert.InRange(timed.ParticleCount, 49, 50);
        Assert.False(timed.IsEmitting);
        Assert.Equal(Enumerable.Range(1, 20), trail.Particles.ToArray().Select(particle => Maths.RoundToInt(particle.Position.X * 2)));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_stopped_effect_removes_itself_when_the_last_particle_of_its_last_child_is_gone(bool clear)
    {
        var smoke = new ParticleEmitter { Rate = 30, Looping = true, Lifetime = 1 };
        // The root emitter has no rate or burst of its own; the smoke on the child keeps the
        // effect alive, so the root has to wait for it.
        var effect = Add(new ParticleEmitter { DestroyWhenDone = true }, new Node().With(smoke));
        Run(2);
        Assert.True(effect.IsPlaying);

        effect.Stop(clear: clear);
        Run(0.5f);
        // Half a second after the stop, smoke that is up to a second old is still in the air
        // unless it was cleared. After 1.1 seconds the last of it has passed its lifetime of 1.
        Assert.Equal(!clear, effect.Exists());

        Run(0.6f);
        Assert.False(effect.Exists());
    }

    /// <summary>
    /// The particle starts 10 units from the field, so a range of 20 reaches it and 5 does not. A
    /// pull of 4 over one second moves it 4 / 2 = 2 units.
    /// </summary>
    [Theory, InlineData(true, 20, true), InlineData(false, 20, false), InlineData(true, 5, false)]
    public void A_field_pulls_the_particles_that_listen_to_it_within_its_range(bool listens, float range, bool pulled)
    {
        var field = Scene.Add(new Node().At(10, 0, 0)).Add(new ForceField { EndRange = range, Gravity = 4 });
        var emitter = Add(new ParticleEmitter { BurstCount = 1, Lifetime = 5 });
        if (listens) emitter.Influences.Add(field);
        Run(1);

        Assert.Equal(pulled ? 2 : 0, emitter.Particles[0].Position.X, 0.1f);
    }

    [Fact]
    public void A_copy_takes_the_mesh_and_the_count_that_it_is_given_after_it_is_instantiated()
    {
        var template = new Node().Add(new ParticleEmitter { BurstCount = 1 });
        var globe = Globe(3);

        // The count and shape are set after Instantiate but before the first tick, and the burst
        // must use the new values. The 40 particles follow the mesh's vertex order, shifted by the
        // copy's position.
        var copy = template.Instantiate(Vector3.Up, Quaternion.Identity);
        copy.BurstCount = 40;
        copy.Shape.UseVertices(globe);
        Run(Frame);

        var expected = globe.Vertices[..40].ToArray().Select(vertex => vertex + Vector3.Up);
        Assert.Equal(expected, copy.Particles.ToArray().Select(p => p.Position));
        Assert.Equal(1, template.BurstCount);
    }

    private static ParticleEmitter Add(ParticleEmitter emitter, params Node[] children)
    {
        Scene.Add(new Node().With(emitter).Child(children));
        return emitter;
    }

    /// <summary>
    /// A cone with no angle sends the three particles straight along Z from -15. The listener
    /// shares the emitter's node, which is how it hears of the hits.
    /// </summary>
    private static ParticleEmitter Volley(float speed, ParticleCollision collision, HitListener listener) =>
        Scene.Add(new Node("Gun").At(0, 0, -15).With(listener)).Add(new ParticleEmitter
        {
            BurstCount = 3,
            Lifetime = 5,
            StartSpeed = speed,
            Shape = EmitterShape.Cone(angle: 0),
            Collision = collision,
        });

    private sealed class HitListener : Behaviour
    {
        public List<(Node Other, int Count)> Reports { get; } = [];

        public List<ParticleHit> Hits { get; } = [];

        /// <summary>
        /// The count stored is the one returned by the read, so a second report of the same hits
        /// would show up as another entry.
        /// </summary>
        protected override void OnParticleHit(Node other) => Reports.Add((other, ReadParticleHits(other, Hits)));
    }
}
