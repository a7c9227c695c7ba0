/*
 * Checks the life of nodes and components: when handlers run, what a copy shares with its
 * template, how timers and scene loads proceed, and when references to removed objects let go.
 * Recorders write their calls to one shared list, which Taken returns and empties, so an assertion
 * sees what happened since the last Taken. Destroy only marks an object and the next tick removes
 * it, so tests tick between destroying and checking.
 */
using System.Runtime.CompilerServices;

namespace Velquar.Tests;

public sealed class LifecycleTests
{
    /// <summary>
    /// Static, so that recorders on instantiated copies write to the same list as those made by
    /// hand. Text left here would turn up in the next Taken.
    /// </summary>
    private static readonly List<string> Calls = [];

    [Fact]
    public void A_copy_is_created_at_once_starts_later_and_stays_until_the_end_of_its_frame()
    {
        var template = new Node("late").With(new Recorder()).Child(new Node("early").With(new EarlyRecorder()));
        // Building a tree outside the scene calls no handlers.
        Assert.Equal("", Taken());

        var copy = template.Instantiate();
        // The child comes first because its execution order is -1, which outranks its place below
        // the parent.
        Assert.Equal("early create, early enable, late create, late enable", Taken());

        GameLoop.Tick(0.01f);
        Assert.Equal("early first, late first, early frame, late frame", Taken());

        var child = copy.Children[0].Require<Recorder>();
        copy.Destroy();
        // The destroyed tree still exists and gets one more frame. Disabling follows execution
        // order, but removal goes from parent to child.
        Assert.True(child.Exists());
        GameLoop.Tick(0.01f);
        Assert.Equal("early frame, late frame, early disable, late disable, late remove, early remove", Taken());
        Assert.False(child.Exists());
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void A_handler_may_throw_and_change_the_pass_that_it_runs_in()
    {
        var spawned = new Node("spawned").With(new Recorder());
        var (first, second, third) = (Live("first"), Live("second"), Live("third"));
        first.EachFrame = () =>
        {
            // Cleared first, so that the handler acts in one frame only.
            first.EachFrame = null;
            second.Enabled = false;
            spawned.Instantiate();
            throw new InvalidOperationException("boom");
        };

        Assert.Contains("boom", Assert.Single(LoggedErrors.During(() => GameLoop.Tick(0.01f))));
        // The second is switched off before its turn and gets no frame. The third still runs
        // despite the exception, and the spawned node hears its first call in this tick but no
        // frame yet.
        Assert.EndsWith("first frame, second disable, spawned create, spawned enable, third frame, spawned first", Taken());
        Assert.True(third.IsActive);
    }

    [Fact]
    public void Copying_repoints_fields_collections_and_closures_and_shares_assets_and_outsiders()
    {
        var (outsider, curve) = (new Node("outsider"), Curve.Constant(1));
        var template = new Node().Child(new Node("part"), out var part).With(new Holder
        {
            Parts = [part, outsider],
            Pairs = [(1, part)],
            Scores = { [part] = 7 },
            Shared = curve,
            Handle = new object(),
            Rename = () => part.Name = "renamed",
        }, out var original);

        var copy = original.Instantiate();
        var copiedPart = copy.Node.Children[0];
        // The closure captured the template's part. The copy needs its own closure over its own
        // part, or this would rename the original.
        copy.Rename!();

        Assert.Equal([copiedPart, outsider], copy.Parts);
        Assert.Same(copiedPart, copy.Pairs[0].Part);
        // The dictionary has to be keyed anew by the copied node, or this lookup would fail.
        Assert.Equal(7, copy.Scores[copiedPart]);
        Assert.Equal(("renamed", "part"), (copiedPart.Name, part.Name));
        Assert.Same(curve, copy.Shared);
        Assert.Null(copy.Handle);
        Assert.Equal([part, outsider], original.Parts);
        Assert.True(copy.Id > original.Id && template.Exists());
    }

    [Fact]
    public void Routines_and_calls_keep_their_own_clocks_and_end_with_their_owner()
    {
        var owner = Live("owner");
        IEnumerator<Wait> Note(string what, Wait wait)
        {
            yield return wait;
            Calls.Add(what);
        }

        // Routines and delayed calls must run although the component is disabled. It also keeps
        // frame calls out of the list.
        owner.Enabled = false;
        owner.Run(Note("game", Wait.Seconds(1)));
        owner.Run(Note("outer", Wait.For(Note("real", Wait.RealSeconds(1)))));
        owner.Run(Note("never", Wait.Seconds(3)));
        owner.After(3, () => Calls.Add("call"));
        owner.After(1, () => Calls.Add("cancelled")).Cancel();
        Taken();

        // At scale 0 game time stands still, so only the wait in real time ends. The outer routine
        // waits for that inner one and follows it.
        Time.Scale = 0;
        Assert.Equal("real, outer", After(seconds: 2));
        Time.Scale = 1;
        Assert.Equal("game", After(seconds: 2));
        // Deactivating the node ends the routine that had a second left to wait, hence its name.
        // The delayed call outlives that and comes due at 3 seconds of game time.
        owner.Node.SetActive(false);
        Assert.Equal("call", After(seconds: 2));
    }

    [Fact]
    public void A_held_scene_load_waits_and_kept_roots_outlive_it()
    {
        Scene.Register("Next", () => [new Node("new").With(new Recorder())]);
        var (kept, dropped) = (Scene.Add(new Node()), Scene.Add(new Node()));
        Scene.Keep(kept);

        var load = Scene.Load("Next", allowActivation: false);
        GameLoop.Tick(0.01f);
        // The load is held back, so the old scene stays whole however many frames pass.
        Assert.True(dropped.Exists());

        load.AllowActivation = true;
        GameLoop.Tick(0.01f);
        Assert.Equal((true, false, "new create, new enable"), (kept.Exists(), dropped.Exists(), Taken()));
        Assert.Contains("No/Such", Assert.Throws<KeyNotFoundException>(() => Resources.Load<Node>("No/Such")).Message);
    }

    [Fact]
    public void Whatever_still_holds_a_destroyed_node_keeps_that_node_and_not_the_tree_it_was_in()
    {
        var holder = Scene.Add(new Node("holder")).Add<Holder>();
        // The tree is made in a method that is not inlined, so no local variable here keeps it
        // alive when the collector runs.
        var (tree, heavy) = SpawnAndHoldDeep(holder);
        GameLoop.Tick(0.01f);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection takes what the first had to leave for finalizers.
        GC.Collect();

        // The held node is all that is left: not its parents, its sibling or what their components held.
        var held = Assert.Single(holder.Parts);
        Assert.Equal((false, null, 0, 0), (held.Exists(), held.Parent, held.Children.Count, held.Components.Count));
        Assert.Equal((false, false), (tree.IsAlive, heavy.IsAlive));
    }

    /// <summary>A tree of three levels with a large array on a sibling; the holder keeps the deepest node, and the tree is destroyed.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference Tree, WeakReference Heavy) SpawnAndHoldDeep(Holder holder)
    {
        var template = new Node("system").Child(new Node("planet").Child(new Node("moon").Child(new Node("crater"))))
            .Child(new Node("sibling"));
        var tree = template.Instantiate();
        // The held node has a parent above and a child below, so links in both directions have to
        // be cut.
        holder.Parts.Add(tree.Find("moon")!);
        var heavy = tree.Find("sibling")!.Add(new Payload()).Bytes;
        tree.Destroy();
        return (new WeakReference(tree), new WeakReference(heavy));
    }

    [Fact]
    public void A_scene_static_lets_go_as_its_object_is_removed_and_what_a_scene_leaves_is_forgotten_on_the_next_load()
    {
        Scene.Register("Next", () => [new Node("new")]);
        var (alone, replaced, latest, inScene, kept) = (Live("alone"), Live("replaced"), Live("latest"), Live("scene"), Live("kept"));
        Scene.Keep(kept.Node);
        // These four are read by position further down: 0 and 1 are destroyed, 2 goes with the
        // scene and 3 is kept.
        var held = new[] { alone, replaced, inScene, kept }.Select(component => new SceneStatic<Recorder> { Value = component }).ToArray();
        var (node, latestHeld) = (new SceneStatic<Node> { Value = inScene.Node }, new SceneStatic<Recorder> { Value = replaced });
        // The holder has moved on to another object, so removing the earlier one must not empty
        // it.
        latestHeld.Value = latest;
        // This component is never enabled, yet the list must drop it when its node is removed.
        var never = new Node("never shown").Inactive().With(new Recorder());
        Scene.Add(never);
        var list = new SceneList<Recorder> { alone, latest, never.Require<Recorder>() };
        var (forgotten, frames) = (0, 0);
        SceneStatic.Forget(() => forgotten++);
        SceneStatic.ForgetAfterEachFrame(() => frames++);
        // Starts out set, so that null afterwards proves both that the handler ran and that the
        // static was already empty by then.
        Recorder? seenOnRemove = alone;
        alone.WhenRemoved = () => seenOnRemove = held[0].Value;

        alone.Destroy();
        replaced.Node.Destroy();
        never.Destroy();
        // Until the tick the static still gives the destroyed object.
        Assert.Same(alone, held[0].Value);
        GameLoop.Tick(0.01f);
        Assert.Equal((null, null, latest, 0, 1), (held[0].Value, held[1].Value, latestHeld.Value, forgotten, frames));
        Assert.Equal([latest], list);
        Assert.Null(seenOnRemove);

        Scene.Load("Next");
        GameLoop.Tick(0.01f);
        // The load clears what went with the old scene, leaves the kept root's holder alone and
        // runs the Forget action once.
        Assert.Equal((null, null, kept, 1), (held[2].Value, node.Value, held[3].Value, forgotten));
        Taken();
    }

    [Fact]
    public void A_field_hold_is_copied_with_its_tree_and_lets_go_of_each_object_as_it_is_removed()
    {
        var template = new Node("ship").With(new Crew()).Child(new Node("turret")).Child(new Node("hatch"));
        var (station, crew) = (Scene.Add(new Node("station")), template.Require<Crew>());
        crew.Aim.Value = template.Find("turret");
        foreach (var part in template.Children) crew.Parts.Add(part);
        // One entry lies outside the template and one inside it. The copy must share the first and
        // get its own version of the second.
        crew.Visited.Add(station);
        crew.Visited.Add(template.Find("hatch")!);

        var copy = template.Instantiate().Require<Crew>();
        var (turret, hatch) = (copy.Node.Find("turret")!, copy.Node.Find("hatch")!);
        Assert.Equal((turret, 2), (copy.Aim.Value, copy.Visited.Count));
        Assert.Equal([turret, hatch], copy.Parts);

        turret.Destroy();
        station.Destroy();
        GameLoop.Tick(0.01f);
        // The copy's turret is gone, but the template aims at a different node and keeps it.
        Assert.Equal((null, template.Find("turret")), (copy.Aim.Value, crew.Aim.Value));
        Assert.Equal([hatch], copy.Parts);
        Assert.Equal([hatch], copy.Visited);

        // What has gone already is not taken.
        copy.Aim.Value = turret;
        copy.Parts.Add(turret);
        // Giving an object that has been removed is ignored: the field stays null, the list keeps
        // its single hatch and the set answers false.
        Assert.Equal((null, 1, false), (copy.Aim.Value, copy.Parts.Count, copy.Visited.Add(station)));

        // What is taken out of a tree as the tree is removed, as a sound that a node hands back, has heard of its removal but lives on.
        var box = Scene.Add(new Node("box").With(new Recorder()).Child(new Node("bell").With(new Recorder())));
        var bell = box.Find("bell")!.Require<Recorder>();
        copy.Members.Add(bell);
        // Runs while the box is being removed, before the removal reaches the bell, and moves the
        // bell under a living node.
        box.Require<Recorder>().WhenRemoved = () => bell.Node.SetParent(copy.Node);
        box.Destroy();
        GameLoop.Tick(0.01f);
        Assert.True(bell.Exists());
        Assert.Equal([bell], copy.Members);
    }

    /// <summary>
    /// Each copy of a template that names a live node held it, and the node kept every hold of the copies that had gone, for as long
    /// as it lived. Many items of a list that go together still leave the rest in order.
    /// </summary>
    [Fact]
    public void A_copy_that_goes_lets_go_of_what_it_held_and_the_live_node_keeps_nothing_of_it()
    {
        var station = Scene.Add(new Node("station"));
        var template = new Node("ship").With(new Crew());
        var crew = template.Require<Crew>();
        crew.Aim.Value = station;
        crew.Parts.Add(station);
        crew.Visited.Add(station);
        // Counted after the template took its holds, so those are in both counts and any growth
        // comes from the copies.
        var reached = HeapCensus.From([station]).Objects;

        Crew? last = null;
        for (var i = 0; i < 200; i++)
        {
            last = template.Instantiate().Require<Crew>();
            last.Node.Destroy();
            GameLoop.Tick(0.01f);
        }

        // A single object left over per copy would raise this count by 200.
        Assert.Equal(reached, HeapCensus.From([station]).Objects);
        Assert.Equal((null, 0, 0), (last!.Aim.Value, last.Parts.Count, last.Visited.Count));
        Assert.Equal((station, 1, 1), (crew.Aim.Value, crew.Parts.Count, crew.Visited.Count));

        var fleet = Enumerable.Range(0, 1000).Select(i => Scene.Add(new Node($"{i}"))).ToList();
        foreach (var ship in fleet) crew.Parts.Add(ship);
        // Every second ship goes in the same frame. The 500 that stay must keep their order behind
        // the station.
        foreach (var ship in fleet.Where((_, i) => i % 2 == 0)) ship.Destroy();
        GameLoop.Tick(0.01f);
        Assert.Equal([station, .. fleet.Where((_, i) => i % 2 == 1)], crew.Parts);
    }

    private static Recorder Live(string name) => Scene.Add(new Node(name)).Add<Recorder>();

    private static string After(int seconds)
    {
        for (var i = 0; i < seconds * 10; i++) GameLoop.Tick(0.1f);
        return Taken();
    }

    /// <summary>
    /// Empties the list as well as reading it, so calling it without using the result discards
    /// earlier calls.
    /// </summary>
    private static string Taken()
    {
        var calls = string.Join(", ", Calls);
        Calls.Clear();
        return calls;
    }

    private class Recorder : Behaviour
    {
        public Action? EachFrame;
        public Action? WhenRemoved;

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnFrame()
        {
            // Written down before the action runs, so the call is on record even if the action
            // throws.
            Note("frame");
            EachFrame?.Invoke();
        }

        protected override void OnDisable() => Note("disable");

        protected override void OnRemove()
        {
            Note("remove");
            WhenRemoved?.Invoke();
        }

        private void Note(string call) => Calls.Add($"{Node.Name} {call}");
    }

    /// <summary>
    /// Recorders have the default order, so -1 puts these ahead of them within a pass.
    /// </summary>
    [ExecutionOrder(-1)]
    private sealed class EarlyRecorder : Recorder;

    private sealed class Payload : Behaviour
    {
        /// <summary>
        /// One megabyte, which the weak reference in the memory test follows.
        /// </summary>
        public readonly byte[] Bytes = new byte[1 << 20];
    }

    /// <summary>
    /// Has one of each kind of hold that belongs to a component, to show that copying the component
    /// copies the holds and repoints them.
    /// </summary>
    private sealed class Crew : Behaviour
    {
        public readonly SceneField<Node> Aim = new();
        public readonly SceneList<Node> Parts = new();
        public readonly SceneSet<Node> Visited = new();
        public readonly SceneList<Recorder> Members = new();
    }

    /// <summary>
    /// Offers copying one field for each way to refer to a node: as a key, in a list, in an array
    /// of tuples and through a closure. The curve is an asset and stays shared.
    /// </summary>
    private sealed class Holder : Behaviour
    {
        public readonly Dictionary<Node, int> Scores = [];
        public List<Node> Parts = [];
        public (int Number, Node Part)[] Pairs = [];
        public Curve? Shared;
        public Action? Rename;
        /// <summary>
        /// Left null in a copy, whatever the template holds.
        /// </summary>
        [NotCopied] public object? Handle;
    }
}
