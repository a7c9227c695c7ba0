using System.Diagnostics.CodeAnalysis;

namespace Corvane.Engine;

/// <summary>A part of a <see cref="Engine.Node"/>. It hears when it is created, enabled, disabled and removed.</summary>
public abstract class Component : EngineObject
{
    private bool _enabled = true;
    [NotCopied] private bool _created;
    [NotCopied] private bool _running;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Node is not null) Sync();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActive => _running;

    internal ComponentTraits Traits => field ??= ComponentTraits.Of(GetType());

    public T? Get<T>() where T : class => Node.Get<T>();

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => Node.TryGet(out component);

    public override string ToString() => $"{GetType().Name} on '{Node?.Name}'";

    /// <summary>Once, when the node is first active in the scene, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, on destruction, and only if <see cref="OnCreate"/> has run.</summary>
    protected virtual void OnRemove() { }

    /// <summary>The node, or one of its ancestors, has moved to another parent while this component is active.</summary>
    protected virtual void OnParentChanged() { }

    private protected virtual void Started() { }

    internal virtual void NodeDeactivated() { }

    /// <summary>Calls whichever handlers bring the component in line with its flags. Each handler may change them again.</summary>
    internal void Sync()
    {
        if (IsDestroyed) return;

        if (!_created && Node.ActiveInTree)
        {
            _created = true;
            Guard(static c => c.OnCreate());
        }

        var shouldRun = _enabled && Node.ActiveInTree;
        if (shouldRun == _running) return;

        _running = shouldRun;
        if (shouldRun)
        {
            Started();
            Guard(static c => c.OnEnable());
        }
        else
        {
            Guard(static c => c.OnDisable());
        }
    }

    internal void NotifyParentChanged()
    {
        if (_running) Guard(static c => c.OnParentChanged());
    }

    internal void NotifyRemoved()
    {
        if (!_created) return;

        _created = false;
        LetGoOfHolders(beforeRemoval: true);
        Guard(static c => c.OnRemove());
    }

    internal override void DestroyNow()
    {
        Enabled = false;
        NotifyRemoved();
        LetGoOfHolders();
        IsDestroyed = true;
        LetGoOfHeld();
        Node?.Remove(this);
        SceneHold.DestructionHasEnded();
    }

    private void Guard(Action<Component> handler)
    {
        try
        {
            handler(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
