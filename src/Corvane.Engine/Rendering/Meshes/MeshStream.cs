using System.Runtime.InteropServices;

namespace Corvane.Engine;

/// <summary>One stream of a mesh as the graphics device sees it.</summary>
public interface IMeshStream
{
    int Count { get; }

    /// <summary>Rises with every change, so that only changed streams are uploaded.</summary>
    int Version { get; }

    ReadOnlySpan<byte> Bytes { get; }
}

/// <summary>A buffer that only ever grows, so that a mesh rebuilt every frame allocates nothing.</summary>
internal sealed class MeshStream<T> : IMeshStream where T : unmanaged
{
    private T[] _items = [];

    public int Count { get; private set; }
    public int Version { get; private set; }
    public ReadOnlySpan<T> Items => _items.AsSpan(0, Count);
    public ReadOnlySpan<byte> Bytes => MemoryMarshal.AsBytes(Items);

    /// <summary>Resizes the stream, keeping what it held, and hands it out for writing.</summary>
    public Span<T> Write(int count)
    {
        if (count > _items.Length) Array.Resize(ref _items, Math.Max(count, _items.Length * 3 / 2));
        if (count > Count) _items.AsSpan(Count, count - Count).Clear();
        Count = count;
        Version++;
        return _items.AsSpan(0, count);
    }

    public void Set(ReadOnlySpan<T> items) => items.CopyTo(Write(items.Length));

    public void Add(in T item) => Write(Count + 1)[^1] = item;
}
