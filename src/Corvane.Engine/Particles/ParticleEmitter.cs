namespace Corvane.Engine;

/// <summary>
/// Gives birth to particles and moves them, with or without a screen. A <see cref="ParticleRenderer"/> on the same node shows them.
/// Sizes, speeds and the shape grow with the node's scale.
/// </summary>
/// <remarks>It steps first in the late pass: what the frame played shows at once, and what its hits carve is re-meshed at once.</remarks>
[ExecutionOrder(FirstInLatePass)]
public sealed partial class ParticleEmitter : Behaviour
{
    private const int FirstInLatePass = -10_000;

    public EmitterShape Shape;
    public ParticleCollision Collision = new(LayerMask.None);

    private SceneList<ForceField>? _influences;
    [NotCopied] private ParticleBuffer _buffer;
    [NotCopied] private ParticleRandom _random;
    [NotCopied] private bool _emitting;
    [NotCopied] private bool _hasPlayed;

    /// <summary>Seconds in one cycle of emission.</summary>
    public float Duration { get; set; }

    public bool Looping { get; set; }

    /// <summary>A looping emitter starts as if it had been running for a lifetime.</summary>
    public bool Prewarm { get; set; }

    public float StartDelay { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Destroys the node once this emitter and all below it have played out.</summary>
    public bool DestroyWhenDone { get; set; }

    public bool UseUnscaledTime { get; set; }

    /// <summary>Particles move with the node, instead of staying behind in the world.</summary>
    public bool FollowsNode { get; set; }

    /// <summary>The shape points away from the world's origin, however the node is turned: for effects that stand on a planet.</summary>
    public bool Upright { get; set; }

    public int MaxParticles { get; set; } = 1000;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles for each unit that the node travels.</summary>
    public float RateOverDistance { get; set; }

    /// <summary>In rising order of time.</summary>
    public Burst[] Bursts { get; set; } = [];

    /// <summary>The size of the first burst. Setting it where there is none adds one at the start.</summary>
    public int BurstCount
    {
        get => Bursts.Length > 0 ? Bursts[0].Count : 0;
        set
        {
            if (Bursts.Length == 0) Bursts = [new Burst(value)];
            else Bursts[0] = Bursts[0] with { Count = value };
        }
    }

    public FloatRange Lifetime { get; set; } = 1;

    public FloatRange StartSpeed { get; set; }

    public FloatRange StartSize { get; set; } = 1;

    /// <summary>Degrees.</summary>
    public FloatRange StartRoll { get; set; }

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>When set, each particle's colour is also multiplied by a random point of this gradient.</summary>
    public Gradient? ColorChoice { get; set; }

    /// <summary>Each axis of a particle's drift is drawn from between these, in the world's axes unless it follows the node.</summary>
    public (Vector3 Min, Vector3 Max) Drift { get; set; }

    /// <summary>The rate at which speed is lost, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Constant, in the particles' own space.</summary>
    public Vector3 Acceleration { get; set; }

    /// <summary>The strength of a wandering acceleration that differs from particle to particle.</summary>
    public float Turbulence { get; set; }

    /// <summary>Degrees a second that particles circle the emitter's forward axis.</summary>
    public float Swirl { get; set; }

    /// <summary>Force fields on these layers act on the particles, as well as the <see cref="Influences"/>.</summary>
    public LayerMask FieldLayers { get; set; }

    /// <summary>Force fields that act on the particles wherever they are; one that is removed stops acting and is forgotten.</summary>
    public SceneList<ForceField> Influences => _influences ??= new();

    /// <summary>Multiplies everything that force fields do to these particles.</summary>
    public float FieldStrength { get; set; } = 1;

    /// <summary>How many seconds of its path each particle remembers, for a renderer with a trail material.</summary>
    public float TrailSeconds { get; set; }

    /// <summary>Emitters with the same seed, shape and bursts emit alike. Setting it starts the sequence again.</summary>
    public int? Seed
    {
        get;
        set => (field, _random) = (value, default);
    }

    /// <summary>The live particles, oldest first. They may be changed, and one whose age is set to its lifetime is removed.</summary>
    public Span<Particle> Particles => _buffer.Live;

    public int ParticleCount => _buffer.Count;

    public bool IsEmitting => _emitting;

    /// <summary>True while this emitter, or one below it, is emitting or still has particles.</summary>
    public bool IsPlaying => IsBusy || AnyBusyBelow(Node);

    public bool IsStopped => !IsPlaying;

    private bool IsBusy => _emitting || _buffer.Count > 0;

    public void SetDrift(Vector3 min, Vector3 max) => Drift = (min, max);

    /// <summary>
    /// Starts a cycle, unless a looping one is under way. Live particles stay, so one emitter can be moved and played for many impacts,
    /// also within a frame. The first particles are born late in the frame, with the settings as they are by then.
    /// </summary>
    public void Play(bool withChildren = true)
    {
        if (IsActive && !(Looping && _emitting))
        {
            BurstWhereLastPlayed();
            Begin();
            _playedAt = CurrentPose();
        }

        if (withChildren) ForEachBelow(Node, Collision.Effect?.Node, static emitter => emitter.Play());
    }

    /// <summary>Moves the node and plays.</summary>
    public void PlayAt(Vector3 position)
    {
        Node.Position = position;
        Play();
    }

    /// <summary>Ends emission. Unless they are cleared, the particles live out their time.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        _emitting = false;
        _playedAt = null;
        if (withChildren) ForEachBelow(Node, except: null, static emitter => emitter.Stop());
        if (clear) Clear(withChildren);
    }

    public void Clear(bool withChildren = true)
    {
        _buffer.Release();
        if (withChildren) ForEachBelow(Node, except: null, static emitter => emitter.Clear());
    }

    internal ReadOnlySpan<Vector3> TrailOf(int index) => _buffer.Trail(index);

    protected override void OnEnable()
    {
        if (PlayOnEnable) Begin();
    }

    protected override void OnDisable() => Stop(withChildren: false, clear: true);

    protected override void OnLateFrame()
    {
        if (IsBusy)
        {
            if (_isFresh && Prewarm && Looping) WarmUp();
            Step(UseUnscaledTime ? Time.UnscaledDelta : Time.Delta);
            ReportHits();
        }

        if (DestroyWhenDone && _hasPlayed && !IsPlaying) Node.Destroy();
    }

    /// <summary>Visits the nearest emitters below a node, each of which passes the call on to its own.</summary>
    private static void ForEachBelow(Node node, Node? except, Action<ParticleEmitter> visit)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child == except) continue;

            if (child.Get<ParticleEmitter>() is { } emitter) visit(emitter);
            else ForEachBelow(child, except, visit);
        }
    }

    private static bool AnyBusyBelow(Node node)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.Get<ParticleEmitter>() is { IsBusy: true } || AnyBusyBelow(child)) return true;
        }

        return false;
    }
}
