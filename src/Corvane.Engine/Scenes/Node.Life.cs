namespace Corvane.Engine;

// Coming to life, being copied, and being destroyed.
public sealed partial class Node
{
    private static readonly Stack<List<Component>> SpareLists = new();

    /// <summary>Copies this tree into the scene with its local transform. If it is active, it is created and enabled on return.</summary>
    public Node Instantiate(Node? parent = null) => Copy().Enter(parent, pose: null);

    /// <summary>Copies this tree into the scene at a place in the world.</summary>
    public Node Instantiate(Vector3 position, Quaternion rotation, Node? parent = null) => Copy().Enter(parent, (position, rotation));

    /// <summary>A detached deep copy, with every reference into the tree re-pointed. See <see cref="TreeCopy"/>.</summary>
    public Node Copy() => TreeCopy.Of(this);

    /// <summary>Brings detached trees to life together, so that execution order holds across all of them.</summary>
    internal static void EnterTogether(IReadOnlyList<Node> roots)
    {
        var affected = RentList();
        foreach (var root in roots)
        {
            root.Link(null, live: true);
            root.UpdateFlags(live: true, affected);
        }

        SyncInOrder(affected);
    }

    /// <summary>Disables every component of the trees, then tells each that it is removed, and only then lets them cease to exist.</summary>
    internal static void DestroyTogether(params ReadOnlySpan<Node> roots)
    {
        var affected = RentList();
        foreach (var root in roots)
        {
            root.Active = false;
            root.UpdateFlags(root.IsLive, affected);
        }

        SyncInOrder(affected);

        var removed = RentList();
        foreach (var root in roots) root.GetAllInChildren(removed, includeInactive: true);
        foreach (var component in removed) component.NotifyRemoved();
        ReturnList(removed);

        foreach (var root in roots)
        {
            root.Unlink();
            root.MarkDestroyed();
            root.LetGo();
        }

        SceneHold.DestructionHasEnded();
    }

    /// <summary>
    /// Lets go of the rest of the tree, so that whatever still holds one destroyed node or component keeps only that one (and what
    /// its own fields hold), never the scene it belonged to: a removed camera, a stale hit or a cached controller would otherwise keep
    /// every node, mesh and body that was in the tree with it.
    /// </summary>
    private void LetGo()
    {
        foreach (var child in _children) child.LetGo();
        _children.Clear();
        _components.Clear();
        Parent = null;
    }

    internal override void DestroyNow() => DestroyTogether(this);

    /// <summary>Duplicates the nodes and components, and records each pair. Their fields still point at the originals.</summary>
    internal Node DuplicateTree(Node? parent, TreeCopy pairs)
    {
        var copy = (Node)Duplicate();
        pairs.Record(this, copy);
        copy.Parent = parent;
        copy.IsLive = copy.ActiveInTree = false;
        copy._worldIsStale = true;
        copy._colliders = null;
        copy._components = new List<Component>(_components.Count);
        copy._children = new List<Node>(_children.Count);

        foreach (var component in _components)
        {
            var twin = (Component)component.Duplicate();
            pairs.Record(component, twin);
            copy._components.Add(twin);
        }

        foreach (var child in _children) copy._children.Add(child.DuplicateTree(copy, pairs));
        return copy;
    }

    private static List<Component> RentList()
    {
        lock (SpareLists) return SpareLists.TryPop(out var list) ? list : [];
    }

    private static void ReturnList(List<Component> list)
    {
        list.Clear();
        lock (SpareLists) SpareLists.Push(list);
    }

    private static void SyncInOrder(List<Component> components)
    {
        // One sweep for each distinct order keeps equals in tree order, and there are only ever a few.
        for (int order = int.MinValue, next; order != int.MaxValue; order = next)
        {
            next = int.MaxValue;
            foreach (var component in components)
            {
                var own = component.Traits.Order;
                if (own == order) component.Sync();
                else if (own > order && own < next) next = own;
            }
        }

        ReturnList(components);
    }

    private Node Enter(Node? parent, (Vector3 Position, Quaternion Rotation)? pose)
    {
        parent = parent.OrNull();
        var live = parent?.IsLive ?? true;
        Link(parent, live);
        if (pose is { } given) SetPose(given.Position, given.Rotation);

        Reconcile(live);
        return this;
    }

    /// <summary>Brings the flags of the whole tree up to date first, so that every handler sees the final state.</summary>
    private void Reconcile(bool live)
    {
        if (!live && !IsLive) return;

        var affected = RentList();
        UpdateFlags(live, affected);
        SyncInOrder(affected);
    }

    private void UpdateFlags(bool live, List<Component> affected)
    {
        var active = live && Active && (Parent?.ActiveInTree ?? true);
        if (live == IsLive && active == ActiveInTree) return;

        IsLive = live;
        if (active != ActiveInTree)
        {
            ActiveInTree = active;
            foreach (var component in _components)
            {
                if (!active) component.NodeDeactivated();
                affected.Add(component);
            }
        }

        foreach (var child in _children) child.UpdateFlags(live, affected);
    }

    private void MarkDestroyed()
    {
        IsDoomed = IsDestroyed = true;
        IsLive = ActiveInTree = false;
        LetGoOfHolders();
        foreach (var component in _components)
        {
            component.IsDoomed = component.IsDestroyed = true;
            component.LetGoOfHolders();
            component.LetGoOfHeld();
        }

        foreach (var child in _children) child.MarkDestroyed();
    }
}
