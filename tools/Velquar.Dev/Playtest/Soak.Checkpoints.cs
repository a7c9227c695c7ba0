using System.Diagnostics;
using System.Runtime;

namespace Velquar.Dev;

// Quiet moments: the same planet just reset, or a lone star just reset, at normal speed. What is alive then should not grow.
public sealed partial class Soak
{
    private const float SecondsToQuieten = 5;

    private readonly Checkpoints _checkpoints;

    /// <summary>Brings the game to its quiet state for the scene, through the controls, and measures it.</summary>
    private void TakeACheckpoint()
    {
        _checkpoints.Postpone();
        Attempt("checkpoint", () =>
        {
            BackToPlay();
            if (Scene.ActiveName == "Planet" && _player.PlanetName != Checkpoints.QuietPlanet) _player.ChoosePlanet(Checkpoints.QuietPlanet);
            BackToPlay();
            for (var click = 0; click < 2 && Time.Scale != 1; click++) _player.Click("Speeds/Pause");
            if (Scene.ActiveName == "Planet") _player.ResetPlanet();
            // A new system keeps the player's asteroids, wormholes and generators; a reset of it then takes them away.
            if (Scene.ActiveName == "System") _player.Click("Systems").Click("New System").Wait(1).Click("Reset");
            BackToPlay().Wait(SecondsToQuieten);

            if (_checkpoints.Add(Scene.ActiveName, _player.LiveObjects, () => HeapCensus.Take(_player)) is { } growth) Fail(growth);
            if (Time.UnscaledNow >= _censusFrom * 60)
            {
                Console.WriteLine($"{Time.UnscaledNow / 60:0} {Scene.ActiveName}: {HeapCensus.Take(_player).Describe()}; "
                    + $"the live scene: {HeapCensus.From(Scene.Roots).DescribeRemoved()}");
            }

            // What says it belongs to no scene is not told when a scene goes, and so must hold none.
            if (HeapCensus.ScenesReachedFromNoScene().FirstOrDefault() is { } misplaced)
                Fail($"Seed {_seed}: at a quiet moment in the {Scene.ActiveName} scene, {misplaced}.");

            // A live object holds a scene's nodes and components through holds that let go of each as it is destroyed.
            if (_keptChecked && HeapCensus.From(Scene.Roots) is { Removed: > 0 } live)
                Fail($"Seed {_seed}: at a quiet moment in the {Scene.ActiveName} scene, {live.DescribeRemoved()}.");
        });
    }

    /// <summary>Measures at each quiet moment, and compares it with the same scene's quiet moments after the warm-up.</summary>
    private sealed class Checkpoints(int seed)
    {
        public const string QuietPlanet = "Earth";

        private const float MinutesBetween = 3;

        /// <summary>How many quiet moments of a scene after the warm-up are its measure; those after them are judged.</summary>
        private const int Baseline = 2;

        /// <summary>
        /// Growth allowed over the larger of the first two quiet moments of a scene after the tour. Over fifteen seeds of an hour,
        /// the later quiet moments rose above those by up to 51 live objects, 136 nodes (pools that fill after a volley, and empty
        /// again) and 52 MB of heap (in a step or two, then level: over four hours it rose no further), so these allow about twice
        /// that. A leak of ten nodes or a megabyte for each reset or change of scene crosses them within the hour. Nodes that leak
        /// outside the scene are seen only in the heap: the picker's leak (150 MB an hour) crosses it in the hour, a slower one such
        /// as the orientation listeners' (about 70 MB an hour after the tour) only in a longer run. Panels and buffers that kept a
        /// scene in a static after it had gone held one more old scene whenever a later visit opened them: 100 MB in three hours.
        /// Without them, eight seeds of twelve and a half hours rose by at most 29 MB, and one of twenty-five hours by 47 MB in a
        /// step that fell back. A large system saved just before a quiet moment once left 77 MB of text buffers in the runtime's
        /// shared pools (seed 63214, a rise of 80 MB); saves now write through buffers of their own, and four seeds of twenty-five
        /// hours rise by 20 to 36 MB. The allowance stays at about twice the largest step seen.
        /// </summary>
        private const int ObjectsAllowed = 100;

        private const int NodesAllowed = 300;

        private const long BytesAllowed = 96L << 20;

        private readonly List<Measure> _measures = [];

        /// <summary>What was reachable at each scene's last measuring quiet moment, to say what grew when the heap has.</summary>
        private readonly Dictionary<string, HeapCensus> _censuses = [];

        public float Next { get; private set; } = MinutesBetween * 60;

        /// <summary>
        /// When every planet, weapon and tool has been used once: templates, models and sounds are built the first time they are
        /// used and kept, and pools fill. What is measured before this is not compared.
        /// </summary>
        public float WarmedUpAt { get; set; } = float.PositiveInfinity;

        public void Postpone() => Next = Time.UnscaledNow + MinutesBetween * 60;

        /// <summary>Records a quiet moment, and returns what grew, if anything did.</summary>
        /// <param name="census">Takes a census of the heap: at the last quiet moment of the measure, to compare with when the heap has grown.</param>
        public string? Add(string scene, int liveObjects, Func<HeapCensus> census)
        {
            // Large arrays are compacted too, so that the heap's size is what is alive and not where it happens to lie.
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
            var kinds = Scene.AllNodes().Where(node => node.ActiveInTree).CountBy(node => node.Name).ToDictionary();
            var measure = new Measure(scene, Time.UnscaledNow / 60, liveObjects, Scene.AllNodes().Count(), GC.GetTotalMemory(forceFullCollection: true),
                Process.GetCurrentProcess().WorkingSet64, kinds);
            _measures.Add(measure);

            var settled = _measures.Where(earlier => earlier.Scene == scene && earlier.Minute * 60 >= WarmedUpAt).ToList();
            if (settled.Count < Baseline) return null;
            if (settled.Count == Baseline)
            {
                _censuses[scene] = census();
                return null;
            }

            var baseline = settled[..Baseline];
            var (objects, nodes, bytes) = (baseline.Max(m => m.LiveObjects), baseline.Max(m => m.Nodes), baseline.Max(m => m.ManagedBytes));
            if (measure.LiveObjects > objects + ObjectsAllowed || measure.Nodes > nodes + NodesAllowed)
            {
                return $"Seed {seed}: at a quiet moment in the {scene} scene {measure.LiveObjects} objects are alive and {measure.Nodes} exist, against {objects} and {nodes} after the warm-up. "
                    + $"More of: {string.Join(", ", Grown(baseline[0], measure))}.";
            }

            if (measure.ManagedBytes <= bytes + BytesAllowed) return null;
            var message = $"Seed {seed}: at a quiet moment in the {scene} scene the heap holds {measure.ManagedBytes >> 20} MB, against {bytes >> 20} MB after the warm-up.";
            if (!_censuses.TryGetValue(scene, out var before)) return message;

            var now = census();
            return $"{message} Grown most since then, by type (own size), with the holder that gained most of it: {string.Join("; ", now.GrowthSince(before))}. "
                + $"{now.UnreachedSince(before)} Destroyed nodes and components are still reached through: {string.Join("; ", now.HoldersOfRemoved(3).DefaultIfEmpty("nothing"))}.";
        }

        public IEnumerable<string> Describe() =>
            _measures.GroupBy(measure => measure.Scene).Select(scene =>
                $"Quiet {scene.Key} (minute: live objects/nodes/heap MB/working set MB): "
                + string.Join(" ", scene.Select(m => $"{m.Minute:0}: {m.LiveObjects}/{m.Nodes}/{m.ManagedBytes >> 20}/{m.WorkingSet >> 20}")));

        private static IEnumerable<string> Grown(Measure before, Measure after) =>
            after.Kinds.Select(kind => (kind.Key, More: kind.Value - before.Kinds.GetValueOrDefault(kind.Key))).Where(kind => kind.More > 0)
                .OrderByDescending(kind => kind.More).Take(12).Select(kind => $"{kind.Key} +{kind.More}");

        /// <param name="Kinds">How many active nodes there are of each name, to say what grew.</param>
        private sealed record Measure(string Scene, float Minute, int LiveObjects, int Nodes, long ManagedBytes, long WorkingSet, Dictionary<string, int> Kinds);
    }
}
