/*
 * Works out, once for each type, how a shallow copy of an object becomes independent of its
 * template. For hands out the cached plan; IsShared tells whether instances are used as they are,
 * and Repoint otherwise corrects the copy's fields or items. For classes the constructor generates
 * IL through Compile, EmitFields and EmitMap, while arrays and hashed collections use the generic
 * helpers. Nested objects are not followed here: each reference goes to TreeCopy.Map, so types
 * that refer to themselves cause no endless recursion.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Text;

namespace Corvane.Engine;

/// <summary>How one type is copied with its tree: code, generated once, that passes each reference through <see cref="TreeCopy.Map"/>.</summary>
internal sealed class CopyPlan
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, CopyPlan> Known = new();
    /// <summary>
    /// Found by name alone, so Map must stay public and without overloads.
    /// </summary>
    private static readonly MethodInfo Map = typeof(TreeCopy).GetMethod(nameof(TreeCopy.Map))!;

    /// <summary>
    /// Null when the type is shared or a shallow copy is already enough, as for an int[].
    /// </summary>
    private readonly Action<object, TreeCopy>? _repoint;

    private CopyPlan(Type type)
    {
        IsShared = !type.IsArray && (!IsDuplicated(type) || !FieldsOf(type).Any());
        if (IsShared) return;

        if (type.IsArray)
        {
            if (NeedsWork(type.GetElementType()!)) _repoint = Generic(nameof(RepointArray), [type.GetElementType()!], type);
            return;
        }

        // The generated code does not check its argument, so Repoint must be given an instance of
        // exactly this plan's type.
        _repoint = Compile<Action<object, TreeCopy>>(type, typeof(object));

        // Keys that have been re-pointed hash differently.
        var definition = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        var rehash = definition == typeof(Dictionary<,>) ? nameof(RehashMap) : definition == typeof(HashSet<>) ? nameof(RehashSet) : null;
        // Combined delegates run in order, so the rehash comes after the fields have been
        // re-pointed. String keys need none; keys of a node type do.
        if (rehash is not null && NeedsWork(type.GenericTypeArguments[0])) _repoint += Generic(rehash, type.GenericTypeArguments, type);
    }

    private delegate void RepointValue<T>(ref T value, TreeCopy copying);

    public bool IsShared { get; }

    public static CopyPlan For(Type type) => Known.GetOrAdd(type, static t => new CopyPlan(t));

    /// <summary>Turns a shallow copy into a deep one.</summary>
    public void Repoint(object copy, TreeCopy copying) => _repoint?.Invoke(copy, copying);

    private static bool IsDuplicated(Type type)
    {
        if (type.IsValueType) return false;
        // Tested before the namespace, which would otherwise let in the comparers of
        // System.Collections.Generic.
        if (type.IsAssignableTo(typeof(System.Collections.IEqualityComparer))) return false;
        return type.Namespace == typeof(List<>).Namespace || type == typeof(StringBuilder) || IsOurs(type);
    }

    /// <summary>Ours is whatever is built on the engine without being a library that the engine is built on.</summary>
    internal static bool IsOurs(Type type)
    {
        var engine = typeof(CopyPlan).Assembly;
        return type.Assembly == engine || type.Assembly.GetReferencedAssemblies().Any(name => name.Name == engine.GetName().Name);
    }

    /// <summary>
    /// Reflection does not return the private fields of base types, so each level is asked for its
    /// own fields. DeclaredOnly keeps inherited ones from appearing twice.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null ? [] : type.GetFields(OwnFields).Concat(FieldsOf(type.BaseType));

    private static bool IsReset(FieldInfo field) => field.IsDefined(typeof(NotCopiedAttribute));

    private static bool NeedsWork(Type type)
    {
        // The primitive test also ends the recursion, since an int has a field of type int. A
        // struct of floats needs no work, whereas one that holds a node or a NotCopied field does.
        // Assets stay shared because their fields are skipped here.
        if (type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string) || type.IsAssignableTo(typeof(Asset))) return false;
        return !type.IsValueType || FieldsOf(type).Any(field => IsReset(field) || NeedsWork(field.FieldType));
    }

    private static Action<object, TreeCopy> Generic(string method, Type[] arguments, Type copied)
    {
        // RepointArray casts to T[], which only a one-dimensional, zero-based array allows. An
        // int[,] never gets here, as its items need no work.
        if (copied.IsArray && !copied.IsSZArray) throw new NotSupportedException($"A template cannot hold a {copied.Name}.");

        return typeof(CopyPlan).GetMethod(method, BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod(arguments)
            .CreateDelegate<Action<object, TreeCopy>>();
    }

    private static void RepointArray<T>(object copy, TreeCopy copying)
    {
        var items = (T[])copy;
        for (var i = 0; i < items.Length; i++)
        {
            // Structs are changed in place through a reference, because a local copy would lose
            // the result.
            if (typeof(T).IsValueType) ValuePlan<T>.Repoint(ref items[i], copying);
            else if (items[i] is not null) items[i] = (T)copying.Map(items[i])!;
        }
    }

    private static void RehashMap<TKey, TValue>(object copy, TreeCopy copying) where TKey : notnull
    {
        var map = (Dictionary<TKey, TValue>)copy;
        var entries = map.ToArray();
        map.Clear();
        // The indexer lets the later entry win if two keys have become equal, where Add would
        // throw.
        foreach (var (key, value) in entries) map[key] = value;
    }

    private static void RehashSet<T>(object copy, TreeCopy copying)
    {
        var set = (HashSet<T>)copy;
        var items = set.ToArray();
        set.Clear();
        set.UnionWith(items);
    }

    private static TDelegate Compile<TDelegate>(Type type, Type parameter) where TDelegate : Delegate
    {
        var method = new DynamicMethod($"Repoint{type.Name}", null, [parameter, typeof(TreeCopy)], typeof(CopyPlan).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        // Argument 0 is an object for a class and an address for a struct in an array. The field
        // instructions accept either, so one emitter serves both.
        EmitFields(il, type, loadOwner: () => il.Emit(OpCodes.Ldarg_0));
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<TDelegate>();
    }

    private static void EmitFields(ILGenerator il, Type type, Action loadOwner)
    {
        foreach (var field in FieldsOf(type))
        {
            void LoadAddress()
            {
                loadOwner();
                il.Emit(OpCodes.Ldflda, field);
            }

            if (IsReset(field))
            {
                // Resets the field to its default, null for a reference. Thus a copied behaviour
                // starts with HadFirstFrame false and gets a first frame of its own.
                LoadAddress();
                il.Emit(OpCodes.Initobj, field.FieldType);
            }
            else if (NeedsWork(field.FieldType))
            {
                // A nested struct is walked by address, so for a.b the code loads the owner, then
                // the address of a, then that of b. Working on a loaded value would change only a
                // temporary.
                if (field.FieldType.IsValueType) EmitFields(il, field.FieldType, LoadAddress);
                else EmitMap(il, field, loadOwner);
            }
        }
    }

    /// <summary><c>owner.field = copying.Map(owner.field)</c>. Map keeps the exact type, so no cast is needed.</summary>
    private static void EmitMap(ILGenerator il, FieldInfo field, Action loadOwner)
    {
        // This first owner stays at the bottom of the stack until Stfld uses it, which is why the
        // owner is loaded twice. Null fields are passed to Map as well.
        loadOwner();
        il.Emit(OpCodes.Ldarg_1);
        loadOwner();
        il.Emit(OpCodes.Ldfld, field);
        il.Emit(OpCodes.Call, Map);
        il.Emit(OpCodes.Stfld, field);
    }

    private static class ValuePlan<T>
    {
        /// <summary>
        /// Compiled when an array of T is first re-pointed, then kept for each later one.
        /// </summary>
        public static readonly RepointValue<T> Repoint = Compile<RepointValue<T>>(typeof(T), typeof(T).MakeByRefType());
    }
}
