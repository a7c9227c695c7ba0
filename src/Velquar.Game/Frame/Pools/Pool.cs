namespace Core.Utilities;

/// <summary>Hands out reusable items. It grows by one whenever it is empty, and never shrinks.</summary>
public class Pool<T> where T : class
{
    protected Func<T> m_Factory;
    protected readonly Action<T>? m_Reset;
    protected readonly HashSet<T> m_Available = [];
    protected readonly HashSet<T> m_All = [];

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

    /// <summary>Whether this pool made the item, handed out or not.</summary>
    public virtual bool Contains(T pooledItem) => m_All.Contains(pooledItem);

    public virtual void Return(T pooledItem) => ReturnToPoolInternal(pooledItem);

    public virtual void ReturnAll() => ReturnAll(null);

    public virtual void ReturnAll(Action<T>? preReturn)
    {
        m_All.RemoveWhere(IsLost);
        foreach (var item in m_All.Except(m_Available).ToArray())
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
        m_All.Add(item);
        m_Available.Add(item);
        return item;
    }

    /// <summary>Whether something else has destroyed the item, so that it must never be handed out again.</summary>
    protected virtual bool IsLost(T item) => false;

    private T? TakeAvailable()
    {
        while (m_Available.Count > 0)
        {
            var items = m_Available.GetEnumerator();
            items.MoveNext();
            var item = items.Current;
            m_Available.Remove(item);
            if (!IsLost(item)) return item;

            m_All.Remove(item);
        }

        return null;
    }
}
