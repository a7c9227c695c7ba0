using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Velquar.Tests;

// How the check finds what a component or a definition refers to: by walking its fields.
public sealed partial class ContentCheckTests
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<Type, FieldInfo[]> FieldsOf = [];

    /// <summary>Every field that holds an object, with each item of a list or an array on its own.</summary>
    private static IEnumerable<(FieldInfo Field, object Value)> References(object owner)
    {
        foreach (var field in AllFields(owner.GetType()))
        {
            switch (field.GetValue(owner))
            {
                case null or string or Delegate or Type: break;
                case IEnumerable items and not IDictionary:
                    foreach (var item in items)
                    {
                        if (item is null) continue;
                        if (item.GetType().IsValueType) break;
                        yield return (field, item);
                    }

                    break;
                case var value when !value.GetType().IsValueType: yield return (field, value); break;
            }
        }
    }

    /// <summary>
    /// What the game can reach from these: the nodes and components they refer to with every component beneath them, and the
    /// definitions and records of the rules. This takes in the screens and templates that are only copied when they are asked for.
    /// </summary>
    private static List<object> Reachable(IEnumerable<object> roots)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var waiting = new Queue<object>(roots);
        while (waiting.TryDequeue(out var next))
        {
            if (!seen.Add(next)) continue;
            switch (next)
            {
                case Node node:
                    foreach (var component in node.GetAllInChildren<Component>(includeInactive: true)) waiting.Enqueue(component);
                    break;
                case Component or _ when IsOfTheRules(next.GetType()):
                    foreach (var (_, value) in References(next)) waiting.Enqueue(value);
                    break;
            }
        }

        return [.. seen];
    }

    private static bool IsOfTheRules(Type type) => type.Assembly == typeof(WeaponBase).Assembly || type.Assembly == typeof(GameContent).Assembly;

    /// <summary>The texts named by fields whose name speaks of a key, such as a label's or a planet's.</summary>
    private static IEnumerable<string> TextKeys(IEnumerable<object> objects) =>
        objects.SelectMany(owner => AllFields(owner.GetType())
            .Where(field => field.FieldType == typeof(string) && IsTextKey(field.Name))
            .Select(field => field.GetValue(owner) as string)
            .OfType<string>()
            .Where(key => key.Length > 0));

    private static bool IsTextKey(string field) => field.Contains("key", StringComparison.OrdinalIgnoreCase) && !field.Contains("tutorial", StringComparison.OrdinalIgnoreCase);


    /// <summary>Texts the code asks for by name.</summary>
    private static IEnumerable<string> KeysInCode()
    {
        var sources = Path.Combine(RepositoryRoot(), "src");
        return Directory.EnumerateFiles(sources, "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => AskedFor().Matches(File.ReadAllText(file)))
            .Select(match => match.Groups[1].Value);
    }

    private static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Velquar.slnx"))) folder = folder.Parent ?? throw new DirectoryNotFoundException("The repository is not above the tests.");
        return folder.FullName;
    }

    private static FieldInfo[] AllFields(Type type)
    {
        if (FieldsOf.TryGetValue(type, out var known)) return known;

        var fields = new List<FieldInfo>();
        for (var each = type; each is not null && each != typeof(object); each = each.BaseType)
            fields.AddRange(each.GetFields(Fields | BindingFlags.DeclaredOnly).Where(field => !field.FieldType.IsPrimitive));
        return FieldsOf[type] = [.. fields];
    }

    [GeneratedRegex("""(?:GetText|ObtainTranslation)\("([A-Za-z0-9_]+)"\)""")]
    private static partial Regex AskedFor();
}
