using System.Runtime.CompilerServices;

namespace Corvane.Engine;

/// <summary>
/// One deep copy of a tree of nodes. Every field is copied. References to nodes and components of the tree are re-pointed. Arrays,
/// collections, plain classes of ours and the variables that lambdas capture are duplicated in turn; a copied
/// <see cref="SceneHold"/> holds what it names. Assets, library objects, and nodes outside the tree are shared.
/// </summary>
internal sealed class TreeCopy
{
    [ThreadStatic] private static TreeCopy? _reused;

    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> _components = [];

    public static Node Of(Node root)
    {
        var copying = _reused ??= new TreeCopy();
        try
        {
            var copy = root.DuplicateTree(null, copying);
            foreach (var component in copying._components) CopyPlan.For(component.GetType()).Repoint(component, copying);
            return copy;
        }
        finally
        {
            copying._copies.Clear();
            copying._components.Clear();
        }
    }

    public void Record(object original, object copy)
    {
        _copies[original] = copy;
        if (copy is Component component) _components.Add(component);
    }

    /// <summary>What the copy holds in place of this reference.</summary>
    public object? Map(object? original)
    {
        if (original is null or string or Asset) return original;
        if (_copies.TryGetValue(original, out var known)) return known;
        if (original is EngineObject) return original;
        if (original is Delegate handler) return MapDelegate(handler);

        var plan = CopyPlan.For(original.GetType());
        if (plan.IsShared) return original;

        var copy = ShallowCopy(original);
        _copies[original] = copy;
        plan.Repoint(copy, this);
        (copy as SceneHold)?.HoldCopied();
        return copy;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "MemberwiseClone")]
    private static extern object ShallowCopy(object original);

    private Delegate? MapDelegate(Delegate handler)
    {
        Delegate? combined = null;
        foreach (var single in Delegate.EnumerateInvocationList(handler))
        {
            var target = Map(single.Target);
            var bound = target == single.Target ? single : Delegate.CreateDelegate(single.GetType(), target, single.Method);
            combined = Delegate.Combine(combined, bound);
        }

        return combined;
    }
}
