using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>
/// The device's copies of assets: made on first use, and given back once they have not been drawn for a while. Those that are slow to
/// make again are given their size by <paramref name="weigh"/>, and stay until together they outweigh the budget.
/// </summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> create, Func<TAsset, int>? weigh = null)
    where TAsset : class where TCopy : IDisposable
{
    private const int IdleFrames = 240;
    private const int BudgetBytes = 64 << 20;

    private readonly Dictionary<TAsset, (TCopy Copy, long LastUsed)> _entries = new(ReferenceEqualityComparer.Instance);
    private long _frame;
    private long _weight;

    public TCopy this[TAsset asset]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_entries, asset, out var known);
            if (!known) _weight += WeightOf(asset);
            entry = (known ? entry.Copy : create(asset), _frame);
            return entry.Copy;
        }
    }

    public void EndFrame()
    {
        while (_weight > BudgetBytes && OldestHeavy() is { } oldest) Remove(oldest);
        if (++_frame % IdleFrames != 0) return;

        foreach (var (asset, (_, lastUsed)) in _entries)
        {
            if (_frame - lastUsed > IdleFrames && WeightOf(asset) == 0) Remove(asset);
        }
    }

    private int WeightOf(TAsset asset) => weigh?.Invoke(asset) ?? 0;

    /// <summary>Never one that this frame has drawn.</summary>
    private TAsset? OldestHeavy()
    {
        (TAsset? oldest, var earliest) = (null, _frame);
        foreach (var (asset, (_, lastUsed)) in _entries)
        {
            if (lastUsed < earliest && WeightOf(asset) > 0) (oldest, earliest) = (asset, lastUsed);
        }

        return oldest;
    }

    private void Remove(TAsset asset)
    {
        _entries.Remove(asset, out var entry);
        entry.Copy.Dispose();
        _weight -= WeightOf(asset);
    }
}
