using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velquar.Dev;

/// <summary>
/// Counts what is reachable from the statics of every loaded assembly (the game keeps its state there), by type, and says for
/// each type through which static field and which holder it was first reached. Two censuses compared say what grew and who
/// holds it. Sizes are each object's own (not what it holds), estimated from its fields as the runtime lays them out.
/// </summary>
public sealed class HeapCensus
{
    private const int HeaderBytes = 16;
    private const int ArrayHeaderBytes = 24;

    private static readonly ConcurrentDictionary<Type, Layout> Layouts = new();
    private static readonly ConcurrentDictionary<FieldInfo, string> HolderNames = new();
    private static readonly ConcurrentDictionary<Type, string> TypeNames = new();

    private readonly Dictionary<Type, Tally> _types = [];
    private readonly Dictionary<(Type Type, string Root, string Holder), int> _owners = [];
    private readonly Dictionary<string, RootTally> _roots = [];

    private HeapCensus()
    {
    }

    public long Bytes { get; private set; }

    public int Objects { get; private set; }

    /// <summary>Walks everything reachable now. Extra roots stand for what lives only on a stack, such as the driver itself.</summary>
    public static HeapCensus Take(params object[] extraRoots)
    {
        var census = new HeapCensus();
        var walk = new Walk(census);
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies().Where(assembly => !assembly.IsDynamic))
        {
            foreach (var type in TypesOf(assembly).Where(type => !type.ContainsGenericParameters))
            {
                foreach (var field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    if (field.IsLiteral || !HoldsReferences(field.FieldType)) continue;
                    object? value;
                    try
                    {
                        value = field.GetValue(null);
                    }
                    catch (Exception exception) when (exception is TargetInvocationException or TypeInitializationException or NotSupportedException or FieldAccessException)
                    {
                        continue;
                    }

                    if (value is not null) walk.FromRoot(value, $"{Named(type)}.{FieldName(field)}");
                }
            }
        }

        foreach (var root in extraRoots) walk.FromRoot(root, $"({Named(root.GetType())})");
        return census;
    }

    /// <summary>The types that grew most in bytes from the earlier census to this one, each with the owner that gained most of it.</summary>
    public IEnumerable<string> GrowthSince(HeapCensus earlier, int count = 5) =>
        _types.Select(pair => (Type: pair.Key, Now: pair.Value, Then: earlier._types.GetValueOrDefault(pair.Key)))
            .Select(row => (row.Type, Bytes: row.Now.Bytes - row.Then.Bytes, Objects: row.Now.Count - row.Then.Count))
            .Where(row => row.Bytes > 0)
            .OrderByDescending(row => row.Bytes)
            .Take(count)
            .Select(row => $"{Named(row.Type)} +{row.Objects} (+{Megabytes(row.Bytes)}){HolderOf(row.Type, earlier)}");

    private string HolderOf(Type type, HeapCensus earlier)
    {
        var grown = _owners.Where(pair => pair.Key.Type == type)
            .Select(pair => (pair.Key.Root, pair.Key.Holder, More: pair.Value - earlier._owners.GetValueOrDefault(pair.Key)))
            .MaxBy(owner => owner.More);
        return grown.More > 0 ? $", {grown.More} more held by {grown.Holder} (first reached through {grown.Root})" : "";
    }

    private static string Megabytes(long bytes) => $"{bytes / (1024.0 * 1024):0.0} MB";

    private void Count(object value, Type type, long bytes, string root, string holder)
    {
        var rooted = _roots.GetValueOrDefault(root);
        _roots[root] = new(rooted.Bytes + bytes, rooted.Removed + (value is EngineObject { IsDoomed: true } ? 1 : 0));
        var tally = _types.GetValueOrDefault(type);
        _types[type] = new(tally.Count + 1, tally.Bytes + bytes);
        var key = (type, root, holder);
        _owners[key] = _owners.GetValueOrDefault(key) + 1;
        Bytes += bytes;
        Objects++;
    }

    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException exception)
        {
            return exception.Types.OfType<Type>();
        }
    }

    /// <summary>A property's name for the field behind it.</summary>
    private static string FieldName(FieldInfo field) =>
        field.Name.StartsWith('<') && field.Name.IndexOf('>', StringComparison.Ordinal) is var end and > 0 ? field.Name[1..end] : field.Name;

    internal static string Named(Type type) => TypeNames.GetOrAdd(type, static type =>
    {
        if (type.IsArray) return $"{Named(type.GetElementType()!)}[]";
        if (!type.IsGenericType) return type.Name;
        var tick = type.Name.IndexOf('`', StringComparison.Ordinal);
        return $"{(tick < 0 ? type.Name : type.Name[..tick])}<{string.Join(", ", type.GetGenericArguments().Select(Named))}>";
    });

    private static bool HoldsReferences(Type type) => Layout.Of(type).HoldsReferences;

    private readonly record struct Tally(int Count, long Bytes);

    /// <param name="Removed">How many of those are nodes or components that have been destroyed: held only by mistake.</param>
    private readonly record struct RootTally(long Bytes, int Removed);

    /// <summary>The static fields that hold the most of what has been destroyed, with the bytes first reached through them.</summary>
    public IEnumerable<string> HoldersOfRemoved(int count = 8) =>
        _roots.Where(pair => pair.Value.Removed > 0).OrderByDescending(pair => pair.Value.Bytes).Take(count)
            .Select(pair => $"{pair.Key} holds {pair.Value.Removed} removed nodes and components ({Megabytes(pair.Value.Bytes)} in all)");

    /// <summary>What the walk needs of a type: its size as a field or element, and the fields that may lead further.</summary>
    private sealed class Layout
    {
        private static readonly MethodInfo SizeOfMethod = typeof(Unsafe).GetMethod(nameof(Unsafe.SizeOf))!;
        private static readonly MethodInfo HoldsReferencesMethod = typeof(RuntimeHelpers).GetMethod(nameof(RuntimeHelpers.IsReferenceOrContainsReferences))!;

        private Layout(Type type)
        {
            var isValue = type.IsValueType;
            if (IsAddress(type))
            {
                FieldBytes = IntPtr.Size;
                return;
            }

            HoldsReferences = !type.IsByRefLike && (bool)HoldsReferencesMethod.MakeGenericMethod(type).Invoke(null, null)!;
            FieldBytes = isValue && !type.IsByRefLike ? (int)SizeOfMethod.MakeGenericMethod(type).Invoke(null, null)! : IntPtr.Size;
            // Only what may hold references is looked into, which also spares the primitives, whose one field is of their own type.
            if (type.IsArray || isValue && !HoldsReferences) return;

            var fields = new List<FieldInfo>();
            var ownBytes = 0;
            for (var declaring = type; declaring is not null; declaring = declaring.BaseType)
            {
                foreach (var field in declaring.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    var fieldType = field.FieldType;
                    if (fieldType.IsByRefLike) continue;
                    // A struct cannot hold itself, so only structs are looked into; a reference is a pointer's size.
                    var (bytes, holds) = fieldType.IsValueType || IsAddress(fieldType) ? (Of(fieldType).FieldBytes, Of(fieldType).HoldsReferences) : (IntPtr.Size, true);
                    ownBytes += bytes;
                    if (holds) fields.Add(field);
                }
            }

            Fields = HoldsReferences ? [.. fields] : [];
            InstanceBytes = Math.Max(24, (HeaderBytes + ownBytes + 7) / 8 * 8);
        }

        public bool HoldsReferences { get; }

        public int FieldBytes { get; }

        public int InstanceBytes { get; }

        public FieldInfo[] Fields { get; } = [];

        private static bool IsAddress(Type type) => type.IsPointer || type.IsFunctionPointer || type.IsByRef;

        public static Layout Of(Type type) => Layouts.GetOrAdd(type, static type => new Layout(type));
    }

    private sealed class Walk(HeapCensus census)
    {
        private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
        private readonly Stack<(object Value, string Holder)> _pending = new();

        public void FromRoot(object value, string root)
        {
            Visit(value, root, root);
            while (_pending.TryPop(out var next)) Expand(next.Value, root, next.Holder);
        }

        private void Visit(object? value, string root, string holder)
        {
            if (value is null || !_seen.Add(value)) return;

            var type = value.GetType();
            census.Count(value, type, SizeOf(value, type), root, holder);
            if (IsOpaque(type)) return;
            _pending.Push((value, holder));
        }

        private void Expand(object value, string root, string arrayHolder)
        {
            var type = value.GetType();
            if (value is Array array)
            {
                var element = type.GetElementType()!;
                if (!HoldsReferences(element) || array.Rank != 1) return;
                var holder = $"{Named(type)} in {arrayHolder}";
                if (!element.IsValueType)
                {
                    foreach (var item in (object?[])array) Visit(item, root, holder);
                    return;
                }

                for (var i = 0; i < array.Length; i++) Within(array.GetValue(i), root, holder);
                return;
            }

            Within(value, root, null);
        }

        /// <summary>Follows the fields of an object, or of a boxed struct in the place of the object that holds it.</summary>
        private void Within(object? value, string root, string? holderName)
        {
            if (value is null) return;
            var type = value.GetType();
            foreach (var field in Layout.Of(type).Fields)
            {
                object? next;
                try
                {
                    next = field.GetValue(value);
                }
                catch (Exception exception) when (exception is NotSupportedException or FieldAccessException or ArgumentException)
                {
                    continue;
                }

                if (next is null) continue;
                var holder = holderName ?? HolderNames.GetOrAdd(field, static field => $"{Named(field.ReflectedType!)}.{FieldName(field)}");
                if (field.FieldType.IsValueType) Within(next, root, holder);
                else Visit(next, root, holder);
            }
        }

        private static long SizeOf(object value, Type type) => value switch
        {
            string text => (HeaderBytes + 6 + 2L * text.Length + 7) / 8 * 8,
            Array array => (ArrayHeaderBytes + (long)array.Length * Layout.Of(type.GetElementType()!).FieldBytes + 7) / 8 * 8,
            _ => Layout.Of(type).InstanceBytes,
        };

        /// <summary>The runtime's own descriptions of code, which are many, shared and not the game's state.</summary>
        private static bool IsOpaque(Type type) =>
            typeof(MemberInfo).IsAssignableFrom(type) || typeof(Assembly).IsAssignableFrom(type) || typeof(Module).IsAssignableFrom(type)
            || type.Namespace?.StartsWith("System.Reflection", StringComparison.Ordinal) == true;
    }
}
