using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;

namespace Velquar.Dev;

/// <summary>
/// Counts what is reachable from the statics of every loaded assembly (the game keeps its state there), generic classes' included,
/// by type, and says for each type through which static field and which holder it was first reached. Two censuses compared say
/// what grew and who holds it, and how much of the heap's growth no static reaches. It also names the fields of live objects that
/// keep destroyed nodes and components. Sizes are each object's own (not what it holds), estimated from its fields as the
/// runtime lays them out.
/// </summary>
public sealed partial class HeapCensus
{
    private const int HeaderBytes = 16;
    private const int ArrayHeaderBytes = 24;

    private static readonly ConcurrentDictionary<Type, Layout> Layouts = new();
    private static readonly ConcurrentDictionary<FieldInfo, string> HolderNames = new();
    private static readonly ConcurrentDictionary<Type, string> TypeNames = new();

    private readonly Dictionary<Type, Tally> _types = [];
    private readonly Dictionary<(Type Type, string Root, string Holder), int> _owners = [];
    private readonly Dictionary<string, RootTally> _roots = [];
    private readonly Dictionary<string, RootTally> _cuts = [];

    private HeapCensus()
    {
    }

    public long Bytes { get; private set; }

    public int Objects { get; private set; }

    /// <summary>What the heap held when the census was taken, by the runtime's own count after a full collection.</summary>
    public long HeapBytes { get; private set; }

    /// <summary>Walks everything reachable now. Extra roots stand for what lives only on a stack, such as the driver itself.</summary>
    public static HeapCensus Take(params object[] extraRoots)
    {
        var census = new HeapCensus { HeapBytes = GC.GetTotalMemory(forceFullCollection: true) };
        var walk = new Walk(census);
        var assemblies = AppDomain.CurrentDomain.GetAssemblies().Where(assembly => !assembly.IsDynamic).ToList();
        // The census's own caches are not the game's.
        foreach (var type in assemblies.SelectMany(TypesOf).Where(type => !type.ContainsGenericParameters && !IsOwn(type))) walk.FromStatics(type);

        // A generic class's statics belong to each of its closed forms, and no assembly lists those among its types: these are the
        // ones that code names, such as the shared pool of one element type, and those that generic code names, closed over the
        // types that its assembly passes to generic code, such as the pool that a generic buffer rents from.
        foreach (var type in assemblies.SelectMany(GenericsNamedBy).Distinct()) walk.FromStatics(type);

        foreach (var root in extraRoots) walk.FromRoot(root, $"({Named(root.GetType())})");
        walk.Finish();
        return census;
    }

    /// <summary>Walks only what the given objects reach, such as the live scene's nodes: what they hold of the destroyed, they keep.</summary>
    public static HeapCensus From(IEnumerable<object> roots)
    {
        var census = new HeapCensus();
        var walk = new Walk(census);
        foreach (var root in roots) walk.FromRoot(root, $"({Named(root.GetType())})");
        walk.Finish();
        return census;
    }

    /// <summary>How many destroyed nodes and components were reached.</summary>
    public int Removed => _roots.Values.Sum(root => root.Removed);

    /// <summary>How many of the destroyed nodes reached still hold a parent, children or components: each keeps a tree.</summary>
    public int RemovedTrees { get; private set; }

    /// <summary>What is reached only through destroyed nodes and components.</summary>
    public long BytesKeptByRemoved => _cuts.Values.Sum(kept => kept.Bytes);

    /// <summary>The static fields of the type that may hold something, with what they hold now.</summary>
    private static IEnumerable<(FieldInfo Field, object Value)> StaticsOf(Type type)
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

            if (value is not null) yield return (field, value);
        }
    }

    private static bool IsOwn(Type type) => type == typeof(HeapCensus) || type.DeclaringType is { } outer && IsOwn(outer);

    private static bool HasStatics(Type type) =>
        type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly).Any(field => !field.IsLiteral);

    /// <summary>The heap's size beside what the census reached, and what keeps destroyed objects.</summary>
    public string Describe() =>
        $"the heap holds {Megabytes(HeapBytes)}, the census reached {Megabytes(Bytes)} in {Objects} objects, most through "
        + $"{string.Join(", ", LargestRoots(6))}; "
        + $"destroyed nodes and components are kept by: {string.Join("; ", KeepersOfRemoved().DefaultIfEmpty("nothing"))}";

    /// <summary>What is kept of the destroyed, and by which fields.</summary>
    public string DescribeRemoved() =>
        $"{Removed} destroyed nodes and components are reached, {RemovedTrees} of them nodes that still hold a tree, and "
        + $"{Megabytes(BytesKeptByRemoved)} through them; kept by: {string.Join("; ", KeepersOfRemoved().DefaultIfEmpty("nothing"))}";

    /// <summary>
    /// How much of the heap's growth the census could not reach from any static, and so cannot name: what lives only on another
    /// thread's stack, behind a handle or in the runtime itself.
    /// </summary>
    public string UnreachedSince(HeapCensus earlier)
    {
        var (grown, reached) = (HeapBytes - earlier.HeapBytes, Bytes - earlier.Bytes);
        return $"The heap grew by {Megabytes(grown)} since then, {Megabytes(reached)} of it reached from the statics (generic ones too) and "
            + $"{Megabytes(grown - reached)} from no root the census sees; most is reached now through {string.Join(", ", LargestRoots(4))}.";
    }

    private IEnumerable<string> LargestRoots(int count) =>
        _roots.OrderByDescending(pair => pair.Value.Bytes).Take(count).Select(pair => $"{pair.Key} ({Megabytes(pair.Value.Bytes)})");

    /// <summary>The types that grew most in bytes from the earlier census to this one, each with the owner that gained most of it.</summary>
    public IEnumerable<string> GrowthSince(HeapCensus earlier, int count = 5) =>
        _types.Select(pair => (Type: pair.Key, Now: pair.Value, Then: earlier._types.GetValueOrDefault(pair.Key)))
            .Select(row => (row.Type, Bytes: row.Now.Bytes - row.Then.Bytes, Objects: row.Now.Count - row.Then.Count))
            .Where(row => row.Bytes > 0)
            .OrderByDescending(row => row.Bytes)
            .Take(count)
            .Select(row => $"{Named(row.Type)} {row.Objects:+0;-0;0} (+{Megabytes(row.Bytes)}){HolderOf(row.Type, earlier)}");

    private string HolderOf(Type type, HeapCensus earlier)
    {
        var grown = _owners.Where(pair => pair.Key.Type == type)
            .Select(pair => (pair.Key.Root, pair.Key.Holder, More: pair.Value - earlier._owners.GetValueOrDefault(pair.Key)))
            .MaxBy(owner => owner.More);
        return grown.More > 0 ? $", {grown.More} more held by {grown.Holder} (first reached through {grown.Root})" : "";
    }

    private static string Megabytes(long bytes) => Math.Abs(bytes) < 1 << 20 ? $"{bytes / 1024.0:0} KB" : $"{bytes / (1024.0 * 1024):0.0} MB";

    private void Count(object value, Type type, long bytes, string root, string holder, string? cut)
    {
        var removed = value is EngineObject { IsDoomed: true } ? 1 : 0;
        if (value is Node { IsDoomed: true } node && (node.Parent is not null || node.Children.Count > 0 || node.Components.Count > 0)) RemovedTrees++;
        var rooted = _roots.GetValueOrDefault(root);
        _roots[root] = new(rooted.Bytes + bytes, rooted.Removed + removed);
        if (cut is not null)
        {
            var held = _cuts.GetValueOrDefault(cut);
            _cuts[cut] = new(held.Bytes + bytes, held.Removed + removed);
        }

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

    /// <summary>
    /// The fields of live objects that hold something destroyed, with how many destroyed nodes and components, and how many bytes,
    /// were first reached through them: the one to mend is at the top.
    /// </summary>
    public IEnumerable<string> KeepersOfRemoved(int count = 5) =>
        _cuts.OrderByDescending(pair => pair.Value.Removed).ThenByDescending(pair => pair.Value.Bytes).Take(count)
            .Select(pair => $"{pair.Key} keeps {pair.Value.Removed} ({Megabytes(pair.Value.Bytes)})");

    /// <summary>What the walk needs of a type: its size as a field or element, and the fields that may lead further.</summary>
    private sealed class Layout
    {
        private static readonly MethodInfo SizeOfMethod = typeof(Unsafe).GetMethod(nameof(Unsafe.SizeOf))!;
        private static readonly MethodInfo HoldsReferencesMethod = typeof(RuntimeHelpers).GetMethod(nameof(RuntimeHelpers.IsReferenceOrContainsReferences))!;

        private Layout(Type type)
        {
            var isValue = type.IsValueType;
            // A weak table's entries hold their keys and values through handles, which the walk follows.
            if (type == typeof(DependentHandle))
            {
                (HoldsReferences, FieldBytes) = (true, IntPtr.Size);
                return;
            }

            if (IsAddress(type))
            {
                FieldBytes = IntPtr.Size;
                return;
            }

            HoldsReferences = !type.IsByRefLike && ((bool)HoldsReferencesMethod.MakeGenericMethod(type).Invoke(null, null)! || isValue && HoldsHandles(type));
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

        public bool HoldsReferences { get; private set; }

        public int FieldBytes { get; private set; }

        public int InstanceBytes { get; }

        public FieldInfo[] Fields { get; } = [];

        private static bool IsAddress(Type type) => type.IsPointer || type.IsFunctionPointer || type.IsByRef;

        /// <summary>Whether a struct holds a handle to objects, such as an entry of a weak table, which the runtime counts as no reference.</summary>
        private static bool HoldsHandles(Type type) =>
            type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic).Select(field => field.FieldType)
                .Any(field => field == typeof(DependentHandle) || field.IsValueType && !field.IsPrimitive && !field.IsEnum && field != type && HoldsHandles(field));

        public static Layout Of(Type type) => Layouts.GetOrAdd(type, static type => new Layout(type));
    }

    private sealed class Walk(HeapCensus census)
    {
        private readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
        private readonly Stack<Pending> _pending = new();
        private readonly List<(object Value, string Root, string Holder)> _removed = [];
        private bool _finishing;

        public void FromStatics(Type type)
        {
            foreach (var (field, value) in StaticsOf(type)) FromRoot(value, $"{Named(type)}.{FieldName(field)}");
        }

        public void FromRoot(object value, string root)
        {
            Visit(value, root, root, cut: null, inRemoved: false);
            while (_pending.TryPop(out var next)) Expand(next, root);
        }

        /// <summary>
        /// Walks what live objects hold of the destroyed, last, so that only what is reached through the destroyed alone is counted
        /// under the field that keeps it: a shared mesh that a live body also uses is the body's.
        /// </summary>
        public void Finish()
        {
            _finishing = true;
            foreach (var (value, root, holder) in _removed)
            {
                Visit(value, root, holder, cut: null, inRemoved: false);
                while (_pending.TryPop(out var next)) Expand(next, root);
            }
        }

        /// <param name="cut">The field of a live object through which something destroyed was first reached, above this value.</param>
        /// <param name="inRemoved">Whether the value is held by something destroyed (or by a collection of it).</param>
        private void Visit(object? value, string root, string holder, string? cut, bool inRemoved)
        {
            if (value is null) return;
            if (value is EngineObject { IsDoomed: true } && !inRemoved && cut is null && !_finishing)
            {
                _removed.Add((value, root, holder));
                return;
            }

            if (!_seen.Add(value)) return;

            var type = value.GetType();
            if (value is EngineObject engineObject)
            {
                if (engineObject.IsDoomed && !inRemoved) cut ??= holder;
                inRemoved = engineObject.IsDoomed;
            }

            census.Count(value, type, SizeOf(value, type), root, holder, cut);
            if (IsOpaque(type)) return;
            _pending.Push(new(value, holder, cut, inRemoved));
        }

        private void Expand(Pending next, string root)
        {
            var (value, reachedThrough) = (next.Value, next.Holder);
            var type = value.GetType();
            if (value is Array array)
            {
                var element = type.GetElementType()!;
                if (!HoldsReferences(element) || array.Rank != 1) return;
                var holder = $"{Named(type)} in {reachedThrough}";
                if (!element.IsValueType)
                {
                    foreach (var item in (object?[])array) Visit(item, root, holder, next.Cut, next.InRemoved);
                    return;
                }

                for (var i = 0; i < array.Length; i++) Within(array.GetValue(i), root, holder, next);
                return;
            }

            // A collection's insides are named after the field that holds the collection, which is what a reader can mend.
            Within(value, root, IsCollection(type) ? reachedThrough : null, next);
        }

        /// <summary>Follows the fields of an object, or of a boxed struct in the place of the object that holds it.</summary>
        private void Within(object? value, string root, string? holderName, Pending from)
        {
            if (value is null) return;
            if (value is DependentHandle { IsAllocated: true } handle)
            {
                Visit(handle.Target, root, holderName ?? "DependentHandle", from.Cut, from.InRemoved);
                Visit(handle.Dependent, root, holderName ?? "DependentHandle", from.Cut, from.InRemoved);
                return;
            }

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
                if (field.FieldType.IsValueType) Within(next, root, holder, from);
                else Visit(next, root, holder, from.Cut, from.InRemoved);
            }
        }

        private static bool IsCollection(Type type) =>
            type.Namespace is { } space && (space.StartsWith("System.Collections", StringComparison.Ordinal) || space.StartsWith("System.Buffers", StringComparison.Ordinal));

        private static long SizeOf(object value, Type type) => value switch
        {
            string text => (HeaderBytes + 6 + 2L * text.Length + 7) / 8 * 8,
            Array array => (ArrayHeaderBytes + (long)array.Length * Layout.Of(type.GetElementType()!).FieldBytes + 7) / 8 * 8,
            _ => Layout.Of(type).InstanceBytes,
        };

        /// <summary>The runtime's own descriptions of code, which are many, shared and not the game's state.</summary>
        internal static bool IsOpaque(Type type) =>
            typeof(MemberInfo).IsAssignableFrom(type) || typeof(Assembly).IsAssignableFrom(type) || typeof(Module).IsAssignableFrom(type)
            || type.Namespace?.StartsWith("System.Reflection", StringComparison.Ordinal) == true;

        private readonly record struct Pending(object Value, string Holder, string? Cut, bool InRemoved);
    }
}
