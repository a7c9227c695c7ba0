namespace Corvane.PlanetVorn;

/// <summary>The window of hints for a locked secret planet.</summary>
public sealed class SecretHints : Behaviour
{
    public static void RewardPlanet()
    {
    }

    public static void OpenHint(UISecretPlanet secretPlanet)
    {
    }
}
