using System.Reflection;

namespace Velquar.Dev;

// A static that says it belongs to no scene, through BelongsToNoScene on itself, its property or its class, is trusted by the
// statics' rule to hold templates or what outlives scenes. This walk holds it to that.
public sealed partial class HeapCensus
{
    /// <summary>
    /// Each static marked as belonging to no scene that reaches a node or component of the scenes in play, other than those kept
    /// across loads, or one that has been destroyed, with the first such object: the mark is wrong, or the static holds what it
    /// should not.
    /// </summary>
    public static IEnumerable<string> ScenesReachedFromNoScene()
    {
        var assemblies = AppDomain.CurrentDomain.GetAssemblies().Where(assembly => !assembly.IsDynamic);
        foreach (var type in assemblies.SelectMany(TypesOf).Where(type => !type.ContainsGenericParameters && !IsOwn(type)))
        {
            foreach (var (field, value) in StaticsOf(type))
            {
                if (BelongsToNoScene(field) && FirstOfAScene(value) is { } reached)
                    yield return $"{Named(type)}.{FieldName(field)} belongs to no scene, yet reaches {reached}";
            }
        }
    }

    private static bool BelongsToNoScene(FieldInfo field)
    {
        if (field.IsDefined(typeof(BelongsToNoSceneAttribute))) return true;
        var property = field.DeclaringType!.GetProperty(FieldName(field), BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic);
        if (property?.IsDefined(typeof(BelongsToNoSceneAttribute)) == true) return true;
        for (var type = field.DeclaringType; type is not null; type = type.DeclaringType)
        {
            if (type.IsDefined(typeof(BelongsToNoSceneAttribute))) return true;
        }

        return false;
    }

    /// <summary>The first node or component of a scene, or destroyed, that the value reaches; kept trees are not looked into.</summary>
    private static string? FirstOfAScene(object root)
    {
        var (seen, pending) = (new HashSet<object>(ReferenceEqualityComparer.Instance), new Stack<object>());
        pending.Push(root);
        while (pending.TryPop(out var value))
        {
            if (!seen.Add(value)) continue;
            var node = value switch { Node own => own, Component component => component.Node, _ => null };
            if (value is EngineObject { IsDoomed: true }) return $"the destroyed {Described(value)}";
            if (node is { IsLive: true }) return Scene.IsKept(node) ? null : $"{Described(value)} of the scene in play";

            var type = value.GetType();
            if (Walk.IsOpaque(type)) continue;
            if (value is Array array)
            {
                if (array.Rank != 1 || type.GetElementType() is not { } element || !HoldsReferences(element)) continue;
                for (var i = 0; i < array.Length; i++) Enqueue(array.GetValue(i), pending);
                continue;
            }

            Within(value, pending);
        }

        return null;
    }

    private static void Within(object value, Stack<object> pending)
    {
        foreach (var field in Layout.Of(value.GetType()).Fields)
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

            Enqueue(next, pending);
        }
    }

    /// <summary>A struct's fields stand in its holder's place.</summary>
    private static void Enqueue(object? value, Stack<object> pending)
    {
        if (value is null) return;
        if (value.GetType().IsValueType) Within(value, pending);
        else pending.Push(value);
    }

    private static string Described(object value) => value switch
    {
        Node node => $"node '{node.Name}'",
        Component component => $"{Named(component.GetType())} on '{component.Node?.Name}'",
        _ => Named(value.GetType()),
    };
}
