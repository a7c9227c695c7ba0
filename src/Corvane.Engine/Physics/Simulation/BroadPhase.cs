using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Corvane.Engine;

/// <summary>
/// The boxes of all enabled colliders, side by side in flat arrays. With the few hundred of a scene, comparing eight at a time is
/// as quick as walking a tree, and moving, rescaling or pooling a collider costs next to nothing.
/// </summary>
internal static class BroadPhase
{
    private const int StartCapacity = 256;

    private static readonly List<Collider> Stale = [];
    private static Collider[] _colliders = new Collider[StartCapacity];
    private static float[] _minX = new float[StartCapacity], _minY = new float[StartCapacity], _minZ = new float[StartCapacity];
    private static float[] _maxX = new float[StartCapacity], _maxY = new float[StartCapacity], _maxZ = new float[StartCapacity];
    private static int _count;

    public static ReadOnlySpan<Collider> Colliders => _colliders.AsSpan(0, _count);

    public static void Add(Collider collider)
    {
        if (_count == _colliders.Length) Grow();

        collider.Slot = _count;
        _colliders[_count++] = collider;
        MarkStale(collider);
    }

    public static void Remove(Collider collider)
    {
        var last = _colliders[--_count];
        _colliders[last.Slot = collider.Slot] = last;
        _colliders[_count] = null!;
        MarkStale(last);
    }

    public static void MarkStale(Collider collider)
    {
        if (collider.IsStale || !collider.IsActive) return;

        collider.IsStale = true;
        Stale.Add(collider);
    }

    public static void MarkStale(List<Collider> colliders)
    {
        for (var i = 0; i < colliders.Count; i++) MarkStale(colliders[i]);
    }

    /// <summary>Catches up with every collider that has been moved or changed.</summary>
    public static void Sync()
    {
        foreach (var collider in Stale)
        {
            collider.IsStale = false;
            if (!collider.IsActive) continue;

            collider.Place();
            Store(collider.Slot, SweptExtent(collider));
        }

        Stale.Clear();
    }

    /// <summary>The colliders, from a slot on, whose swept boxes overlap the region.</summary>
    public static Search Overlapping(in Extent region, int firstSlot = 0)
    {
        if (Stale.Count > 0) Sync();
        return new Search(region, firstSlot);
    }

    /// <summary>The box takes in the last step's travel, so that two fast things that passed each other are still compared.</summary>
    public static Extent SweptExtent(Collider collider) => collider.Extent.Swept(-collider.Travel);

    private static void Store(int slot, in Extent extent)
    {
        (_minX[slot], _minY[slot], _minZ[slot]) = (extent.Min.X, extent.Min.Y, extent.Min.Z);
        (_maxX[slot], _maxY[slot], _maxZ[slot]) = (extent.Max.X, extent.Max.Y, extent.Max.Z);
    }

    private static void Grow()
    {
        var capacity = _count * 2;
        Array.Resize(ref _colliders, capacity);
        Array.Resize(ref _minX, capacity);
        Array.Resize(ref _minY, capacity);
        Array.Resize(ref _minZ, capacity);
        Array.Resize(ref _maxX, capacity);
        Array.Resize(ref _maxY, capacity);
        Array.Resize(ref _maxZ, capacity);
    }

    /// <summary>Enumerates the matches. No collider may be added or removed meanwhile.</summary>
    public struct Search(Extent region, int firstSlot)
    {
        private const int Lanes = 8;

        private int _nextBlock = firstSlot / Lanes * Lanes;
        private uint _matches;

        public Collider Current { get; private set; } = null!;

        public readonly Search GetEnumerator() => this;

        public bool MoveNext()
        {
            while (_matches != 0 || FindBlock())
            {
                var slot = _nextBlock - Lanes + BitOperations.TrailingZeroCount(_matches);
                _matches &= _matches - 1;
                if (slot < firstSlot || slot >= _count) continue;

                Current = _colliders[slot];
                return true;
            }

            return false;
        }

        private bool FindBlock()
        {
            var (min, max, block, matches) = (region.Min, region.Max, _nextBlock, 0u);
            for (; matches == 0 && block < _count; block += Lanes)
            {
                matches = Within(_minX, _maxX, block, min.X, max.X);
                if (matches != 0) matches &= Within(_minY, _maxY, block, min.Y, max.Y) & Within(_minZ, _maxZ, block, min.Z, max.Z);
            }

            (_nextBlock, _matches) = (block, matches);
            return matches != 0;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static uint Within(float[] mins, float[] maxes, int block, float from, float to)
        {
            // Two halves rather than one wide vector, which not every processor has.
            Vector128<float> low = Vector128.Create(from), high = Vector128.Create(to);
            return Half(block) | Half(block + Lanes / 2) << Lanes / 2;

            [MethodImpl(MethodImplOptions.AggressiveInlining)]
            uint Half(int at) => (Vector128.LessThanOrEqual(Vector128.LoadUnsafe(ref mins[at]), high)
                & Vector128.GreaterThanOrEqual(Vector128.LoadUnsafe(ref maxes[at]), low)).ExtractMostSignificantBits();
        }
    }
}
