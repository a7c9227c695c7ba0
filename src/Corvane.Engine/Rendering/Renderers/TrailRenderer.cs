namespace Corvane.Engine;

/// <summary>A strip along the path that its node has taken. Its start is at the node and its end is the oldest point.</summary>
[ExecutionOrder(AfterEveryMover)]
public sealed class TrailRenderer : StripRenderer
{
    private const int AfterEveryMover = 10_000;
    private const int MaxPoints = 1024;

    [NotCopied] private List<Mark>? _marks;

    /// <summary>How long a point lasts, in scaled seconds.</summary>
    public float Lifetime { get; set; } = 1;

    /// <summary>How far the node moves before another point is laid.</summary>
    public float MinVertexDistance { get; set; } = 0.1f;

    /// <summary>When false, no points are laid and the trail runs out where it is.</summary>
    public bool Emitting { get; set; } = true;

    public int PositionCount => _marks?.Count ?? 0;

    protected override int PointCount => PositionCount + (Emitting ? 1 : 0);

    public void Clear() => _marks?.Clear();

    protected override void OnLateFrame()
    {
        _marks ??= [];
        Expire(_marks, Time.Now - Lifetime);
        if (!Emitting) return;

        var position = Node.Position;
        if (_marks.Count > 0 && Vector3.Distance(_marks[^1].Position, position) <= MinVertexDistance) return;

        if (_marks.Count == MaxPoints) _marks.RemoveAt(0);
        _marks.Add(new Mark(position, Time.Now));
    }

    protected override void OnDisable()
    {
        base.OnDisable();

        // A pooled object comes back somewhere else, and must not draw a streak from where it was.
        Clear();
    }

    protected override Vector3 WorldPoint(int index)
    {
        var behindHead = Emitting ? index - 1 : index;
        return behindHead < 0 ? Node.Position : _marks![^(behindHead + 1)].Position;
    }

    /// <summary>Drops what was laid before <paramref name="cutoff"/>, sliding the last point along so that the end never jumps.</summary>
    private static void Expire(List<Mark> marks, float cutoff)
    {
        var expired = 0;
        while (expired < marks.Count && marks[expired].Time < cutoff) expired++;
        if (expired > 0 && expired < marks.Count)
        {
            var (old, next) = (marks[expired - 1], marks[expired]);
            marks[--expired] = new Mark(Vector3.Lerp(old.Position, next.Position, (cutoff - old.Time) / (next.Time - old.Time)), cutoff);
        }

        marks.RemoveRange(0, expired);
    }

    private readonly record struct Mark(Vector3 Position, float Time);
}
