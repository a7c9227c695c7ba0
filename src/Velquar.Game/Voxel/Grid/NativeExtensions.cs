using System.Runtime.InteropServices;

namespace Corvane.PlanetVorn;

/// <summary>Makes and releases the buffers that jobs keep between frames. Every operation is safe to repeat.</summary>
public static class NativeExtensions
{
    public static void SafeDispose<T>(this ref NativeArray<T> array)
    {
        if (array.IsCreated) array.Dispose();
    }

    public static void SafeDispose<T>(this List<T> list)
    {
        list.Clear();
        list.Capacity = 0;
    }

    /// <summary>Keeps an array of the wanted length, contents and all, and replaces any other by one full of zeros.</summary>
    public static void ShouldSafeCreate<T>(this ref NativeArray<T> array, int length)
    {
        if (!array.IsCreated || array.Length != length) array = new NativeArray<T>(length);
    }

    /// <summary>Makes room for <paramref name="capacity"/> entries. A list never shrinks.</summary>
    public static void ShouldSafeResize<T>(this List<T> list, int capacity) => list.EnsureCapacity(capacity);

    /// <summary>The entries of a list, valid until it next grows.</summary>
    public static Span<T> AsSpan<T>(this List<T> list) => CollectionsMarshal.AsSpan(list);

    /// <summary>Gives a list this many entries and hands them out to be overwritten.</summary>
    public static Span<T> Overwrite<T>(this List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, count);
        return list.AsSpan();
    }

    /// <summary>Makes a list a copy of another, in the room that it already has.</summary>
    public static void ReplaceWith<T>(this List<T> list, List<T> source) => source.CopyTo(list.Overwrite(source.Count));
}
