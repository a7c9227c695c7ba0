/*
 * Collects the methods marked as developers' scenes and starts one by its name, in a playtest or
 * in a window. Both ways in register the scenes first, because the start is given only a name.
 */
namespace Velquar.Dev;

/// <summary>Prototypes, authoring tools and test aids.</summary>
public static class DevScenes
{
    public static IEnumerable<string> Names => Marked.With<DevSceneAttribute>().Select(marked => marked.Mark.Name);

    /// <summary>Starts a playtest in one of them.</summary>
    public static Player Open(string name, PlayerOptions? options = null)
    {
        Register();
        return Player.Start((options ?? new PlayerOptions()) with { Scene = name });
    }

    internal static int OpenWindow(string name, IEnumerable<string> arguments)
    {
        // An unknown name stops here, before anything is registered or the arguments are parsed.
        if (!Names.Contains(name)) throw new FormatException($"Name one of these scenes: {string.Join(", ", Names)}.");

        Register();
        return Program.Play(LaunchOptions.Parse(arguments), name);
    }

    private static void Register()
    {
        foreach (var (mark, method) in Marked.With<DevSceneAttribute>()) Scene.Register(mark.Name, method.Call<IEnumerable<Node>>);
    }
}
