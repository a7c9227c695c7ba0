namespace Corvane.Achievements;

/// <summary>For screens that rebuild a list of entries.</summary>
public static class TransformEx
{
    /// <summary>Destroys every child of the node.</summary>
    public static void Clear(this Node node)
    {
        for (var i = node.Children.Count - 1; i >= 0; i--) node.Children[i].Destroy();
    }
}
