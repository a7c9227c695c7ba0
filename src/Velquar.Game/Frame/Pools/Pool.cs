namespace Core.Utilities;

/// <summary>Hands out reusable items. It grows by one whenever it is empty, and never shrinks.</summary>
public class Pool<T> where T : class
{
    protected Func<T> m_Factory;
    protected readonly Action<T>? m_Reset;

    // A node or component that something else destroys leaves both at once, and so is never handed out again nor kept.
    protected readonly SceneSet<T> m_Available = new();
    protected readonly SceneSet<T> m_All = new();

    /// <summary>Which nodes and components it made, by identity, which outlasts them: one that has been destroyed was still made here.</summary>
    private readonly HashSet<int> _made = [];

    public Pool(Func<T> factory, Action<T>? reset = null, int initialCapacity = 0)
    {
        m_Factory = factory ?? throw new ArgumentNullException(nameof(factory));
        m_Reset = reset;
        Grow(initialCapacity);
    }

    public Pool(Func<T> factory, int initialCapacity) : this(factory, null, initialCapacity)
    {
    }

    public virtual T Get() => Get(m_Reset);

    public virtual T Get(Action<T>? resetOverride)
    {
        var item = TakeAvailable();
        if (item == null)
        {
            Grow(1);
            item = TakeAvailable() ?? throw new InvalidOperationException("Failed to grow pool");
        }

        resetOverride?.Invoke(item);
        return item;
    }

    /// <summary>Whether this pool made the item, handed out or not, and even if it has since been destroyed.</summary>
    public virtual bool Contains(T pooledItem) => pooledItem is EngineObject made ? _made.Contains(made.Id) : m_All.Contains(pooledItem);

    public virtual void Return(T pooledItem) => ReturnToPoolInternal(pooledItem);

    public virtual void ReturnAll() => ReturnAll(null);

    public virtual void ReturnAll(Action<T>? preReturn)
    {
        foreach (var item in m_All.Where(item => !m_Available.Contains(item)).ToArray())
        {
            preReturn?.Invoke(item);
            ReturnToPoolInternal(item);
        }
    }

    public void Grow(int amount)
    {
        for (var i = 0; i < amount; i++) AddNewElement();
    }

    /// <summary>Stands in while a subclass's constructor sets up the real factory.</summary>
    protected static T DummyFactory() => null!;

    protected virtual void ReturnToPoolInternal(T element) => m_Available.Add(element);

    protected virtual T AddNewElement()
    {
        var item = m_Factory();
        if (item is EngineObject made) _made.Add(made.Id);
        m_All.Add(item);
        m_Available.Add(item);
        return item;
    }

    private T? TakeAvailable()
    {
        if (m_Available.Count == 0) return null;

        var items = m_Available.GetEnumerator();
        items.MoveNext();
        var item = items.Current;
        m_Available.Remove(item);
        return item;
    }
}
