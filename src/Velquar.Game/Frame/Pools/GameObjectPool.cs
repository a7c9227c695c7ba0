namespace Core.Utilities;

/// <summary>A pool of nodes, which are on only while they are handed out.</summary>
public class GameObjectPool(Func<Node> factory, Action<Node>? reset = null, int initialCapacity = 0)
    : SwitchingPool<Node>(factory, reset, initialCapacity)
{
    protected override Node NodeOf(Node item) => item;
}
