/*
 * Runs the emission clock and turns rates, distance travelled and bursts into new particles. Begin
 * resets the clock, and RunEmission then advances it at the end of each step while _emitting
 * holds. Steady births, bursts and direct Emit calls all build particles in NewParticle and store
 * them through Add, and HasRoom is asked before each one.
 */
namespace Corvane.Engine;

// When and where particles are born.
public sealed partial class ParticleEmitter
{
    private const int WarmUpSteps = 30;
    /// <summary>
    /// Keeps the looping modulus above zero, as a Duration of 0 would turn the clock into NaN.
    /// </summary>
    private const float ShortestCycle = 0.01f;

    [NotCopied] private float _clock;
    [NotCopied] private int _nextBurst;
    [NotCopied] private int _births;
    /// <summary>
    /// The fraction of a birth carried between steps: at 0.4 a step, the third step reaches 1.2,
    /// bears one and keeps 0.2.
    /// </summary>
    [NotCopied] private float _owed;
    [NotCopied] private Vector3 _lastPosition;

    // From the start of a cycle until its first step.
    [NotCopied] private bool _isFresh;
    [NotCopied] private Pose? _playedAt;

    /// <summary>Gives birth to particles at once, whether or not the emitter is playing.</summary>
    public void Emit(int count)
    {
        if (IsActive) Emit(count, CurrentPose());
    }

    private void Begin()
    {
        _emitting = _hasPlayed = _isFresh = true;
        // A negative clock is the delay still to run; RunEmission bears nothing until it reaches
        // 0.
        _clock = -StartDelay;
        _nextBurst = 0;
    }

    /// <summary>Played again before its first step: the place that it has left must not go without its bursts.</summary>
    private void BurstWhereLastPlayed()
    {
        if (_playedAt is not { } pose || FollowsNode || pose.Position == Node.Position) return;

        foreach (var burst in Bursts) Emit(burst.Count, pose);
    }

    private void WarmUp()
    {
        for (var i = 0; i < WarmUpSteps; i++) Step(Lifetime.Max / WarmUpSteps);
    }

    private void RunEmission(float seconds)
    {
        var pose = CurrentPose();
        // On the first step _lastPosition is left from an earlier run, and the jump from there
        // must not count as travel.
        var travel = _isFresh ? Vector3.Zero : Node.Position - _lastPosition;
        (_lastPosition, _isFresh, _playedAt) = (Node.Position, false, null);

        var before = _clock;
        _clock += seconds;
        // Returns only after the position is stored, so movement during the delay is not paid out
        // as births later.
        if (_clock < 0) return;

        // Counts only the time after the delay: a clock going from -0.1 to 0.2 runs for 0.2
        // seconds.
        var running = (Looping ? _clock : MathF.Min(_clock, Duration)) - MathF.Max(before, 0);
        EmitSteadily(Rate * running + RateOverDistance * travel.Length(), pose, travel, seconds);
        EmitDueBursts(pose);

        if (!Looping)
        {
            // A single run lasts until its duration is over and its last burst has gone, even if
            // that burst is timed later.
            _emitting = _clock < Duration || _nextBurst < Bursts.Length;
        }
        else if (_clock >= MathF.Max(Duration, ShortestCycle))
        {
            // Keeps the overshoot: with a Duration of 1, 1.05 becomes 0.05, and bursts due by then
            // go in this same step.
            _clock %= MathF.Max(Duration, ShortestCycle);
            _nextBurst = 0;
            EmitDueBursts(pose);
        }
    }

    /// <summary>
    /// Stops at the first burst not yet due, so Bursts must be in order of Time: one at 0 listed
    /// after one at 2 waits until 2.
    /// </summary>
    private void EmitDueBursts(in Pose pose)
    {
        while (_nextBurst < Bursts.Length && Bursts[_nextBurst].Time <= _clock) Emit(Bursts[_nextBurst++].Count, pose);
    }

    /// <summary>Spreads the births over the step and along the node's path, so that a fast stream is not a row of clumps.</summary>
    private void EmitSteadily(float amount, in Pose pose, Vector3 travel, float seconds)
    {
        _owed += amount;
        var count = (int)_owed;
        _owed -= count;

        // Counts down so that the earliest birth is added first, as the buffer keeps its oldest
        // particles in front.
        for (var i = Math.Min(count, MaxParticles) - 1; i >= 0 && HasRoom; i--)
        {
            // The share of the step since this birth: an amount of 2.5 with nothing owed before
            // bears two, at 0.6 and 0.2.
            var ago = Maths.Clamp01((i + _owed) / amount);
            var particle = NewParticle(pose);
            if (!FollowsNode) particle.Position -= travel * ago;

            // A head start could carry a particle through a wall unseen.
            if (!Collides) particle.Position += particle.Velocity * (seconds * ago);
            // Without the cap, a lifetime shorter than the step could have a particle born already
            // dead.
            particle.Age = MathF.Min(seconds * ago, particle.Lifetime / 2);
            Add(particle);
        }
    }

    private void Emit(int count, in Pose pose)
    {
        for (var i = 0; i < count && HasRoom; i++) Add(NewParticle(pose));
    }

    private bool HasRoom => _buffer.Count < MaxParticles && !Shape.IsEmpty;

    private void Add(in Particle particle) => _buffer.Add(particle, TrailSeconds > 0 ? ToWorld(particle.Position) : null);

    private Particle NewParticle(in Pose pose)
    {
        if (!_random.IsSeeded) _random = new ParticleRandom(Seed ?? Id);

        var (position, direction) = Shape.Sample(ref _random, _births);
        // Wraps to 0 rather than below it, since a negative serial would give Sample a negative
        // vertex index.
        _births = (_births + 1) & int.MaxValue;
        if (Shape.Frame is { } frame)
        {
            (position, direction) = (frame.TransformPoint(position), frame.TransformDirection(direction));
            if (FollowsNode) (position, direction) = (Node.InverseTransformPoint(position), Node.InverseTransformDirection(direction));
        }
        else
        {
            (position, direction) = (pose.Position + pose.Rotation * (position * pose.Scale), pose.Rotation * direction);
        }

        // These draws share one generator, so adding or reordering them changes what a given Seed
        // produces.
        var choice = _random.Next();
        return new Particle
        {
            Position = position,
            Velocity = direction * (_random.In(StartSpeed) * pose.Scale),
            Drift = _random.Between(Drift.Min, Drift.Max),
            Axis = pose.Rotation * Vector3.Forward,
            Color = StartColor * (ColorChoice?.Evaluate(choice) ?? Color.White),
            Size = _random.In(StartSize) * pose.Scale,
            Roll = _random.In(StartRoll),
            Spin = _random.In(Spin),
            Lifetime = MathF.Max(_random.In(Lifetime), float.Epsilon),
            Variety = _random.Next(),
        };
    }

    private Pose CurrentPose()
    {
        if (FollowsNode) return new Pose(Vector3.Zero, Quaternion.Identity, 1);

        var rotation = Upright ? Quaternion.LookRotation(Node.Position) : Node.Rotation;
        return new Pose(Node.Position, rotation, MathF.Abs(Node.WorldScale.X));
    }

    /// <summary>The emitter's place in the space that its particles live in.</summary>
    private readonly record struct Pose(Vector3 Position, Quaternion Rotation, float Scale);
}
