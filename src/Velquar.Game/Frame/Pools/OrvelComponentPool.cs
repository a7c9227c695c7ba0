namespace Core.Utilities;

/// <summary>A pool of components, whose nodes are on only while they are handed out.</summary>
public class OrvelComponentPool<T>(Func<T> factory, Action<T>? reset = null, int initialCapacity = 0)
    : SwitchingPool<T>(factory, reset, initialCapacity) where T : Component
{
    protected override Node NodeOf(T item) => item.Node;
}
