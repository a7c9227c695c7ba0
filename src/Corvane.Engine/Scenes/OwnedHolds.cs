using System.Collections.Concurrent;
using System.Reflection;

namespace Corvane.Engine;

/// <summary>
/// Finds the holds that a node or component owns, and lets go of them as it goes. What it owns is what a copy of its tree would
/// copy with it: its fields, and the collections, arrays and plain objects of ours that they lead to, but neither other nodes and
/// components, nor assets, nor fields marked <see cref="NotCopiedAttribute"/>, which name what belongs to someone else.
/// </summary>
/// <remarks>
/// Which fields can lead to a hold is worked out once for each type, from the types that the fields are declared with; most types
/// have none, and cost one look-up. A hold reached only through a field of a type that holds none, such as an interface or a
/// delegate, is not found.
/// </remarks>
internal static class OwnedHolds
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Leads = new();
    private static readonly ConcurrentDictionary<Type, bool> MayLead = new();

    [ThreadStatic] private static HashSet<object>? _seen;

    public static void LetGo(EngineObject owner)
    {
        var fields = LeadsOf(owner.GetType());
        if (fields.Length == 0) return;

        var seen = _seen ??= new(ReferenceEqualityComparer.Instance);
        try
        {
            foreach (var field in fields) Follow(field.GetValue(owner), seen);
        }
        finally
        {
            seen.Clear();
        }
    }

    private static void Follow(object? value, HashSet<object> seen)
    {
        if (value is null or EngineObject || !seen.Add(value)) return;

        if (value is SceneHold hold)
        {
            hold.LetGoOfAll();
            return;
        }

        if (value is Array array)
        {
            if (!LeadsToHolds(array.GetType().GetElementType()!)) return;
            foreach (var item in array) Follow(item, seen);
            return;
        }

        foreach (var field in LeadsOf(value.GetType())) Follow(field.GetValue(value), seen);
    }

    /// <summary>The fields of the type through which a hold may be reached.</summary>
    private static FieldInfo[] LeadsOf(Type type) => Leads.GetOrAdd(type, static type =>
    {
        var fields = new List<FieldInfo>();
        for (var declaring = type; declaring is not null; declaring = declaring.BaseType)
        {
            fields.AddRange(declaring.GetFields(OwnFields).Where(field => !field.IsDefined(typeof(NotCopiedAttribute)) && LeadsToHolds(field.FieldType)));
        }

        return [.. fields];
    });

    private static bool LeadsToHolds(Type type)
    {
        if (MayLead.TryGetValue(type, out var known)) return known;

        // A type that leads back to itself is taken to lead to holds while it is being looked at, which is safe: the walk follows it.
        MayLead[type] = true;
        return MayLead[type] = Decide(type);
    }

    private static bool Decide(Type type)
    {
        if (type.IsAssignableTo(typeof(SceneHold))) return true;
        if (type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string) || type == typeof(object) || type.IsInterface) return false;
        if (type.IsAssignableTo(typeof(EngineObject)) || type.IsAssignableTo(typeof(Asset)) || type.IsAssignableTo(typeof(Delegate))) return false;
        if (type.IsArray) return LeadsToHolds(type.GetElementType()!);
        if (!CopyPlan.IsOurs(type) && type.Namespace != typeof(List<>).Namespace) return false;

        for (var declaring = type; declaring is not null; declaring = declaring.BaseType)
        {
            if (declaring.GetFields(OwnFields).Any(field => !field.IsDefined(typeof(NotCopiedAttribute)) && LeadsToHolds(field.FieldType))) return true;
        }

        return false;
    }
}
