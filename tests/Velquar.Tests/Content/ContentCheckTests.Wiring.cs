using System.Reflection;

namespace Velquar.Tests;

// How the check finds a wire that a template forgot: a reference that a template can set and whose type says it is never null,
// left null. Such a field shows otherwise only as a null reference in the middle of play.
public sealed partial class ContentCheckTests
{
    /// <summary>Far fewer would mean that the walk has lost its way into the templates.</summary>
    private const int FewestReached = 10_000;

    private static readonly NullabilityInfoContext Nullability = new();

    [Fact]
    public void Every_template_sets_each_reference_whose_type_is_not_nullable()
    {
        using var player = Player.Start();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var faults = new List<string>();
        foreach (var (template, root) in Templates())
        {
            foreach (var owner in Reachable([root]).Where(seen.Add))
            {
                if (owner is not Component && !IsOfTheRules(owner.GetType())) continue;

                var where = owner is Component component ? $" on '{component.Node.Path}'" : "";
                faults.AddRange(AllFields(owner.GetType()).Where(field => IsWire(field) && field.GetValue(owner) is null)
                    .Select(field => $"{template}: {owner.GetType().Name}.{MemberName(field)}{where} is not set"));
            }
        }

        Assert.True(seen.Count > FewestReached, $"the walk reached only {seen.Count} objects");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Every registered template, definition and asset by its path, and the top-level nodes of every scene as built.</summary>
    private static IEnumerable<(string Name, object Root)> Templates()
    {
        foreach (var path in Resources.Paths.ToList())
        {
            foreach (var resource in Resources.LoadAt(path)) yield return (path, resource);
        }

        foreach (var scene in Scene.Names.ToList())
        {
            foreach (var root in Scene.Build(scene)) yield return ($"the {scene} scene", root);
        }
    }

    /// <summary>
    /// A field or property that a template can set, of a type that is not nullable.
    /// Fields that every copy resets are the copy's own, never a template's.
    /// </summary>
    private static bool IsWire(FieldInfo field)
    {
        if (field.FieldType.IsValueType || field.IsDefined(typeof(NotCopiedAttribute))) return false;
        if (PropertyOf(field) is { } property)
        {
            return property.SetMethod is { } setter && IsSetByTemplates(setter.IsPublic, setter.IsAssembly, setter.IsFamilyOrAssembly)
                && Nullability.Create(property).ReadState == NullabilityState.NotNull;
        }

        return !field.IsInitOnly && IsSetByTemplates(field.IsPublic, field.IsAssembly, field.IsFamilyOrAssembly)
            && Nullability.Create(field).ReadState == NullabilityState.NotNull;
    }

    /// <summary>Templates are written in another assembly, which sees what is public or internal.</summary>
    private static bool IsSetByTemplates(bool isPublic, bool isInternal, bool isProtectedInternal) => isPublic || isInternal || isProtectedInternal;

    /// <summary>The auto-property whose value the field holds, if it is one's.</summary>
    private static PropertyInfo? PropertyOf(FieldInfo field) =>
        field.Name.StartsWith('<') && field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Fields | BindingFlags.DeclaredOnly)
            : null;

    private static string MemberName(FieldInfo field) => PropertyOf(field)?.Name ?? field.Name;
}
