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

    /// <summary>The bit of each collider's layer, so that a query skips those of other layers without looking at them.</summary>
    private static int[] _layers = new int[StartCapacity];
    private static int _count;

    // For the sweep: each collider's box as a search from it would ask now, which may take in other travel than its box stored at
    // the last sync; the stretch along x that the two cover; the slots in order of where it begins, as the last sweep left them; and
    // the pairs found.
    private static float[] _askMinX = [], _askMinY = [], _askMinZ = [], _askMaxX = [], _askMaxY = [], _askMaxZ = [];
    private static float[] _fromX = [], _toX = [], _sortKeys = [];
    private static int[] _byFromX = [];
    private static int _sorted;
    private static long[] _pairs = new long[StartCapacity];

    public static ReadOnlySpan<Collider> Colliders => _colliders.AsSpan(0, _count);

    public static void Add(Collider collider)
    {
        if (_count == _colliders.Length) Grow();

        collider.Slot = _count;
        _layers[_count] = 1 << collider.Node.Layer;
        _colliders[_count++] = collider;
        MarkStale(collider);
    }

    public static void Remove(Collider collider)
    {
        var last = _colliders[--_count];
        _colliders[last.Slot = collider.Slot] = last;
        _layers[last.Slot] = _layers[_count];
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

    /// <summary>The node of these enabled colliders has been put on another layer.</summary>
    public static void LayerChanged(List<Collider> colliders)
    {
        foreach (var collider in colliders) _layers[collider.Slot] = 1 << collider.Node.Layer;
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

    /// <summary>The colliders, from a slot on and on the layers given, whose swept boxes overlap the region.</summary>
    public static Search Overlapping(in Extent region, int firstSlot = 0, LayerMask? layers = null)
    {
        if (Stale.Count > 0) Sync();
        return new Search(region, firstSlot, (layers ?? LayerMask.All).Bits);
    }

    /// <summary>
    /// Every pair of colliders that a search from each for those in later slots, with its swept box, would find: as the slot of the
    /// one and of the other, in the order of those searches. The boxes are swept along x in order of where they begin, which is kept
    /// from one sweep to the next, so that putting a scene that has hardly moved in order again costs a pass. No collider may be
    /// added or removed while the pairs are read.
    /// </summary>
    public static ReadOnlySpan<long> OverlappingPairs()
    {
        Sync();
        var pairs = 0;
        if (!PrepareSweep())
        {
            // A box that is not a number has no place in the order.
            foreach (var one in Colliders)
            {
                foreach (var other in new Search(SweptExtent(one), one.Slot + 1)) AddPair(ref pairs, one.Slot, other.Slot);
            }

            return _pairs.AsSpan(0, pairs);
        }

        for (var at = 0; at < _count; at++)
        {
            var first = _byFromX[at];
            var to = _toX[first];
            for (var next = at + 1; next < _count; next++)
            {
                var second = _byFromX[next];
                if (_fromX[second] > to) break;

                var (one, other) = first < second ? (first, second) : (second, first);
                if (_minX[other] <= _askMaxX[one] && _maxX[other] >= _askMinX[one]
                    && _minY[other] <= _askMaxY[one] && _maxY[other] >= _askMinY[one]
                    && _minZ[other] <= _askMaxZ[one] && _maxZ[other] >= _askMinZ[one])
                {
                    AddPair(ref pairs, one, other);
                }
            }
        }

        Array.Sort(_pairs, 0, pairs);
        return _pairs.AsSpan(0, pairs);
    }

    /// <summary>The box takes in the last step's travel, so that two fast things that passed each other are still compared.</summary>
    public static Extent SweptExtent(Collider collider) => collider.Extent.Swept(-collider.Travel);

    private static void AddPair(ref int count, int one, int other)
    {
        if (count == _pairs.Length) Array.Resize(ref _pairs, count * 2);
        _pairs[count++] = (long)one << 32 | (uint)other;
    }

    /// <summary>Notes the box that each collider asks with, and puts the slots in order; false if a box is not made of numbers.</summary>
    private static bool PrepareSweep()
    {
        if (_byFromX.Length < _count)
        {
            var capacity = _colliders.Length;
            (_askMinX, _askMinY, _askMinZ) = (new float[capacity], new float[capacity], new float[capacity]);
            (_askMaxX, _askMaxY, _askMaxZ) = (new float[capacity], new float[capacity], new float[capacity]);
            (_fromX, _toX, _sortKeys, _byFromX, _sorted) = (new float[capacity], new float[capacity], new float[capacity], new int[capacity], 0);
        }

        var numbers = 0f;
        for (var slot = 0; slot < _count; slot++)
        {
            var (min, max) = SweptExtent(_colliders[slot]);
            (_askMinX[slot], _askMinY[slot], _askMinZ[slot]) = (min.X, min.Y, min.Z);
            (_askMaxX[slot], _askMaxY[slot], _askMaxZ[slot]) = (max.X, max.Y, max.Z);
            (_fromX[slot], _toX[slot]) = (MathF.Min(min.X, _minX[slot]), MathF.Max(max.X, _maxX[slot]));
            numbers += min.X + min.Y + min.Z + max.X + max.Y + max.Z;
            numbers += _minX[slot] + _minY[slot] + _minZ[slot] + _maxX[slot] + _maxY[slot] + _maxZ[slot];
        }

        if (!float.IsFinite(numbers))
        {
            _sorted = 0;
            return false;
        }

        if (_sorted != _count)
        {
            // Colliders have come or gone, and the slots been shuffled.
            for (var slot = 0; slot < _count; slot++) (_byFromX[slot], _sortKeys[slot]) = (slot, _fromX[slot]);
            Array.Sort(_sortKeys, _byFromX, 0, _count);
            _sorted = _count;
            return true;
        }

        for (var at = 1; at < _count; at++)
        {
            var slot = _byFromX[at];
            var from = _fromX[slot];
            var to = at;
            for (; to > 0 && _fromX[_byFromX[to - 1]] > from; to--) _byFromX[to] = _byFromX[to - 1];
            _byFromX[to] = slot;
        }

        return true;
    }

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
        Array.Resize(ref _layers, capacity);
    }

    /// <summary>Enumerates the matches. No collider may be added or removed meanwhile.</summary>
    public struct Search(Extent region, int firstSlot, int layers = -1)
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
                if (slot < firstSlot || slot >= _count || (_layers[slot] & layers) == 0) continue;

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
