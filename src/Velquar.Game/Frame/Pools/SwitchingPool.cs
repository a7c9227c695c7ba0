namespace Core.Utilities;

/// <summary>A pool of things in the scene, which are switched off while they wait.</summary>
public abstract class SwitchingPool<T>(Func<T> factory, Action<T>? reset, int initialCapacity) : Pool<T>(factory, reset, initialCapacity)
    where T : EngineObject
{
    public override T Get(Action<T>? resetOverride)
    {
        var item = base.Get(resetOverride);
        NodeOf(item).SetActive(true);
        return item;
    }

    protected abstract Node NodeOf(T item);

    protected override void ReturnToPoolInternal(T element)
    {
        // Something else destroyed it while it was out.
        if (!element.Exists()) return;

        NodeOf(element).SetActive(false);
        base.ReturnToPoolInternal(element);
    }

    protected override T AddNewElement()
    {
        var item = base.AddNewElement();
        NodeOf(item).SetActive(false);
        return item;
    }

    /// <summary>Makes the pool fill itself with copies of a template.</summary>
    protected void UseTemplate(Func<T> instantiate, Action<T>? initialize, int initialCapacity)
    {
        m_Factory = () =>
        {
            var copy = instantiate();
            initialize?.Invoke(copy);
            return copy;
        };
        Grow(initialCapacity);
    }
}
