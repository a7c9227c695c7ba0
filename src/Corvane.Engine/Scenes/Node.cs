using System.Diagnostics.CodeAnalysis;

namespace Corvane.Engine;

/// <summary>
/// An object of the game: a transform, children and components. A new node is a detached template whose components hear nothing;
/// it comes to life through <see cref="Scene.Add"/>, under a live parent, or as a copy made by <see cref="Instantiate(Node?)"/>.
/// </summary>
public sealed partial class Node(string name = "Node", int layer = 0) : EngineObject
{
    private List<Node> _children = [];
    private List<Component> _components = [];

    /// <summary>Which of the <see cref="ComponentKinds"/> its components are.</summary>
    private uint _kinds;

    public string Name { get; set; } = name;

    public int Layer
    {
        get;
        set
        {
            field = value;
            if (_colliders is { Count: > 0 } colliders) BroadPhase.LayerChanged(colliders);
        }
    } = layer;

    public string Tag { get; set; } = "";

    /// <summary>This node's own switch. See <see cref="SetActive"/>.</summary>
    public bool Active { get; private set; } = true;

    /// <summary>Live, active, and under active ancestors only.</summary>
    public bool ActiveInTree { get; private set; }

    /// <summary>In the scene, as opposed to part of a template.</summary>
    public bool IsLive { get; private set; }

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    /// <summary>The children in order. Index it in hot code: <c>foreach</c> allocates.</summary>
    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The place among the parent's children; a value past the end means last.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;

            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            StructureChanged();
        }
    }

    /// <summary>Changes whenever this node or one below it is added, removed, reordered, switched, or gains or loses a component.</summary>
    public int StructureVersion { get; private set; }

    /// <summary>The names from the root down to this node, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public override string ToString() => Path;

    public void SetActive(bool active)
    {
        if (Active == active || IsDestroyed) return;

        Active = active;
        StructureChanged();
        Reconcile(IsLive);
    }

    /// <summary>Moves the node under another, or to the top of the scene.</summary>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        if (parent == Parent || IsDestroyed) return;
        if (parent is { IsDestroyed: true }) parent = null;
        if (parent is not null && parent.IsWithin(this)) throw new InvalidOperationException($"'{Path}' cannot be put inside itself.");

        var (position, rotation, scale, wasActive) = (Position, Rotation, WorldScale, ActiveInTree);
        Unlink();
        Link(parent, parent?.IsLive ?? IsLive);
        if (keepWorld) SetWorld(position, rotation, scale);

        Reconcile(parent?.IsLive ?? IsLive);
        if (wasActive) AnnounceNewParent();
    }

    /// <summary>True for the ancestor itself and everything below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first node of that name at any depth below this one, active or not.</summary>
    public Node? Find(string name)
    {
        foreach (var child in _children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found) return found;
        }

        return null;
    }

    /// <summary>This node and everything below it, parents first.</summary>
    public IEnumerable<Node> Tree() => _children.SelectMany(child => child.Tree()).Prepend(this);

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        if (component.Node is not null) throw new InvalidOperationException($"{component} cannot also be added to '{Path}'.");

        component.Node = this;
        _components.Add(component);
        _kinds |= ComponentKinds.Of(component.GetType());
        StructureChanged();
        component.Sync();
        return component;
    }

    public T? Get<T>() where T : class
    {
        var kind = ComponentKinds.Sure<T>.Kind;
        if (kind != 0 && (_kinds & kind) == 0) return null;

        foreach (var component in _components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    /// <summary>A component that the template is known to have.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class => [.. _components.OfType<T>()];

    /// <summary>Searches this node, then its ancestors.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>Searches this node, then its active descendants, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;

        foreach (var child in _children)
        {
            if ((includeInactive || child.Active) && child.GetInChildren<T>(includeInactive) is { } found) return found;
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        GetAllInChildren(results, includeInactive);
        return results;
    }

    /// <summary>Appends the matches on this node and its descendants.</summary>
    public void GetAllInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match) results.Add(match);
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.Active) child.GetAllInChildren(results, includeInactive);
        }
    }

    internal int IndexOf(Component component) => _components.IndexOf(component);

    internal void Remove(Component component)
    {
        _components.Remove(component);
        _kinds = 0;
        foreach (var other in _components) _kinds |= ComponentKinds.Of(other.GetType());
        StructureChanged();
    }

    private void Link(Node? parent, bool live)
    {
        Parent = parent;
        if (parent is not null) parent._children.Add(this);
        else if (live) Scene.AddRoot(this);

        Invalidate();
        StructureChanged();
    }

    private void Unlink()
    {
        StructureChanged();
        if (Parent is not null) Parent._children.Remove(this);
        else if (IsLive) Scene.RemoveRoot(this);

        Parent = null;
    }

    private void StructureChanged()
    {
        for (var node = this; node is not null; node = node.Parent) node.StructureVersion++;
    }

    private void AnnounceNewParent()
    {
        for (var i = 0; i < _components.Count; i++) _components[i].NotifyParentChanged();
        for (var i = 0; i < _children.Count; i++) _children[i].AnnounceNewParent();
    }
}
