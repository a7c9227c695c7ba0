/*
 * Checks when a secret planet's button is highlighted, using two stored preferences: the
 * achievement's uid marks it as earned, and the same uid after "Unlock-" marks it as seen, which
 * ends the highlight.
 */
namespace Velquar.Tests;

public sealed class SecretsTests
{
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void A_secret_planet_is_highlighted_from_when_it_is_earned_until_it_is_seen(bool earned, bool seen, bool highlighted)
    {
        using var player = Player.OnPlanet("Earth");
        var secret = new PlanetObject { secretType = SecretType.Achievement, secretAchievement = new Achievement { uid = "feat" } };
        if (earned) Preferences.SetInt("feat", 1);
        if (seen) Preferences.SetInt("Unlock-feat", 1);

        Assert.Equal(highlighted, SecretsController.controller!.ShouldHighlightButton(secret));
    }
}
