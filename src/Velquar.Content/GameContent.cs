using System.Globalization;

namespace Velquar.Content;

/// <summary>A family of content. Each is found at start-up, and registers builders under the paths that the rules load.</summary>
internal interface IContent
{
    /// <summary>Only registers: nothing is built until it is asked for.</summary>
    void Register();
}

/// <summary>Makes all content known to the engine.</summary>
public static class GameContent
{
    public const string FirstScene = "Menu";

    private static bool _registered;

    public static void Register()
    {
        if (_registered) return;

        _registered = true;

        // Numbers are written as the game's own texts expect, whatever the system's culture: a German or Arabic one would put its
        // separators into an English screen. The language of the texts is chosen apart from it.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var families = typeof(GameContent).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IContent)))
            .OrderBy(type => type.Name, StringComparer.Ordinal);
        foreach (var family in families) ((IContent)Activator.CreateInstance(family)!).Register();
    }
}
