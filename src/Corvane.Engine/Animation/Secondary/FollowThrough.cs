namespace Corvane.Engine;

/// <summary>
/// Makes a chain of parts, each the child of the one before, trail behind its owner's movement and spring back: a tail, an ear, a
/// whisker. It bends whatever pose an animator has given them.
/// </summary>
public sealed class FollowThrough(params Node[] links) : Behaviour
{
    private const float LongestStep = 1 / 30f;

    [NotCopied] private Link[]? _state;

    /// <summary>How hard each link is pulled into line, per second squared.</summary>
    public float Stiffness { get; init; } = 90;

    /// <summary>How soon it stops swinging, per second.</summary>
    public float Damping { get; init; } = 9;

    /// <summary>Degrees that one link may bend.</summary>
    public float MaxBend { get; init; } = 30;

    /// <summary>Where the last link ends, in its own space. Left out, it is as long as the one before.</summary>
    public Vector3? Tip { get; init; }

    protected override void OnEnable() => _state = null;

    protected override void OnLateFrame()
    {
        _state ??= [.. links.Select((link, i) => new Link { Tip = link.TransformPoint(TipOf(i)) })];
        for (var i = 0; i < links.Length; i++) Bend(links[i], TipOf(i), ref _state[i], MathF.Min(Time.Delta, LongestStep));
    }

    private Vector3 TipOf(int index) => index + 1 < links.Length ? links[index + 1].LocalPosition : Tip ?? links[index].LocalPosition;

    private void Bend(Node link, Vector3 localTip, ref Link state, float seconds)
    {
        // A rotation other than the one left here last frame is a new pose from an animator.
        if (link.LocalRotation != state.Bent) state.Straight = link.LocalRotation;
        link.LocalRotation = state.Straight;

        var (pivot, wanted) = (link.Position, link.TransformPoint(localTip));
        state.Velocity += ((wanted - state.Tip) * Stiffness - state.Velocity * Damping) * seconds;
        var trailing = state.Tip + state.Velocity * seconds - pivot;

        var bend = Quaternion.RotateTowards(Quaternion.Identity, Quaternion.FromTo(wanted - pivot, trailing), MaxBend);
        link.Rotation = bend * link.Rotation;
        (state.Tip, state.Bent) = (link.TransformPoint(localTip), link.LocalRotation);
    }

    private struct Link
    {
        public Vector3 Tip;
        public Vector3 Velocity;
        public Quaternion Straight;
        public Quaternion Bent;
    }
}
