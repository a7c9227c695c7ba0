/*
 * Blends clips into one offset per animated value and adds the sums to the rest values of the
 * nodes and materials under a root. Clips that move the same target share one slot, whose writer
 * keeps the rest value found when the slot was made. Begin overwrites the sums, so it comes before
 * the Mix calls, and nothing reaches the model until Apply. Freeze stores the sums that Begin
 * later fades.
 */
namespace Corvane.Engine;

/// <summary>
/// The values that an animator's clips change, tied to the parts of one model. Zero everywhere is the pose it was built in.
/// </summary>
internal sealed class Pose(Node root)
{
    private readonly List<Slot> _slots = [];
    private readonly Dictionary<Clip, Slot[]> _slotsOf = [];

    public void Bind(Clip clip)
    {
        if (!_slotsOf.ContainsKey(clip)) _slotsOf[clip] = [.. clip.Tracks.Select(track => SlotFor(track.Target, clip))];
    }

    /// <summary>Keeps the present values to fade from.</summary>
    public void Freeze()
    {
        foreach (var slot in _slots) slot.Frozen = slot.Value;
    }

    /// <summary>Starts a new pose from a share of the frozen one.</summary>
    public void Begin(float frozenWeight)
    {
        foreach (var slot in _slots) slot.Value = slot.Frozen * frozenWeight;
    }

    /// <summary>
    /// Throws for a clip that was never bound. Weights are not normalised: Begin(0.25) needs mixes
    /// totalling 0.75 for a full blend.
    /// </summary>
    public void Mix(Clip clip, float time, float weight)
    {
        var slots = _slotsOf[clip];
        // Bind made the slots in track order, so one index serves both.
        for (var i = 0; i < slots.Length; i++) slots[i].Value += clip.Tracks[i].Sample(time) * weight;
    }

    public void Apply()
    {
        foreach (var slot in _slots) slot.Apply(slot.Value);
    }

    private Slot SlotFor(TrackTarget target, Clip clip)
    {
        // A second slot would read its rest value from a part already moved.
        if (_slots.Find(slot => slot.Target == target) is { } known) return known;

        var part = target.Part == "" ? root : root.Find(target.Part);
        if (part is null) throw new InvalidOperationException($"{clip} moves '{target.Part}', which is not below '{root.Path}'.");

        _slots.Add(new Slot(target, Writer(part, target)));
        return _slots[^1];
    }

    private static Action<Vector3> Writer(Node part, TrackTarget target)
    {
        // Read once, so offsets never pile up between frames. A growth of 0.5 on a rest scale of 2
        // gives 3.
        var (position, rotation, scale) = (part.LocalPosition, part.LocalRotation, part.LocalScale);
        return target.Channel switch
        {
            TrackChannel.Position => offset => part.LocalPosition = position + offset,
            TrackChannel.Rotation => degrees => part.LocalRotation = rotation * Quaternion.Euler(degrees),
            TrackChannel.Scale => growth => part.LocalScale = scale * (Vector3.One + growth),
            _ => MaterialWriter(part, target.MaterialValue),
        };
    }

    private static Action<Vector3> MaterialWriter(Node part, string name)
    {
        var renderers = part.GetAllInChildren<Renderer>(includeInactive: true).FindAll(renderer => renderer.SharedMaterial is not null);
        var rests = renderers.ConvertAll(renderer => renderer.Material.GetFloat(name));
        return amount =>
        {
            // Rests share the renderers' order; only X counts.
            for (var i = 0; i < renderers.Count; i++) renderers[i].Material.SetFloat(name, rests[i] + amount.X);
        };
    }

    private sealed class Slot(TrackTarget target, Action<Vector3> apply)
    {
        public Vector3 Value;
        public Vector3 Frozen;

        public TrackTarget Target => target;

        public Action<Vector3> Apply => apply;
    }
}
