using System.Diagnostics.CodeAnalysis;

namespace Corvane.Engine;

/// <summary>Templates and assets by path. Each is built when it is first asked for, and then shared.</summary>
public static class Resources
{
    // One path may hold things of several types, such as a planet's definition and its icon.
    private static readonly OrderedDictionary<string, List<Entry>> Entries = [];

    public static IEnumerable<string> Paths => Entries.Keys;

    public static void Register<T>(string path, Func<T> build) where T : class
    {
        if (!Entries.TryGetValue(path, out var entries)) Entries[path] = entries = [];
        if (entries.Exists(entry => entry.Type == typeof(T))) throw new InvalidOperationException($"'{path}' is registered twice.");

        entries.Add(new Entry(path, typeof(T), build));
    }

    public static T Load<T>(string path) where T : class =>
        TryLoad<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at the resource path '{path}'.");

    /// <summary>Null if there is none. Asking a template for a component type gives the component on its root.</summary>
    public static T? TryLoad<T>(string path) where T : class
    {
        if (!Entries.TryGetValue(path, out var entries)) return null;

        foreach (var entry in entries)
        {
            if (entry.As<T>() is { } found) return found;
        }

        return null;
    }

    public static bool TryLoad<T>(string path, [NotNullWhen(true)] out T? resource) where T : class => (resource = TryLoad<T>(path)) is not null;

    /// <summary>Everything registered at exactly this path, of whatever type.</summary>
    public static object[] LoadAt(string path) =>
        Entries.TryGetValue(path, out var entries) ? [.. entries.ToArray().Select(entry => entry.As<object>()!)] : [];

    /// <summary>Everything of that type in the folder and below it, in order of registration.</summary>
    public static T[] LoadAll<T>(string folder) where T : class
    {
        var prefix = folder.Length == 0 ? "" : folder.TrimEnd('/') + "/";
        return [.. Entries.ToArray()
            .Where(pair => pair.Key.StartsWith(prefix, StringComparison.Ordinal))
            .SelectMany(pair => pair.Value)
            .Select(entry => entry.As<T>())
            .OfType<T>()];
    }

    private sealed class Entry(string path, Type type, Func<object> build)
    {
        public Type Type => type;

        private object Value => field ??= Build();

        public T? As<T>() where T : class
        {
            if (type.IsAssignableTo(typeof(T)) || typeof(T).IsSubclassOf(type)) return Value as T;
            return type == typeof(Node) && typeof(T).IsAssignableTo(typeof(Component)) ? ((Node)Value).Get<T>() : null;
        }

        private object Build()
        {
            var value = build();
            if (value is Asset { Name: "" } asset) asset.Name = path[(path.LastIndexOf('/') + 1)..];
            return value;
        }
    }
}
