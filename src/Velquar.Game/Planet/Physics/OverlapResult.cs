namespace Corvane.Utilities;

/// <summary>The result of one overlap query in a borrowed buffer, which queries made while it is walked cannot overwrite.</summary>
public readonly ref struct OverlapResult
{
    private static readonly Stack<Collider[]> Spare = new();

    private readonly Collider[] _buffer;

    internal OverlapResult(Vector3 centre, float radius, LayerMask mask, Triggers triggers)
    {
        _buffer = Spare.TryPop(out var spare) ? spare : new Collider[PhysicsUtility.BufferSize];
        Count = Physics.OverlapSphere(centre, radius, _buffer, mask, triggers);
    }

    public int Count { get; }

    public Collider this[int index] => _buffer[index];

    public ReadOnlySpan<Collider>.Enumerator GetEnumerator() => new ReadOnlySpan<Collider>(_buffer, 0, Count).GetEnumerator();

    public void Dispose()
    {
        Array.Clear(_buffer, 0, Count);
        Spare.Push(_buffer);
    }
}
