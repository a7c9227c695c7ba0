using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>The device's copies of assets: made on first use, and given back once they have not been drawn for a while.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> create) where TAsset : class where TCopy : IDisposable
{
    private const int IdleFrames = 240;

    private readonly Dictionary<TAsset, (TCopy Copy, long LastUsed)> _entries = new(ReferenceEqualityComparer.Instance);
    private long _frame;

    public TCopy this[TAsset asset]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(_entries, asset, out var known);
            entry = (known ? entry.Copy : create(asset), _frame);
            return entry.Copy;
        }
    }

    public void EndFrame()
    {
        if (++_frame % IdleFrames != 0) return;

        foreach (var (asset, (copy, lastUsed)) in _entries)
        {
            if (_frame - lastUsed <= IdleFrames) continue;

            copy.Dispose();
            _entries.Remove(asset);
        }
    }
}
