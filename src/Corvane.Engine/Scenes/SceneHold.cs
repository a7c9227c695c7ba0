namespace Corvane.Engine;

/// <summary>
/// A hold on nodes or components of a scene that ends as each is destroyed, alone, with its node or with its scene; one that has
/// already been destroyed is not taken. So whatever keeps one, a static or a field of a live object, never keeps what has gone, and
/// nobody clears it by hand or asks <see cref="EngineObjectExtensions.Exists"/> of it before use.
/// </summary>
/// <remarks>
/// A copy of a tree copies its holds as it copies other plain objects: what a copied hold names is re-pointed to its counterpart in
/// the copy, or kept if it lies outside the tree, and the copy holds it in turn. What is taken out of a tree while the tree is being
/// removed, as a sound that its node hands back, is not destroyed, and stays held. A hold that a node or component owns, in the way
/// that a copy of its tree would copy it, lets go of all it holds as its owner is destroyed, once the owner has heard that it is
/// removed; then it is empty. So a template whose copies name a live node leaves that node no trace of them once they have gone.
/// Letting go, either way, costs the same however many hold the object.
/// </remarks>
public abstract class SceneHold
{
    /// <summary>Holds that have lost items to a destruction still under way, and take them out once it is done.</summary>
    private static readonly List<SceneHold> Losing = [];

    private protected SceneHold()
    {
    }

    /// <summary>Whether it lets go already as its object hears that it is removed, so that the object's own handlers find it gone.</summary>
    internal virtual bool LetsGoBeforeRemoval => false;

    internal abstract void LetGo(EngineObject removed);

    /// <summary>Its owner has gone: it lets go of everything it holds, and is empty.</summary>
    internal abstract void LetGoOfAll();

    /// <summary>Takes hold of what a copy of the tree has left in this copied hold, which the objects held do not yet know of.</summary>
    internal abstract void HoldCopied();

    /// <summary>Takes out what the destruction that has just ended took away.</summary>
    internal static void DestructionHasEnded()
    {
        for (var i = 0; i < Losing.Count; i++) Losing[i].TakeOutLost();
        Losing.Clear();
    }

    private protected static void WillTakeOutLost(SceneHold hold) => Losing.Add(hold);

    private protected virtual void TakeOutLost()
    {
    }
}

/// <summary>
/// A field's hold on one of a scene's nodes or components: it reads null once that object is destroyed. The instance twin of
/// <see cref="SceneStatic{T}"/>, for a live object that names another which may go first, such as the copy that it made.
/// </summary>
public class SceneField<T> : SceneHold where T : EngineObject
{
    private T? _value;

    public T? Value
    {
        get => _value;
        set
        {
            if (value is { IsDestroyed: true }) value = null;
            if (ReferenceEquals(_value, value)) return;

            _value?.Unhold(this);
            _value = value;
            value?.Hold(this);
        }
    }

    internal override void LetGo(EngineObject removed)
    {
        if (ReferenceEquals(_value, removed)) _value = null;
    }

    internal override void LetGoOfAll() => Value = null;

    internal override void HoldCopied() => _value?.Hold(this);
}

/// <summary>A list of a scene's nodes or components, in order, which loses each one as it is destroyed, whether or not it was ever created.</summary>
/// <remarks>
/// What has been destroyed is taken out all at once, as the destruction ends, so that many items that go together cost one pass.
/// </remarks>
public sealed class SceneList<T> : SceneHold, IReadOnlyList<T> where T : EngineObject
{
    private readonly List<T> _items = [];

    /// <summary>Some of the items have been destroyed, and are still to be taken out.</summary>
    private bool _lost;

    public int Count => Items.Count;

    public T this[int index] => Items[index];

    private List<T> Items
    {
        get
        {
            TakeOutLost();
            return _items;
        }
    }

    public void Add(T item)
    {
        if (item.IsDestroyed) return;

        Items.Add(item);
        item.Hold(this);
    }

    /// <summary>Takes out the first entry of the item, if it has one.</summary>
    public bool Remove(T item)
    {
        if (!Items.Remove(item)) return false;

        item.Unhold(this);
        return true;
    }

    public bool Contains(T item) => Items.Contains(item);

    public void Clear()
    {
        foreach (var item in Items) item.Unhold(this);
        _items.Clear();
    }

    public List<T>.Enumerator GetEnumerator() => Items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

    // The item is marked destroyed by the time that the destruction ends, or that the list is next used.
    internal override void LetGo(EngineObject removed)
    {
        if (_lost) return;

        _lost = true;
        WillTakeOutLost(this);
    }

    private protected override void TakeOutLost()
    {
        if (!_lost) return;

        _items.RemoveAll(static item => item.IsDestroyed);
        _lost = false;
    }

    internal override void LetGoOfAll() => Clear();

    internal override void HoldCopied()
    {
        foreach (var item in Items) item.Hold(this);
    }
}

/// <summary>
/// A set that loses each of a scene's nodes or components in it as that is destroyed. Other items it keeps as a plain set would, so
/// that a class generic over its items, such as a pool, may keep any of them in one.
/// </summary>
public sealed class SceneSet<T> : SceneHold, IReadOnlyCollection<T> where T : class
{
    private readonly HashSet<T> _items = [];

    public int Count => _items.Count;

    /// <summary>Adds the item, and answers whether it was not there yet.</summary>
    public bool Add(T item)
    {
        if (item is EngineObject { IsDestroyed: true } || !_items.Add(item)) return false;

        (item as EngineObject)?.Hold(this);
        return true;
    }

    public bool Remove(T item)
    {
        if (!_items.Remove(item)) return false;

        (item as EngineObject)?.Unhold(this);
        return true;
    }

    public bool Contains(T item) => _items.Contains(item);

    public void Clear() => LetGoOfAll();

    public HashSet<T>.Enumerator GetEnumerator() => _items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

    internal override void LetGo(EngineObject removed)
    {
        if (removed is T item) _items.Remove(item);
    }

    internal override void LetGoOfAll()
    {
        foreach (var item in _items) (item as EngineObject)?.Unhold(this);
        _items.Clear();
    }

    internal override void HoldCopied()
    {
        foreach (var item in _items) (item as EngineObject)?.Hold(this);
    }
}
