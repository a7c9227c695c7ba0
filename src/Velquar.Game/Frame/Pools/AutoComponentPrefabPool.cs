namespace Core.Utilities;

/// <summary>A pool of copies of a template component.</summary>
public class AutoComponentPrefabPool<T> : OrvelComponentPool<T> where T : Component
{
    public AutoComponentPrefabPool(T prefab, Action<T>? initialize = null, Action<T>? reset = null, int initialCapacity = 0)
        : base(DummyFactory, reset) => UseTemplate(() => prefab.Instantiate(), initialize, initialCapacity);
}
