namespace Velquar.Dev;

/// <summary>The consent question on a wide screen, and asked again from the settings with the deletion requests.</summary>
internal static class ServiceShots
{
    [Gallery("services")]
    private static IEnumerable<Shot> Consent() =>
    [
        new Shot("consent-wide", () => AskConsent("wide", (1920, 1080))),
        new Shot("consent-settings", AskAgain),
    ];

    /// <summary>Asked again from the settings, with the deletion requests, in a long language.</summary>
    private static void AskAgain()
    {
        using var player = Player.Start(new() { Prepare = () => Preferences.SetInt("mainMenuTutorialCompleted", 1) });
        player.Click("Settings").Click("Tabs/Privacy").Click("Data Consent").Wait(1).Picture("consent-settings");
        player.Click("Deny").Wait(1).Click("Tabs/Language").Click(nameof(Language.German)).Click("Tabs/Privacy").Click("Data Consent").Wait(1)
            .Picture("consent-settings-german");
    }

    private static void AskConsent(string orientation, (int, int) size)
    {
        using var player = Player.Start(new() { Size = size, IsNew = true });
        player.Wait(1).Picture($"consent-{orientation}");
    }
}
