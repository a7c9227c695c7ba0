namespace Core.Utilities;

/// <summary>Marks a template whose copies are reused.</summary>
public class Poolable : Behaviour
{
    public int initialPoolCapacity = 10;

    /// <summary>Where this copy came from; none on a template and on a plain copy.</summary>
    [NotCopied] public Pool<Poolable>? pool;

    /// <summary>Returns the node to its pool, or destroys it if it has none.</summary>
    public static void TryPool(Node node)
    {
        if (node.Get<Poolable>() is { pool: not null } poolable && PoolManager.instanceExists) poolable.Repool();
        else node.Destroy();
    }

    /// <summary>A pooled copy of the template if there can be one, else a plain copy.</summary>
    public static Node TryGetPoolable(Node prefab) =>
        prefab.Get<Poolable>() is { } poolable && PoolManager.instanceExists
            ? PoolManager.instance!.GetPoolable(poolable).Node
            : prefab.Instantiate();

    protected virtual void Repool()
    {
        PoolManager.instance!.Initialize(this);
        pool?.Return(this);
    }
}
