namespace Core.Utilities;

/// <summary>Keeps one pool for each poolable template. The copies wait under its node, and go when it goes.</summary>
public sealed class PoolManager : Singleton<PoolManager>
{
    /// <summary>Templates whose pools are filled on the first frame instead of on first use.</summary>
    internal List<Poolable?> poolables = [];

    private readonly Dictionary<Poolable, AutoComponentPrefabPool<Poolable>> m_Pools = [];

    public Poolable GetPoolable(Poolable poolablePrefab)
    {
        var pool = PoolOf(poolablePrefab);
        var copy = pool.Get();
        copy.pool = pool;
        return copy;
    }

    /// <summary>Returns false for a copy that came from no pool, which the caller then has to destroy.</summary>
    public bool ReturnPoolable(Poolable? poolable)
    {
        if (poolable?.pool == null) return false;

        poolable.pool.Return(poolable);
        return true;
    }

    public void Initialize(Poolable poolable) => poolable.Node.SetParent(Node, keepWorld: false);

    protected override void OnFirstFrame()
    {
        foreach (var template in poolables)
        {
            if (template != null) PoolOf(template);
        }
    }

    private AutoComponentPrefabPool<Poolable> PoolOf(Poolable template)
    {
        if (m_Pools.TryGetValue(template, out var pool)) return pool;

        return m_Pools[template] = new AutoComponentPrefabPool<Poolable>(template, Initialize, null, template.initialPoolCapacity);
    }
}
