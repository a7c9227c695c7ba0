/*
 * Lets a node tree be written as one chained expression, each call changing the node through its
 * ordinary setters and methods and handing it back. Out parameters give the caller a component or
 * node from the middle of the chain.
 */
namespace Corvane.Engine;

// The words that templates are written in. Each returns this node.
public sealed partial class Node
{
    public Node With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components) Add(component);
        return this;
    }

    public Node With<T>(T component, out T added) where T : Component
    {
        added = Add(component);
        return this;
    }

    /// <summary>Appends children, which keep their local transforms.</summary>
    public Node Child(params ReadOnlySpan<Node> children)
    {
        foreach (var child in children) child.SetParent(this, keepWorld: false);
        return this;
    }

    /// <summary>
    /// The sequence is copied first, because moving a child alters its old parent's Children, which
    /// may be the very list passed.
    /// </summary>
    public Node Child(IEnumerable<Node> children) => Child([.. children]);

    public Node Child(Node child, out Node added) => Child(added = child);

    public Node Out(out Node self) => self = this;

    public Node At(Vector3 localPosition)
    {
        LocalPosition = localPosition;
        return this;
    }

    public Node At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Node Turned(Vector3 localEuler)
    {
        LocalEuler = localEuler;
        return this;
    }

    public Node Turned(float x, float y, float z) => Turned(new Vector3(x, y, z));

    public Node Scaled(Vector3 localScale)
    {
        LocalScale = localScale;
        return this;
    }

    public Node Scaled(float scale) => Scaled(new Vector3(scale));

    public Node Named(string name)
    {
        Name = name;
        return this;
    }

    public Node Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    public Node Inactive()
    {
        // On a detached node this only records the switch, as Reconcile returns early for a tree
        // that is not live.
        SetActive(false);
        return this;
    }
}
