namespace Corvane.PlanetVorn;

/// <summary>Lights the card of a secret planet whose achievement is completed while the picker is open.</summary>
public sealed class UISecretPlanets : Behaviour
{
    public void CheckUnlockSecretPlanets(Achievement? value)
    {
        foreach (var button in UISecretPlanet.instances)
        {
            if (button is { planetUnlocked: false, planetObject.secretAchievement.IsUnlocked: true }) button.DetermineHighlight();
        }
    }

    protected override void OnEnable() => Achievement.onAchievementCompletedE += CheckUnlockSecretPlanets;

    protected override void OnDisable() => Achievement.onAchievementCompletedE -= CheckUnlockSecretPlanets;
}
