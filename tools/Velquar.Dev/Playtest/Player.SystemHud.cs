namespace Velquar.Dev;

// The system mode through its own controls.
public sealed partial class Player
{
    /// <summary>Starts at the system selection, and chooses a known system there.</summary>
    public static Player ChoosingSystem(string system, PlayerOptions? options = null) =>
        Start((options ?? new PlayerOptions()) with { Scene = SystemScene.Name }).Click("Known Systems").Click(system).Wait(seconds: 1);

    /// <summary>Opens a body's panel from the list.</summary>
    public Player Edit(string body) => (CanClick(body + " Entry") ? this : Click("Bodies")).Click(body + " Entry").Wait(seconds: 0.5f);

    /// <summary>Takes up a tool from the bar, first opening the category that holds it if it is not one press away.</summary>
    public Player Tool(string name)
    {
        if (CanClick(name)) return Click(name);

        const string suffix = " Category";
        var category = Scene.FindAll<UIButtonSystemSetInput>(includeInactive: true).Select(button => button.Node)
            .Where(node => node.Name == name).Select(node => node.Parent?.Parent?.Name).FirstOrDefault(parent => parent?.EndsWith(suffix) == true)
            ?? throw new InvalidOperationException($"'{name}' is in no category.");
        return Click(category[..^suffix.Length]).Wait(seconds: 0.3f).Click(name);
    }

    /// <summary>Replaces the text of a field.</summary>
    public Player Enter(string field, string text) => Click(field).Hit(Key.Backspace).Type(text).Hit(Key.Enter);
}
