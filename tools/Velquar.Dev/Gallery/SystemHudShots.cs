namespace Velquar.Dev;

/// <summary>Every screen of the system mode, reached through its controls, in landscape and portrait.</summary>
internal static class SystemHudShots
{
    private static readonly (string Name, Func<Player, Player> Open)[] Screens =
    [
        ("selection", player => player),
        ("known-systems", player => player.Click("Known Systems")),
        ("hud", player => player.Click("Sol").Click("Faster").Wait(seconds: 4).Click("Faster")),
        ("grid-panel", player => player.Click("Grid").Click(SetGrid.ColourName)),
        ("sky-panel", player => player.Click("Show Grid").Click("Sky")),
        ("planet-panel", player => player.Edit("Earth").Wait(seconds: 2)),
        ("star-panel", player => player.Edit("Sun").Wait(seconds: 2)),
        ("beam-panel", player => player.Click("Stop Following").Click("Bodies").Click("Beam").Wait(seconds: 1)),
        ("create-list", player => TapSpace(player.Click("Create Planet")).Wait(seconds: 2)),
        ("create-known", player => player.Click("Earth Card")),
        ("create-own", player => player.Click("Back").Click("Own Planet").Click("_Colour1")),
        ("save-slots", player => player.Hit(Key.Escape).Click("Create").Click("Save").Click("Save Slot 2")),
        ("load-question", player => player.Hit(Key.Escape).Click("Systems").Click("Saved Systems").Click("Load Slot 2")),
        ("generator-panel", player => TapGenerator(TapSpace(player.Click("Yes").Wait(seconds: 2).Click("Generator")).Click("Select"))),
        ("helm", player => TapSpace(player.Click("Destroy").Wait(seconds: 2).Click("Battleship")).HoldKeyFor(Key.W, seconds: 3)),
    ];

    [Gallery("system")]
    private static IEnumerable<Shot> Interface() => [Tour("landscape", (1280, 720)), Tour("portrait", (720, 1280))];

    private static Shot Tour(string shape, (int, int) size) => new("interface-" + shape, () =>
    {
        using var player = Player.Start(new() { Scene = SystemScene.Name, Size = size });
        foreach (var (name, open) in Screens) open(player).Wait(seconds: 1).Picture($"{name}-{shape}");
    });

    private static Player TapSpace(Player player) => player.Tap(Screen.Size * new Vector2(0.66f, 0.72f));

    private static Player TapGenerator(Player player) =>
        player.Tap(Player.OnScreen(Scene.Find<GravityWaveGenerator>()!.Node.Position)).Wait(seconds: 2);
}
