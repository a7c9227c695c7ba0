/*
 * Starts the game once per language and pictures the achievements, settings and planet screens,
 * going back with Escape between the first two.
 */
namespace Velquar.Dev;

/// <summary>The wordiest screens in the languages that are hardest to fit or to shape.</summary>
internal static class LanguageShots
{
    private static readonly Language[] Hardest = [Language.German, Language.Arabic, Language.Thai, Language.Japanese];

    [Gallery("screens")]
    private static IEnumerable<Shot> Translations() => Hardest.Select(language => new Shot($"translated-{language}", () =>
    {
        // The language is stored in Prepare, ahead of play, so the menu is already translated when
        // the first click comes.
        using var player = Player.Start(new() { IsBeginner = true, Prepare = () => Preferences.SetString("USER_LOCALE", $"{language}") });
        player.Click("Achievements").Wait(1).Picture($"translated-{language}-achievements").Hit(Key.Escape).Wait(1);
        player.Click("Settings").Wait(1).Picture($"translated-{language}-settings").Hit(Key.Escape).Wait(1);
        player.Click("Planet").Wait(3).Click("Planets").Wait(1).Picture($"translated-{language}-planets");
    }));
}
