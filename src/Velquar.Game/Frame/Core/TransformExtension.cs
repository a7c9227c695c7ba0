namespace Corvane.Utilities;

/// <summary>Searches a tree of nodes by name.</summary>
public static class TransformExtension
{
    /// <summary>The first node of that name, depth first, starting with the node itself.</summary>
    public static Node? FindRecursive(this Node node, string name)
    {
        if (node.Name == name) return node;

        foreach (var child in node.Children)
        {
            if (child.FindRecursive(name) is { } found) return found;
        }

        return null;
    }

    public static void FindRecursive<T>(this Node node, IEnumerable<string> names, List<T> returnList) where T : Component
    {
        foreach (var name in names)
        {
            var found = node.FindRecursive(name) ?? throw new KeyNotFoundException($"Failed to find {name}");
            returnList.Add(found.Get<T>() ?? throw new KeyNotFoundException($"Failed to get type of {typeof(T).Name} in {found.Name}"));
        }
    }
}
