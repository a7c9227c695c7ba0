namespace Corvane.PlanetVorn;

/// <summary>Knows which planets and weapons are secret, what unlocks each, and which the player has yet to look at.</summary>
[ExecutionOrder(PlanetOrder.Secrets)]
public sealed class SecretsController : Behaviour
{
    /// <summary>Begins the preference keys that mark a secret as seen.</summary>
    public const string prefix = "Unlock-";

    public static SecretsController? controller { get => ControllerHeld.Value; set => ControllerHeld.Value = value; }

    private static readonly SceneStatic<SecretsController> ControllerHeld = new();

    public readonly Dictionary<Sprite, Secret> secretItems = [];
    public PlanetObject[] planetObjects = [];

    internal string planetObjectResourcePath = "Planets/";

    /// <summary>The glow that the planet menu gives the button of a newly unlocked secret.</summary>
    public Glow? highlightMaterial;

    public void AddToSecrets(Sprite? icon, Secret.SecretType type, int level, Achievement? achievement)
    {
        if (icon is not null) secretItems.TryAdd(icon, new Secret(type, level, achievement));
    }

    public Dictionary<Sprite, Secret> GetCurrentList() => secretItems;

    /// <summary>True from when a secret planet is earned until its button is pressed.</summary>
    public bool ShouldHighlightButton(PlanetObject planet) => planet.secretType switch
    {
        SecretType.Achievement => planet.secretAchievement is { Unlocked: true } feat && !Preferences.Has(prefix + feat.uid),
        SecretType.Level => LevelController.GetCurrentLevel() >= planet.levelRequired && !Preferences.Has(prefix + planet.levelRequired),
        _ => false,
    };

    public void DisplaySecretItemsContain()
    {
        foreach (var (icon, secret) in secretItems) Log.Info(icon.Name + secret.type);
    }

    protected override void OnFirstFrame()
    {
        controller = this;
        if (planetObjects.Length > 0) return;

        planetObjects = Resources.LoadAll<PlanetObject>(planetObjectResourcePath);
        foreach (var planet in planetObjects)
        {
            if (planet.secretType == SecretType.Level) AddToSecrets(planet.icon, Secret.SecretType.Level, planet.levelRequired, null);
            if (planet.secretType == SecretType.Achievement)
            {
                AddToSecrets(planet.icon, Secret.SecretType.Achievement, 0, planet.secretAchievement);
            }
        }
    }
}
