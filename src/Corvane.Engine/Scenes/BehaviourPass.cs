/*
 * Keeps the lists by which behaviours get their first frame and their recurring calls. Admit
 * queues a behaviour for its first frame, or, once it has had that, for the passes its type
 * overrides. Run first settles outstanding first frames, then seats the joiners and calls each
 * active member. Joiners wait in a list of their own, so handlers can add behaviours without
 * disturbing the loop that is calling them.
 */
namespace Corvane.Engine;

/// <summary>
/// One bit each, as ListedIn combines them. ComponentTraits has room for four tallies, placed by
/// bit.
/// </summary>
[Flags]
internal enum Passes : byte
{
    FirstFrame = 1,
    Frame = 2,
    LateFrame = 4,
    PhysicsStep = 8,
}

/// <summary>The behaviours that get one kind of call, in execution order. They may come and go while it runs.</summary>
internal sealed class BehaviourPass(Passes kind)
{
    public static readonly BehaviourPass Frame = new(Passes.Frame);
    public static readonly BehaviourPass LateFrame = new(Passes.LateFrame);
    public static readonly BehaviourPass PhysicsStep = new(Passes.PhysicsStep);

    private static readonly BehaviourPass FirstFrame = new(Passes.FirstFrame);

    private readonly List<Behaviour> _members = [];
    private readonly List<Behaviour> _joining = [];

    public static void Admit(Behaviour behaviour)
    {
        if (!behaviour.HadFirstFrame)
        {
            FirstFrame.Join(behaviour);
            return;
        }

        var wanted = behaviour.Traits.Passes;
        if ((wanted & Passes.Frame) != 0) Frame.Join(behaviour);
        if ((wanted & Passes.LateFrame) != 0) LateFrame.Join(behaviour);
        if ((wanted & Passes.PhysicsStep) != 0) PhysicsStep.Join(behaviour);
    }

    /// <summary>Gives every waiting behaviour its first frame, and then those that these have created.</summary>
    public static void RunFirstFrames()
    {
        while (FirstFrame._joining.Count > 0)
        {
            FirstFrame.SeatJoiners();
            foreach (var behaviour in FirstFrame._members)
            {
                behaviour.ListedIn &= ~Passes.FirstFrame;
                if (!behaviour.IsActive) continue;

                // Set before the call, so that a behaviour which is disabled and enabled again
                // inside OnFirstFrame does not queue for a second one.
                behaviour.HadFirstFrame = true;
                behaviour.Call(Passes.FirstFrame);
                Admit(behaviour);
            }

            FirstFrame._members.Clear();
        }
    }

    public void Run()
    {
        RunFirstFrames();
        SeatJoiners();

        // Closes gaps while calling: if B of A, B, C is inactive, C moves to place 1 and the last
        // place is cut. B's cleared bit lets it join again when next enabled.
        var kept = 0;
        for (var i = 0; i < _members.Count; i++)
        {
            var behaviour = _members[i];
            if (!behaviour.IsActive)
            {
                behaviour.ListedIn &= ~kind;
                continue;
            }

            _members[kept++] = behaviour;
            var start = FrameProfile.Now;
            behaviour.Call(kind);
            FrameProfile.Count(behaviour, kind, start);
        }

        _members.RemoveRange(kept, _members.Count - kept);
    }

    private void Join(Behaviour behaviour)
    {
        if ((behaviour.ListedIn & kind) != 0) return;

        behaviour.ListedIn |= kind;
        _joining.Add(behaviour);
    }

    private void SeatJoiners()
    {
        foreach (var behaviour in _joining)
        {
            // Searches from the end and passes only higher orders, so equals stay in order of
            // joining: 0 joining -5, 0, 10 lands before the 10.
            var seat = _members.Count;
            while (seat > 0 && _members[seat - 1].Traits.Order > behaviour.Traits.Order) seat--;
            _members.Insert(seat, behaviour);
        }

        _joining.Clear();
    }
}
