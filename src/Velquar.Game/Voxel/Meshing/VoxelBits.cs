using System.Runtime.Intrinsics;

namespace Corvane.PlanetVorn;

/// <summary>One bit for each voxel of a grid, in flat-index order, so that 64 cells can be judged in a few instructions.</summary>
internal struct VoxelBits
{
    public const int WordSize = 64;

    private NativeArray<ulong> _words;

    /// <summary>Clears the bits and leaves room to look one cube beyond the last voxel.</summary>
    public void Reset(VoxelLayout layout)
    {
        _words.ShouldSafeCreate((layout.Count + layout.Index(1, 1, 1)) / WordSize + 3);
        UnsafeMemory.ClearArray(_words);
    }

    public readonly void Set(int voxel) => _words[voxel / WordSize] |= 1UL << voxel;

    /// <summary>Sets exactly the bits of the values that are greater than <paramref name="level"/>.</summary>
    public readonly void SetAbove(ReadOnlySpan<float> values, float level)
    {
        var words = _words.Span;
        var levels = Vector128.Create(level);
        var wholeWords = values.Length / WordSize;
        for (var word = 0; word < wholeWords; word++)
        {
            var block = values.Slice(word * WordSize, WordSize);
            var bits = 0UL;
            for (var i = 0; i < WordSize; i += 16)
            {
                var sixteen = block.Slice(i, 16);
                var mask = Above(sixteen, levels) | Above(sixteen[4..], levels) << 4
                    | Above(sixteen[8..], levels) << 8 | Above(sixteen[12..], levels) << 12;
                bits |= (ulong)mask << i;
            }

            words[word] = bits;
        }

        words[wholeWords] = 0;
        for (var voxel = wholeWords * WordSize; voxel < values.Length; voxel++)
        {
            if (values[voxel] > level) Set(voxel);
        }
    }

    /// <summary>The bits of 64 voxels in a row, the first in the lowest place.</summary>
    public readonly ulong From(int voxel)
    {
        var (word, shift) = (voxel >> 6, voxel & (WordSize - 1));

        // Shifted in two steps, because a shift by 64 would be a shift by 0.
        return _words[word] >> shift | _words[word + 1] << 1 << (WordSize - 1 - shift);
    }

    public void Dispose() => _words.SafeDispose();

    private static uint Above(ReadOnlySpan<float> four, Vector128<float> levels) =>
        Vector128.GreaterThan(Vector128.Create(four), levels).ExtractMostSignificantBits();
}
