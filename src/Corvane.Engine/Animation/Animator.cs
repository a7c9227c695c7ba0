namespace Corvane.Engine;

/// <summary>
/// Plays a graph's clips on the parts below its node, after the rules' own frame handlers. The rules steer it through named
/// parameters, which start as false or 0. Only the clip being faded to raises events, and it skips none however long a frame is.
/// </summary>
[ExecutionOrder(Order)]
public sealed class Animator(AnimationGraph graph) : Behaviour, IMovesColliders
{
    private const int Order = 1000;

    private readonly Dictionary<string, int> _parameters = [];
    [NotCopied] private Pose? _pose;
    [NotCopied] private Clip? _clip;
    [NotCopied] private Clip? _fadingClip;
    [NotCopied] private float _fadingTime;
    [NotCopied] private float _fadeSeconds;
    [NotCopied] private float _fadeLeft;
    [NotCopied] private int _nextEvent;
    [NotCopied] private int _plays;

    /// <summary>Plays one clip and no other.</summary>
    public Animator(Clip clip) : this(new AnimationGraph(clip)) { }

    public float Speed { get; set; } = 1;

    public bool UseUnscaledTime { get; set; }

    public Clip Clip => _clip ?? graph.Start;

    /// <summary>Seconds into the clip.</summary>
    public float ClipTime { get; private set; }

    /// <summary>Whether the clip has reached its end at least once.</summary>
    public bool HasPlayedThrough { get; private set; }

    public bool GetBool(string parameter) => GetInteger(parameter) != 0;

    public void SetBool(string parameter, bool value) => SetInteger(parameter, value ? 1 : 0);

    public int GetInteger(string parameter) => _parameters.GetValueOrDefault(parameter);

    public void SetInteger(string parameter, int value) => _parameters[parameter] = value;

    /// <summary>Starts any clip from its beginning, whatever the graph says.</summary>
    public void Play(Clip clip, float fade = 0)
    {
        var pose = BoundPose();
        pose.Bind(clip);
        pose.Freeze();

        // The old clip plays on while it fades; but a fade cut short has no one clip, and goes on from where it stood.
        (_fadingClip, _fadingTime) = (_fadeLeft > 0 ? null : _clip, ClipTime);
        _fadeSeconds = _fadeLeft = fade;
        (_clip, ClipTime, _nextEvent, HasPlayedThrough) = (clip, 0, 0, false);
        _plays++;
    }

    protected override void OnEnable() => _clip = null;

    protected override void OnFirstFrame() => Advance(0);

    protected override void OnFrame() => Advance((UseUnscaledTime ? Time.UnscaledDelta : Time.Delta) * Speed);

    /// <summary>
    /// Binds every clip at once, so that a misspelt part shows at the start and the rest pose is read before anything moves.
    /// </summary>
    private Pose BoundPose()
    {
        if (_pose is not null) return _pose;

        var pose = new Pose(Node);
        foreach (var clip in graph.Clips) pose.Bind(clip);
        return _pose = pose;
    }

    private void Advance(float seconds)
    {
        if (_clip is null) Play(graph.Start);

        TakeTransition();
        if (seconds > 0) RunClock(seconds);

        var leaving = _fadeLeft > 0 ? Maths.SmoothStep(0, 1, _fadeLeft / _fadeSeconds) : 0;
        _pose!.Begin(_fadingClip is null ? leaving : 0);
        if (_fadingClip is not null && leaving > 0) _pose.Mix(_fadingClip, _fadingTime, leaving);
        _pose.Mix(Clip, ClipTime, 1 - leaving);
        _pose.Apply();
    }

    private void TakeTransition()
    {
        foreach (var transition in graph.Transitions)
        {
            var leavesThisClip = transition.From is null ? transition.To != _clip : transition.From == _clip;
            if (!leavesThisClip || !transition.Condition(this)) continue;

            Play(transition.To, transition.Fade);
            return;
        }
    }

    private void RunClock(float seconds)
    {
        var (clip, play) = (Clip, _plays);
        _fadeLeft -= seconds;
        _fadingTime = _fadingClip?.Wrap(_fadingTime + seconds) ?? 0;
        ClipTime += seconds;
        while (RaiseDueEvents(clip, play) && ClipTime >= clip.Seconds)
        {
            HasPlayedThrough = true;
            if (!clip.Loops)
            {
                ClipTime = clip.Seconds;
                return;
            }

            (ClipTime, _nextEvent) = (ClipTime - clip.Seconds, 0);
        }
    }

    /// <summary>Returns false if an event has started another clip or switched the animator off.</summary>
    private bool RaiseDueEvents(Clip clip, int play)
    {
        while (_nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= ClipTime)
        {
            clip.Events[_nextEvent++].Raise(Node);
            if (play != _plays || !IsActive) return false;
        }

        return true;
    }
}
