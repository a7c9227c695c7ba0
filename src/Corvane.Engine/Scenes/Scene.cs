namespace Corvane.Engine;

/// <summary>The live nodes, and the switch from one registered scene to another.</summary>
public static class Scene
{
    private static readonly Dictionary<string, Func<IEnumerable<Node>>> Builders = [];
    private static readonly List<Node> RootList = [];
    private static readonly HashSet<Node> Kept = [];
    private static SceneLoad? _pending;

    /// <summary>Raised with the scene's name once its nodes are created and enabled, before their first frame.</summary>
    public static event Action<string>? Loaded;

    public static string ActiveName { get; private set; } = "";

    /// <summary>True while a scene's nodes are being destroyed, because another is coming or the game is closing.</summary>
    public static bool IsUnloading { get; private set; }

    public static IReadOnlyList<Node> Roots => RootList;

    public static IEnumerable<string> Names => Builders.Keys;

    /// <summary>The builder makes the scene's top-level nodes afresh for each load.</summary>
    public static void Register(string name, Func<IEnumerable<Node>> build) => Builders[name] = build;

    /// <summary>The scene's top-level nodes as its builder makes them, as templates that nothing has brought to life.</summary>
    public static IEnumerable<Node> Build(string name) => Builders[name]();

    /// <summary>Brings a detached tree itself to life, without copying it.</summary>
    public static Node Add(Node node)
    {
        if (node.IsLive || node.Parent is not null) throw new InvalidOperationException($"'{node.Path}' is not a detached root.");

        Node.EnterTogether([node]);
        return node;
    }

    /// <summary>Lets the node's whole tree outlive scene loads.</summary>
    public static void Keep(Node node) => Kept.Add(node.Root);

    /// <summary>Whether the node's tree outlives scene loads.</summary>
    public static bool IsKept(Node node) => Kept.Contains(node.Root);

    /// <summary>Switches scenes at the end of this frame, or of the first frame in which the load allows it.</summary>
    public static SceneLoad Load(string name, bool allowActivation = true)
    {
        if (!Builders.ContainsKey(name)) throw new KeyNotFoundException($"There is no scene named '{name}'.");
        return _pending = new SceneLoad(name) { AllowActivation = allowActivation };
    }

    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in RootList)
        {
            if ((includeInactive || root.Active) && root.GetInChildren<T>(includeInactive) is { } found) return found;
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        foreach (var root in RootList)
        {
            if (includeInactive || root.Active) root.GetAllInChildren(results, includeInactive);
        }

        return results;
    }

    /// <summary>The first active node of that name.</summary>
    public static Node? Find(string name) => AllNodes().FirstOrDefault(node => node.ActiveInTree && node.Name == name);

    public static IEnumerable<Node> AllNodes() => RootList.SelectMany(root => root.Tree());

    internal static void AddRoot(Node node) => RootList.Add(node);

    internal static void RemoveRoot(Node node)
    {
        RootList.Remove(node);
        Kept.Remove(node);
    }

    internal static void ActivatePending()
    {
        if (_pending is not { AllowActivation: true } load) return;

        _pending = null;
        Unload(includeKept: false);
        ActiveName = load.Name;
        try
        {
            Node.EnterTogether([.. Builders[load.Name]()]);
            SceneStatic.SceneHasGone();
            Loaded?.Invoke(load.Name);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"loading the scene '{load.Name}'");
        }

        load.IsDone = true;
    }

    internal static void Unload(bool includeKept)
    {
        IsUnloading = true;

        // What the dying leave behind goes with them.
        while (RootList.FindAll(root => includeKept || !Kept.Contains(root)) is { Count: > 0 } leaving)
            Node.DestroyTogether([.. leaving]);

        IsUnloading = false;
    }
}
