/*
 * Clicks through the main menu and its settings, then into the planet mode, and pictures each
 * stop. Tour does this once per orientation, while Languages stays in the settings and switches
 * language in one running game.
 */
namespace Velquar.Dev;

/// <summary>The menu, its settings and the transition.</summary>
internal static class MenuShots
{
    private static readonly Language[] OtherScripts =
    [
        Language.German, Language.Arabic, Language.Hebrew, Language.Chinese, Language.Japanese, Language.Korean,
        Language.Thai, Language.Greek, Language.Russian, Language.Vietnamese, Language.Tallana,
    ];

    [Gallery("screens")]
    private static IEnumerable<Shot> Menu() =>
    [
        new Shot("menu-landscape", () => Tour("landscape", (1280, 720))),
        new Shot("menu-portrait", () => Tour("portrait", (720, 1280))),
        new Shot("menu-languages", Languages),
    ];

    private static void Tour(string orientation, (int, int) size)
    {
        using var player = Player.Start(new() { Size = size });
        player.Picture($"menu-{orientation}").Click("Settings").Wait(0.5f).Picture($"settings-quality-{orientation}");
        player.Click("Advanced").Picture($"settings-advanced-{orientation}");
        // The page's name serves both as the tab to click and, in lower case, as part of the file
        // name.
        foreach (var page in (string[])["Sound", "Camera", "Language"])
            player.Click($"Tabs/{page}").Wait(0.2f).Picture($"settings-{page.ToLowerInvariant()}-{orientation}");

        // Pictured straight after the click to catch the transition under way; the next picture
        // waits for its flag to clear.
        player.Hit(Key.Escape).Wait(0.6f).Click("Planet").Picture($"menu-transition-{orientation}");
        player.WaitUntil(() => !ScreenTransition.Instance!._transition).Picture($"menu-covered-{orientation}");
    }

    private static void Languages()
    {
        using var player = Player.Start(new() { Size = (960, 540) });
        player.Click("Settings").Wait(0.5f).Click("Advanced");
        foreach (var language in OtherScripts)
        {
            // Each turn ends on the Graphics tab, so the Language tab has to be opened again
            // first.
            player.Click("Tabs/Language").Click(language.ToString());
            player.Click("Tabs/Graphics").Picture($"language-{language}".ToLowerInvariant());
        }
    }
}
