namespace Velquar.Dev;

// The system mode through its own controls.
public sealed partial class Player
{
    /// <summary>Starts at the system selection, and chooses a known system there.</summary>
    public static Player ChoosingSystem(string system, PlayerOptions? options = null) =>
        Start((options ?? new PlayerOptions()) with { Scene = SystemScene.Name }).Click("Known Systems").Click(system).Wait(seconds: 1);

    /// <summary>Opens a body's panel from the list.</summary>
    public Player Edit(string body) => (CanClick(body + " Entry") ? this : Click("Bodies")).Click(body + " Entry").Wait(seconds: 0.5f);

    /// <summary>Replaces the text of a field.</summary>
    public Player Enter(string field, string text) => Click(field).Hit(Key.Backspace).Type(text).Hit(Key.Enter);
}
