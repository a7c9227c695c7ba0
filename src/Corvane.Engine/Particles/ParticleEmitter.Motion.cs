/*
 * Moves an emitter's live particles through one step: forces, swirl, movement with collision
 * casts, removal of the dead, trails and, last, births. Positions and velocities are kept in the
 * emitter's own space, and Spaces gives the matrices to and from the world, where fields and
 * colliders are met. Strike only records hits; ReportHits later plays the effect, tells the
 * behaviours on both sides and empties the shared lists.
 */
using System.Runtime.InteropServices;

namespace Corvane.Engine;

// How particles move, and what they run into.
public sealed partial class ParticleEmitter
{
    /// <summary>How far off a surface a particle is put after a hit, so that its next cast starts outside.</summary>
    private const float Clearance = 0.01f;

    // Emitters step one at a time and report before the next steps, so they can all share these.
    private static readonly List<ForceField.Snapshot> Fields = [];
    private static readonly List<ParticleHit> Hits = [];
    private static readonly HashSet<Node> Struck = [];
    /// <summary>
    /// Nodes that have heard of the emitter. It is separate from Struck so that a body with several
    /// colliders hears once, while the emitter hears of each collider's node.
    /// </summary>
    private static readonly HashSet<Node> Told = [];

    [NotCopied] private float _trailClock;

    /// <summary>The emitter whose hits are being told, while they are.</summary>
    internal static ParticleEmitter? Reporting { get; private set; }

    /// <summary>How far it is from the laying of one trail point to the next, from 0 to 1.</summary>
    internal float TrailPhase => _trailClock / TrailInterval;

    /// <summary>
    /// Ten points have nine gaps between them, so a trail of 0.9 seconds gets a point every 0.1.
    /// </summary>
    private float TrailInterval => TrailSeconds / (ParticleBuffer.TrailPoints - 1);

    private bool Collides => Collision.Layers != LayerMask.None;

    /// <summary>While hits are being reported: replaces the list with this emitter's hits on a collider's node or a body's.</summary>
    public int GetHits(Node target, List<ParticleHit> hits)
    {
        hits.Clear();
        // Outside this emitter's own report, the shared list is not its to read.
        if (Reporting != this) return 0;

        foreach (var hit in Hits)
        {
            if (hit.Collider.Node == target || hit.Collider.Body?.Node == target) hits.Add(hit);
        }

        return hits.Count;
    }

    internal Vector3 ToWorld(Vector3 position) => FollowsNode ? Node.TransformPoint(position) : position;

    private void Step(float seconds)
    {
        // A step of zero seconds moves nothing but still reaches RunEmission, so bursts due at
        // time 0 can go.
        if (seconds > 0 && _buffer.Count > 0)
        {
            Accelerate(seconds);
            if (Swirl != 0) Circle(seconds);
            Move(seconds);
            // Follows Move, which ages the particles, and precedes emission, so that births can
            // use the room that is freed.
            _buffer.RemoveDead();
            if (TrailSeconds > 0) LayTrails(seconds);
        }

        if (_emitting) RunEmission(seconds);
    }

    private void Accelerate(float seconds)
    {
        // Exponential decay takes the same share of speed in two half steps as in one whole step,
        // and never reverses it.
        var kept = MathF.Exp(-Drag * seconds);
        var gained = Acceleration * seconds;
        foreach (ref var particle in _buffer.Live)
        {
            particle.Velocity = particle.Velocity * kept + gained;
            if (Turbulence > 0) particle.Velocity += Wander(particle) * (Turbulence * seconds);
        }

        GatherFields();
        // Scaling the time rather than the result makes FieldStrength weigh a field's pull, drag
        // and rotation alike.
        if (Fields.Count > 0) ApplyFields(seconds * FieldStrength);
    }

    /// <summary>Three slow waves that never fall into step, with phases of the particle's own.</summary>
    private static Vector3 Wander(in Particle particle) =>
        Vector3.Sin(new Vector3(3.1f, 4.3f, 5.7f) * particle.Age + new Vector3(61, 137, 211) * particle.Variety);

    private void GatherFields()
    {
        Fields.Clear();
        if (FieldLayers == LayerMask.None && _influences is null) return;

        for (var i = 0; i < ForceField.All.Count; i++)
        {
            var field = ForceField.All[i];
            // A field joins by its node's layer or by being listed in _influences, and only once
            // if both hold.
            if (FieldLayers.Contains(field.Node.Layer) || _influences?.Contains(field) == true) Fields.Add(field.Capture());
        }
    }

    private void ApplyFields(float seconds)
    {
        var (toWorld, toOwn) = Spaces();
        foreach (ref var particle in _buffer.Live)
        {
            var position = Vector3.Transform(particle.Position, toWorld);
            // TransformNormal leaves out the translation, which must not be added to a velocity,
            // but applies the node's rotation and scale.
            var velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
            foreach (ref readonly var field in CollectionsMarshal.AsSpan(Fields)) velocity = field.Accelerate(position, velocity, seconds);
            particle.Velocity = Vector3.TransformNormal(velocity, toOwn);
        }
    }

    private void Circle(float seconds)
    {
        var pose = CurrentPose();
        var turn = Quaternion.AngleAxis(Swirl * seconds, pose.Rotation * Vector3.Forward);
        foreach (ref var particle in _buffer.Live)
        {
            // Position and velocity take the same turn, so a particle's heading keeps its angle to
            // the line from the centre.
            particle.Position = pose.Position + turn * (particle.Position - pose.Position);
            particle.Velocity = turn * particle.Velocity;
        }
    }

    private void Move(float seconds)
    {
        var (toWorld, toOwn) = Collides ? Spaces() : default;
        foreach (ref var particle in _buffer.Live)
        {
            var step = (particle.Velocity + particle.Drift) * seconds;
            // After a hit Strike has already placed the particle, and the rest of the step is
            // dropped.
            if (!Collides || !Strike(ref particle, step, toWorld, toOwn)) particle.Position += step;
            particle.Roll += particle.Spin * seconds;
            particle.Age += seconds;
        }
    }

    /// <summary>Casts the particle along its step. On a hit it is recorded, and the particle is left at the surface.</summary>
    private bool Strike(ref Particle particle, Vector3 step, in Matrix4x4 toWorld, in Matrix4x4 toOwn)
    {
        var from = Vector3.Transform(particle.Position, toWorld);
        // Changes only this method's copy; Move still holds the step in the emitter's own space
        // for a miss.
        step = Vector3.TransformNormal(step, toWorld);
        if (!Physics.SphereCast(from, Collision.Radius, step, out var hit, step.Length(), Collision.Layers, Triggers.Ignore)) return false;
        if (Collision.Ignored is { } ignored && hit.Node.IsWithin(ignored)) return false;

        var velocity = Vector3.TransformNormal(particle.Velocity + particle.Drift, toWorld);
        Hits.Add(new ParticleHit(hit.Collider, hit.Point, hit.Normal, velocity));

        // Falling at 10 onto a floor with a Bounce of 0.5, the dot product is -10, so 15 is added
        // upward and the particle leaves at 5. With a Bounce of 0 only the motion along the
        // surface remains.
        velocity -= hit.Normal * (Vector3.Dot(velocity, hit.Normal) * (1 + Collision.Bounce));
        particle.Position = Vector3.Transform(hit.Point + hit.Normal * (Collision.Radius + Clearance), toOwn);
        particle.Velocity = Vector3.TransformNormal(velocity, toOwn);
        // The drift is already part of the new velocity; left in place, it would keep pressing the
        // particle into the surface.
        particle.Drift = Vector3.Zero;
        // At a loss of 1 the age reaches the lifetime, and RemoveDead takes the particle in this
        // same step.
        particle.Age += particle.Lifetime * Collision.LifetimeLoss;
        return true;
    }

    private (Matrix4x4 ToWorld, Matrix4x4 ToOwn) Spaces() =>
        FollowsNode ? (Node.LocalToWorld, Node.WorldToLocal) : (Matrix4x4.Identity, Matrix4x4.Identity);

    private void LayTrails(float seconds)
    {
        _trailClock += seconds;
        if (_trailClock < TrailInterval) return;

        // Keeps the remainder, so that uneven frames do not stretch the spacing; a step lays one
        // point at most.
        _trailClock %= TrailInterval;
        for (var i = 0; i < _buffer.Count; i++)
        {
            var trail = _buffer.Trail(i);
            // The buffer has trails for all its particles or for none, so the first empty one
            // settles it. This happens when trails are switched on after the particles were born.
            if (trail.IsEmpty) return;

            // The two ranges overlap, which CopyTo allows; the oldest point drops off the end.
            trail[..^1].CopyTo(trail[1..]);
            trail[0] = ToWorld(_buffer.Live[i].Position);
        }
    }

    private void ReportHits()
    {
        if (Hits.Count == 0) return;

        Reporting = this;
        foreach (var hit in Hits)
        {
            // Comes before the duplicate check, so the effect plays for every hit while the
            // behaviours hear once per node.
            Collision.Effect.OrNull()?.PlayAt(hit.Point);
            var (struck, body) = (hit.Collider.Node, hit.Collider.Body?.Node);
            if (!Struck.Add(struck)) continue;

            Tell(Node, struck);
            if (Told.Add(struck)) Tell(struck, Node);
            // When the collider sits on the body's own node, Told already holds that node and it
            // is not told twice.
            if (body is not null && Told.Add(body)) Tell(body, Node);
        }

        // Reached even if a listener throws in OnParticleHit, because HearParticleHit catches and
        // logs it.
        Reporting = null;
        Hits.Clear();
        Struck.Clear();
        Told.Clear();
    }

    private static void Tell(Node listener, Node other)
    {
        // Goes by index and reads Count anew each time, as a listener may add or remove components
        // while it is told.
        for (var i = 0; i < listener.Components.Count; i++)
        {
            if (listener.Components[i] is Behaviour { IsActive: true } behaviour) behaviour.HearParticleHit(other);
        }
    }
}
