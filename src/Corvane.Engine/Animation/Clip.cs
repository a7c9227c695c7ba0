namespace Corvane.Engine;

/// <summary>
/// A stretch of motion for the named parts of a model, with events that call the rules. Moves, turns and scales are relative to the
/// pose that the model was built in, and several on one part add up. An empty name means the animator's own node.
/// <code>
/// new Clip("Bite", seconds: 1)
///     .Turn("Jaw", (0, 0), (0.6f, 40, 0, 0), (0.7f, 0, Ease.In))
///     .Swing("Tail", new Vector3(0, 20, 0), cycles: 2)
///     .Event&lt;Beast&gt;(0.7f, beast => beast.Chomp())
/// </code>
/// </summary>
public sealed class Clip : Asset
{
    public Clip(string name, float seconds, bool loops = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        (Name, Seconds, Loops) = (name, seconds, loops);
    }

    public float Seconds { get; }

    /// <summary>One that does not loop holds its last pose.</summary>
    public bool Loops { get; }

    internal List<Track> Tracks { get; } = [];

    /// <summary>In order of time.</summary>
    internal List<(float Time, Action<Node> Raise)> Events { get; } = [];

    /// <summary>Offsets, in the space of the part's parent.</summary>
    public Clip Move(string part, params Keyframe[] keys) => Keyed(new(part, TrackChannel.Position), keys);

    /// <summary>Euler degrees about the part's own axes.</summary>
    public Clip Turn(string part, params Keyframe[] keys) => Keyed(new(part, TrackChannel.Rotation), keys);

    /// <summary>Factors on the part's size.</summary>
    public Clip Scale(string part, params Keyframe[] keys) =>
        Keyed(new(part, TrackChannel.Scale), [.. keys.Select(key => key with { Value = key.Value - Vector3.One })]);

    /// <summary>Amounts added to a number in the material of every renderer on and below the part.</summary>
    public Clip Shade(string part, string materialValue, params Keyframe[] keys) =>
        Keyed(new(part, TrackChannel.Material, materialValue), keys);

    /// <summary>Turns the part to and fro. The phase, in cycles, delays it: half a cycle suits the other leg.</summary>
    public Clip Swing(string part, Vector3 degrees, float cycles = 1, float phase = 0) =>
        Add(new(part, TrackChannel.Rotation), time => degrees * Sine(time, cycles, phase));

    /// <summary>Moves the part to and fro.</summary>
    public Clip Bounce(string part, Vector3 offset, float cycles = 1, float phase = 0) =>
        Add(new(part, TrackChannel.Position), time => offset * Sine(time, cycles, phase));

    /// <summary>Sends a wave down a chain of parts, each swinging a lag (in cycles) after the one before.</summary>
    public Clip Ripple(IEnumerable<string> parts, Vector3 degrees, float cycles = 1, float lag = 0.12f, float phase = 0)
    {
        foreach (var (index, part) in parts.Index()) Swing(part, degrees, cycles, phase + index * lag);
        return this;
    }

    /// <summary>Turns the part by any function of the clip's time in seconds.</summary>
    public Clip Turn(string part, Func<float, Vector3> degreesAt) => Add(new(part, TrackChannel.Rotation), degreesAt);

    /// <summary>Moves the part by any function of the clip's time in seconds.</summary>
    public Clip Move(string part, Func<float, Vector3> offsetAt) => Add(new(part, TrackChannel.Position), offsetAt);

    /// <summary>Calls the nearest <typeparamref name="T"/> on or above the animator's node each time the clip passes that moment.</summary>
    public Clip Event<T>(float time, Action<T> call) where T : class
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(time, Seconds);
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (time, Raise));
        return this;

        void Raise(Node node) =>
            call(node.GetInParent<T>() ?? throw new InvalidOperationException($"{this} finds no {typeof(T).Name} above '{node.Path}'."));
    }

    internal float Wrap(float time) => Loops ? time % Seconds : MathF.Min(time, Seconds);

    private float Sine(float time, float cycles, float phase) => MathF.Sin(MathF.Tau * (time / Seconds * cycles - phase));

    private Clip Keyed(TrackTarget target, Keyframe[] keys)
    {
        Keyframe[] sorted = [.. keys.OrderBy(key => key.Time)];
        return Add(target, time => Keyframe.Sample(sorted, time));
    }

    private Clip Add(TrackTarget target, Func<float, Vector3> sample)
    {
        Tracks.Add(new Track(target, sample));
        return this;
    }
}
