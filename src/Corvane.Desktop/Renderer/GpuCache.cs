using System.Runtime.CompilerServices;

namespace Corvane.Desktop;

/// <summary>
/// The device's copies of assets: made on first use, and given back once they have not been drawn for a while. Those that are slow to
/// make again are given their size by <paramref name="weigh"/>, and stay until together they outweigh the budget.
/// </summary>
/// <remarks>
/// It holds the assets themselves only weakly: an asset that nothing else holds, such as the meshes of a planet that has been
/// replaced, can never be drawn again, so it is not kept alive for its copy, and its copy is given back at the end of the first frame
/// after the collection that took it.
/// </remarks>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> create, Func<TAsset, int>? weigh = null)
    where TAsset : class where TCopy : IDisposable
{
    private const int IdleFrames = 240;
    private const int BudgetBytes = 64 << 20;

    private readonly ConditionalWeakTable<TAsset, Entry> _byAsset = [];

    /// <summary>In the order made.</summary>
    private readonly List<Entry> _entries = [];

    private long _frame;
    private long _weight;

    /// <summary>The collections counted when the entries were last searched for assets that have gone.</summary>
    private int _collections;

    public TCopy this[TAsset asset]
    {
        get
        {
            if (!_byAsset.TryGetValue(asset, out var entry))
            {
                entry = new Entry(new WeakReference<TAsset>(asset), create(asset), weigh?.Invoke(asset) ?? 0);
                _byAsset.Add(asset, entry);
                _entries.Add(entry);
                _weight += entry.Weight;
            }

            entry.LastUsed = _frame;
            return entry.Copy;
        }
    }

    public void EndFrame()
    {
        // Only a collection takes an asset away, so there is nothing to look for while none has run.
        if (GC.CollectionCount(0) != _collections)
        {
            _collections = GC.CollectionCount(0);
            RemoveWhere(static entry => !entry.Asset.TryGetTarget(out _));
        }

        while (_weight > BudgetBytes && OldestHeavy() is { } oldest) Remove(_entries.IndexOf(oldest));
        if (++_frame % IdleFrames != 0) return;

        var frame = _frame;
        RemoveWhere(entry => frame - entry.LastUsed > IdleFrames && entry.Weight == 0);
    }

    /// <summary>Never one that this frame has drawn.</summary>
    private Entry? OldestHeavy()
    {
        (Entry? oldest, var earliest) = (null, _frame);
        foreach (var entry in _entries)
        {
            if (entry.LastUsed < earliest && entry.Weight > 0) (oldest, earliest) = (entry, entry.LastUsed);
        }

        return oldest;
    }

    private void RemoveWhere(Func<Entry, bool> gone)
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            if (gone(_entries[i])) Remove(i);
        }
    }

    private void Remove(int index)
    {
        var entry = _entries[index];
        _entries.RemoveAt(index);
        if (entry.Asset.TryGetTarget(out var asset)) _byAsset.Remove(asset);
        entry.Copy.Dispose();
        _weight -= entry.Weight;
    }

    /// <summary>The copy of an asset, and what it weighs, which is known once it is made.</summary>
    private sealed class Entry(WeakReference<TAsset> asset, TCopy copy, int weight)
    {
        public readonly WeakReference<TAsset> Asset = asset;
        public readonly TCopy Copy = copy;
        public readonly int Weight = weight;
        public long LastUsed;
    }
}
