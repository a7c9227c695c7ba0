namespace Core.Utilities;

/// <summary>A pool of copies of a template node.</summary>
public class AutoGameObjectPrefabPool : GameObjectPool
{
    public AutoGameObjectPrefabPool(Node prefab, Action<Node>? initialize = null, Action<Node>? reset = null, int initialCapacity = 0)
        : base(DummyFactory, reset) => UseTemplate(() => prefab.Instantiate(), initialize, initialCapacity);
}
