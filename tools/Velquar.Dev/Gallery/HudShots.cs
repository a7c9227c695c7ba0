/*
 * Walks through the HUD's screens by clicks and keys, and sets icons, controls and type on a sheet
 * of their own. Hud makes one Tour per window shape, and each Tour opens all of Screens in turn
 * with a single player. The other shots start their own player for states outside that walk.
 */
namespace Velquar.Dev;

/// <summary>Every screen of the planet mode's HUD, in landscape and portrait, and the icons and type that screens are set in.</summary>
internal static class HudShots
{
    /// <summary>
    /// Order matters: each entry starts from where the one before it left the game. The Tau Ceti
    /// entry, for example, only clicks a tab and needs the planet picker to be open already. An
    /// entry that is added, moved or removed must leave the state that the next one expects.
    /// </summary>
    internal static readonly (string Name, Func<Player, Player> Open)[] Screens =
    [
        ("hud", player => player.Choose("Laser")),
        ("customisation", player => player.Click("Customise")),
        ("planet-picker", player => player.Hit(Key.Escape).Wait(1).Click("Planets")),
        ("planet-picker-alpha-centauri", player => player.Click("Systems/Alpha_Centauri")),
        ("planet-picker-tau-ceti", player => player.Click("Systems/Tau_Ceti")),
        ("planet-picker-trappist", player => player.Click("Systems/TRAPPIST_1")),
        ("planet-picker-uncharted", player => player.Click("Systems/Unknown")),
        ("custom-planet-picker", player => player.Hit(Key.Escape).Wait(1).Click("Custom Planets")),
        ("in-game-menu", player => player.Hit(Key.Escape).Wait(1).Click("Menu")),
        ("in-game-settings", player => player.Click("Settings").Wait(0.5f)),
        ("in-game-achievements", player => player.Hit(Key.Escape).Wait(0.6f).Click("Achievements").Wait(0.5f)),
        ("sky-panel", player => player.Hit(Key.Escape).Wait(0.6f).Click("Resume").Click("Tools").Click("Sky Tool")),
        ("grid-panel", player => player.Click("Grid Tool").Wait(0.5f).Click("Grid X").Click("Grid Y").Click("Grid Z")),
        ("star-panel", player => player.Click("Star Tool").Wait(0.5f).Click("Corona")),
        ("free-camera", player => player.Hit(Key.Escape).Wait(1).Hit(Key.Escape).Click("Tools").Click("Camera Modes").Click("Free Camera")),
        ("crosshair", player => player.Click("Camera Modes").Click("Crosshair")),
    ];

    /// <summary>
    /// Mixes accented Latin, Cyrillic, Greek, Arabic, Hebrew, Thai, Chinese, Japanese and Korean.
    /// The Arabic and Hebrew lines also hold digits, so a single line runs in both directions.
    /// </summary>
    private static readonly string[] Specimens =
    [
        "Destroy 8,085 million · Größe · Żółć", "Разрушить планету · Ελληνικά · Tiếng Việt", "دمّر 12 كوكبًا في Sol!",
        "הרוס 50% מכוכב הלכת",
        "ทำลายดาวเคราะห์ที่นี่", "简体中文 · 日本語のテキスト · 한국어",
    ];

    /// <summary>
    /// The shape's name ends each picture's name, which keeps the three tours from overwriting one
    /// another in the same folder.
    /// </summary>
    [Gallery("screens")]
    private static IEnumerable<Shot> Hud() => [Tour("landscape", (1280, 720)), Tour("portrait", (720, 1280)), Tour("tablet", (1024, 768))];

    [Gallery("screens")]
    private static void Detonator()
    {
        using var player = Player.OnPlanet("Earth", new() { Size = (720, 1280) }).Choose("Remote Charge").FireAtCentre();
        player.Wait(seconds: 1).Picture("detonator-portrait");
        player.UseCamera(UIPlanet.UILayout.Crosshair).Picture("detonator-crosshair");
        // Passes through the default layout for 0.2 s between the crosshair and the hidden one.
        player.UseCamera(UIPlanet.UILayout.Default).Wait(seconds: 0.2f).UseCamera(UIPlanet.UILayout.Hide).Picture("detonator-hidden");
    }

    [Gallery("screens")]
    private static void SimpleHud()
    {
        using var player = DevScenes.Open("SimpleHud");
        player.Click("People").Picture("simple-hud");
        player.Click("People").Click("Tools").Click("Galaxy Tab").Picture("simple-hud-tabs");
        player.Click("Extras").Wait(seconds: 0.5f).Click("New Weapon").Click("Customise").Wait(seconds: 1).Picture("simple-hud-skin");
    }

    [Gallery("screens")]
    private static void IconsAndType()
    {
        // Prepare registers the scene that Start is asked to open, so both must use the name
        // "Kit".
        using var player = Player.Start(new() { Scene = "Kit", Prepare = () => Scene.Register("Kit", () => [KitSheet()]) });
        player.Picture("kit");
    }

    private static Shot Tour(string shape, (int, int) size) => new("hud-" + shape, () =>
    {
        using var player = Player.Start(new() { Scene = "Planet", Size = size });
        // The extra second lets each screen settle before its picture, on top of any waits in its
        // own steps.
        foreach (var (name, open) in Screens) open(player).Wait(seconds: 1).Picture($"{name}-{shape}");
    });

    /// <summary>
    /// Builds the sheet from live controls: icon tiles above, type specimens and controls side by
    /// side below.
    /// </summary>
    private static Node KitSheet()
    {
        var tallana = Ui.Literal("Sphinx of black quartz, judge my vow");
        // This line alone is given the Tallana font, which is why it is built apart from Specimens
        // and added after them.
        tallana.Require<Label>().Font = Fonts.Tallana;
        var controls = Ui.Column("Controls",
            Ui.Row("Small", Ui.Switch("Off"), Ui.Switch("On", on: true), Ui.Slider("Slider", value: 0.6f).Grow()),
            Ui.Row("Values", Ui.Field("Field", "Kepler 22").Grow(), Ui.Stepper("Stepper", Ui.Literal("75%"), out _, out _)),
            Ui.ProgressBar("Progress", out var progress));
        // The bar hands out its fill through the out parameter, so the amount can be set only once
        // the bar is built.
        progress.FillAmount = 0.4f;

        return Ui.Canvas("Kit").Child(Ui.Column("Sheet",
            Ui.Grid("Icons", new Vector2(Theme.ButtonSize), [.. Icons.All.Select(icon => Ui.Tile(icon.Name, icon))]).Grow(),
            Ui.Row("Specimens", Ui.Column("Type", [.. Specimens.Select(text => Ui.Literal(text)), tallana]).Spaced(4).Grow(),
                controls.Grow()).High(420))
            .Fill(Theme.Margin));
    }
}
