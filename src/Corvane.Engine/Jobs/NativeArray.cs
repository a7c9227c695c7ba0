namespace Corvane.Engine;

/// <summary>A handle on a buffer that jobs work in. Copies of the handle share the buffer, which may also be a rule's own array.</summary>
public struct NativeArray<T>(T[] items) : IDisposable
{
    private T[]? _items = items;

    public NativeArray(int length) : this(new T[length]) { }

    public readonly bool IsCreated => _items is not null;

    public readonly int Length => _items?.Length ?? 0;

    public readonly Span<T> Span => _items;

    public readonly ref T this[int index] => ref _items![index];

    public readonly void CopyTo(Span<T> destination) => Span.CopyTo(destination);

    public readonly T[] ToArray() => Span.ToArray();

    public void Dispose() => _items = null;
}
